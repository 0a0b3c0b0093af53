/*
 * Moves the lanes each frame, by drag or by free glide, and works out where each will come to
 * rest. A lane's place is its selectedIndex plus a fractional listPosition; Reselect shifts whole
 * steps from the second to the first. MoveLanes takes new presses and runs MoveLane for each lane,
 * which drags or glides, reselects, settles and then sets the position to show. AlignDraggedLanes
 * comes last, as it needs the drag state of all lanes.
 */
namespace Plodrakin.Menus;

// The motion of the lanes.
public sealed partial class CharacterTurnTable
{
    // Share of the gap to the finger that a dragged lane closes in each frame.
    const float DragFollow = 0.3f;
    const float SettleFriction = 0.9f;
    const float LeavingFriction = 0.6f;

    /// <summary>Maps how far a lane is pulled past an end to how far it is shown past it.</summary>
    public Curve? pullbackBoundsCurve;
    public AudioClip? tickSound;
    public float tickSoundThrottle = 0.1f;
    public float clickToTickSoundThrottle = 0.15f;

    float lastPlayedTickAtTime = -100;

    public bool charactersAreSettled => Array.TrueForAll(scrollStates, static lane => lane.isSettled);

    /// <summary>
    /// Compares where the lanes are bound for, so it can be true while they still move;
    /// allAreAtSameSelection compares where they are now.
    /// </summary>
    public bool willAllLandAtSameSelection =>
        scrollStates[1].willLandAtIndex == scrollStates[0].willLandAtIndex
        && scrollStates[2].willLandAtIndex == scrollStates[0].willLandAtIndex;

    public bool allAreAtSameSelection =>
        scrollStates[1].selectedIndex == scrollStates[0].selectedIndex
        && scrollStates[2].selectedIndex == scrollStates[0].selectedIndex;

    public bool allSlicesAreAtFinalDestination =>
        Array.TrueForAll(scrollStates, static lane => lane.willLandAtSelectionOffset == 0);

    public bool willAllBeUnlocked => Array.TrueForAll(scrollStates, static lane => lane.willLandOnUnlocked);

    /// <summary>No lane lies further along than this one. Of two that are level, the lower one counts.</summary>
    public bool IsSliceTypeFurthest(int type)
    {
        for (int other = 0; other < NumSliceTypes; other++)
        {
            float lead = scrollStates[type].GetDifferenceToOtherState(scrollStates[other]);
            // The tie rule picks one winner: with lanes 0 and 2 level and ahead of lane 1, only
            // lane 0 gets true.
            if (lead < 0 || (lead == 0 && other < type))
                return false;
        }

        return true;
    }

    void MoveLanes(LaneTouch touch)
    {
        for (int type = 0; type < NumSliceTypes; type++)
        {
            SliceScrollState lane = scrollStates[type];
            FollowSavedChoice(lane);
            if (touch.JustPressed && !lane.inputDown && IsPressFor(type, touch.Place))
                TakePress(lane, touch);

            MoveLane(lane, touch);
        }

        AlignDraggedLanes();
    }

    void FollowSavedChoice(SliceScrollState lane)
    {
        Game game = Game.Instance;
        if (lane.savedSlice is not { } saved)
            return;
        // With the screen fully out, the lanes mirror the saved choice. A saved piece that is
        // locked is replaced by index 0, in the inventory as well as in the lane.
        if (selectAmount == 0 && !game.IsInCharacterSelect && !game.IsInStickerEditor && !game.IsInBadgeSelect)
        {
            if (!saved.isUnlocked)
                lane.savedIndex.Value = 0;

            lane.JumpTo(saved.isUnlocked ? saved.unlockedIndex : 0);
        }
        else if (game.IsInStickerEditor && !lane.isSelectedUnlocked)
        {
            // The sticker editor can't go on with a locked piece in front, so the lane goes back
            // to the saved one.
            lane.JumpTo(saved.unlockedIndex);
        }
    }

    void MoveLane(SliceScrollState lane, LaneTouch touch)
    {
        float placeBefore = lane.selectedIndex + lane.listPosition;
        // Until the screen is fully in, presses are dropped and lanes stand still, so no motion
        // carries over into the opened screen.
        if (selectAmount != 1)
        {
            lane.DropPress();
            lane.velocity = 0;
            lane.lastMoveWasFromDrag = false;
        }

        if (lane.inputDown)
            TrackPress(lane, touch);

        bool isDragging = touch.IsOn && lane.inputTaken;
        int landing = isDragging ? Drag(lane, touch) : MoveFreely(lane, touch);
        lane.canConfirmSelection = !isDragging;
        Reselect(lane);
        Settle(lane, landing, isDragging);

        // The sum of index and position doesn't jump when Reselect changes the index, so its
        // change over the frame is the true movement of the drag.
        if (isDragging)
            lane.velocity = lane.velocities.Push(lane.selectedIndex + lane.listPosition - placeBefore);

        // Only the shown position is bent by the curve. The raw listPosition goes on following the
        // finger or the glide.
        lane.cappedListPosition = lane.IsPastAnEnd && pullbackBoundsCurve != null
            ? MathF.Sign(lane.listPosition) * pullbackBoundsCurve.Evaluate(MathF.Abs(lane.listPosition))
            : lane.listPosition;
    }

    /// <returns>The position that the lane is bound for; a drag predicts none.</returns>
    static int Drag(SliceScrollState lane, LaneTouch touch)
    {
        // Moving the finger left raises the position: caught at 0.1 and moved from 1.0 to 0.4, the
        // target is 0.7. From 0.1 the lane then goes to 0.28 in this frame.
        float underFinger = lane.listPositionWhenTouchingStarted + lane.startTouchPos.X - touch.Place.X;
        lane.listPosition = Calc.Lerp(lane.listPosition, underFinger, DragFollow);
        return lane.selectedIndex;
    }

    /// <returns>The position that the lane is bound for.</returns>
    int MoveFreely(SliceScrollState lane, LaneTouch touch)
    {
        if (!touch.IsOn && AreAllLanesPressed)
            ReleaseAllLanes(lane);
        else if (!touch.IsOn && lane.inputDown)
            ReleaseLane(lane);

        // Predict before Advance, which changes both values. A resting point of 1.7 rounds to 2,
        // so a lane at index 3 is bound for 5.
        int offset = Calc.RoundToInt(SliceScrollState.Glide.RestingPoint(lane.listPosition, lane.velocity));
        SliceScrollState.Glide.Advance(ref lane.listPosition, ref lane.velocity, Time.Delta);
        if (lane.velocity == 0)
            lane.Damp(SettleFriction);

        return lane.selectedIndex + offset;
    }

    void Reselect(SliceScrollState lane)
    {
        // At index 2 and position 0.6 the change is 1, giving index 3 and position -0.4, the same
        // place. At an end the clamp leaves no change, and the position may run on past it.
        int change = lane.ClampIndex(lane.selectedIndex + Calc.RoundToInt(lane.listPosition)) - lane.selectedIndex;
        if (change == 0)
            return;
        lane.selectedIndex += change;
        lane.listPosition = Math.Clamp(lane.listPosition - change, -0.5f, 0.5f);
        // The start of the drag moves along, or the next frame would pull the lane a whole piece
        // away from the finger.
        lane.listPositionWhenTouchingStarted -= change;
        PlayTick();
    }

    void Settle(SliceScrollState lane, int landing, bool isDragging)
    {
        // Clamped to the lane: bound for 12 from index 8 in a lane that ends at 9, the offset is
        // 1.
        lane.willLandAtSelectionOffset = lane.ClampIndex(landing) - lane.selectedIndex;
        if (!isDragging && lane.willLandAtSelectionOffset == 0)
            lane.Damp(SettleFriction);

        if (lane.IsPastAnEnd)
        {
            lane.Damp(SettleFriction);
            lane.willLandAtSelectionOffset = 0;
        }

        // While the screen isn't fully in, the remaining fraction shrinks so that the lane comes
        // to rest on its selected piece.
        if (selectAmount != 1)
            lane.listPosition *= Glide.FrictionForDt(LeavingFriction);

        lane.RememberUnlockedLanding();
    }

    void PlayTick()
    {
        float now = Game.unscaledTime;
        // Quick scrolling would otherwise run the ticks together, and a tick right after a click
        // would sound on top of it.
        if (selectAmount == 1
            && now - lastPlayedTickAtTime > tickSoundThrottle
            && now - lastPlayedClickOutAtTime > clickToTickSoundThrottle)
        {
            MainCamera.PlaySound(tickSound, AudioMixerType.UI, 0.8f);
            lastPlayedTickAtTime = now;
        }
    }

    // Lanes that are dragged together line up, although they were caught at different offsets.
    void AlignDraggedLanes()
    {
        float fractions = 0;
        int dragged = 0;
        foreach (SliceScrollState lane in scrollStates)
        {
            if (lane.inputTaken)
            {
                // Only the offset from the nearest whole position counts. Lanes caught at 0.2 and
                // 1.4 give 0.2 and 0.4, so they are drawn towards 0.3 and 1.3.
                fractions += lane.listPositionWhenTouchingStarted - MathF.Round(lane.listPositionWhenTouchingStarted);
                dragged++;
            }
        }

        foreach (SliceScrollState lane in scrollStates)
        {
            if (lane.inputTaken)
            {
                float own = lane.listPositionWhenTouchingStarted;
                float aligned = MathF.Round(own) + fractions / dragged;
                // Moves only part of the way each frame, so the lanes slide into line instead of
                // jumping. A lane dragged alone is its own average and stays put.
                lane.listPositionWhenTouchingStarted = Calc.Lerp(aligned, own, Glide.FrictionForDt(0.8f));
            }
        }
    }
}

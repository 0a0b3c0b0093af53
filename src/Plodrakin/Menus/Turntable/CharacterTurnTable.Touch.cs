/*
 * Turns the held pointer into lane movement measured in items rather than pixels. ReadTouch
 * samples it once per update; TakePress then records where a press began on a lane, and TrackPress
 * decides whether it has become a drag. A release becomes a velocity that lets the lane glide to
 * rest on a whole item, for one lane in ReleaseLane or for all three in ReleaseAllLanes. Both have
 * to read inputTaken before the press is dropped, because dropping it clears that flag.
 */
namespace Plodrakin.Menus;

// Presses on the lanes: which lanes take one, when it becomes a drag, and where a release sends them.
public sealed partial class CharacterTurnTable
{
    // A press catches a flung lane at once when it still has this many items to go.
    const float CatchDistance = 0.25f;

    /// <summary>
    /// Whether the previous update had a touch. UpdateTurntable stores it at its very end, so that
    /// ReadTouch can still tell a new press from a held one.
    /// </summary>
    bool inputWasOn;

    bool AreAllLanesPressed => Array.TrueForAll(scrollStates, static lane => lane.inputDown);

    LaneTouch ReadTouch()
    {
        Vector2 pointer = CarouselPointer.Position;
        Game game = Game.Instance;
        bool isTouching = selectAmount == 1 && game.IsInCharacterSelect && game.IsInputHeld && !forceHideButtons;
        if (!isTouching || MainCamera.Instance is not { } camera)
            return new LaneTouch(pointer, Vector2.Zero, false, false);
        Vector3 middle = Vector3.Up + GetOutwardAxis(slicesAxis) * BackingPlaneZ;
        // The spacing is signed: 3 units along the axis at a spacing of -2 is -1.5 items.
        float items = CarouselPointer.AlongRow(middle, slicesAxis.Normalized) / distanceBetweenCharacters;
        var place = new Vector2(items, HeightOnBacking(camera, pointer));
        return new LaneTouch(pointer, place, IsRemoteAbsent, IsRemoteAbsent && !inputWasOn);
    }

    float HeightOnBacking(Camera camera, Vector2 pointer)
    {
        Vector3 outward = GetOutwardAxis(slicesAxis);
        Ray ray = camera.ViewportPointToRay(pointer);
        return ray.HitsPlane(outward * BackingPlaneZ, outward, out float distance) ? ray.PointAt(distance).Y : 0;
    }

    /// <summary>A press above or below the rows, or any press in sets mode, is for all three lanes.</summary>
    bool IsPressFor(int type, Vector2 place)
    {
        // Row 0 is the legs and 2 the heads, with fractions between. A press at row 2.7 in the
        // middle column has a reach of 1, so it is clamped to the heads; 1.2 items to the side on
        // a wide screen the reach is 0.5, and it counts as outside and goes to all lanes.
        float row = (place.Y - bottomBackingLayerBoxHeight) / distanceBetweenBackingLayerBoxes;
        float reach = MathF.Abs(place.X) < 0.5f || Game.aspectRatio < 0.9f ? 1 : 0.5f;
        bool isOutsideRows = row < -reach || row >= NumSliceTypes - 1 + reach;
        return IsSelectingSets
            || isOutsideRows
            || type == Math.Clamp((int)MathF.Floor(row + 0.5f), 0, NumSliceTypes - 1);
    }

    static void TakePress(SliceScrollState lane, LaneTouch touch)
    {
        lane.inputDown = true;
        lane.inputTaken = false;
        lane.previousMousePosition = touch.Pointer;
        lane.startTouchPos = touch.Place;
        lane.totalMouseMoveDistance = 0;
        lane.listPositionWhenTouchingStarted = lane.listPosition;
    }

    static void TrackPress(SliceScrollState lane, LaneTouch touch)
    {
        // Sums the path and not the distance from the start, so moving to and fro also reaches the
        // drag threshold.
        lane.totalMouseMoveDistance += Vector2.Distance(touch.Pointer, lane.previousMousePosition);
        lane.previousMousePosition = touch.Pointer;

        bool catchesFling = touch.JustPressed
            && lane.lastMoveWasFromDrag
            && MathF.Abs(SliceScrollState.Glide.RestingPoint(0, lane.velocity)) > CatchDistance;
        if (!lane.inputTaken && (catchesFling || lane.totalMouseMoveDistance > CarouselPointer.DragThreshold))
        {
            lane.inputTaken = true;
            lane.velocity = 0;
            lane.velocities.Clear();
            lane.listPositionWhenTouchingStarted = lane.listPosition;
        }
    }

    /// <summary>
    /// Sends all lanes to one character. Mixed lanes gather on the outermost one in the direction asked.
    /// </summary>
    void ReleaseAllLanes(SliceScrollState lead)
    {
        // Read before the loop below, where ScrollToSelectionIndex clears inputTaken.
        bool wasDrag = lead.inputTaken;
        int direction = lead.PressedSide;
        int step = willAllLandAtSameSelection ? direction : 0;
        if (wasDrag)
        {
            float fastest = FastestVelocity();
            direction = MathF.Abs(fastest) > 0.1f ? MathF.Sign(fastest) : 0;
            step = Calc.RoundToInt(SliceScrollState.Glide.RestingPoint(lead.listPosition, fastest));
        }

        // For a tap on the right with lanes landing at 3, 5 and 4, step is 0 and all gather on 5;
        // if all land at 4, step is 1 and they move on to 5.
        int target = step + GatheringIndex(direction < 0 || step < 0, direction > 0 || step > 0);
        foreach (SliceScrollState lane in scrollStates)
        {
            lane.ScrollToSelectionIndex(target);
            // Has to follow the scroll, which resets it to false; TrackPress uses it to catch a
            // flung lane.
            lane.lastMoveWasFromDrag = wasDrag;
        }
    }

    float FastestVelocity()
    {
        float fastest = 0;
        foreach (SliceScrollState lane in scrollStates)
            fastest = MathF.Abs(lane.velocity) > MathF.Abs(fastest) ? lane.velocity : fastest;

        return fastest;
    }

    /// <summary>
    /// Leftward wins if both are set. With neither, the lane whose info is shown decides.
    /// </summary>
    int GatheringIndex(bool leftward, bool rightward)
    {
        int legs = scrollStates[0].willLandAtIndex;
        int body = scrollStates[1].willLandAtIndex;
        int head = scrollStates[2].willLandAtIndex;
        if (leftward)
            return Math.Min(legs, Math.Min(body, head));
        return rightward ? Math.Max(legs, Math.Max(body, head)) : scrollStates[sliceToShowInfoFor].selectedIndex;
    }

    void ReleaseLane(SliceScrollState lane)
    {
        float naturalRest = SliceScrollState.Glide.RestingPoint(lane.listPosition, lane.velocity);
        // An offset from the selection, not an index: a tap on the right neighbour of a resting
        // lane gives 0 + 1, the next item.
        int landing = Calc.RoundToInt(naturalRest);
        lane.lastMoveWasFromDrag = lane.inputTaken;
        if (!lane.inputTaken)
        {
            landing += lane.PressedSide;
            if (lane.PressedSide == 0 && MathF.Abs(lane.listPosition) < 0.01f)
                BringOtherLanesTo(lane, lane.selectedIndex + landing);
        }

        lane.velocity = SliceScrollState.Glide.VelocityToRestAt(lane.listPosition, landing);
        lane.DropPress();
    }

    void BringOtherLanesTo(SliceScrollState tapped, int index)
    {
        foreach (SliceScrollState lane in scrollStates)
        {
            // The tapped lane is left out because ReleaseLane sets its velocity and drops its
            // press itself.
            if (lane != tapped)
                lane.ScrollToSelectionIndex(index);
        }
    }

    /// <param name="Pointer">The pointer in screen fractions.</param>
    /// <param name="Place">Items from the middle of the lanes, and height in the world.</param>
    /// <param name="IsOn">The lanes are being touched.</param>
    /// <param name="JustPressed">The touch began in this frame.</param>
    readonly record struct LaneTouch(Vector2 Pointer, Vector2 Place, bool IsOn, bool JustPressed);
}

namespace Plodrakin.Menus;

// Where the pieces stand: back against the boxes, apart, until the selected ones come forward and join.
public sealed partial class CharacterTurnTable
{
    // Pieces further than this many items from the middle are not kept.
    const float KeepDistance = 1.8f;

    public float moveSelectedTowardsCameraDistance = 1.5f;

    /// <summary>The gap that opens between legs, body and head as they stand back.</summary>
    public float distanceBewteenBackLayers;
    public float lockedButtonXPos = 0.5f;
    public float angledAmountWhenForwards = 20;

    bool areLandingSlicesBuilt;

    /// <summary>
    /// The gender blend, eased: half turns of the stage that has the men on one side and the women on the other.
    /// </summary>
    float GenderTurn => Game.GetDistanceForTime(genderTransitionAmount);

    bool IsGenderSettled => genderTransitionAmount is 0 or 1;

    void LayOutLanes()
    {
        // With no selection screen in, the corpse is all that is shown of the player.
        if (BiPed.ActiveDeadInstance != null && selectAmount == 0 && showcaseAmount == 0)
            return;
        areLandingSlicesBuilt = true;
        for (int type = 0; type < NumSliceTypes; type++)
        {
            int landing = scrollStates[type].willLandAtIndex;
            CharacterSlice? slice = GetSliceBySelectedIndex(type, landing, genderTransitionAmount >= 0.5f, false);
            areLandingSlicesBuilt &= slice?.sliceObject != null;
        }

        for (int type = 0; type < NumSliceTypes; type++)
        {
            Marker marker = MarkerOf(scrollStates[type]);
            LayOutLane(type, female: false, ref marker);
            LayOutLane(type, female: true, ref marker);
            DrawMarker(type, marker);
        }
    }

    void LayOutLane(int type, bool female, ref Marker marker)
    {
        SliceScrollState lane = scrollStates[type];
        bool isFacingAway = female ? GenderTurn < 0.15f : GenderTurn > 0.85f;
        int reach = selectAmount > 0 ? 1 : 0;
        for (int index = lane.selectedIndex - reach; index <= lane.selectedIndex + reach; index++)
        {
            bool isSelected = index == lane.selectedIndex;
            float offset = (index - lane.selectedIndex - lane.cappedListPosition) * (isSelected ? selectAmount : 1);
            bool keep = !isFacingAway && (isSelected || MathF.Abs(offset) < KeepDistance);
            if (GetSliceBySelectedIndex(type, index, female, keep) is not { } slice)
                continue;
            if (keep)
                Place(slice, offset, isSelected);

            if (selectAmount > 0)
                DrawBacking(slice, offset, isSelected, ref marker);
        }
    }

    void Place(CharacterSlice slice, float offset, bool isSelected)
    {
        bool dropsIn = Game.Instance.IsInCharacterSelect || Game.Instance.HasPlayerDied;
        float lift = !isSelected ? Raise : dropsIn ? LiftFor(showcaseAmount) : 0;

        // A piece that is still dropping in must not join up and start to be simulated.
        slice.zoomedInAmount = MathF.Min(NextZoom(slice, offset, isSelected), lift > 0 ? 0.99f : 1);

        var turn = Quaternion.AngleAxis((GenderTurn + (slice.beFemale ? 1 : 0)) * 180, Vector3.Up);
        Vector3 front = origin + slicesAxis.Normalized * offset * distanceBetweenCharacters;
        Vector3 position =
            Calc.Lerp(StandingBack(slice, front, turn), front, Game.GetDistanceForTime(slice.zoomedInAmount));
        var angle = Quaternion.AngleAxis(showcaseAmount * angledAmountWhenForwards * slice.zoomedInAmount, Vector3.Up);

        slice.expectedToBeAliveOnFrame = frame;
        if (slice.AttemptCreation(position + Vector3.Up * lift, turn * angle))
            IgnoreCollisionsWithNeighbours(slice);
    }

    Vector3 StandingBack(CharacterSlice slice, Vector3 front, Quaternion turn)
    {
        Vector3 back = front
            - GetOutwardAxis(slicesAxis) * moveSelectedTowardsCameraDistance
            + Vector3.Up * distanceBewteenBackLayers * (int)slice.type;
        Vector3 pivot = back.WithZ(BackingPlaneZ);
        Vector3 swung = pivot + turn * (back - pivot);
        return slice.properties.isUnlocked ? swung : swung + Vector3.Right * lockedButtonXPos;
    }

    float NextZoom(CharacterSlice slice, float offset, bool isSelected)
    {
        float zoom = slice.zoomedInAmount;
        if (slice.type != CharacterSlice.Type.Legs && !isMostlySlicesSelect)
        {
            return GetMatchingSlice(slice, CharacterSlice.Type.Legs)?.zoomedInAmount
                ?? Calc.MoveTowards(zoom, 0, 4 * Time.Delta);
        }

        float limit = Calc.InverseLerp(0.5f, 0.01f, MathF.Abs(offset));
        if (slice.sliceObject == null)
            return Game.Instance.IsInCharacterSelect || !IsGenderSettled ? 0 : limit;
        SliceScrollState lane = scrollStates[(int)slice.type];
        bool comesForward = isSelected
            && lane.willLandAtSelectionOffset == 0
            && lane.canConfirmSelection
            && IsGenderSettled
            && (areLandingSlicesBuilt || zoom >= 0.1f);
        return Math.Clamp(zoom + (comesForward ? 2 : -4) * Time.Delta, 0, limit);
    }

    // Any piece on show may end up joined to the new one.
    void IgnoreCollisionsWithNeighbours(CharacterSlice built)
    {
        foreach (CharacterSlice other in aliveSlices)
            built.IgnoreCollisionsWith(other);
    }
}

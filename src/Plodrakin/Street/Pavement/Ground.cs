namespace Plodrakin.Street;

/// <summary>
/// One walker's lane: its <see cref="Crack"/> records in street order, in a ring around a sentinel. Every foot test,
/// scoring step and hazard goes through it.
/// </summary>
public sealed class Ground : Component
{
    public readonly Crack crackListSentinel = Crack.NewSentinel();

    public bool allowCoins;

    /// <summary>0 for the player's lane, k for the k-th opponent's, negative for nobody's.</summary>
    public int isForOpponent;

    /// <summary>How many combo runs have been started on this lane.</summary>
    public int comboIndex;

    /// <summary>The number of the last completed combo of presents; 0 after a broken one.</summary>
    public int lastCollectedComboNumber;

    public static Ground MainPlayerInstance => Game.Instance.mainPlayerGround;

    /// <summary>The record nearest the street's start.</summary>
    public Crack? Head => crackListSentinel.nextCrack;

    /// <summary>The record furthest along.</summary>
    public Crack? Tail => crackListSentinel.prevCrack;

    public BiPed? activeBiPed => isForOpponent == 0
        ? BiPed.Instance
        : Utils.GetElementOrDefault(PlodraChallenges.challenerBipeds, isForOpponent - 1)?.legs;

    /// <summary>How far along this lane's own z the player is.</summary>
    public float currentBipedPos => Transform.InverseTransformPoint(BiPed.InstancePos).Z;

    /// <summary>Inserts by position, then renumbers and resets this record and every later one.</summary>
    public void AddCrackToListInOrder(Crack crack)
    {
        crack.RemoveFromList();
        Crack? before = Tail;
        while (before != null && before.maxPos >= crack.maxPos)
            before = before.prevCrack;
        crack.InsertAfterCrack(before ?? crackListSentinel);
        crack.ground = this;

        int index = before?.crackIndex + 1
            ?? Math.Max(0, Game.Instance.GetDistanceForWorldPosition(crack.maxPos) + Crack.StartCrackIndexOffset);
        for (Crack? later = crack; later != null; later = later.nextCrack)
        {
            later.crackIndex = index++;
            later.ResetCrack(revive: false);
        }
    }

    /// <summary>The furthest open gap under a span centred on <paramref name="zPos"/>.</summary>
    public Crack? CrackOverlapping(float zPos, float width)
    {
        Crack? crack = Tail;
        while (crack != null && (crack.crackType == Crack.CrackType.FILLED || !crack.IsOverlapping(zPos, width)))
            crack = crack.prevCrack;
        return crack;
    }

    /// <summary>The paver under a point or, for a point in a gap, the paver before that gap.</summary>
    public Crack? FurthestCrackBeforePosition(float zPos)
    {
        Crack? crack = Tail;
        while (crack != null && crack.maxPos > zPos)
            crack = crack.prevCrack;
        return crack;
    }

    /// <summary>As <see cref="FurthestCrackBeforePosition"/>, but none from the lane's last paver on.</summary>
    public Crack? ClosestCrackBeforePosition(float zPos) => ClosestCrackAfterPosition(zPos)?.prevCrack;

    /// <summary>The first paver that starts beyond a point.</summary>
    public Crack? ClosestCrackAfterPosition(float zPos)
    {
        Crack? crack = Head;
        while (crack != null && crack.maxPos <= zPos)
            crack = crack.nextCrack;
        return crack;
    }

    public Crack? FindCrackWithIndex(int index)
    {
        Crack? crack = Tail;
        while (crack != null && crack.crackIndex != index)
            crack = crack.prevCrack;
        return crack;
    }

    /// <summary>Whether every paver along a span lets a figure stand beside it. False past the lane's end.</summary>
    public bool CanSpawnMidgroundElementAtPos(float centerPos, float size)
    {
        float start = centerPos - size / 2;
        Crack? crack = ClosestCrackBeforePosition(start);
        if (crack != null && start > crack.paverEnd)
            crack = crack.nextCrack;

        for (; crack != null; crack = crack.nextCrack)
        {
            if (crack.maxPos >= start + size)
                return true;
            if (!crack.allowMidgroundCharacters)
                return false;
        }
        return false;
    }

    /// <summary>The shift along the street that takes a foot off the gap it is on; 0 when it is on none.</summary>
    public float MovementNeededToAvoidAnyCracks(float zPos, float width, float minResult, float maxResult)
    {
        if (CrackOverlapping(zPos, width) is not { } crack)
            return 0;
        float reach = crack.OverlapLenience * width;
        float back = crack.minPos - (zPos + reach);
        float forward = crack.maxPos - (zPos - reach);
        bool prefersForward = back < minResult || crack.centerOfCrackHole.Z < zPos;
        return prefersForward && forward <= maxResult ? forward : back;
    }

    public void ResetCracks()
    {
        for (Crack? crack = Head; crack != null; crack = crack.nextCrack)
            crack.ResetCrack(revive: false);
    }

    protected override void FrameStep()
    {
        for (Crack? crack = Head; crack != null; crack = crack.nextCrack)
            crack.Update();
    }

    protected override void FixedStep()
    {
        for (Crack? crack = Head; crack != null; crack = crack.nextCrack)
            crack.UpdateCollision();
    }
}

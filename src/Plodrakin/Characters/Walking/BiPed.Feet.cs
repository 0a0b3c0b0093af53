namespace Plodrakin.Characters;

// Which foot is which, and where they stand.
public sealed partial class BiPed
{
    /// <summary>The number of the step under way. It picks the current foot, and a revive winds it back.</summary>
    public int currentFootIndex;

    public bool HasFeet => feet.Length > 0;

    public Foot? currentFoot => FootOfStep(currentFootIndex);

    public Foot? nextFoot => FootOfStep(currentFootIndex + 1);

    /// <summary>The foot whose toe is furthest ahead; the first of two that are level.</summary>
    public Foot? inFrontFoot => FootFurthestAlong(forwardDirection);

    public Foot? backFoot => FootFurthestAlong(-forwardDirection);

    public Foot? footThatIsLikelyToStepOnACrack =>
        Array.Find(feet, static foot => !foot.isAttachedToGround && foot.isLikelyToLandOnCrack);

    public Foot? endangeredFoot => footThatIsLikelyToStepOnACrack ?? inFrontFoot;

    public bool isFootInTheAir => Array.Exists(feet, static foot => !foot.isAttachedToGround);

    /// <summary>How far the current foot's sole is ahead of the other's.</summary>
    public float differenceBetweenSoles => HasFeet ? DistanceAhead(currentFoot!.solePos, nextFoot!.solePos) : 0;

    /// <summary>Where the walker is along the street: between its feet, or at its pelvis once it has fallen.</summary>
    public Vector3 averageFootPos
    {
        get
        {
            if (!HasFeet)
                return Vector3.Zero;
            return FiniteOrZero(hasFallenOver
                ? new Vector3(0, 0, pelvis!.Transform.Position.Z)
                : new Vector3(0, Game.PavementHeight * feet.Length, MeanFootPosition.Z));
        }
    }

    Vector3 MeanFootPosition => MeanOfFeet(static foot => foot.transform.Position);

    Vector3 MeanFootBase => MeanOfFeet(static foot => foot.currentBasePosition);

    /// <summary>Whether the stride overlaps a stretch of the street.</summary>
    public bool AreFeetWithinRegion(float min, float max) =>
        inFrontFoot?.tippyToePos.Z > min && backFoot?.heelPos.Z <= max;

    float DistanceAhead(Vector3 point, Vector3 of) => Vector3.Dot(point - of, forwardDirection);

    Foot? FootOfStep(int step) => HasFeet ? feet[Utils.Mod(step, feet.Length)] : null;

    Foot? FootFurthestAlong(Vector3 direction)
    {
        Foot? furthest = null;
        foreach (Foot foot in feet)
        {
            if (furthest is null || Vector3.Dot(foot.tippyToePos - furthest.tippyToePos, direction) > 0)
                furthest = foot;
        }
        return furthest;
    }

    Vector3 MeanOfFeet(Func<Foot, Vector3> pointOf)
    {
        Vector3 mean = Vector3.Zero;
        foreach (Foot foot in feet)
            mean += pointOf(foot) / feet.Length;
        return mean;
    }
}

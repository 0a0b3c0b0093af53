/*
 * Puts its object at a set height above the player's front foot, on enabling and in each frame
 * step, if there is such a foot.
 */
namespace Plodrakin.Characters;

/// <summary>Keeps its object over the player's front foot.</summary>
public sealed class KeepAboveInFrontFoot : Component
{
    public float heightAboveFoot;

    protected override void OnEnable() => FrameStep();

    protected override void FrameStep()
    {
        if (BiPed.Instance?.inFrontFoot is { } foot)
            Transform.Position = foot.transform.Position + Vector3.Up * heightAboveFoot;
    }
}

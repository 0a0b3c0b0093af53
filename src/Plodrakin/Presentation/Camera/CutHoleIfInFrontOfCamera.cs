namespace Plodrakin.Presentation;

/// <summary>
/// Shows its object with a see-through hole while it may be hiding the walker; see <see cref="Game.UpdateCuttout"/>.
/// </summary>
public sealed class CutHoleIfInFrontOfCamera : Component
{
    const float LingerSeconds = 3;
    const float CameraSideX = 0.25f;
    const float FullHole = 0.5f;
    const float OpeningSpeed = 4;
    const float ClosingSpeed = 0.25f;

    /// <summary>When something last stood in the way, on the game's unscaled clock.</summary>
    public static float lastIntersectionAtTime = -100;

    readonly PropertyBlock hole = new();
    MeshRenderer renderer = null!;
    Material[] originalMaterials = [];
    Material[] newMaterials = [];
    float onAmount;

    protected override void StartUp()
    {
        renderer = Require<MeshRenderer>();
        originalMaterials = renderer.Materials;
        newMaterials =
            Array.ConvertAll(originalMaterials, own => GlobalReferences.Instance.GetCuttoutVersionOfMaterial(own)!);
    }

    protected override void AfterFrame()
    {
        bool isInTheWay =
            Game.unscaledTime - lastIntersectionAtTime < LingerSeconds && Transform.Position.X > CameraSideX;
        onAmount = isInTheWay
            ? Calc.MoveTowards(onAmount, FullHole, OpeningSpeed * Game.unscaledDeltaTime)
            : Calc.MoveTowards(onAmount, 0, ClosingSpeed * Game.unscaledDeltaTime);
        hole.CutoutAmount = onAmount;
        renderer.Materials = onAmount > 0 ? newMaterials : originalMaterials;
        renderer.SetProperties(onAmount > 0 ? hole : null);
    }
}

namespace Plodrakin.Content;

/// <summary>The paper that every celebration throws.</summary>
public static class Confetti
{
    static readonly Color[] Party = [Palette.Gold, Palette.Pink, Palette.Sky, Palette.Lime, Palette.White];

    /// <summary>One burst that flutters down, in the party colours unless it is given its own.</summary>
    public static ParticleSystem Burst(int count, EmitterShape shape, params Color[] colors) => new()
    {
        Mesh = Assets.Shared("Effects/ConfettiPiece", () => Model.Box(1, 0.6f, 0.1f, Palette.White).ToMesh("Confetti")),
        Material = Materials.Unlit,
        Colors = colors.Length > 0 ? colors : [.. Party],
        Burst = count,
        Shape = shape,
        Lifetime = (1.3f, 2.2f),
        Speed = (3, 7),
        Size = (0.09f, 0.15f),
        Spin = (200, 600),
        Gravity = 4.5f,
        Drag = 2.5f,
        Sway = 0.5f,
    };
}

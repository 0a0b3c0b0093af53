namespace Plodrakin.Content;

/// <summary>The few painted textures that several areas share.</summary>
public static class Textures
{
    /// <summary>White, opaque in the middle and clear at the rim.</summary>
    public static Texture SoftDot => Assets.Shared("Textures/SoftDot", () => Disc(solidRadius: 0.1f));

    /// <summary>White, with only a narrow soft rim.</summary>
    public static Texture HoleMask => Assets.Shared("Textures/HoleMask", () => Disc(solidRadius: 0.7f));

    static Texture Disc(float solidRadius)
    {
        Texture disc = Texture.Paint(64, 64, uv =>
        {
            float radius = Vector2.Distance(uv, new Vector2(0.5f)) * 2;
            return Color.White.WithAlpha(Calc.SmoothStep(0, 1, Calc.InverseLerp(1, solidRadius, radius)));
        });
        disc.Repeats = false;
        return disc;
    }
}

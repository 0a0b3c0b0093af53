namespace Plodrakin.Platform;

public enum LightShape
{
    /// <summary>Parallel rays along the object's forward axis.</summary>
    Directional,

    /// <summary>A lamp that shines all round, as far as its range.</summary>
    Point,
}

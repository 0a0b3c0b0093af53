namespace Plodrakin.Platform;

/// <summary>Where particles are born and which way they set off, in the emitter's own space.</summary>
public readonly record struct EmitterShape
{
    readonly Kind kind;
    readonly Vector3 extent;
    readonly float degrees;

    EmitterShape(Kind kind, Vector3 extent, float degrees = 0) =>
        (this.kind, this.extent, this.degrees) = (kind, extent, degrees);

    enum Kind
    {
        Sphere,
        Cone,
        Box,
        Ring,
    }

    /// <summary>From the origin, every way.</summary>
    public static EmitterShape Point => default;

    /// <summary>From within a ball, outward.</summary>
    public static EmitterShape Sphere(float radius) => new(Kind.Sphere, new Vector3(radius));

    /// <summary>From a level disc, upward, leaning out by up to the angle.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) => new(Kind.Cone, new Vector3(radius), degrees);

    /// <summary>From within a box, straight up; a negative speed sends them down.</summary>
    public static EmitterShape Box(Vector3 size) => new(Kind.Box, size);

    /// <summary>From a level circle, outward.</summary>
    public static EmitterShape Ring(float radius) => new(Kind.Ring, new Vector3(radius));

    internal (Vector3 Position, Vector3 Direction) Draw(SeededRandom random)
    {
        var (a, b, c) = (random.NextSingle(), random.NextSingle(), random.NextSingle());
        var (sin, cos) = MathF.SinCos(a * Calc.Tau);
        var outward = new Vector3(cos, 0, sin);
        switch (kind)
        {
            case Kind.Box:
                return ((new Vector3(a, b, c) - new Vector3(0.5f)) * extent, Vector3.Up);
            case Kind.Ring:
                return (outward * extent, outward);
            case Kind.Cone:
                var (lean, rise) = MathF.SinCos(MathF.Sqrt(b) * degrees * Calc.DegreesToRadians);
                return (outward * extent * MathF.Sqrt(b), (outward * lean).WithY(rise));
            default:
                float height = 2 * b - 1;
                var direction = (outward * MathF.Sqrt(1 - height * height)).WithY(height);
                return (direction * extent * MathF.Cbrt(c), direction);
        }
    }
}

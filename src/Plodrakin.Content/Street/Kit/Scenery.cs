using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>Shapes that street scenery keeps needing. They spend no triangles on what the cameras never see.</summary>
public static class Scenery
{
    /// <summary>A piece of ground.</summary>
    public static Model Patch(float fromX, float toX, float fromZ, float toZ, Color color, float y = 0) =>
        Model.Plane(MathF.Abs(toX - fromX), MathF.Abs(toZ - fromZ), color).At((fromX + toX) / 2, y, (fromZ + toZ) / 2);

    /// <summary>A box standing on the ground, without an underside.</summary>
    public static Model Block(float sizeX, float height, float sizeZ, Color color, float bevel = 0) =>
        Box(sizeX, height, sizeZ, color, bevel).Without(Vector3.Down).At(0, height / 2, 0);

    /// <summary>A round post standing on the ground.</summary>
    public static Model Post(float radius, float height, Color color, int sides = 6) =>
        Cylinder(radius, height, color, sides).Without(Vector3.Down).At(0, height / 2, 0);

    /// <summary>A rectangle that faces the road.</summary>
    public static Model Panel(float width, float height, Color color) =>
        Model.Plane(height, width, color).Turned(0, 0, -90);

    /// <summary>A circle that faces the road.</summary>
    public static Model Roundel(float radius, Color color, int sides = 12) =>
        Disc(radius, color, sides).Turned(0, 0, -90);

    /// <summary>A board on a wall that faces the road, standing out from x = 0.</summary>
    public static Model Board(float width, float height, float thickness, Color color, float bevel = 0) =>
        Box(thickness, height, width, color, bevel).Without(Vector3.Left).At(thickness / 2, 0, 0);

    /// <summary>An outline, given along the street and upward, that faces the road.</summary>
    public static Model Cutout(Color color, float thickness, params (float Z, float Y)[] outline) =>
        Prism(color, thickness, outline).Turned(0, -90, 0);

    /// <summary>A lump of leaves, rock or snow.</summary>
    public static Model Clump(float radius, Color color, int seed = 0, int sides = 7) =>
        Sphere(radius, color, sides).Roughened(radius * 0.1f, seed).Turned(0, seed * 37, 0);

    /// <summary>A row along the street, centred on the origin.</summary>
    public static Model Along(int count, float spacing, Func<int, Model> make) =>
        Many(count, i => make(i).At(0, 0, (i - (count - 1) / 2f) * spacing));

    /// <summary>A chequer of square tiles in shades of one colour, the same for the same seed.</summary>
    public static Model Tiles(float fromX, float fromZ, int across, int along, float size, Color color, int seed = 0) =>
        Many(across * along, i =>
        {
            (int column, int row) = (i % across, i / across);
            float shade = ((column + row) % 2 == 0 ? 0.95f : 0.99f) + 0.025f * Noise.Hash(i, seed);
            return Model.Plane(size, size, color.Shaded(shade))
                .At(fromX + (column + 0.5f) * size, 0, fromZ + (row + 0.5f) * size);
        });
}

using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Scenery;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>The rock and the melt that the lava world is made of.</summary>
static class Volcanic
{
    /// <summary>The height of the lava's surface.</summary>
    public const float Level = -0.6f;

    public static readonly Color Rock = Basalt.Mixed(Plum, 0.25f).Shaded(1.15f);
    public static readonly Color Ash = Slate.Mixed(Wine, 0.22f).Shaded(1.15f);
    public static readonly Color Hot = Orange.AsGlowing();

    /// <summary>A six-sided column that rises from the lava to a height, scorched at its foot.</summary>
    public static Model Column(float radius, float top, int seed = 0)
    {
        float shade = 0.88f + 0.24f * Noise.Hash(seed, 5);
        float scorch = Level + 0.12f;
        return Lathe(
            Rock.Shaded(shade), 6, (radius, Level), (radius, scorch), (radius, top - 0.05f), (radius - 0.05f, top))
            .Without(Vector3.Down)
            .Topped(Ash.Shaded(shade), 0.3f)
            .Painted((middle, _, own) => middle.Y < scorch ? Red.Shaded(0.8f).AsGlowing() : own);
    }

    /// <summary>A honeycomb of columns, rows toward negative x. A height below the lava leaves a column out.</summary>
    public static Model Honeycomb(
        int rows, int along, float spacing, Func<int, float, float> heightAt) => Many(rows * along, i =>
    {
        (int row, int place) = (i / along, i % along);
        float z = (place + 0.5f * (row % 2)) * spacing;
        float top = heightAt(row, z);
        return top < Level + 0.2f ? Of() : Column(spacing * 0.565f, top, i).At(-row * spacing * 0.866f, 0, z);
    });

    /// <summary>
    /// A chunk's length of lava between two distances from the lane, its facets matching the next chunk's.
    /// </summary>
    public static Model Melt(float fromX, int across, int along)
    {
        float size = StreetKit.ChunkLength / along;
        Vector3 Corner(int column, int row)
        {
            float wander = column == 0 || column == across ? 0 : size * 0.7f;
            var nudge =
                new Vector3(Noise.Hash(column, row % along) - 0.5f, 0, Noise.Hash(row % along, column + 50) - 0.5f);
            return new Vector3(fromX + column * size, Level, row * size) + nudge * wander;
        }

        return Many(across * along, i =>
        {
            (int column, int row) = (i % across, i / across);
            Color Heat(int half) =>
                Heats.Evaluate(Noise.Smooth(column * 0.45f + fromX, row * 0.37f) + 0.3f * Noise.Hash(i, half) - 0.15f)
                    .AsGlowing();
            return Polygon(Heat(0), Corner(column, row), Corner(column, row + 1), Corner(column + 1, row + 1))
                + Polygon(Heat(1), Corner(column, row), Corner(column + 1, row + 1), Corner(column + 1, row));
        });
    }

    /// <summary>A curtain of lava down a cliff that faces the road, with its splash.</summary>
    public static Model Fall(float width, float height) => Of(
        Along(5, width / 5, i => Box(
            0.5f + 0.2f * Noise.Hash(i),
            height - Level,
            width / 5,
            Heats.Evaluate(0.3f + 0.6f * Noise.Hash(i, 3)).AsGlowing(),
            0.08f)
            .At(0, (height + Level) / 2, 0)),
        Along(4, width / 3.2f, i =>
            Clump(0.3f + 0.15f * Noise.Hash(i, 1), Yellow.AsGlowing(), i, 6).At(0.45f, Level, 0)));

    static Gradient Heats { get; } = new((0.15f, Red.Mixed(Lava, 0.5f)), (0.45f, Lava), (0.7f, Orange), (0.95f, Gold));
}

using static Plodrakin.Content.Palette;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>
/// The plain pavers. Each fills x -0.5 to 0.5, y -1 to 0 and z 0 to 1, and is stretched to its stone.
/// </summary>
public static class PaverMeshes
{
    /// <summary>
    /// What a paving's <c>pavementMeshIndex</c> counts in. The first is the white box that marks are drawn with.
    /// </summary>
    public static Mesh[] All() =>
    [
        Box(1, 1, 1, White).At(0, -0.5f, 0.5f).ToMesh("Plain paver"),
        Slab(Paver.Mixed(Sand, 0.3f).Shaded(0.93f), Paver.Shaded(0.96f)).ToMesh("Flagstone"),
        Slab(Sand.Mixed(Peach, 0.4f), Cream).ToMesh("Swept flagstone"),
        Slab(Blush.Mixed(Peach, 0.5f), Cream).ToMesh("Track slab"),
        Slab(Peach.Mixed(Coral, 0.35f), Cream.Mixed(Peach, 0.4f)).ToMesh("Sky stone"),
    ];

    /// <summary>Drifts for a paver's right half, 1.3 long and centred along it.</summary>
    public static Mesh[] Snowdrifts() =>
        [.. Enumerable.Range(1, 3).Select(seed => Snowdrift(seed).ToMesh("Snowdrift"))];

    // The ends are dark, so that a crack reads as a line from every camera.
    static Model Slab(Color face, Color inlay) => Of(
        Lathe(face, 4, (0.7071f, -1), (0.7071f, -0.3f), (0.685f, 0))
            .Without(Vector3.Down)
            .Painted((_, facing, _) => MathF.Abs(facing.Z) > 0.9999f ? Ink : face.Shaded(0.88f))
            .Topped(face, 0.9f),
        Model.Plane(0.78f, 0.82f, inlay).At(0, 0.02f, 0)).At(0, 0, 0.5f);

    static Model Snowdrift(int seed)
    {
        Model sheet = Scenery.Block(0.47f, 0.03f, 1.24f, Sky.Mixed(Ice, 0.4f), 0.014f).At(0.255f, -0.008f, 0);
        Model glints = Many(3, i => Model.Plane(0.035f, 0.34f - 0.08f * i, White).Turned(0, 28, 0)
            .At(0.15f + 0.07f * i, 0.024f, 0.3f * Noise.Hash(i, seed) - 0.35f + 0.2f * i));
        Model heaps = Many(5, i => Dome(0.11f + 0.06f * Noise.Hash(i, seed + 7), Snow, 7).Scaled(0.8f, 0.6f, 1.2f)
            .At(0.44f, 0, -0.48f + 0.24f * i));
        return Of(sheet, glints, heaps);
    }
}

using static Plodrakin.Content.Palette;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>
/// Each world as a floating toy island for world select. The walker stands at the origin and the camera looks on from
/// +z, so tall things keep to the back, and the band along x that slides under the walker's feet stays low.
/// </summary>
public static partial class Miniatures
{
    const float Radius = 2.25f;

    // So that the towers stand a head above the walker.
    const float Enlargement = 1.25f;

    // The pavers' tops are at 0.
    const float Floor = -0.06f;

    public static void Register()
    {
        Register(WorldType.City, City);
        Register(WorldType.Lava, Volcano);
        Register(WorldType.Holiday, Village);
        Register(WorldType.CheckpointChallenge, SkyWalk);
        Register(WorldType.RaceTrack, Stadium);
    }

    public static Mesh For(WorldType world) => Assets.Require<Mesh>($"Miniatures/{world}");

    static void Register(WorldType world, Func<Model> make) =>
        Assets.Register($"Miniatures/{world}", () => make().Scaled(Enlargement).ToMesh());

    static Model Island(Color top, Color soil, Color rock) => Of(
        Lathe(top, 20, (Radius - 0.06f, -0.3f), (Radius + 0.04f, -0.24f), (Radius + 0.04f, -0.12f),
            (Radius - 0.03f, Floor)),
        Lathe(soil, 14, (1.9f, -0.8f), (Radius - 0.1f, -0.28f)).Roughened(0.04f),
        Lathe(rock, 9, (0.1f, -1.9f), (0.8f, -1.55f), (1.45f, -1.15f), (1.9f, -0.74f)).Roughened(0.13f, 3),
        Islet(top, rock).At(1.9f, -1.5f, 0.3f),
        Islet(top, rock).Scaled(0.7f).At(-1.85f, -1.75f, 0.7f));

    static Model Islet(Color top, Color rock) =>
        Lathe(rock, 6, (0.02f, -0.36f), (0.24f, -0.06f)) + Cylinder(0.27f, 0.08f, top, 7, 0.02f).At(0, -0.03f, 0);

    /// <summary>Stones from under the walker to the island's front edge.</summary>
    static Model Pavement(Func<int, Color> stone, Color crack) =>
        Box(1.06f, 0.03f, 2.84f, crack).At(0, Floor, 0.7f)
        + Box(1, 0.12f, 1.1f, stone(0), 0.025f).At(0, Floor, -0.14f)
        + Many(3, i => Box(1, 0.12f, 0.47f, stone(i + 1), 0.025f).At(0, Floor, 0.74f + 0.56f * i));

    /// <summary>Stands a model on the island, turned by so many degrees about the vertical.</summary>
    static Model Put(this Model model, float x, float z, float turn = 0, float scale = 1) =>
        model.Scaled(scale).Turned(0, turn, 0).At(x, Floor, z);

    static Model Cloud(int seed) => Many(4, i =>
        Sphere(i is 1 or 2 ? 0.3f : 0.2f, White, 10).Scaled(1, 0.8f, 1)
            .At(0.27f * (i - 1.5f), i is 1 or 2 ? 0.05f : 0, 0)
            .At(0, 0.12f * Noise.Hash(seed, i), 0.15f * Noise.Hash(i, seed)))
        .Painted((_, facing, _) => Ice.Mixed(White, 0.6f + facing.Y).AsGlowing());

    static Model Pennant(Color color, float height) => Of(
        Cylinder(0.022f, height, White, 5).Standing(),
        Sphere(0.045f, Gold, 6).At(0, height, 0),
        Prism(color, 0.025f, (0, 0), (0, 0.26f), (-0.4f, 0.13f)).At(0, height - 0.31f, 0));

    static Model Windows(int across, int up, Color frame) =>
        (Box(0.2f, 0.24f, 0.03f, frame) + Box(0.14f, 0.18f, 0.045f, Sky.AsWindow()))
        .Repeated(across, 0.29f, 0, 0).Repeated(up, 0, 0.38f, 0).At(-0.145f * (across - 1), 0, 0);
}

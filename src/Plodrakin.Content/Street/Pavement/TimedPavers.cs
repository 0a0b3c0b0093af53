using static Plodrakin.Content.Palette;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>The pavers that fall once they are stepped on: loose, glowing-seamed columns of rock.</summary>
public static class TimedPavers
{
    const float ColumnDepth = 2.2f;

    /// <summary>Shortest first, each within the placer's tolerance of the next.</summary>
    public static TimedPaverHelper[] All() => [Kind(1), Kind(1.25f), Kind(1.5f), Kind(1.75f)];

    static TimedPaverHelper Kind(float length) => Assets.Shared($"Environments/TimedPavers/{length}", () =>
    {
        var paver = new SceneObject("Timed paver");

        // The thin flanks crumble first; the core, in two halves, holds the feet to the end.
        SceneObject flanks = paver.Child("First");
        AddColumn(flanks, new Vector3(0.43f, 0, length / 2), 0.14f, length, 1);
        AddColumn(flanks, new Vector3(-0.43f, 0, length / 2), 0.14f, length, 2);
        SceneObject core = paver.Child("Second");
        AddColumn(core, new Vector3(0, 0, length / 4), 0.72f, length / 2, 3);
        AddColumn(core, new Vector3(0, 0, length * 3 / 4), 0.72f, length / 2, 4);

        paver.Child("Audio").Add(new AudioSource { Group = Sounds.Group(AudioMixerType.Foley), SpatialBlend = 0.5f });
        return paver.Add(new TimedPaverHelper
        {
            lengthOfPaver = length,
            wobbleSounds = [.. Sounds.CrateKnocks.clips.OfType<AudioClip>()],
            collapseSounds = [.. Sounds.PaverCrumbles.clips.OfType<AudioClip>()],
        });
    });

    static void AddColumn(SceneObject list, Vector3 top, float width, float length, int seed)
    {
        Model cap = Box(width - 0.012f, 0.16f, length - 0.012f, Tan.Mixed(Brick, 0.08f * seed), 0.03f)
            .Roughened(0.008f, seed).At(0, -0.088f, 0);
        Model seam = Box(width - 0.02f, 0.07f, length - 0.04f, Lava.AsGlowing()).At(0, -0.19f, 0);
        Model shaft = Box(width - 0.03f, ColumnDepth, length - 0.06f, Brick.Mixed(Basalt, 0.55f))
            .Tapered(1.6f, 1.6f).Scaled(0.62f, 1, 0.62f).At(0, -0.22f - ColumnDepth / 2, 0);
        list.Child("Piece", top).With(
            new MeshFilter { Mesh = Of(cap, Fissure(width, length, seed), seam, shaft).ToMesh("Loose column") },
            new MeshRenderer { Material = Materials.World });
    }

    // A glowing zigzag tells a loose paver from a sound one before anybody has stepped on it.
    static Model Fissure(float width, float length, int seed)
    {
        const int Bends = 4;
        Vector3 Bend(int i) => new(
            width * (i % 2 == 0 ? 1 : -1) * (0.1f + 0.22f * Noise.Hash(i, seed)),
            0.003f,
            0.94f * length * ((float)i / Bends - 0.5f));
        Vector3 half = Vector3.Forward * 0.035f;
        Color glow = Yellow.AsGlowing();
        return Many(Bends, i => Polygon(glow, Bend(i) - half, Bend(i) + half, Bend(i + 1) + half, Bend(i + 1) - half))
            .TwoSided();
    }
}

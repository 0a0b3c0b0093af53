/*
 * Loads the geyser's timetables from a JSON table, checks them and attaches a visual built in
 * code. Definition checks both timetable lists before it builds the visual, so a bad table throws
 * before any mesh is made. The visual is a vent with five children, each pairing a particle system
 * with a sound, and Spray makes three of those systems from different settings.
 */
using static Plodrakin.Content.Palette;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>The vent that fires flames out of a gap. Its timetables are in obstacles/geyser.json.</summary>
public static class Geysers
{
    public static Obstacle Definition()
    {
        Obstacle geyser = Tables.Read<Obstacle>(Table);
        // Only stats has to hold an entry; an empty custom list passes, since KeepsTime then has
        // nothing to loop over.
        ContentException.ThrowUnless(geyser.stats.Length > 0, $"{Table}, at $.{nameof(geyser.stats)}: it is empty.");
        KeepsTime(geyser.stats, nameof(geyser.stats));
        KeepsTime(geyser.custom, nameof(geyser.custom));
        geyser.visual = Visual();
        return geyser;
    }

    const string Table = "obstacles/geyser.json";

    /// <summary>A timetable whose cycle took no time would fire for ever in one frame.</summary>
    static void KeepsTime(Obstacle.Stats[] timetables, string field)
    {
        for (int i = 0; i < timetables.Length; i++)
        {
            Obstacle.Stats stats = timetables[i];
            // Gives the place in the table for the messages, such as "obstacles/geyser.json, at
            // $.stats[2]", to which each check adds its field.
            string at = $"{Table}, at $.{field}[{i}]";
            ContentException.ThrowUnless(stats.reloadTime > 0, $"{at}.{nameof(stats.reloadTime)}: it must be above 0.");
            ContentException.ThrowUnless(stats.clipSize >= 1, $"{at}.{nameof(stats.clipSize)}: it must be at least 1.");
            // A single shot has no gap between shots, so a clip of 1 may have a rate of 0, while a
            // clip of 3 with a rate of 0 throws.
            ContentException.ThrowUnless(
                stats.clipSize == 1 || stats.rateOfFire > 0,
                $"{at}.{nameof(stats.rateOfFire)}: it must be above 0 for a clip of more than one shot.");
        }
    }

    // Five particle systems and five sounds, in the order in which the obstacle counts them.
    static SceneObject Visual()
    {
        var geyser = new SceneObject("Geyser") { Layer = Layers.World };
        geyser.With(new MeshFilter { Mesh = Vent().ToMesh("Vent") }, new MeshRenderer { Material = Materials.World });
        geyser.Child("Flames").With(Flames(), StreetContent.Sound(Sounds.LavaLoop, loops: true));
        geyser.Child("Shot").With(Spray(burst: 18, rate: 0, speed: 7), StreetContent.Sound(Sounds.GeyserShot));
        geyser.Child("Smoulder").With(Smoke(), StreetContent.Sound(Sounds.FuseBuzz, 0.35f));
        geyser.Child("Embers").With(Spray(burst: 0, rate: 2, speed: 1.2f), StreetContent.Sound(Sounds.GeyserWarning));

        // With no burst, Spray returns a system that loops and plays as soon as it is enabled.
        // Emission is therefore switched off on the next line, or the vent would give its warning
        // from the start.
        ParticleSystem warning = Spray(burst: 0, rate: 34, speed: 2.6f);
        warning.EmissionEnabled = false;
        geyser.Child("Warning").With(warning, StreetContent.Sound(Sounds.LavaSinks.clips[0]));
        return geyser;
    }

    /// <summary>
    /// The glowing disc lies just inside the funnel: the lip narrows from 0.24 at the top to 0.19
    /// at -0.04, so at the disc's height of -0.02 it is 0.215 wide against the disc's 0.21. The
    /// last scaling stretches the whole vent along x only.
    /// </summary>
    static Model Vent() => Of(
        Lathe(Basalt, 8, (0.42f, -2.2f), (0.3f, -0.5f), (0.3f, -0.08f), (0.24f, 0), (0.19f, -0.04f)).Roughened(0.012f),
        Disc(0.21f, Yellow.AsGlowing(), 8).At(0, -0.02f, 0),
        Box(0.07f, 0.5f, 0.03f, Lava.AsGlowing()).At(0, -0.33f, 0.275f).Around(4)).Scaled(1.35f, 1, 1);

    /// <summary>
    /// Loops but starts with emission off, so no flame shows until emission is switched on. At 90 a
    /// second and a mean life of about 0.34 seconds, some 30 flames are then alive at once.
    /// </summary>
    static ParticleSystem Flames() => new()
    {
        Material = Materials.Unlit,
        Mesh = Sphere(0.5f, White, 6).ToMesh("Flame"),
        Loops = true,
        EmissionEnabled = false,
        EmissionRate = 90,
        Shape = EmitterShape.Cone(4, 0.13f),
        Lifetime = (0.25f, 0.42f),
        Speed = (6, 8),
        Size = (0.28f, 0.5f),
        Spin = (-300, 300),
        Proportions = new Vector3(1, 1.3f, 1),
        ColorOverLife = new Gradient((0, Butter), (0.25f, Yellow), (0.6f, Orange), (1, Red)),
    };

    /// <summary>
    /// The burst picks the mode: 0 gives a steady stream that starts by itself, and anything else a
    /// single volley that waits to be played. Speed is the upper bound, so 7 gives 4.2 to 7.
    /// </summary>
    static ParticleSystem Spray(int burst, float rate, float speed) => new()
    {
        Material = Materials.Unlit,
        Mesh = Box(1, 1, 1, White).ToMesh("Ember"),
        Loops = burst == 0,
        PlayOnEnable = burst == 0,
        Burst = burst,
        EmissionRate = rate,
        Shape = EmitterShape.Cone(16, 0.15f),
        Lifetime = (0.4f, 0.7f),
        Speed = (speed * 0.6f, speed),
        Size = (0.05f, 0.11f),
        Spin = (-400, 400),
        Gravity = 7,
        Colors = [Yellow, Orange, Gold],
    };

    /// <summary>
    /// At 1.5 puffs a second, each living 1.3 seconds on average, about two are in the air at a
    /// time.
    /// </summary>
    static ParticleSystem Smoke() => new()
    {
        Material = Materials.SoftDot,
        Loops = true,
        EmissionRate = 1.5f,
        Shape = EmitterShape.Cone(8, 0.1f),
        Lifetime = (1, 1.6f),
        Speed = 0.5f,
        Size = (0.25f, 0.4f),
        StartColor = Grey.WithAlpha(0.3f),
    };
}

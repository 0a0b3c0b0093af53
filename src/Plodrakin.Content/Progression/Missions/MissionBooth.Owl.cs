/*
 * Models the booth's owl and animates it. BuildOwl nests the parts as Owl, Head and Eyes, with the
 * wings directly under Owl, and the Beckoning clip finds them by these names, so renaming a part
 * means changing its path in the clip.
 */
using static Plodrakin.Content.Palette;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

public static partial class MissionBooth
{
    static Color Feathers => Purple;

    static void BuildOwl(SceneObject booth)
    {
        SceneObject owl = OwlBody().Shown("Owl", booth, new Vector3(0, 0.5f, 0.02f));
        SceneObject head = OwlHead().Shown("Head", owl, new Vector3(0, 0.82f, 0));
        OwlEyes().Shown("Eyes", head, new Vector3(0, 0.03f, 0.29f));
        OwlWing().Shown("RightWing", owl, new Vector3(0.33f, 0.56f, 0.05f));
        // The left wing keeps this pose, as the clip has no track for it.
        OwlWing().Shown("LeftWing", owl, new Vector3(-0.33f, 0.56f, 0.05f)).Transform.LocalEulerAngles =
            new(-35, 0, -20);
        // Unscaled time keeps the owl moving when game time is slowed or stopped.
        owl.Add(new AnimationPlayer { Clips = [Beckoning()], PlayOnEnable = true, UsesUnscaledTime = true });
    }

    /// <summary>
    /// Each track ends in the pose it starts with, so the 3.6 s loop closes smoothly. The wave is
    /// over at 1.8 s and the blink follows at 2.4 s.
    /// </summary>
    static AnimationClip Beckoning() => new AnimationClip("Beckon") { Loops = true }
        .Rotation("RightWing",
            (0, Roll(20)), (0.35f, Roll(140), Ease.OutBack), (0.6f, Roll(105)), (0.85f, Roll(145)), (1.1f, Roll(105)),
            (1.35f, Roll(145)), (1.8f, Roll(20)))
        .Rotation("Head",
            (0, Roll(0)), (0.4f, Roll(9)), (1.5f, Roll(9)), (2.1f, Roll(-14), Ease.OutBack), (3, Roll(-14)),
            (3.6f, Roll(0)))
        .Scale("Head/Eyes", (2.4f, Vector3.One), (2.48f, new Vector3(1, 0.1f, 1)), (2.58f, Vector3.One));

    static Vector3 Roll(float degrees) => new(0, 0, degrees);

    static Model OwlBody() => Of(
        Sphere(0.37f, Feathers, 12).Scaled(1, 1.15f, 0.9f).At(0, 0.3f, 0),
        Sphere(0.27f, Lilac, 10).Scaled(1, 1.15f, 0.6f).At(0, 0.28f, 0.19f),
        (Prism(Red, 0.05f, (0, 0), (0.13f, 0.07f), (0.13f, -0.07f)).MirroredX() + Sphere(0.04f, Red, 6))
            .At(0, 0.5f, 0.34f));

    static Model OwlHead() => Of(
        Sphere(0.35f, Feathers, 12).Scaled(1.15f, 0.88f, 0.95f),
        Sphere(0.18f, Cream, 12).Scaled(1, 1, 0.45f).At(0.15f, 0.02f, 0.25f).MirroredX(),
        Cone(0.06f, 0.17f, Orange, 5).Turned(135, 0, 0).At(0, -0.1f, 0.36f),
        Cone(0.1f, 0.26f, Plum, 5).Turned(0, 0, -35).At(0.33f, 0.26f, 0).MirroredX(),
        Lathe(Navy, 10, (0.19f, 0.25f), (0.19f, 0.33f), (0.24f, 0.41f)),
        Box(0.3f, 0.025f, 0.16f, Ink, 0.01f).Turned(12, 0, 0).At(0, 0.26f, 0.24f),
        Sphere(0.035f, Gold, 6).At(0, 0.35f, 0.2f));

    /// <summary>
    /// Both eyes are one mesh centred on its own origin, so squashing its height to a tenth shuts
    /// them together and in place.
    /// </summary>
    static Model OwlEyes() => Of(
        Sphere(0.115f, Yellow, 12).Scaled(1, 1, 0.5f),
        Sphere(0.075f, Ink).Scaled(1, 1, 0.5f).At(-0.01f, 0, 0.035f),
        Sphere(0.024f, White, 6).At(0.012f, 0.03f, 0.068f)).At(0.15f, 0, 0).MirroredX();

    /// <summary>
    /// Hung 0.2 below the origin, so that it swings from near its top like an arm.
    /// </summary>
    static Model OwlWing() => Sphere(0.24f, Plum, 8).Scaled(0.38f, 1, 0.7f).At(0, -0.2f, 0);
}

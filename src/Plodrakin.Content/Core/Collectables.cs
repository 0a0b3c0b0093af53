/*
 * Builds the pickups and their effects in code, from simple solids and stars. Coin, CoinBag,
 * Present and Coffee return bare models with no scene object, so the caller turns them into meshes
 * or parts; CoinBag reuses Coin at about half scale. Burst and Sparkle return whole scene objects
 * that end by themselves in different ways: a burst is destroyed when its particles are done,
 * while a sparkle goes inactive so that it can be used again.
 */
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>What there is to pick up, and the glitter that goes with it.</summary>
public static class Collectables
{
    /// <summary>0.4 across, lying flat, with a star on each side.</summary>
    public static Model Coin() =>
        Lathe(Palette.Gold, 14, (0.14f, -0.016f), (0.155f, -0.028f), (0.185f, -0.028f), (0.2f, -0.012f), (0.2f, 0.012f),
            (0.185f, 0.028f), (0.155f, 0.028f), (0.14f, 0.016f))
            .Painted((middle, _, own) => middle.XZ.Length() > 0.15f ? Palette.Yellow : own)
        + Star(0.115f, 0.055f, 0.056f, Palette.Butter).Turned(90, -90, 0);

    /// <summary>Stands where a coin would lie.</summary>
    public static Model CoinBag() => Of(
        Lathe(Palette.Tan, 9, (0.12f, 0), (0.2f, 0.07f), (0.2f, 0.18f), (0.07f, 0.31f), (0.12f, 0.39f))
            .Roughened(0.01f),
        Torus(0.075f, 0.025f, Palette.Red, 8, 4).At(0, 0.31f, 0),
        Coin().Scaled(0.5f).Turned(0, 0, -85).At(0.2f, 0.14f, 0),
        Coin().Scaled(0.45f).Turned(20, 0, -50).At(0, 0.41f, 0)).At(0, -0.025f, 0);

    /// <summary>Drawn at half size.</summary>
    public static Model Present() => Of(
        Box(0.6f, 0.48f, 0.6f, Palette.Red, 0.03f).At(0, 0.2f, 0),
        Box(0.68f, 0.14f, 0.68f, Palette.Coral, 0.03f).At(0, 0.44f, 0),
        Box(0.14f, 0.58f, 0.7f, Palette.Yellow).Around(4).At(0, 0.24f, 0),
        Torus(0.11f, 0.05f, Palette.Yellow, 8, 4).Turned(0, 0, 90).Turned(25, 0, 0).At(0, 0.62f, 0.13f).MirroredZ());

    /// <summary>
    /// The sleeve follows the cup's taper from just outside: at its lower edge the cup is about
    /// 0.112 in radius and the sleeve 0.12. The yellow prism is 0.27 deep, more than the sleeve's
    /// 0.257 across the middle, so one solid shows on both sides.
    /// </summary>
    public static Model Coffee() => Of(
        Cone(0.1f, 0.34f, Palette.White, 10, topRadius: 0.14f),
        Cone(0.12f, 0.14f, Palette.Teal, 10, topRadius: 0.137f),
        Cylinder(0.155f, 0.05f, Palette.Cocoa, 10, 0.012f).At(0, 0.185f, 0),
        Cylinder(0.11f, 0.04f, Palette.Cocoa, 10).At(0, 0.22f, 0),
        Prism(Palette.Yellow, 0.27f,
            (0.02f, 0.065f), (-0.04f, -0.01f), (0, -0.01f), (-0.02f, -0.065f), (0.04f, 0.015f), (0, 0.015f)));

    /// <summary>A puff of stars that removes itself.</summary>
    public static SceneObject Burst(string name, params Color[] colors) => new SceneObject(name).With(new ParticleSystem
    {
        Mesh = Star(1, 0.45f, 0.4f, Palette.White).ToMesh(),
        Material = Materials.Unlit,
        Colors = colors,
        Burst = 12,
        Duration = 0.2f,
        Shape = EmitterShape.Sphere(0.1f),
        Lifetime = (0.4f, 0.7f),
        Speed = (1.5f, 2.8f),
        Size = (0.05f, 0.1f),
        Spin = (150, 400),
        Drift = Vector3.Up,
        Drag = 4,
        DestroyWhenDone = true,
    });

    /// <summary>One twinkle of a flying coin's trail. It goes back to its pool by itself.</summary>
    public static SceneObject Sparkle()
    {
        var sparkle = new SceneObject("Sparkle") { Layer = Layers.Default };
        // The star is a child so that the clip can scale it without touching the root's transform.
        // Its name is the path used in the clip, so the two must change together.
        sparkle.Child("Star", eulerAngles: new Vector3(0, -90, 0)).With(
            new MeshFilter { Mesh = Star(0.1f, 0.028f, 0.02f, Palette.Butter, points: 4).ToMesh() },
            new MeshRenderer { Material = Materials.Unlit, Shadows = ShadowCasting.Off });
        // The star is full size at 0.08 s and gone at 0.35 s, when the event switches the root
        // off. An earlier event would cut the shrinking short.
        AnimationClip twinkle = new AnimationClip("Twinkle")
            .Scale("Star", (0, 0f), (0.08f, 1f, Ease.Out), (0.35f, 0f))
            .Event<PoolableAsset>(0.35f, pooled => pooled.Owner.IsActive = false);
        // PlayOnEnable restarts the twinkle each time the object is made active again.
        return sparkle.With(new PoolableAsset(), new AnimationPlayer { Clips = [twinkle], PlayOnEnable = true });
    }
}

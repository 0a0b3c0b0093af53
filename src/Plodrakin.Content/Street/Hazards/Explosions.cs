/*
 * Builds the blast as one object that plays when it appears and removes itself. The root carries
 * the fireball, the sound and the timer, while smoke and rubble sit on children because each is a
 * particle system of its own.
 */
using static Plodrakin.Content.Palette;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>The blast of a fuse that was stepped on.</summary>
public static class Explosions
{
    public static SceneObject Blast()
    {
        // Fireball and smoke share this one mesh; their materials and colours set them apart.
        Mesh puff = Sphere(0.5f, White, 7).ToMesh("Puff");
        var bang = new AudioSource
        {
            Clip = Sounds.Explosion,
            Group = Sounds.Group(AudioMixerType.Foley),
            PlayOnEnable = true,
        };
        var blast = new SceneObject("Explosion");
        // The timer sits on the root, so it ends the children too. Its 3 seconds must outlast the
        // longest particle lifetime, now 1.6 in the smoke, or puffs would vanish in mid-air.
        blast.With(Fireball(puff), bang, new DestroyAfterTime { afterTime = 3 });
        blast.Child("Smoke").Add(Smoke(puff));
        blast.Child("Rubble").Add(Rubble());
        return blast;
    }

    /// <summary>
    /// Colour keys are fractions of a particle's life: one that lives 0.5 seconds is yellow at 0.1
    /// and orange at 0.275.
    /// </summary>
    static ParticleSystem Fireball(Mesh puff) => new()
    {
        Material = Materials.Unlit,
        Mesh = puff,
        Burst = 26,
        Shape = EmitterShape.Cone(75, 0.25f),
        Lifetime = (0.3f, 0.55f),
        Speed = (3, 9),
        Drag = 5,
        Size = (0.5f, 1.1f),
        Spin = (-200, 200),
        ColorOverLife = new Gradient((0, White), (0.2f, Yellow), (0.55f, Orange), (1, Red)),
    };

    /// <summary>
    /// Gravity is negative here, so the smoke drifts upward while the rubble falls.
    /// </summary>
    static ParticleSystem Smoke(Mesh puff) => new()
    {
        Material = Materials.Plain,
        Mesh = puff,
        Burst = 14,
        Shape = EmitterShape.Cone(40, 0.3f),
        Lifetime = (0.9f, 1.6f),
        Speed = (1.5f, 5),
        Drag = 3,
        Gravity = -1.5f,
        Size = (0.45f, 0.9f),
        SizeOverLife = Curve.Eased((0, 0.2f), (0.3f, 1), (1, 0)),
        Colors = [Grey, Slate, Silver],
    };

    static ParticleSystem Rubble() => new()
    {
        Material = Materials.Plain,
        Mesh = Box(1, 0.6f, 0.8f, White).ToMesh("Rubble"),
        Burst = 22,
        Shape = EmitterShape.Cone(45, 0.3f),
        Lifetime = (0.9f, 1.3f),
        Speed = (5, 9),
        Gravity = 14,
        Size = (0.08f, 0.2f),
        Spin = (-600, 600),
        Colors = [Paver, Red, Stone],
    };
}

/*
 * Builds the rain, snow, creatures, clouds and background sounds that a look can bring out. All
 * lists the templates, made through Effect, which creates a named object, lets a build method fill
 * it and shares the result under that name. The build methods give what is particular to them and
 * go through Emit for particles, Hum for a looping sound, or both. BuildLighting passes the
 * templates to LightingSettings in the order of All, so a new effect must go in at the matching
 * place.
 */
using static Plodrakin.Content.Palette;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>
/// What a look's "effect" strengths bring out. Each stands on the lane and travels along with the camera.
/// </summary>
static class WeatherEffects
{
    // The stretch of street that the widest screen shows, across and along.
    static readonly Vector3 Street = new(11, 0, 20);

    /// <summary>
    /// Grows from nothing over the first 15% of a life and shrinks away over the last 15%, so
    /// nothing pops in or out: a cloud that lives 36 seconds takes 5.4 for each.
    /// </summary>
    static Curve SwellAndShrink => Curve.Eased((0, 0), (0.15f, 1), (0.85f, 1), (1, 0));

    /// <summary>Templates in the order of <see cref="LightingState.ParticleEffect"/>.</summary>
    public static SceneObject[] All() =>
    [
        Effect("Rain", Rain), Effect("Snow", Snow), Effect("Fireflies", Fireflies), Effect("Embers", Embers),
        Effect("Birds", Birds), Effect("Clouds", Clouds), Effect("Crowd", crowd => Hum(crowd, Sounds.CrowdLoop)),
        Effect("LavaRumble", lava => Hum(lava, Sounds.LavaLoop)), Effect("CloudSea", CloudSea),
    ];

    static SceneObject Effect(string name, Action<SceneObject> build) => Assets.Shared($"Weather/{name}", () =>
    {
        var effect = new SceneObject(name) { Layer = Layers.Default };
        build(effect);
        return effect;
    });

    static void Rain(SceneObject rain)
    {
        Hum(rain, Sounds.RainLoop);
        // Falling at 15 for 0.55 seconds covers 8.25, just more than the height of 8 where the
        // drops start, so change height, speed and lifetime together.
        Emit(rain, new(-1, 8, 1.5f), new(7.5f, 0, 18), perSecond: 800, seconds: 0.55f, new ParticleSystem
        {
            Material = Materials.Transparent,
            Mesh = Plane(1, 0.045f, White).Turned(0, 0, -90).ToMesh(),
            Speed = -15,
            Drift = new Vector3(0, 0, -1.5f),
            AlignToVelocity = true,
            Size = (0.35f, 0.6f),
            SizeOverLife = Curve.Constant(1),
            StartColor = Ice.Mixed(White, 0.5f).WithAlpha(0.6f),
        });
        // Pavement and road have their own heights, so each gets its own strip of splashes, lifted
        // a little to lie clear of the surface.
        Splashes(rain, new(-1.1f, Game.PavementHeight + 0.01f, 1), width: 4.6f);
        Splashes(rain, new(3.2f, City.RoadHeight + 0.02f, 1), width: 3.4f);
    }

    /// <summary>
    /// The mesh is one wedge repeated 12 times to close a ring. Half a wedge spans 15 degrees, so
    /// its half width is 0.5 × tan 15° ≈ 0.13 outside and 0.41 × tan 15° ≈ 0.11 inside; another
    /// count needs other widths.
    /// </summary>
    static void Splashes(SceneObject rain, Vector3 middle, float width) =>
        Emit(rain, middle, new(width, 0, 14), perSecond: 60, seconds: 0.4f, new ParticleSystem
        {
            Material = Materials.Transparent,
            Mesh =
                Polygon(White, new(-0.13f, 0, 0.5f), new(0.13f, 0, 0.5f), new(0.11f, 0, 0.41f), new(-0.11f, 0, 0.41f))
                .Around(12).ToMesh(),
            Speed = 0,
            Size = (0.18f, 0.3f),
            SizeOverLife = Curve.Linear((0, 0.2f), (1, 1)),
            ColorOverLife = new Gradient((0, White.WithAlpha(0.7f)), (1, White.WithAlpha(0))),
        });

    static void Snow(SceneObject snow)
    {
        Hum(snow, Sounds.WindLoop);
        // In 5 seconds the flakes fall between 6.5 and 8.5 from a height of 7.
        Emit(snow, new(-1, 7, 3), Street, perSecond: 130, seconds: 5, new ParticleSystem
        {
            Material = Materials.Unlit,
            Mesh = Disc(0.5f, White, 6).Turned(0, 0, -80).ToMesh(),
            Speed = (-1.7f, -1.3f),
            Sway = 0.45f,
            Size = (0.035f, 0.075f),
        });
    }

    static void Fireflies(SceneObject swarm) =>
        Emit(swarm, new(-2.2f, 1.1f, 3), new(2.6f, 1.8f, 20), perSecond: 5, seconds: 4, new ParticleSystem
        {
            Material = Materials.Spark,
            Speed = 0.08f,
            Sway = 0.3f,
            Size = (0.07f, 0.12f),
            SizeOverLife = SwellAndShrink,
            StartColor = Lime,
        });

    /// <summary>
    /// Positive speed makes these rise: 2.4 to 6.4 in their 4 seconds, from a start below the
    /// effect's origin.
    /// </summary>
    static void Embers(SceneObject embers) =>
        Emit(embers, new(-2, -0.6f, 3), Street, perSecond: 42, seconds: 4, new ParticleSystem
        {
            Material = Materials.Spark,
            Speed = (0.6f, 1.6f),
            Sway = 0.5f,
            Size = (0.06f, 0.15f),
            ColorOverLife = new Gradient((0, Yellow), (0.5f, Orange), (1, Lava)),
        });

    static void Birds(SceneObject birds)
    {
        Hum(birds, Sounds.BirdsLoop);
        Model wing = Prism(White, 0.2f, (0, 0), (0.25f, 0.2f), (0.55f, 0.1f), (0.25f, 0.12f), (0, -0.1f));
        // Drift does the flying: 3 × 12 = 36 along z, from around z = -10 to well ahead. At 0.35 a
        // second, about four birds are in the air at once.
        Emit(birds, new(-14, 8, -10), new(8, 4, 10), perSecond: 0.35f, seconds: 12, new ParticleSystem
        {
            Material = Materials.World,
            Mesh = wing.MirroredX().Turned(0, 90, 0).ToMesh(),
            Speed = (0, 0.15f),
            Drift = new Vector3(0, 0, 3),
            Sway = 0.4f,
            Size = (0.5f, 0.7f),
            SizeOverLife = SwellAndShrink,
        });
    }

    /// <summary>
    /// With WorldSpace off, the clouds move along with their effect instead of staying behind in
    /// the street.
    /// </summary>
    static void Clouds(SceneObject clouds) =>
        Emit(clouds, new(-62, 27, 0), new(20, 30, 170), perSecond: 0.5f, seconds: 36, new ParticleSystem
        {
            Material = Materials.Plain,
            Mesh = Cloud(),
            WorldSpace = false,
            Speed = 0,
            Drift = new Vector3(0, 0, -0.35f),
            Size = (2.2f, 4.5f),
            SizeOverLife = SwellAndShrink,
        });

    static void CloudSea(SceneObject sea)
    {
        Hum(sea, Sounds.WindLoop);
        Emit(sea, new(-26, -10, 12), new(56, 4, 90), perSecond: 3, seconds: 22, new ParticleSystem
        {
            Material = Materials.World,
            Mesh = Cloud(),
            Speed = 0,
            Drift = new Vector3(0, 0, -0.3f),
            Size = (1.6f, 3.4f),
            SizeOverLife = SwellAndShrink,
        });
    }

    /// <summary>
    /// Clouds and CloudSea share this mesh, so a change to it shows in both.
    /// </summary>
    static Mesh Cloud() => Assets.Shared("Weather/Cloud", () => Of(
        Dome(1, White, 8),
        Dome(0.72f, White, 7).At(0.2f, 0, 1.1f),
        Dome(0.62f, White, 7).At(0.1f, 0, -1.1f),
        Dome(0.4f, White, 6).At(0.2f, 0, 1.85f)).Smoothed(70).ToMesh());

    static void Emit(
        SceneObject effect, Vector3 middle, Vector3 box, float perSecond, float seconds, ParticleSystem particles)
    {
        // Emit sets the shape, rate, lifetime, particle limit, looping and prewarming itself, so
        // values for these in a caller's initializer are overwritten.
        particles.Shape = EmitterShape.Box(box);
        particles.EmissionRate = perSecond;
        particles.Lifetime = seconds;
        // Rate times lifetime is how many live at once, and 8 are to spare: for the birds 0.35 ×
        // 12 = 4.2, rounded up to 5, gives 13.
        particles.MaxParticles = Calc.CeilToInt(perSecond * seconds) + 8;
        particles.Loops = particles.Prewarm = true;
        effect.Child("Particles", middle).Add(particles);
    }

    /// <summary>
    /// The loop starts as soon as it is enabled but at volume 0, so it is not heard until its
    /// volume is raised.
    /// </summary>
    static void Hum(SceneObject effect, AudioClip loop) => effect.Add(new AudioSource
    {
        Clip = loop,
        Group = Sounds.Group(AudioMixerType.Foley),
        Volume = 0,
        Loops = true,
        PlayOnEnable = true,
    });
}

/*
 * Builds the boot, cannon and rocket as children of one inactive "Props" object, and an animator
 * graph that moves them. Each clip addresses its prop by the child name given in Build, so the
 * name constants and the part names must agree with the clip paths. A "Launcher" trigger leaves
 * Waiting for Kick, Fire or LiftOff. Each of these rolls its prop in and ends in Hit, which
 * reports to the LauncherObjects that Build returns.
 */
using static Plodrakin.Content.Palette;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>
/// What sends the player down the street: a boot, a cannon or a rocket, by rarity. They roll in from -z.
/// </summary>
static class LaunchProps
{
    /// <summary>
    /// Seconds from the trigger to the hit. The rocket, which is for the last rarity, takes its time.
    /// </summary>
    public const float HitTime = 1.3f;
    /// <summary>
    /// PrizeMachineClips adds its applause to both hit times to place the camera's move, so a
    /// change here shifts the two animators together.
    /// </summary>
    public const float RocketHitTime = 2.3f;

    /// <summary>
    /// These names serve both as child names in Build and as the first step of the clip paths.
    /// </summary>
    const string Boot = "LauncherBoot";
    const string Cannon = "LauncherCannon";
    const string Rocket = "LauncherRocket";

    /// <summary>
    /// RollIn replaces only the z of this, so a prop stays on the centre line and level with the
    /// stage as it rolls.
    /// </summary>
    static readonly Vector3 Offstage = new(0, BoothModels.FloorHeight, -10);

    public static LauncherObjects Build(SceneObject machine)
    {
        SceneObject props = machine.Child("Props");
        // The launch clip switches the props on at its start, and sends the "Launcher" trigger
        // only after the applause.
        props.IsActive = false;
        BuildBoot(props.Child(Boot));
        BuildCannon(props.Child(Cannon));
        BuildRocket(props.Child(Rocket));
        SceneObject closeUp = props.Child("CloseUp");
        // The animator sits on "Props", so the clip paths start below it, as in
        // "LauncherBoot/Leg".
        props.Add(new Animator { Graph = Graph() });
        return props.Add(new LauncherObjects
        {
            cameraPosition = closeUp.Child("Position", new Vector3(5.6f, 1.7f, 0.6f)).Transform,
            cameraLookat = closeUp.Child("Lookat", new Vector3(0, 1.8f, -1.6f)).Transform,
        });
    }

    /// <summary>
    /// LaunchType 1 kicks and 2 fires. The last rule has no condition and takes what the first two
    /// leave, so it belongs after them.
    /// </summary>
    static AnimatorGraph Graph() => new AnimatorGraph()
        .State(new AnimationClip("Waiting").Active("CloseUp", (0, false)), Kick(), Fire(), LiftOff())
        .OnTrigger("Waiting", "Launcher", nameof(Kick), ("LaunchType", 1))
        .OnTrigger("Waiting", "Launcher", nameof(Fire), ("LaunchType", 2))
        .OnTrigger("Waiting", "Launcher", nameof(LiftOff));

    /// <summary>
    /// One wheel is placed and mirrored twice to make four. Its centre is as high as its radius,
    /// 0.24, so the cart stands on y = 0.
    /// </summary>
    static Model Cart(Color color) => Of(
        Box(1.3f, 0.22f, 1.7f, color, 0.05f).At(0, 0.34f, 0),
        Wheel(0.24f, Charcoal).At(0.7f, 0.24f, 0.55f).MirroredX().MirroredZ());

    /// <summary>
    /// The turn lays the axle along x. The gold hub is 0.06 wider than the tyre, so it shows on
    /// both faces.
    /// </summary>
    static Model Wheel(float radius, Color color) =>
        (Cylinder(radius, 0.16f, color, 14, 0.03f) + Cylinder(radius * 0.4f, 0.22f, Gold, 10)).Turned(0, 0, 90);

    static void BuildBoot(SceneObject prop)
    {
        prop.Part("Frame", Materials.Plain, Of(
            Cart(Green),
            Rod(new(-0.55f, 0.4f, 0.65f), new(-0.55f, 2.9f, 0), 0.08f, Wood).MirroredZ(),
            Rod(new(-0.65f, 2.9f, 0), new(0.3f, 2.9f, 0), 0.09f, Silver),
            Wheel(0.26f, Green).At(0.25f, 2.9f, 0)));

        // The leg is modelled hanging down from its origin, which makes that origin the hip it
        // swings about. The four sock rings are 0.3 high and 0.3 apart, so they stack without
        // gaps.
        SceneObject leg = prop.Part("Leg", Materials.Plain, Of(
            Many(4, i => Cylinder(0.13f, 0.3f, i % 2 == 0 ? White : Green, 8).At(0, -0.25f - 0.3f * i, 0)),
            Box(0.6f, 0.14f, 0.66f, Cream, 0.05f).At(0, -1.3f, 0),
            Box(0.52f, 0.75f, 0.56f, Orange, 0.08f).At(0, -1.68f, 0),
            Box(0.58f, 0.44f, 1.15f, Orange, 0.16f).At(0, -1.92f, 0.3f),
            Sphere(0.32f, Cream).Scaled(1, 0.8f, 1).At(0, -1.88f, 0.7f),
            Box(0.66f, 0.15f, 1.35f, Cocoa, 0.05f).At(0, -2.16f, 0.34f),
            Box(0.4f, 0.05f, 0.06f, White).At(0, -1.45f, 0.3f).Repeated(3, 0, -0.11f, 0.01f)));
        // This is the height of the frame's crossbar. Move both together, or the leg swings from
        // thin air.
        leg.Transform.LocalPosition = Vector3.Up * 2.9f;
        // With Kick's stop at z = -2.05 the puff bursts at -2.05 + 1.9 = -0.15, about where the
        // toe lands.
        Puff(prop, new Vector3(0, 1.4f, 1.9f), [Yellow, White]);
    }

    static void BuildCannon(SceneObject prop)
    {
        prop.Part("Carriage", Materials.Plain, Of(
            Box(0.9f, 0.5f, 1.5f, Wood, 0.06f).At(0, 0.6f, -0.25f),
            Wheel(0.62f, Red).At(0.62f, 0.62f, 0).MirroredX(),
            Star(0.42f, 0.18f, 0.04f, Cream).Turned(0, 90, 0).At(0.71f, 0.62f, 0)));

        // The barrel is modelled upright and then turned to point its muzzle along +z. It is a
        // part of its own because Fire pitches and squashes it about its origin while the carriage
        // stands still.
        SceneObject barrel = prop.Part("Barrel", Materials.Plain, Of(
            Lathe(Blue, 14, (0.1f, -0.95f), (0.42f, -0.8f), (0.56f, -0.45f), (0.5f, 0.2f), (0.42f, 1)),
            Torus(0.45f, 0.1f, Gold, 14).At(0, 1, 0),
            Torus(0.52f, 0.05f, Gold, 14).At(0, 0.05f, 0),
            Disc(0.38f, Ink, 14).At(0, 1.02f, 0),
            Rod(new(0, -0.55f, -0.5f), new(0, -0.7f, -0.85f), 0.03f, Sand)).Turned(90, 0, 0));
        barrel.Transform.LocalPosition = Vector3.Up * 1.1f;
        // The turn carries y to z and z to -y, so the cord's end, modelled at (0, -0.7, -0.85),
        // comes to (0, 0.85, -0.7). Move the two together.
        Sparks(barrel.Child("Fuse", new Vector3(0, 0.85f, -0.7f)), rate: 50, speed: 1.5f, size: 0.09f);
        Puff(prop, new Vector3(0, 1.5f, 1.3f), [White, Silver, Orange]);
    }

    /// <summary>
    /// Unlike the leg and the barrel, the rocket gets no resting position here; LiftOff's position
    /// keys supply it.
    /// </summary>
    static void BuildRocket(SceneObject prop)
    {
        prop.Part("Cart", Materials.Plain, Cart(Plum) + Wedge(0.5f, 0.6f, 0.9f, Purple).Standing(0.45f));
        SceneObject rocket = prop.Part("Rocket", Materials.Plain, Of(
            Lathe(White, 14, (0.28f, -1), (0.46f, -0.4f), (0.48f, 0.2f), (0.38f, 0.7f)),
            Lathe(Gold, 14, (0.38f, 0.7f), (0.24f, 1.05f), (0.02f, 1.35f)),
            Cone(0.3f, 0.25f, Charcoal, 10, 0.18f).At(0, -1.1f, 0),
            Prism(Red, 0.08f, (0.3f, -0.2f), (0.8f, -0.75f), (0.85f, -1.25f), (0.25f, -0.9f)).Turned(0, 45, 0)
                .Around(4),
            (Torus(0.2f, 0.05f, Gold) + Cylinder(0.2f, 0.06f, Sky)).Turned(0, 0, 90).At(0.47f, 0.15f, 0))
                .Turned(90, 0, 0));
        // The cones start at the origin and point to -z, so scaling the flame lengthens it
        // backwards from the nozzle.
        SceneObject flame = rocket.Part("Flame", Materials.Plain, Of(
            Cone(0.26f, 1.2f, Orange.AsGlowing(), 8).Standing(),
            Cone(0.3f, 0.55f, Yellow.AsGlowing(), 8).Standing()).Turned(-90, 0, 0));
        flame.Transform.LocalPosition = Vector3.Back * 1.2f;
        // As a child of the flame, the trail is switched on with it at ignition.
        Sparks(flame.Child("Trail", Vector3.Back * 0.6f), rate: 90, speed: 2.5f, size: 0.22f);
        Puff(prop, new Vector3(0, 1.5f, 3), [Gold, Yellow, White]);
    }

    /// <summary>
    /// A looping stream that lasts as long as its object is active, so the clips start and stop it
    /// by switching that object.
    /// </summary>
    static void Sparks(SceneObject at, float rate, float speed, float size) => at.Add(new ParticleSystem
    {
        Material = Materials.Unlit,
        Mesh = Box(1, 1, 1, White).ToMesh(),
        Colors = [Yellow, Orange, White],
        EmissionRate = rate,
        Loops = true,
        Shape = EmitterShape.Sphere(0.05f),
        Lifetime = (0.2f, 0.45f),
        Speed = speed,
        Size = (size / 2, size),
    });

    /// <summary>
    /// A single burst. RollIn holds the object inactive until the hit, and that is what times it.
    /// </summary>
    static void Puff(SceneObject prop, Vector3 at, Color[] colors) => prop.Child("Puff", at).Add(new ParticleSystem
    {
        Material = Materials.Unlit,
        Mesh = Sphere(0.5f, White, 8).ToMesh(),
        Colors = colors,
        Burst = 26,
        Shape = EmitterShape.Sphere(0.25f),
        Lifetime = (0.35f, 0.7f),
        Speed = (2, 6),
        Drag = 4,
        Size = (0.25f, 0.6f),
    });

    /// <summary>
    /// A positive pitch swings the leg back. It draws back to 85 degrees by 1.15 s, then whips to
    /// -32 in the last 0.15 s. There the toe, modelled near y = -1.92 and z = 0.88, reaches z =
    /// 1.76, or -0.29 with the prop's stop of -2.05. The leg follows through to -100 and springs
    /// back to rest.
    /// </summary>
    static AnimationClip Kick() => RollIn(nameof(Kick), Boot, stopZ: -2.05f, HitTime)
        .Rotation(
            $"{Boot}/Leg",
            (0.35f, Pitch(0)),
            (HitTime - 0.15f, Pitch(85)),
            (HitTime, Pitch(-32), Ease.In),
            (HitTime + 0.2f, Pitch(-100), Ease.Out),
            (HitTime + 1.6f, Pitch(0), Ease.Spring))
        .Sound(0.4f, Sounds.WindUp)
        .Hit(HitTime, Sounds.Spring, shake: 0.12f);

    /// <summary>
    /// The muzzle dips by 5 degrees and then rises to 20. The barrel swells and shortens until 0.05
    /// s before the hit, snaps long and thin on it, and springs back.
    /// </summary>
    static AnimationClip Fire() => RollIn(nameof(Fire), Cannon, stopZ: -1.75f, HitTime)
        .Rotation($"{Cannon}/Barrel", (0.4f, Pitch(5)), (0.8f, Pitch(-20), Ease.OutBack))
        .Scale(
            $"{Cannon}/Barrel",
            (0.8f, Vector3.One),
            (HitTime - 0.05f, new Vector3(1.3f, 1.3f, 0.7f)),
            (HitTime, new Vector3(0.85f, 0.85f, 1.3f)),
            (HitTime + 0.6f, Vector3.One, Ease.Spring))
        .Active($"{Cannon}/Barrel/Fuse", (0, true), (HitTime, false))
        .Sound(0.4f, Sounds.WindUp)
        .Hit(HitTime, Sounds.Cannon, shake: 0.2f);

    static AnimationClip LiftOff()
    {
        const float ignition = 0.9f;
        // The rumble ends here, which leaves 0.25 s for the leap into the player.
        const float release = RocketHitTime - 0.25f;
        var rest = new Vector3(0, 1.3f, 0);
        // The shake grows with i while the rocket creeps back: the first key is the rest position,
        // and the last, i = 23, is 0.069 up and 0.276 back. Only odd keys are raised, which gives
        // the jitter.
        ClipKey<Vector3>[] rumble =
        [
            .. Enumerable.Range(0, 24).Select(i => new ClipKey<Vector3>(
                Calc.Lerp(ignition, release, i / 23f), rest + new Vector3(0, i % 2 * 0.003f * i, -0.012f * i))),
        ];
        // The close-up is active from the start until 2.3 - 0.9 = 1.4 s, so it is over well before
        // the hit.
        return RollIn(nameof(LiftOff), Rocket, stopZ: -3.1f, RocketHitTime)
            .Active("CloseUp", (0, true), (RocketHitTime - 0.9f, false))
            .Position(
                $"{Rocket}/Rocket",
                [
                    .. rumble,
                    (RocketHitTime, new Vector3(0, 1.5f, 1.7f), Ease.In),
                    (RocketHitTime + 0.35f, new Vector3(0, 3.2f, 22), Ease.Linear),
                    (RocketHitTime + 1.2f, new Vector3(0, 30, 110), Ease.Linear),
                ])
            .Rotation($"{Rocket}/Rocket", (RocketHitTime, Pitch(-6)), (RocketHitTime + 0.6f, Pitch(-25)))
            .Active($"{Rocket}/Rocket/Flame", (0, false), (ignition, true))
            .Scale($"{Rocket}/Rocket/Flame", (ignition, 0.2f), (release, 0.7f), (RocketHitTime, 1.6f))
            .Sound(ignition, Sounds.Rocket)
            .Event<LauncherObjects>(ignition, props => props.CameraShake(0.04f))
            .Hit(RocketHitTime, Sounds.Cannon, shake: 0.28f);
    }

    /// <summary>
    /// A turn about x. A positive angle lowers what points along +z, so a negative one raises the
    /// cannon's muzzle and the rocket's nose.
    /// </summary>
    static Vector3 Pitch(float degrees) => Vector3.Right * degrees;

    /// <summary>
    /// The roll takes 0.55 s whatever the stop, so later keys can count on a prop at rest. The puff
    /// is switched off at 0 so that it can burst again on the next launch.
    /// </summary>
    static AnimationClip RollIn(string name, string prop, float stopZ, float hitTime) => new AnimationClip(name)
        .Position(prop, (0, Offstage), (0.55f, Offstage.WithZ(stopZ), Ease.Out))
        .Active($"{prop}/Puff", (0, false), (hitTime, true))
        .Active(prop, (0, true))
        .Sound(0, Sounds.WooshRight);

    /// <summary>
    /// Sound, blow, shake and a 0.12 s stop of time share one moment, so a clip has a single time
    /// to keep in step with its pose.
    /// </summary>
    static AnimationClip Hit(this AnimationClip clip, float time, AudioClip sound, float shake) => clip
        .Sound(time, sound)
        .Event<LauncherObjects>(time, props => props.HitPlayer())
        .Event<LauncherObjects>(time, props => props.CameraShake(shake))
        .Event<LauncherObjects>(time, props => props.StopTime(0.12f));
}

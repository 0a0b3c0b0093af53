/*
 * Builds the launch backdrop as one object with a camera, a sun, rays, clouds, a globe, a walker
 * and the logo. The walker marches on the spot at the origin while the globe turns beneath it, and
 * both take their pace from SecondsPerStep. Spin drives all the turning parts: it animates a child
 * called Wheel and returns it, and the parts are attached to that child. Ring then sets copies of
 * the city's props on the globe in circles of latitude.
 */
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>The picture behind the launch screen: the postie walks round a very small world, under the logo.</summary>
static class LaunchVignette
{
    /// <summary>
    /// LaunchWalker times its steps by this too, so feet and ground stay together when it changes.
    /// </summary>
    public const float SecondsPerStep = 0.62f;

    const float Radius = 7;
    /// <summary>
    /// A paver is Tau * 7 / 32 = 1.37 long. WalkerScale fits the stride to that length, so a change
    /// here or to Radius calls for a new scale.
    /// </summary>
    const int Pavers = 32;

    // Makes the stride as long as a paver.
    const float WalkerScale = 1.25f;

    /// <summary>
    /// Ring loads each name from Environments/City/Props and keeps this order round the globe.
    /// </summary>
    static readonly string[] Buildings =
    [
        "Grocer", "Oak", "Florist", "LilacHouse", "Cherry", "Cobbler", "IceCreamParlour", "Fir", "SkyHouse", "Cafe",
        "Maple", "Bookshop", "Fishmonger", "Linden", "BrickHouse", "PeachHouse", "Cherry", "Cafe", "Poplar", "Florist",
    ];

    static readonly string[] Furniture =
        ["Bench", "Hydrant", "Bush", "PillarBox", "Bicycle", "Cat", "RoseBush", "Planter"];
    static readonly string[] Flowers = ["Tulips", "Toadstools", "Lupins", "Bush", "Boulder", "Tulips", "RoseBush"];

    public static SceneObject Build()
    {
        var root = new SceneObject("Vignette");
        AddSky(root);
        // Lowering the centre by the radius brings the top of the globe to the origin, where the
        // walker stands.
        AddWorld(root.Child("World", Vector3.Down * Radius));
        // The top of the globe moves left, so the figure faces right; the 14 degrees beyond 90
        // turn it a little toward the camera.
        SceneObject walker = root.Child("Walker", eulerAngles: new Vector3(0, 104, 0));
        walker.Transform.LocalScale = new Vector3(WalkerScale);
        LaunchWalker.Add(walker, "Postie");

        SceneObject title = root.Child("Logo", new Vector3(0, 5.7f, -1), new Vector3(4, 0, 0));
        title.Transform.LocalScale = new Vector3(0.66f);
        Logo.Add(title, Materials.Plain).PlayOnEnable = true;
        return root;
    }

    static void AddSky(SceneObject root)
    {
        root.Child("Camera", new Vector3(0, 5.2f, -19), new Vector3(10.4f, 0, 0))
            .With(new Camera { FieldOfView = 35, BackgroundColor = Palette.Sky }, new AudioListener());
        root.Child("Sun", eulerAngles: new Vector3(40, 32, 0))
            .Add(new Light { Color = Palette.Cream, Intensity = 0.62f, CastsShadows = true, ShadowStrength = 0.7f });
        root.Add(new FixedAtmosphere());
        AddRays(root);
        AddClouds(root);
    }

    /// <summary>Slow rays that fan out from behind the world, paler toward it.</summary>
    static void AddRays(SceneObject root)
    {
        // An even number, because every other ray is lighter: with an odd one, two alike would
        // meet where the fan closes.
        const int Rays = 28;
        // The first blend reaches Sky at ring 7, where the second begins; that one reaches Blue at
        // ring 21.
        Model Ray(int i) => Many(24, ring => Polygon(
            Palette.Cream.Mixed(Palette.Sky, ring / 7f).Mixed(Palette.Blue, (ring - 7) / 14f)
                .Mixed(Palette.White, i % 2 * 0.1f),
            Spoke(i, ring), Spoke(i, ring + 1), Spoke(i + 1, ring + 1), Spoke(i + 1, ring)));
        // The squared term widens the rings outward: ring 1 lies at about 9.7 and ring 24 at 87.4.
        // Ring 0 stays at 0.1, since at zero the inner corners of a ray would coincide.
        Vector3 Spoke(int i, int ring) => Quaternion.Euler(0, 0, -360f * i / Rays) * Vector3.Up
            * (ring == 0 ? 0.1f : 9 + ring * ring / 9f + ring * 0.6f);
        // The tilt equals the camera's pitch, so the fan is square to the view.
        SceneObject rays = root.Child("Rays", new Vector3(0, -12, 22), new Vector3(10.4f, 0, 0));
        Spin(rays, 240).Part("Fan", Materials.Unlit, Many(Rays, Ray).TwoSided());
    }

    static void AddClouds(SceneObject root)
    {
        // Every puff reaches down to -0.3 whatever its radius; Cloud then raises all points below
        // -0.12 to that height, which gives a flat underside.
        Model Puff(float x, float radius) => Sphere(radius, Palette.White, 14).At(x, radius - 0.3f, 0);
        Model Cloud(int i) => Of(Puff(-1.1f, 0.45f), Puff(-0.3f, 0.85f), Puff(0.65f, 0.6f), Puff(1.25f, 0.38f))
            .Warped(point => point.WithY(MathF.Max(point.Y, -0.12f))).Scaled(0.6f + 0.4f * Noise.Hash(i));
        Spin(root.Child("Clouds", new Vector3(0, -Radius - 2, 11)), 130).Part("Puffs", Materials.Unlit,
            Many(13, i => Cloud(i).At(0, 13 + 4.5f * Noise.Hash(i, 9), i % 3).Turned(0, 0, 360f * i / 13)));
    }

    static void AddWorld(SceneObject axle)
    {
        // One paver passes per step, so a turn takes 32 * 0.62 = 19.84 seconds.
        SceneObject globe = Spin(axle, Pavers * SecondsPerStep);
        // The layers rise in small steps so that none hides the next: grass at 6.86, bed at 6.93,
        // tops of the stones at 6.99.
        Model ground = Sphere(Radius - 0.14f, Palette.Grass, 40).Turned(90, 0, 0)
            .Painted((middle, _, _) =>
                Palette.Grass.Shaded(0.95f + 0.07f * Noise.Hash((int)(middle.X * 31), (int)(middle.Y * 17))));
        Model bed = Cylinder(Radius - 0.07f, 1.5f, Palette.Charcoal, 2 * Pavers).Turned(90, 0, 0);
        // The 0.11 taken off the length leaves the joints. The 0.4 sets where the joints lie
        // against the footfalls, the same at each step.
        Model stones = Many(Pavers, i => Box(Calc.Tau * Radius / Pavers - 0.11f, 0.3f, 1.36f, Palette.Paver, 0.04f)
            .At(0, Radius - 0.16f, 0).Turned(0, 0, 360f * (i + 0.4f) / Pavers));
        globe.Part("Ground", Materials.Plain, ground + bed + stones);

        // Each count is a whole multiple of its list's length, such as 28 for 7 flowers, so no
        // list breaks off where its ring closes.
        Ring(globe, Buildings, Buildings.Length, latitude: 19, scale: 0.34f);
        Ring(globe, Furniture, 16, latitude: 9.5f, scale: 0.5f);
        Ring(globe, Flowers, 28, latitude: -14, scale: 0.7f);
        Ring(globe, ["Bush", "Tulips", "Fir", "Lupins", "Cherry", "Toadstools"], 24, latitude: -30, scale: 0.3f);
        Ring(globe, ["Oak", "Lupins", "Maple", "Boulder"], 12, latitude: -46, scale: 0.3f);
    }

    /// <summary>Stands the City's props evenly round the world. A positive latitude is behind the pavement.</summary>
    static void Ring(SceneObject globe, string[] props, int count, float latitude, float scale)
    {
        for (int i = 0; i < count; i++)
        {
            // The tilt to the latitude comes first, then the turn about the axle. Adding the
            // latitude to that turn staggers the rings, whose first props would otherwise stand in
            // one line.
            Quaternion up = Quaternion.Euler(0, 0, -360f * i / count + latitude) * Quaternion.Euler(latitude, 0, 0);
            // The base goes at 6.83, just under the grass at 6.86, so that no gap shows below a
            // prop.
            Assets.Require<SceneObject>($"Environments/City/Props/{props[i % props.Length]}").Copy(globe.Transform)
                .Transform.SetLocal(
                    up * Vector3.Up * (Radius - 0.17f), up * Quaternion.Euler(0, 90, 0), new Vector3(scale));
        }
    }

    /// <summary>Adds a child that turns anticlockwise for ever.</summary>
    static SceneObject Spin(SceneObject axle, float secondsPerTurn)
    {
        // The clip turns the child and not the axle, which keeps its own position and tilt. Parts
        // must go on the returned wheel, or they stand still.
        var turn = new AnimationClip("Turn") { Loops = true }
            .Rotation("Wheel", (0, Vector3.Zero), (secondsPerTurn, new Vector3(0, 0, 360), Ease.Linear));
        SceneObject wheel = axle.Child("Wheel");
        axle.Add(new AnimationPlayer { Clips = [turn], PlayOnEnable = true, UsesUnscaledTime = true });
        return wheel;
    }
}

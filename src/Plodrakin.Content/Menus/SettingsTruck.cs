/*
 * Models a truck with a billboard on its back, sets it in the world and hangs the settings canvas
 * on the board. Build creates the inactive scenery, works out the camera offsets, turns the models
 * into meshes through AddModel and then calls AddPages. Models are written in canvas units, and
 * AddModel alone brings them to metres, so model and canvas sizes can be compared directly. The
 * makers get an object of their own, which lets the game show them apart from the truck.
 */
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>The settings arrive on the billboard of a truck that is far too small for it.</summary>
static partial class SettingsTruck
{
    // The models are made in canvas units, with the cab toward positive x and the wheels on y = 0.
    const float MetresPerUnit = 0.16f;
    const float BoardWidth = 19.6f;
    const float BoardHeight = 16;
    const float BoardBottom = 5.9f;
    const float BoardTop = BoardBottom + BoardHeight;
    /// <summary>
    /// The height in canvas units that becomes the truck's origin, level with the settings camera.
    /// The truck is raised by the same amount, 11 * 0.16 = 1.76, which brings the wheels back down
    /// to GroundY.
    /// </summary>
    const float ViewHeight = 11;
    const float GroundY = 1.1f;

    public static void Build(Game game, SceneObject worldStuff)
    {
        SceneObject scenery = worldStuff.Child("SettingsTruck");
        scenery.Layer = Layers.Default;
        scenery.IsActive = false;
        game.settingsStuff = scenery.Transform;

        // The camera looks at this, the first child.
        SceneObject truck =
            scenery.Child("Truck", new Vector3(4, GroundY + ViewHeight * MetresPerUnit, -7), new Vector3(0, 180, 0));
        // The truck is turned by 180 degrees, so the models' negative z side faces the camera, 4.3
        // metres away.
        game.settingsCameraPositionOffset = truck.Transform.LocalPosition + new Vector3(-0.3f, 0, 4.3f);
        game.settingsCameraRotationOffset = Quaternion.Identity;
        // Camera and target both rise by 0.6 for the credits, to take in the heads above the
        // board.
        game.creditsCameraPositionOffset = truck.Transform.LocalPosition + new Vector3(0.3f, 0.6f, 4.3f);
        game.creditsCameraLookatOffset = new Vector3(0, 0.6f, 0);

        AddModel(truck, "Body", Of(Roadside(), Chassis(), Cab(), Billboard()));
        AddModel(truck, "Sky", Sky());
        game.settingsCreditsStuff = AddModel(truck, "Makers", Makers());

        // The board's middle measured from the truck's origin: (5.9 + 8 - 11) * 0.16 = 0.464
        // metres.
        float boardMiddle = (BoardBottom + BoardHeight / 2 - ViewHeight) * MetresPerUnit;
        RectLayout canvas =
            truck.Transform.WorldCanvas("Canvas", BoardWidth, BoardHeight, MetresPerUnit).At(0, boardMiddle);
        canvas.Owner.Layer = Layers.UI;
        AddPages(canvas, game);
    }

    /// <summary>
    /// The model is lowered before it is scaled, since ViewHeight is in canvas units. The other way
    /// round it would sink by 11 metres.
    /// </summary>
    static SceneObject AddModel(SceneObject truck, string name, Model model) => truck.Child(name).With(
        new MeshFilter { Mesh = model.At(0, -ViewHeight, 0).Scaled(MetresPerUnit).ToMesh(name) },
        new MeshRenderer { Material = Materials.Plain });

    /// <summary>The street has flown away by the time the truck arrives, so it brings a piece of its own.</summary>
    static Model Roadside()
    {
        Model bush =
            Sphere(1.3f, Palette.Green, 7).Roughened(0.15f) + Sphere(0.9f, Palette.Grass, 6).At(1.3f, -0.2f, -0.4f);
        Model flower =
            Rod(Vector3.Zero, Vector3.Up * 0.6f, 0.06f, Palette.Pine) + Sphere(0.24f, Palette.Yellow, 5).At(0, 0.7f, 0);
        // The asphalt's top is at y = 0, where the wheels stand, and the grass ends 0.05 lower.
        // The road marks and the dark patch rise 0.02 above the asphalt so that the surfaces don't
        // flicker. Repeated pieces start at minus half their run: five stripes 4.6 apart go from
        // -9.2 to 9.2.
        return Of(
            Box(23, 0.8f, 13, Palette.Grass, 0.3f).At(0, -0.45f, 1.6f),
            Box(22, 3, 12, Palette.Wood, 0.6f).Tapered(1.02f, 1.02f).Roughened(0.15f).At(0, -2, 1.6f),
            Box(15, 2.6f, 8, Palette.Brown, 0.9f).Roughened(0.35f, seed: 2).At(1, -4, 1.2f),
            Box(23.1f, 0.6f, 8.4f, Palette.Asphalt, 0.1f).At(0, -0.3f, 1),
            Box(2.4f, 0.04f, 0.35f, Palette.Yellow).Repeated(5, 4.6f, 0, 0).At(-9.2f, 0, -2.3f),
            Box(2.2f, 0.6f, 0.6f, Palette.Paver, 0.1f).Repeated(10, 2.3f, 0, 0).At(-10.35f, 0, -3.4f),
            Box(17.4f, 0.02f, 6, Palette.Charcoal).At(0.2f, 0.01f, 1.6f),
            flower.Repeated(3, 0.9f, 0, 0.1f).At(-9.4f, 0, -4.4f),
            flower.Repeated(2, 0.8f, 0, -0.15f).At(7.6f, 0, -4.2f),
            bush.At(10, 0.7f, 6.6f).MirroredX());
    }

    /// <summary>Company for the truck, above and below it on a tall screen and beside it on a wide one.</summary>
    static Model Sky()
    {
        // Faces that point clearly downward turn Ice and the rest White. The turn about y
        // afterwards leaves that split as it was.
        Model Cloud(int seed, float size, float x, float y, float z) => SkySights.Cloud(seed)
            .Painted((_, normal, _) => (normal.Y > -0.4f ? Palette.White : Palette.Ice).AsGlowing())
            .Turned(0, 90, 0).Scaled(size).At(x, y, z);
        Model islet = SkySights.Island(1) + SkySights.Blossom(1).Scaled(0.8f);
        // Positions are in the truck's units, and every z is 12 or more, which puts these sights
        // behind the billboard.
        return Of(
            Cloud(1, 5, -14, 37, 26), Cloud(2, 3.5f, 17, 44, 34), Cloud(3, 6, -9, -13, 12), Cloud(4, 5, 11, -17, 18),
            Cloud(5, 5, -30, 23, 24), Cloud(6, 6, 31, -1, 20), Cloud(7, 4, -35, -5, 28),
            SkySights.Balloon(Palette.Coral).Scaled(3).At(10, 33, 24),
            SkySights.Balloon(Palette.Purple).Scaled(3.4f).At(28, 15, 20),
            islet.Scaled(3.4f).At(-24, 5, 14));
    }

    static Model Chassis()
    {
        // The tyre's radius equals the height of its centre, so it touches y = 0. Hub and cap are
        // longer than the tyre is wide and so stick out on both sides.
        Model wheel = Of(
            Cylinder(1.7f, 1.3f, Palette.Charcoal, 14, bevel: 0.3f),
            Cylinder(0.95f, 1.45f, Palette.Cream, 10, bevel: 0.12f),
            Cylinder(0.35f, 1.7f, Palette.Red, 8)).Turned(90, 0, 0).At(0, 1.7f, 2.3f).MirroredZ();
        Model crate = Box(2, 1.7f, 2, Palette.Tan, 0.12f) + Box(2.05f, 0.35f, 2.05f, Palette.Wood);
        Model cone = Cone(0.7f, 1.9f, Palette.Orange, 8, 0.15f) + Cone(0.52f, 0.45f, Palette.White, 8, 0.4f);
        // The closing shift of 1.6 in z must match the one in Cab, or the two halves of the truck
        // come apart. The cream band is 0.1 larger than the coral box to stand proud of it.
        return Of(
            wheel.At(-5.2f, 0, 0),
            wheel.At(5.2f, 0, 0),
            Box(16.6f, 0.9f, 4.4f, Palette.Slate, 0.2f).At(0, 1.8f, 0),
            Box(10.8f, 1.3f, 5.2f, Palette.Coral, 0.25f).At(-3, 3, 0),
            Box(10.9f, 0.3f, 5.3f, Palette.Cream).At(-3, 3.2f, 0),
            Box(0.3f, 0.6f, 0.9f, Palette.Red.AsLamp()).At(-8.45f, 2.9f, 1.9f).MirroredZ(),
            Rod(new(-7.5f, 1.3f, -1.2f), new(-9.2f, 1.3f, -1.2f), 0.28f, Palette.Silver),
            crate.Turned(0, 12, 0).At(-3.6f, 4.5f, -1.2f),
            cone.At(-1.2f, 4.6f, -1.6f)).At(0, 0, 1.6f);
    }

    /// <summary>
    /// The window prism is 0.1 deeper than the cab and shows on both sides. The windscreen's 30
    /// degrees follow the outline from (6.4, 5.8) to (7.4, 4.1), and it sits at the middle of that
    /// edge.
    /// </summary>
    static Model Cab() => Of(
        Prism(Palette.Coral, 5, (2.7f, 2), (2.7f, 5.8f), (6.4f, 5.8f), (7.4f, 4.1f), (8.6f, 3.7f), (8.6f, 2)),
        Prism(Palette.Ice, 5.1f, (3.3f, 4.1f), (3.3f, 5.4f), (6.1f, 5.4f), (6.8f, 4.1f)),
        Box(0.15f, 1.5f, 4.2f, Palette.Ice).Turned(0, 0, 30).At(6.92f, 4.95f, 0),
        Box(0.8f, 0.2f, 5.2f, Palette.Cream).At(3.6f, 3.7f, 0),
        Sphere(0.55f, Palette.Butter.AsLamp(), 8).At(8.55f, 3.1f, 1.7f).MirroredZ(),
        Box(0.9f, 0.8f, 5.4f, Palette.Silver, 0.25f).At(8.7f, 1.9f, 0)).At(0, 0, 1.6f);

    static Model Billboard()
    {
        const float Middle = BoardBottom + BoardHeight / 2;

        var face = Figure.Tile(0, Middle, BoardWidth, BoardHeight, 0.9f);
        Model bulb = Sphere(0.24f, Palette.Butter.AsGlowing(), 6).At(0, 0, 0.3f);
        // The bulbs sit 0.28 outside the face, about the middle of the 0.55 frame. Ten run from x
        // = -9 to 9 and eight from y = 6.9 to 20.9, one unit short of the board's ends. The posts
        // reach from inside the truck bed to just above the board's lower edge.
        return Of(
            face.Grown(0.55f).Extruded(Palette.Gold, 0.35f, 1.7f),
            face.Extruded(Palette.Navy, 0.3f, 0.35f),
            bulb.Repeated(10, 2, 0, 0).At(-9, BoardTop + 0.28f, 0),
            bulb.Repeated(8, 0, 2, 0).At(BoardWidth / 2 + 0.28f, BoardBottom + 1, 0).MirroredX(),
            Box(0.7f, 3, 0.7f, Palette.Silver, 0.1f).Repeated(2, 7.6f, 0, 0).At(-6.6f, 4.6f, 1.1f));
    }

    /// <summary>The people who made the game, peering over the top of the credits.</summary>
    static Model Makers()
    {
        Model cap = Dome(1.6f, Palette.Red).At(0, 0.55f, 0) + Box(2, 0.25f, 1.4f, Palette.Red, 0.1f).At(0, 0.7f, -1.8f);
        Model buns = Dome(1.62f, Palette.Brown).At(0, 0.5f, 0) + Sphere(0.7f, Palette.Brown).At(1.4f, 1.6f, 0);
        Model curls = Sphere(1.75f, Palette.Ink).Roughened(0.12f).At(0, 0.9f, 0.7f);
        Model partyHat = Cone(1.1f, 2.1f, Palette.Teal).At(0, 2.1f, 0) + Sphere(0.35f, Palette.Yellow).At(0, 3.1f, 0);
        // Heads of radius 1.5 are centred 1.6 above the board, so they clear its top by 0.1. They
        // stand behind it at z = 2.4, with the hands reaching forward to z = 0.5 over the frame.
        return Of(
            Maker(Palette.SkinMedium, cap, tilt: 8).At(-6.6f, 0, 0),
            Maker(Palette.SkinLight, buns.MirroredX(), tilt: -5).At(-2.2f, 0, 0),
            Maker(Palette.SkinDark, curls, tilt: 4).At(2.2f, 0, 0),
            Maker(Palette.SkinLight, partyHat, tilt: -10).At(6.6f, 0, 0)).At(0, BoardTop + 1.6f, 2.4f);
    }

    /// <summary>
    /// Hair must be modelled around a head of radius 1.5 centred on the origin. It tilts with the
    /// head, while the hands are added after the turn and stay level on the board.
    /// </summary>
    static Model Maker(Color skin, Model hair, float tilt)
    {
        Model eye =
            Sphere(0.36f, Palette.White, 8).At(0, 0, -1.3f) + Sphere(0.18f, Palette.Ink, 6).At(0, -0.05f, -1.58f);
        Model head = Of(Sphere(1.5f, skin, 12), eye.At(0.55f, 0.1f, 0).MirroredX(),
            Sphere(0.28f, skin.Shaded(0.88f), 6).At(0, -0.35f, -1.5f), hair);
        return head.Turned(0, 0, tilt) + Sphere(0.5f, skin, 8).At(1.4f, -1, -1.9f).MirroredX();
    }
}

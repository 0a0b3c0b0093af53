/*
 * Builds the street furniture and offers each piece to a StreetKit under a name and a string of
 * tags. Register is the entry point: it hands the kit either a method that returns a Model or a
 * callback that adds the model to a plot and sets up more there, such as a pool of light or a
 * landmark. The finished pieces stand on y = 0 with the road towards positive x. The builders
 * share no state beyond one lamp colour.
 */
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Scenery;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>The small things along the verge.</summary>
static class CityFurniture
{
    static readonly Color LampLight = Butter.AsLamp();

    public static void Register(StreetKit kit)
    {
        // The crane's head reaches 0.82 out from its pole, so with the pole at 1.2 it hangs over x
        // = 2.02.
        kit.Prop("CraneLamp", "Lamp Area:Shops", plot => plot.Add(CraneLamp()).At(1.2f, 0, 0).LightPool(2.3f, Butter));
        kit.Prop("Lantern", "Lamp Area:Houses", plot => plot.Add(Lantern()).At(0.7f, 0, 0).LightPool(2.1f, Butter));
        kit.Prop("GlobeLamp", "Lamp Area:Park", plot => plot.Add(GlobeLamp()).At(0.7f, 0, 0).LightPool(2.1f, Butter));

        kit.Prop("Bench", "Furniture Seat", Bench);
        kit.Prop("Bin", "Furniture", Bin);
        kit.Prop("Hydrant", "Furniture Area:Shops", Hydrant);
        kit.Prop("Planter", "Furniture Area:Shops", Planter);
        kit.Prop("Chalkboard", "Furniture Area:Shops", Chalkboard);
        kit.Prop("Bicycle", "Furniture", Bicycle);
        kit.Prop("PillarBox", "Furniture Area:Houses", PillarBox);
        kit.Prop("WheelieBins", "Furniture Area:Houses", WheelieBins);
        kit.Prop("Cat", "Furniture Area:Houses", Cat);
        kit.Prop("Signpost", "Furniture Area:Park", Signpost);
        kit.Prop("Pigeons", "Furniture Birds", Pigeons);
        kit.Prop("Beacon", "Beacon", Beacon);
        kit.Prop("BusStop", "BusStop", plot => plot.Add(BusShelter()).Landmark("BusStop"));
    }

    /// <summary>
    /// The ten points outline one end frame in x and y, and MirroredZ adds its twin at z = -0.58.
    /// The seat slats, 0.06 thick and centred at 0.48, rest on the frame's top at 0.45; the back
    /// slats step 0.03 back for 0.19 up to follow its lean.
    /// </summary>
    public static Model Bench() => Of(
        Box(0.14f, 0.06f, 1.5f, Tan).Repeated(3, 0.16f, 0, 0).At(-0.14f, 0.48f, 0),
        Box(0.05f, 0.14f, 1.5f, Tan).Repeated(2, -0.03f, 0.19f, 0).At(-0.24f, 0.68f, 0),
        Prism(Pine, 0.07f, (0.24f, 0), (0.24f, 0.45f), (-0.24f, 0.45f), (-0.29f, 0.92f), (-0.36f, 0.92f), (-0.3f, 0),
            (-0.2f, 0),
            (-0.14f, 0.33f), (0.12f, 0.33f), (0.15f, 0)).At(0, 0, 0.58f).MirroredZ());

    static Model CraneLamp() => Of(
        Lathe(Navy, 6, (0.16f, 0), (0.14f, 0.5f), (0.07f, 0.62f)),
        Tube(Navy, 5, (new(0, 0.6f, 0), 0.06f), (new(0, 3.3f, 0), 0.05f), (new(0.2f, 3.65f, 0), 0.04f),
            (new(0.6f, 3.72f, 0), 0.04f), (new(0.82f, 3.55f, 0), 0.04f)),
        Cone(0.3f, 0.2f, Navy, 8, 0.08f).At(0.82f, 3.47f, 0),
        Sphere(0.19f, LampLight, 6).At(0.82f, 3.33f, 0),
        Cutout(Coral, 0.03f, (0.08f, 2.9f), (0.55f, 2.9f), (0.55f, 2.05f), (0.315f, 2.25f), (0.08f, 2.05f)));

    /// <summary>
    /// The glass is 0.42 high and centred at 2.81, so it fills the gap from 2.6, where the post
    /// ends, to 3.02, where the cap starts. Change one of these heights and the others must follow.
    /// </summary>
    static Model Lantern() => Of(
        Lathe(Charcoal, 6, (0.15f, 0), (0.12f, 0.4f), (0.055f, 0.55f), (0.05f, 2.5f), (0.14f, 2.6f)),
        Cone(0.15f, 0.42f, LampLight, 4, 0.27f).At(0, 2.81f, 0),
        Lathe(Charcoal, 4, (0.36f, 3.02f), (0.06f, 3.22f), (0.03f, 3.36f)));

    static Model GlobeLamp() => Of(
        Lathe(Pine, 6, (0.17f, 0), (0.1f, 0.45f), (0.055f, 0.55f), (0.05f, 2.6f)),
        Box(0.06f, 0.06f, 0.9f, Pine).At(0, 2.3f, 0),
        Sphere(0.23f, LampLight, 7).At(0, 2.8f, 0),
        Sphere(0.17f, LampLight, 6).At(0, 2.48f, 0.43f).MirroredZ());

    static Model Bin() => Of(
        Lathe(Teal, 8, (0.22f, 0), (0.27f, 0.68f), (0.3f, 0.68f), (0.3f, 0.76f), (0.16f, 0.92f)),
        Board(0.2f, 0.1f, 0.05f, Ink).At(0.21f, 0.56f, 0));

    static Model Hydrant() => Of(
        Lathe(Red, 8, (0.19f, 0), (0.19f, 0.07f), (0.13f, 0.09f), (0.13f, 0.52f), (0.18f, 0.54f), (0.17f, 0.6f),
            (0.05f, 0.74f)),
        Post(0.04f, 0.8f, Gold, 5),
        Rod(new(0, 0.4f, -0.22f), new(0, 0.4f, 0.22f), 0.06f, Gold),
        Rod(new(0, 0.34f, 0), new(0.2f, 0.34f, 0), 0.075f, Gold));

    static Model Planter() => Of(
        Block(0.55f, 0.42f, 1.15f, Wood, 0.04f).Topped(Cocoa, 0.99f),
        Along(3, 0.33f, i => Clump(0.24f, Green, i, 6).At(0, 0.5f, 0)),
        Along(5, 0.21f, i => CityPlants.Blossom(i % 2 == 0 ? Pink : Yellow).At(0.1f - 0.12f * (i % 2), 0.7f, 0)));

    /// <summary>
    /// One board is tilted 14 degrees and moved out before MirroredX makes the second, so the tops
    /// nearly meet at x = 0 and the feet stand about 0.23 to either side. The lift of 0.44 is half
    /// the board's height times the cosine of the tilt, 0.45 * 0.97, which puts the feet on the
    /// ground. The last turn comes after the mirror so that it swings the pair as one.
    /// </summary>
    static Model Chalkboard() => Of(
        Board(0.6f, 0.9f, 0.05f, Wood),
        Panel(0.48f, 0.72f, Charcoal).At(0.055f, 0.02f, 0),
        Roundel(0.1f, Butter, 8).At(0.06f, 0.22f, 0),
        Many(3, i => Panel(0.34f - 0.07f * i, 0.04f, White).At(0.06f, 0.02f - 0.11f * i, 0)))
        .Turned(0, 0, 14).At(0.12f, 0.44f, 0).MirroredX().Turned(0, 25, 0);

    static Model Bicycle()
    {
        // The bars run between these shared points, so moving a point moves each bar that ends
        // there. The hubs are 0.33 up because a tyre reaches 0.29 + 0.04 from its centre and so
        // just touches the ground.
        Vector3 rear = new(0, 0.33f, -0.5f), front = new(0, 0.33f, 0.5f), crank = new(0, 0.3f, -0.05f);
        Vector3 seat = new(0, 0.8f, -0.22f), stem = new(0, 0.9f, 0.34f);
        Model wheel = Torus(0.29f, 0.04f, Ink, 10, 3).Turned(0, 0, 90);
        Model Bar(Vector3 from, Vector3 to) => Rod(from, to, 0.028f, Coral, 4);
        return Of(
            wheel.At(rear), wheel.At(front),
            Bar(rear, crank), Bar(rear, seat), Bar(crank, seat), Bar(crank, stem), Bar(seat, stem), Bar(stem, front),
            Box(0.13f, 0.06f, 0.25f, Brown).At(seat + Vector3.Up * 0.05f),
            Box(0.5f, 0.04f, 0.04f, Silver).At(stem),
            Block(0.28f, 0.2f, 0.22f, Sand).At(0, 0.7f, 0.53f)).Turned(0, 0, 7);
    }

    static Model PillarBox() => Of(
        Post(0.29f, 0.2f, Charcoal, 8),
        Lathe(Green, 8, (0.25f, 0.2f), (0.25f, 1.05f), (0.32f, 1.08f), (0.3f, 1.17f), (0.1f, 1.28f)),
        Board(0.18f, 0.05f, 0.03f, Ink).At(0.22f, 0.92f, 0),
        Board(0.16f, 0.2f, 0.03f, Gold).At(0.22f, 0.65f, 0));

    static Model WheelieBins() => Along(2, 0.6f, i => Of(
        Block(0.4f, 0.75f, 0.4f, Slate).Tapered(1.2f, 1.2f),
        Box(0.55f, 0.08f, 0.53f, i == 0 ? Gold : Blue, 0.025f).At(0, 0.78f, 0),
        Rod(new(-0.18f, 0.09f, -0.25f), new(-0.18f, 0.09f, 0.25f), 0.09f, Ink)));

    /// <summary>
    /// The eyes lie at x = 0.152, just in front of the head's face at 0.04 + 0.11 = 0.15; a smaller
    /// value would hide them.
    /// </summary>
    static Model Cat() => Of(
        Block(0.5f, 0.42f, 0.6f, Sand),
        Cone(0.17f, 0.34f, Orange, 6, 0.09f).At(0, 0.59f, 0),
        Box(0.22f, 0.2f, 0.26f, Orange, 0.05f).At(0.04f, 0.83f, 0),
        Cone(0.06f, 0.11f, Orange, 4).At(0.04f, 0.97f, 0.08f).MirroredZ(),
        Panel(0.035f, 0.05f, Ink).At(0.152f, 0.85f, 0.05f).MirroredZ(),
        Tube(Orange, 4, (new(0, 0.46f, 0.1f), 0.035f), (new(0.05f, 0.47f, 0.33f), 0.035f),
            (new(0.08f, 0.2f, 0.38f), 0.025f)));

    static Model Signpost()
    {
        Model Arrow(Color color) =>
            Cutout(color, 0.05f, (-0.3f, -0.1f), (0.4f, -0.1f), (0.55f, 0), (0.4f, 0.1f), (-0.3f, 0.1f));
        return Of(Post(0.05f, 1.7f, Brown), Arrow(Cream).At(0.06f, 1.5f, 0),
            Arrow(Gold).Turned(0, 165, 0).At(0.06f, 1.23f, 0));
    }

    static Model Pigeons()
    {
        Model pigeon = Of(
            Sphere(0.1f, Silver, 5).Scaled(1, 1, 1.5f).At(0, 0.13f, 0),
            Sphere(0.06f, Slate, 5).At(0, 0.26f, 0.1f),
            Cone(0.02f, 0.07f, Orange, 4).Turned(90, 0, 0).At(0, 0.25f, 0.18f),
            Box(0.1f, 0.02f, 0.16f, Slate).Turned(20, 0, 0).At(0, 0.17f, -0.18f));
        // The middle bird is tipped 35 degrees beak down, as if pecking, and each bird faces 110
        // degrees further round than the last.
        return Along(3, 0.42f, i => pigeon.Turned(i == 1 ? 35 : 0, 40 + 110 * i, 0).At(0.5f * Noise.Hash(i, 3), 0, 0));
    }

    static Model Beacon() => Of(
        Many(6, i => Post(0.055f, 0.35f, i % 2 == 0 ? Ink : White).At(0, 0.35f * i, 0)),
        Sphere(0.2f, Gold.AsGlowing(), 8).At(0, 2.26f, 0));

    /// <summary>
    /// The roof rises 6 degrees towards the road, so above the back posts its underside is at about
    /// 2.26, and the posts, 2.3 high, reach into it. The poster's front is at x = -0.40, which is
    /// why the star sits further out at -0.36.
    /// </summary>
    static Model BusShelter() => Of(
        Block(0.09f, 2.3f, 0.09f, Blue).At(-0.45f, 0, 1.45f).MirroredZ(),
        Box(0.04f, 1.5f, 2.8f, Ice).At(-0.45f, 1.35f, 0),
        Box(1.35f, 0.14f, 3.3f, Blue, 0.05f).Turned(0, 0, 6).At(0.05f, 2.38f, 0),
        Board(0.85f, 1.25f, 0.06f, Pink.AsLamp()).At(-0.43f, 1.35f, 0.85f),
        Star(0.3f, 0.14f, 0.02f, Butter.AsLamp()).Turned(0, 90, 0).At(-0.36f, 1.45f, 0.85f),
        Block(0.3f, 0.45f, 0.08f, Slate).At(-0.2f, 0, -1.1f).Repeated(2, 0, 0, 1.1f),
        Box(0.42f, 0.07f, 1.5f, Gold).At(-0.2f, 0.48f, -0.55f),
        Post(0.04f, 2.5f, Silver).At(0.5f, 0, -2),
        Of(Cylinder(0.36f, 0.04f, Blue, 12).Turned(0, 0, 90), BusSymbol().At(0.025f, 0, 0)).At(0.56f, 2.5f, -2));

    static Model BusSymbol() => Of(
        Panel(0.46f, 0.24f, White),
        Along(3, 0.14f, _ => Panel(0.1f, 0.08f, Blue).At(0.005f, 0.04f, 0)),
        Roundel(0.05f, Ink, 6).At(0.005f, -0.13f, 0.13f).MirroredZ());
}

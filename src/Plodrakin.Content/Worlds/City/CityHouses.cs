/*
 * Builds the homes and the garden and playground pieces, and registers them with a StreetKit by
 * name and tags. A cottage is made by GabledCottage or Bungalow and then passed to Home, which
 * sets it back on its plot behind a fence, path and hedge; the town houses go to the kit as bare
 * models. House models have their front at x = 0 and run back along negative x, and they take
 * doors, windows and roofs from CityFacades, so wall sizes, roof spans and flank offsets have to
 * agree.
 */
using static Plodrakin.Content.CityFacades;
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Scenery;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>Cottages in their gardens, terraced town houses, and a playground.</summary>
static class CityHouses
{
    const float GardenDepth = 2.2f;

    public static void Register(StreetKit kit)
    {
        const string Cottage = "Lot Cottage Area:Houses";
        kit.Prop("YellowCottage", Cottage, plot => Home(plot, GabledCottage(Butter, Coral, Teal)));
        kit.Prop("BlueCottage", Cottage, plot => Home(plot, GabledCottage(Ice, Navy.Mixed(Blue, 0.4f), Red)));
        kit.Prop("PinkCottage", Cottage, plot => Home(plot, GabledCottage(Blush, Wine.Mixed(Slate, 0.3f), Navy)));
        kit.Prop("WhiteBungalow", Cottage, plot => Home(plot, Bungalow(Cream, Red, Green)));
        kit.Prop("MintBungalow", Cottage, plot => Home(plot, Bungalow(Mint, Slate, Orange)));

        // A terrace keeps to one style: bare brick, or paint.
        kit.Prop("BrickHouse", "TownHouse Style:Brick", () => TownHouse(Brick, Navy));
        kit.Prop("RedBrickHouse", "TownHouse Style:Brick", () => TownHouse(Brick.Mixed(Coral, 0.5f), Green));
        kit.Prop("BuffBrickHouse", "TownHouse Style:Brick", () => TownHouse(Tan, Red));
        kit.Prop("LilacHouse", "TownHouse Style:Painted", () => TownHouse(Lilac, Gold));
        kit.Prop("SkyHouse", "TownHouse Style:Painted", () => TownHouse(Sky, Pink));
        kit.Prop("PeachHouse", "TownHouse Style:Painted", () => TownHouse(Peach, Teal));

        kit.Prop("Swing", "Swing", Swing);
        kit.Prop("Slide", "Slide", Slide);
        kit.Prop("Allotment", "Allotment", Allotment);
        kit.Prop("WashingLine", "WashingLine", WashingLine);
        kit.Prop("PicketFence", "Fence", () => Fence(City.LotWidth));
    }

    static void Home(Plot plot, Model house)
    {
        const float PathZ = -1;
        // The two fences cover z from -2.5 to -1.5 and from -0.5 to 2.5. The gap between them is
        // centred on PathZ, as is the door in both cottage builders, so the three must move
        // together.
        plot.Add(
            house.At(-GardenDepth, 0, 0),
            Fence(1).At(-0.1f, 0, -2),
            Fence(3).At(-0.1f, 0, 1),
            Many(4, i => Disc(0.28f, Silver, 7).At(-1.6f + 0.62f * i, 0.006f, PathZ + 0.08f * (i % 2))),
            CityPlants.Hedge(GardenDepth + 1).Turned(0, 90, 0).At(-GardenDepth / 2 - 0.9f, 0, 2.45f));
        plot.Slot("Shrub", -1.1f, 0, 0.9f).Scattered(0.2f, 0.4f);
    }

    /// <summary>
    /// Pickets stand a third of a unit apart, and the cast drops any fraction: a length of 3 gets
    /// 9, but 2.5 gets 7.
    /// </summary>
    static Model Fence(float length) => Of(
        Along((int)(length * 3), 1 / 3f, _ => Polygon(
            White, new(0, 0, -0.08f), new(0, 0.62f, -0.08f), new(0, 0.75f, 0), new(0, 0.62f, 0.08f), new(0, 0, 0.08f)))
                .TwoSided(),
        Box(0.05f, 0.07f, length, Cream).At(-0.03f, 0.2f, 0).Repeated(2, 0, 0.28f, 0));

    /// <summary>
    /// PitchedRoof lays its ridge along the street, so the quarter turn brings a gable to the
    /// front, with the small window at 3.3 in it. The roof's span is then the wall's width of 4 and
    /// its length the depth of 4.5, and OnFlanks takes the width and half that depth.
    /// </summary>
    static Model GabledCottage(Color wall, Color tiles, Color paint) => Of(
        Block(4.5f, 2.7f, 4, wall).At(-2.25f, 0, 0),
        Block(4.6f, 0.3f, 4.1f, Stone).At(-2.25f, -0.02f, 0),
        PitchedRoof(4, 4.5f, 1.9f, tiles, wall).Turned(0, 90, 0).At(-2.25f, 2.7f, 0),
        Door(paint).At(0.03f, 0, -1),
        Window(0.95f, 1, Glass, paint).At(0, 1.5f, 0.85f),
        FlowerBox(1.1f, Red).At(0, 0.88f, 0.85f),
        Window(0.65f, 0.7f, Glass).At(0, 3.3f, 0),
        OnFlanks(Along(2, 2, i => Window(0.8f, 0.9f, GlassFor(i, 5))).At(0, 1.5f, 0), 4, 2.25f),
        Chimney(1.7f).At(-2.6f, 3, 1));

    static Model Bungalow(Color wall, Color tiles, Color paint) => Of(
        Block(4, 2.6f, 4.2f, wall).At(-2, 0, 0),
        Block(4.1f, 0.3f, 4.3f, Brick).At(-2, -0.02f, 0),
        PitchedRoof(4, 4.2f, 1.8f, tiles, wall).At(-2, 2.6f, 0),
        Of(Block(1.4f, 0.85f, 1.1f, wall),
            PitchedRoof(1.1f, 1.2f, 0.4f, tiles, wall).Turned(0, 90, 0).At(0.1f, 0.85f, 0)).At(-1, 2.8f, 0.6f),
        Window(0.55f, 0.5f, Glass).At(-0.3f, 3.33f, 0.6f),
        Door(paint).At(0.03f, 0, -1),
        Window(1.5f, 1, Glass).At(0, 1.45f, 0.9f),
        OnFlanks(Window(1, 1, Glass, paint).At(0, 1.6f, 0), 4.2f, 2),
        Chimney(1.4f).At(-2.3f, 3.4f, -1.3f));

    static Model TownHouse(Color wall, Color door)
    {
        const float Width = 3.75f;
        // The seed comes from the wall's green value, 0.5 giving 50, so the mix of lit and dark
        // panes can differ between wall colours without another argument.
        int seed = (int)(wall.G * 100);
        Model bay = Of(
            Block(1, 2.1f, 1.7f, Cream, 0.12f),
            Block(1.15f, 0.3f, 1.9f, Slate).Tapered(0.6f, 0.75f).At(0, 2.05f, 0),
            Along(3, 0.46f, _ => Panel(0.38f, 1.05f, Glass).At(0.51f, 1.3f, 0)));
        // PitchedRoof makes its slabs 0.5 longer than the length it is given, so passing Width -
        // 0.5 makes them exactly as wide as the house, and they don't poke into a neighbour in a
        // terrace.
        return Of(
            Block(4.5f, 4.6f, Width, wall).At(-2.25f, 0, 0),
            Board(Width, 0.14f, 0.1f, Cream).At(0, 2.6f, 0),
            PitchedRoof(4.5f, Width - 0.5f, 1.5f, Slate.Mixed(wall, 0.15f), wall).At(-2.25f, 4.6f, 0),
            Chimney(1.6f).At(-1.7f, 4.9f, 1.4f),
            Door(door).At(0, 0.12f, -1.05f),
            Board(1.4f, 0.12f, 0.7f, Silver).At(0, 0.06f, -1.05f),
            Sphere(0.1f, Butter.AsLamp(), 5).At(0.15f, 2.35f, -1.05f),
            bay.At(0, 0, 0.75f),
            Along(2, 1.8f, i => Window(0.85f, 1.1f, GlassFor(i, seed))).At(0, 3.55f, -0.1f),
            FlowerBox(1, door.Mixed(Pink, 0.5f)).At(0, 2.92f, -1));
    }

    /// <summary>
    /// Each seat is built hanging from the origin, so the turn swings it about the top bar before
    /// it is lifted to 2.3: the first hangs straight, the second is 16 degrees out.
    /// </summary>
    static Model Swing() => Of(
        Rod(new(0.7f, 0, 1.3f), new(0, 2.3f, 1.3f), 0.06f, Blue).MirroredX().MirroredZ(),
        Rod(new(0, 2.3f, -1.4f), new(0, 2.3f, 1.4f), 0.07f, Yellow),
        Along(2, 1.2f, i => Of(Box(0.025f, 1.75f, 0.025f, Silver).At(0, -0.87f, 0.25f).MirroredZ(),
            Box(0.26f, 0.06f, 0.6f, Red).At(0, -1.75f, 0))
            .Turned(0, 0, 16 * i).At(0, 2.3f, 0)));

    /// <summary>
    /// The chute is 2.5 long and tilted 32 degrees, so its ends lie 1.25 * sin 32 = 0.66 above and
    /// below its centre at 0.75: the top meets the deck at 1.4 and the foot stops about 0.09 above
    /// the ground.
    /// </summary>
    static Model Slide() => Of(
        Post(0.06f, 2.6f, Teal).At(0.5f, 0, 0.5f).Around(4),
        Box(1.15f, 0.1f, 1.15f, Tan).At(0, 1.4f, 0),
        Cone(1.05f, 0.7f, Red, 4).At(0, 2.9f, 0),
        Box(0.06f, 0.06f, 1, Cream).At(0.5f, 0.3f, 0).Repeated(4, 0, 0.3f, 0),
        Of(Box(0.7f, 0.06f, 2.5f, Yellow), Box(0.07f, 0.2f, 2.5f, Orange).At(0.38f, 0.06f, 0).MirroredX())
            .Turned(32, 0, 0).At(0, 0.75f, 1.6f));

    static Model Allotment() => Of(
        Along(3, 1.2f, row => Of(
            Block(2.6f, 0.16f, 0.85f, Wood).Topped(Cocoa),
            Many(4, i => Clump(0.2f, row == 1 ? Orange : row == 0 ? Lime : Green, i, 5)
                .At(-0.95f + 0.63f * i, 0.3f, 0)))),
        Along(4, 0.9f, i => Of(
            Post(0.03f, 1.6f, Green, 4),
            Star(0.32f, 0.2f, 0.03f, Yellow, 9).Turned(0, 90, 0).At(0.04f, 1.65f, 0),
            Roundel(0.14f, Brown, 8).At(0.07f, 1.65f, 0)).Scaled(0.85f + 0.1f * (i % 3)).At(-1.8f, 0, 0)));

    static Model WashingLine()
    {
        Model Shirt(Color color) => Cutout(color, 0.03f,
            (-0.4f, 0), (0.4f, 0), (0.4f, -0.22f), (0.22f, -0.22f), (0.22f, -0.7f), (-0.22f, -0.7f), (-0.22f, -0.22f),
            (-0.4f, -0.22f));
        Model sock = Cutout(
            Red, 0.03f, (-0.08f, 0), (0.08f, 0), (0.08f, -0.4f), (0.26f, -0.44f), (0.26f, -0.58f), (-0.08f, -0.58f));
        // The clothes are drawn downwards from y = 0, the line's own axis, so the 10-degree turn
        // swings them out while the line stays in place between the posts.
        return Of(
            Post(0.05f, 2.1f, Wood).At(0, 0, 1.8f).MirroredZ(),
            Of(Box(0.02f, 0.02f, 3.6f, White), Shirt(Sky).At(0, 0, -1.1f), Shirt(Yellow).At(0, 0, 1.1f),
                sock.At(0, 0, -0.3f).Repeated(2, 0, 0, 0.45f))
                .Turned(0, 0, 10).At(0, 2, 0));
    }
}

/*
 * Builds the shops and the things that stand on their square, and registers them with a StreetKit.
 * Shop assembles a house from a shared body, a ShopFront, a row of windows for each upper storey
 * and a Top chosen by Crown, so shops differ mainly in colours, storeys, crown and emblem. A
 * shop's front stands at x = 0 facing +x, its depth runs towards -x and its width along z. The
 * stalls, clock tower, café table and bunting are separate props.
 */
using static Plodrakin.Content.CityFacades;
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Scenery;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>The shops, each known by the emblem on its sign, and what stands in their squares.</summary>
static class CityShops
{
    /// <summary>
    /// Chooses the branch in Top. Flat has no arm of its own there and is served by the default, as
    /// a new value would be until it got one.
    /// </summary>
    enum Crown
    {
        Flat,
        Stepped,
        Gabled,
        Mansard,
    }

    /// <summary>
    /// Width is measured along z and Depth along x. ShopFront, Top and the flank windows are all
    /// sized from these two.
    /// </summary>
    const float Width = 4.8f;
    const float Depth = 5;
    /// <summary>
    /// The height of the shop floor, to which each upper storey adds Storey: one storey makes 3.2 +
    /// 1.9 = 5.1, two make 7.
    /// </summary>
    const float GroundFloor = 3.2f;
    const float Storey = 1.9f;

    public static void Register(StreetKit kit)
    {
        // Each shop keeps to one of a chunk's three lots, so that no two alike stand side by side.
        const string First = "Lot Area:Shops Place:First";
        const string Middle = "Lot Area:Shops Place:Middle";
        const string Last = "Lot Area:Shops Place:Last";
        kit.Prop("Grocer", First, () => Shop(Butter, Green, 1, Crown.Stepped, CityEmblems.Apple()) + FruitStand());
        kit.Prop("Florist", First, () => Shop(Mint, Pink, 1, Crown.Gabled, CityEmblems.Flower()) + Buckets());
        kit.Prop("Cobbler", First, () => Shop(Coral, Navy, 2, Crown.Flat, CityEmblems.Boot()));
        kit.Prop("Fishmonger", Last, () => Shop(Ice, Blue, 1, Crown.Mansard, CityEmblems.Fish()));
        kit.Prop("IceCreamParlour", Last, () => Shop(Blush, Teal, 1, Crown.Flat, CityEmblems.IceCream()));
        kit.Prop("Bookshop", Last, () => Shop(Lilac, Plum, 2, Crown.Gabled, CityEmblems.Book()));
        kit.Prop("Hatter", Middle, () => Shop(Sand, Purple, 1, Crown.Stepped, CityEmblems.Hat()));
        kit.Prop("Toyshop", Middle, () => Shop(Sky, Gold, 1, Crown.Gabled, CityEmblems.Kite()));
        // The extra tag lets the café answer to "Cafe" as well as to the lots of the middle place.
        kit.Prop("Cafe", $"Cafe {Middle}", () => Shop(Cream, Red, 1, Crown.Mansard, CityEmblems.Cup()));
        // With no upper storey the flat roof begins at 3.1 and its parapet is 0.45 high, so its
        // top is at 3.55, just where the doughnut stands. Giving the bakery a storey or another
        // crown means moving the doughnut too.
        kit.Prop("Bakery", "Bakery", plot => plot
            .Add(Shop(Peach, Orange, 0, Crown.Flat, CityEmblems.Loaf()),
                GiantDoughnut().At(-0.7f, GroundFloor + 0.35f, 0))
            .Landmark("Bakery"));

        kit.Prop("Square", "Square", () => Tiles(-7.5f, -2.5f, 6, 4, 1.25f, CityGround.Flagging.Mixed(Cream, 0.3f)));
        kit.Prop("ClockTower", "ClockTower", plot => plot.Add(ClockTower()).Landmark("ClockTower"));
        kit.Prop("CafeTable", "CafeTable", CafeTable);
        kit.Prop("FruitStall", "Stall", () => Stall(Red, Orange, Lime, Red));
        kit.Prop("CheeseStall", "Stall", () => Stall(Blue, Gold, Butter, Yellow));
        kit.Prop("VegetableStall", "Stall", () => Stall(Green, Purple, Coral, Grass));
        kit.Prop("Bunting", "Bunting", Bunting);
    }

    static Model Shop(Color wall, Color trim, int storeys, Crown crown, Model emblem)
    {
        float height = GroundFloor + storeys * Storey;
        // Taken from the wall colour, the seed is the same on each build but varies between shops.
        // Only red and blue count, so walls that differ in green alone share a seed.
        int seed = (int)(wall.R * 97 + wall.B * 31);
        // Floor 0 is the first one above the shop, and only it has flower boxes. Counting windows
        // as i + 3 * floor gives each front window its own number for GlassFor.
        Model Upstairs(int floor) => Of(
            Along(3, 1.5f, i => Window(0.8f, 1.05f, GlassFor(i + 3 * floor, seed))),
            floor == 0 ? FlowerBox(0.95f, trim.Mixed(Pink, 0.6f)).At(0, -0.62f, 1.5f).MirroredZ() : Of(),
            OnFlanks(Along(2, 2, i => Window(0.8f, 1.05f, GlassFor(i, seed + floor))), Width, Depth / 2))
            .At(0, GroundFloor + 1 + floor * Storey, 0);
        // The body is sunk by 0.06, the size of its bevel, so the bevelled foot is hidden. The
        // darker, lower block spans the whole lot and starts 0.3 behind the front, closing the
        // gaps beside the house. The top begins at height - 0.1, a little below the wall's upper
        // edge, so no slit shows.
        return Of(
            Block(Depth, height, Width, wall, 0.06f).At(-Depth / 2, -0.06f, 0),
            Block(Depth - 0.6f, 2.2f, City.LotWidth, wall.Shaded(0.6f)).At(-Depth / 2, 0, 0),
            ShopFront(trim, emblem),
            Many(storeys, Upstairs),
            Top(crown, wall, trim).At(0, height - 0.1f, 0));
    }

    /// <summary>
    /// Parts are layered by x so that each shows in front of the last: backing, window frame, glass
    /// at 0.12, then the emblems at 0.15. The emblem serves twice, squashed to a quarter of its
    /// depth as goods in the window and at full size on the lit round sign over the door.
    /// </summary>
    static Model ShopFront(Color trim, Model emblem) => Of(
        Board(Width - 0.1f, 2.4f, 0.08f, trim.Shaded(0.85f)).At(0, 1.2f, 0),
        Board(2.85f, 1.55f, 0.11f, White).At(0, 1.35f, 0.68f),
        Panel(2.7f, 1.4f, Glass).At(0.12f, 1.35f, 0.68f),
        Along(3, 0.85f, _ => emblem.Scaled(0.25f, 0.55f, 0.55f)).At(0.15f, 0.98f, 0.68f),
        Door(trim).At(0.06f, 0, -1.55f),
        Awning(3.1f, trim).At(0.1f, 2.5f, 0.68f),
        Board(Width + 0.06f, 0.66f, 0.18f, trim, 0.04f).At(0, 2.84f, 0),
        Stars().At(0.19f, 2.84f, 0.7f),
        Cylinder(0.58f, 0.12f, Cream.AsLamp(), 12).Turned(0, 0, 90).At(0.24f, 2.9f, -1.55f),
        emblem.At(0.36f, 2.9f, -1.55f));

    static Model Stars() => Of(
        Along(3, 0.5f, i => Star(i == 1 ? 0.23f : 0.16f, i == 1 ? 0.11f : 0.08f, 0.02f, Cream.AsLamp())
            .Turned(0, 90, 0)),
        Panel(0.5f, 0.06f, Cream.AsLamp()).At(0, 0, 1.1f).MirroredZ());

    /// <summary>
    /// Crowns are built with the underside of the cornice at y = 0, and Shop lifts them into place.
    /// </summary>
    static Model Top(Crown crown, Color wall, Color trim)
    {
        Model cornice = Block(Depth + 0.3f, 0.24f, Width + 0.18f, Cream, 0.05f).At(-Depth / 2, 0, 0);
        Model porthole = Of(Roundel(0.36f, White), Roundel(0.27f, Glass).At(0.01f, 0, 0));
        // The stepped gable is three slabs, each narrower and 0.5 taller than the one before: 4.2,
        // 2.8 and 1.4 wide. Each also stands 0.005 further forward, so the overlapping fronts
        // don't share a plane.
        return crown switch
        {
            Crown.Stepped => Of(
                cornice,
                Many(3, i => Of(Block(0.4f, 0.55f + 0.5f * i, 4.2f - 1.4f * i, wall),
                    Block(0.52f, 0.1f, 4.35f - 1.4f * i, trim).At(0, 0.5f + 0.5f * i, 0))
                    .At(-0.25f + 0.005f * i, 0, 0)),
                porthole.At(0.04f, 1.02f, 0).Scaled(1, 0.9f, 0.9f)),
            Crown.Gabled => Of(
                PitchedRoof(Width - 0.4f, Depth, 1.7f, trim.Mixed(Brick, 0.4f), wall).Turned(0, 90, 0)
                    .At(-Depth / 2, 0.2f, 0),
                cornice,
                porthole.At(0.02f, 0.85f, 0)),
            Crown.Mansard => Of(
                cornice,
                Block(Depth, 1.3f, Width - 0.1f, Slate.Mixed(trim, 0.25f)).Tapered(0.75f, 0.8f).At(-Depth / 2, 0.2f, 0),
                Along(2, 2, _ => Of(Block(0.9f, 0.85f, 0.85f, Cream).At(-0.5f, 0.3f, 0),
                    Panel(0.55f, 0.5f, Glass).At(-0.04f, 0.75f, 0))),
                Chimney(1.9f).At(-2.6f, 0, 1.5f)),
            _ => Of(
                cornice,
                Block(Depth, 0.45f, Width - 0.1f, wall).Topped(Grey).At(-Depth / 2, 0, 0),
                Block(0.9f, 1, 1.1f, Silver, 0.05f).At(-3, 0, 1.2f)),
        };
    }

    /// <summary>
    /// The ring is painted after it is turned upright, so at.X &gt; 0.05 picks the half facing the
    /// street for the icing. Each sprinkle is first spun by 50 * i about itself, then moved out to
    /// the ring and carried round by 33 * i; eleven of them cover 330 degrees, nearly a full
    /// circle.
    /// </summary>
    static Model GiantDoughnut() => Of(
        Block(0.6f, 0.3f, 1.2f, Cream),
        Torus(0.8f, 0.42f, Tan, 12, 7).Turned(0, 0, 90).Painted((at, _, own) => at.X > 0.05f ? Pink.AsLamp() : own)
            .At(0, 1.4f, 0),
        Many(11, i => Box(0.05f, 0.07f, 0.2f, i % 2 == 0 ? Butter : Sky).Turned(50 * i, 0, 0)
            .At(0.41f, 0.72f + 0.16f * (i % 2), 0).Turned(33 * i, 0, 0)).At(0, 1.4f, 0));

    /// <summary>
    /// The remainder of i / 2 picks one of two columns and the whole part one of three rows. The
    /// finished crate is tipped 14 degrees about z to show its goods.
    /// </summary>
    static Model Crate(Color produce) => Of(
        Block(0.55f, 0.2f, 0.7f, Tan).Topped(Brown),
        Many(6, i => Sphere(0.11f, produce, 4).At(i % 2 * 0.24f - 0.12f, 0.25f, i / 2 * 0.22f - 0.22f)))
            .Turned(0, 0, -14);

    static Model FruitStand() => Of(
        Block(0.4f, 0.45f, 2.3f, Wood),
        Along(3, 0.78f, i => Crate(i == 0 ? Orange : i == 1 ? Red : Lime).At(0, 0.45f, 0))).At(0.35f, 0, 0.68f);

    static Model Buckets() => Along(4, 0.6f, i => Of(
        Cone(0.14f, 0.36f, Silver, 6, 0.19f).Standing(),
        Clump(0.2f, Green, i, 5).At(0, 0.46f, 0),
        CityPlants.Blossom(i % 2 == 0 ? Yellow : Red).At(0.12f, 0.64f, 0).Around(4))).At(0.36f, 0, 0.68f);

    static Model ClockTower()
    {
        // The face looks along +x, with each layer a little further out. The hands are shifted by
        // nearly half their length before they turn, so they swing about the centre and not about
        // their own middles.
        Model face = Of(
            Roundel(0.95f, Gold, 16),
            Roundel(0.82f, Cream.AsLamp(), 16).At(0.02f, 0, 0),
            Many(12, i => Panel(0.06f, 0.14f, Ink).At(0.03f, 0.68f, 0).Turned(30 * i, 0, 0)),
            Panel(0.08f, 0.62f, Ink).At(0.04f, 0.26f, 0).Turned(60, 0, 0),
            Panel(0.1f, 0.44f, Ink).At(0.04f, 0.17f, 0).Turned(-55, 0, 0));
        // The upper block runs from 3.35 to 5.65 and is 1.15 deep from the axis, so a face at y =
        // 4.5 and x = 1.16 is centred on it and just clear of the wall.
        return Of(
            Block(2.9f, 0.3f, 2.9f, Stone, 0.06f),
            Block(2.1f, 3.6f, 2.1f, Brick),
            Block(0.3f, 3.6f, 0.3f, Cream).At(1, 0, 1).Around(4),
            Door(Pine).At(1.05f, 0.3f, 0),
            Block(2.6f, 0.2f, 2.6f, Cream).At(0, 3.2f, 0),
            Block(2.3f, 2.3f, 2.3f, Sand, 0.06f).At(0, 3.35f, 0),
            face.At(1.16f, 4.5f, 0).Around(4),
            Lathe(Teal, 4, (2, 5.6f), (2, 5.72f), (0.8f, 6.5f), (0.06f, 8)),
            Sphere(0.18f, Gold, 6).At(0, 8.05f, 0));
    }

    static Model CafeTable()
    {
        Model chair = Of(Post(0.04f, 0.42f, Charcoal, 4), Post(0.22f, 0.06f, Red, 7).At(0, 0.42f, 0),
            Box(0.38f, 0.36f, 0.05f, Red).At(0, 0.68f, 0.2f));
        // The angle scales to -4..4, and adding 8.5 makes it 4.5..12.5: positive, so the cast
        // rounds down, and offset by half, so the stripes are centred on the eight sides. Both
        // ends of the range give an even number, so the colours agree where the circle closes.
        return Of(
            Post(0.03f, 2.2f, Cream, 5),
            Post(0.5f, 0.06f, White, 10).At(0, 0.7f, 0),
            Cone(1.15f, 0.5f, Cream, 8)
                .Painted((at, _, own) => (int)(MathF.Atan2(at.X, at.Z) / Calc.Pi * 4 + 8.5f) % 2 == 0 ? Red : own)
                .At(0, 2.25f, 0),
            Post(0.06f, 0.1f, Teal).At(0.25f, 0.76f, 0.15f),
            chair.At(0, 0, 0.8f).MirroredZ());
    }

    /// <summary>
    /// Needs at least three produce colours, since crates 0 to 2 index the array directly; fewer
    /// would throw.
    /// </summary>
    static Model Stall(Color canopy, params Color[] produce) => Of(
        Block(1, 0.7f, 2.5f, Wood),
        Panel(2.3f, 0.4f, canopy).At(0.51f, 0.42f, 0),
        Along(3, 0.78f, i => Crate(produce[i]).At(0.1f, 0.74f, 0)),
        Block(0.08f, 2.1f, 0.08f, Cream).At(0.45f, 0, 1.22f).MirroredX().MirroredZ(),
        Awning(2.8f, canopy).At(0, 2.35f, 0).MirroredX());

    static Model Bunting()
    {
        const int Flags = 12;
        const float Span = 6;
        Color[] colors = [Red, Yellow, Teal, Pink];
        // The parameter is a float so that i / Flags keeps its fraction and half steps work. The
        // line hangs from 3.3 at both ends to 2.7 in the middle, at i = 6.
        Vector3 Hang(float i) => new(0, 3.3f - 0.6f * MathF.Sin(i / Flags * Calc.Pi), (i / Flags - 0.5f) * Span);
        // Neighbouring flags share a corner, because one ends at Hang(i + 1) where the next
        // begins. Flat polygons have no thickness, so they are made two-sided to show from behind
        // as well.
        return Of(
            Post(0.05f, 3.4f, Cream).At(0, 0, Span / 2).MirroredZ(),
            Many(Flags, i => Polygon(colors[i % colors.Length].AsLamp(), Hang(i), Hang(i + 1),
                Hang(i + 0.5f) + Vector3.Down * 0.42f)).TwoSided());
    }
}

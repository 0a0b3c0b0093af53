/*
 * Lays the ground of a street chunk, as visible patches and as solid boxes. A chunk goes either to
 * Straight or to Junction; both call MainRoad for the road and Footway for the lane and kerb, and
 * Junction leaves a gap in the footway that Hump fills. Register separately offers the verges and
 * road marks that the chunk rows ask for by tag. Within a chunk z runs from 0 to its length and x
 * grows towards the main road.
 */
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Scenery;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>What is underfoot: verges, the kerb, the main road and the side streets.</summary>
static class CityGround
{
    public static readonly Color Lawn = Grass;
    public static readonly Color Flagging = Peach.Mixed(Stone, 0.5f).Shaded(0.92f);

    // Where a side street meets the lane, and the road that feeds it. The cars steer by the same lines.
    public const float SideStreetFrom = 6;
    public const float SideStreetTo = 10;
    /// <summary>
    /// Junction derives the road's edges from this, 2 on the near side and 2.5 on the far side, so
    /// its asphalt runs from -28 to -23.5.
    /// </summary>
    public const float ApproachRoadX = -25.5f;

    const float Length = StreetKit.ChunkLength;
    const float FarKerbLine = 9;
    const float Horizon = 60;
    const float HumpHeight = 0.03f;

    static readonly Color Kerbstone = Silver;
    static readonly Color RoadPaint = Cream;

    public static void Register(StreetKit kit)
    {
        // Each verge variant covers z from -2.5 to 2.5, since they fill the same rows: here 6
        // tiles of 5/6, in the next 4 strips of 1.25 and 8 tiles of 0.625. A new variant has to do
        // the same to fit.
        kit.Prop("FlaggedVerge", "Verge Area:Shops", () => Tiles(City.BuildingLine, -2.5f, 5, 6, 5 / 6f, Flagging));
        kit.Prop("MownVerge", "Verge Area:Houses", () => Of(
            Along(4, 1.25f, i => Patch(
                City.BuildingLine, -1.35f, -0.625f, 0.625f, Lawn.Shaded(i % 2 == 0 ? 1 : 0.95f))),
            Tiles(-1.35f, -2.5f, 3, 8, 0.625f, Silver.Mixed(Slate, 0.4f))));
        kit.Prop("GravelVerge", "Verge Area:Park", () => Of(
            Patch(City.BuildingLine, 0.6f, -2.5f, 2.5f, Lawn),
            Along(5, 1, i => Disc(0.75f + 0.15f * Noise.Hash(i), Tan.Mixed(Sand, 0.3f), 9).At(-0.5f, 0.003f, 0)),
            Many(7, i => CityPlants.Tuft(i).At(-1.5f - 1.7f * Noise.Hash(i, 1), 0, -2.2f + 0.7f * i))));

        kit.Prop("Manhole", "RoadMark*1.5", Manhole);
        kit.Prop("RoadPatch", "RoadMark", () => Of(
            Patch(-0.45f, 0.4f, -0.8f, 0.5f, Asphalt.Shaded(0.9f)),
            Patch(-0.1f, 0.6f, 0.2f, 1, Asphalt.Shaded(1.1f), 0.002f)));
        kit.Prop("RoadArrow", "RoadMark", () => Of(
            Patch(-0.09f, 0.09f, -1, 0.3f, RoadPaint),
            Polygon(RoadPaint, new(-0.35f, 0, 0.3f), new(0, 0, 1.1f), new(0.35f, 0, 0.3f))));
        kit.Prop("FallenLeaves", "RoadMark", () => Many(7, i =>
            Disc(0.1f, i % 2 == 0 ? Orange : Gold, 5).Scaled(0.6f, 1, 1.2f).Turned(0, 70 * i, 0)
                .At(Noise.Hash(i, 4) - 1.1f, 0, 0.28f * i - 0.9f)));
    }

    /// <summary>The ground of a chunk without a side street.</summary>
    public static void Straight(Plot chunk)
    {
        MainRoad(chunk);
        Footway(chunk, 0, Length);
        chunk.Add(Patch(City.BuildingLine, -Horizon, 0, Length, Lawn, -0.02f));
        chunk.Row("Verge", 0, City.LotWidth / 2, City.LotWidth, 3);
    }

    /// <summary>The ground of a chunk whose lane crosses a side street on a hump.</summary>
    public static void Junction(Plot chunk)
    {
        MainRoad(chunk);
        Footway(chunk, 0, SideStreetFrom);
        Footway(chunk, SideStreetTo, Length);
        // Starting at half a lot and stepping two lots, the row places the first and third of the
        // verges that Straight places, and leaves the middle one out for the side street.
        chunk.Row("Verge", 0, City.LotWidth / 2, 2 * City.LotWidth, 2);

        const float Corner = ApproachRoadX + 2;
        const float Behind = ApproachRoadX - 2.5f;
        // One sheet of asphalt runs from Behind to the kerb, and the lawns and flagging, which lie
        // higher, cover it except along the side street and the approach road.
        chunk.Add(
            Patch(City.BuildingLine, Behind, 0, 5, Lawn, -0.02f),
            Patch(City.BuildingLine, Corner, 11, Length, Lawn, -0.02f),
            Patch(Behind, -Horizon, 0, Length, Lawn, -0.02f),
            Patch(Behind, City.KerbLine, 5, Length, Asphalt, City.RoadHeight),
            Box(new(Behind, City.RoadHeight, 5), new(0.6f, 0, SideStreetFrom), Flagging)
                .Topped(Flagging.Mixed(Silver, 0.5f)),
            Box(new(Corner, City.RoadHeight, SideStreetTo), new(0.6f, 0.001f, 11), Flagging)
                .Topped(Flagging.Mixed(Silver, 0.5f)),
            Patch(-2.75f, -3, SideStreetFrom + 0.3f, SideStreetTo - 0.3f, RoadPaint, City.RoadHeight + 0.006f));
        Hump(chunk.At(0, 0, (SideStreetFrom + SideStreetTo) / 2));
    }

    static Model Manhole() => Of(
        Disc(0.46f, Grey, 14),
        Disc(0.39f, Charcoal, 14).At(0, 0.002f, 0),
        Patch(-0.03f, 0.03f, 0.1f, 0.32f, Grey, 0.004f).Around(8));

    static void MainRoad(Plot chunk)
    {
        // Layers on the asphalt are ordered by height: the darker strip at +0.002, the dashes at
        // +0.006, the road marks at +0.008. Two overlapping layers at one height would flicker.
        const float Paint = City.RoadHeight + 0.006f;
        chunk.Add(
            Patch(City.KerbLine, FarKerbLine, 0, Length, Asphalt, City.RoadHeight),
            Patch(City.KerbLine, 1.5f, 0, Length, Asphalt.Shaded(0.88f), Paint - 0.004f),
            Patch(4.92f, 5.08f, 0.75f, 2.25f, RoadPaint, Paint).Repeated(5, 0, 0, 3),
            Box(new(FarKerbLine, City.RoadHeight, 0), new(FarKerbLine + 0.3f, 0.02f, Length), Kerbstone),
            Patch(FarKerbLine + 0.3f, FarKerbLine + 3, 0, Length, Flagging),
            Patch(FarKerbLine + 3, Horizon, 0, Length, Lawn));

        chunk.Row("RoadMark", 2.8f, Length / 8, Length / 4, 4, Paint + 0.002f).Sometimes(0.8f).Scattered(0.1f, 0.6f);

        // One slab carries everything, side streets included; its middle must stay near the lane.
        chunk.Solid(new(-30, City.RoadHeight - 1, 0), new(15, City.RoadHeight, Length));
    }

    static void Footway(Plot chunk, float from, float to)
    {
        // Kerbstones are set one per unit, so the two ends should be a whole number apart: 6 gives
        // 6 stones, but 6.5 would also give 6 and leave half a unit bare. The drain sits at from +
        // 3.5 and needs a run of at least 3.8.
        int stones = (int)(to - from);
        Model drain = Of(Patch(0, 0.36f, -0.3f, 0.3f, Slate),
            Patch(0.05f, 0.31f, -0.22f, -0.16f, Ink, 0.004f).Repeated(4, 0, 0, 0.125f));
        chunk.Add(
            Patch(-0.55f, 0.55f, from, to, Charcoal.Mixed(Ink, 0.6f), 0.007f),
            Block(0.26f, 0.1f, to - from, Slate).At(City.KerbLine - 0.14f, City.RoadHeight, (from + to) / 2),
            Patch(0.5f, City.KerbLine - 0.25f, from, to, Silver.Mixed(Slate, 0.45f), 0.0045f),
            Many(stones, i => Block(0.28f, 0.125f, 0.985f, Kerbstone.Shaded(i % 2 == 0 ? 0.96f : 0.9f))
                .At(City.KerbLine - 0.14f, City.RoadHeight, from + i + 0.5f)),
            Patch(1.6f, 1.69f, from, to, Gold, City.RoadHeight + 0.006f),
            drain.At(City.KerbLine + 0.04f, City.RoadHeight + 0.005f, from + 3.5f));
        chunk.Solid(new(-12, -1, from), new(City.KerbLine, 0, to));
    }

    static void Hump(Plot crossing)
    {
        const float Width = SideStreetTo - SideStreetFrom;
        const float Top = 0.6f;
        const float Ramp = 1.3f;
        const float Rise = HumpHeight - City.RoadHeight;
        // The angle that takes a ramp from the crest down to the road: a rise of 0.15, for
        // example, over 1.3 would give about 6.6 degrees.
        float slope = MathF.Atan2(Rise, Ramp) * Calc.RadiansToDegrees;
        Model stripes = Along(
            9, Width / 9, i => Patch(0, Ramp, -Width / 18, Width / 18, i % 2 == 0 ? Asphalt.Shaded(1.1f) : White));
        crossing.Add(
            Patch(-Top, Top, -Width / 2, Width / 2, Ink, HumpHeight),
            stripes.Turned(0, 0, -slope).At(Top, HumpHeight, 0).MirroredX());

        crossing.Solid(new(-Top, City.RoadHeight, -Width / 2), new(Top, HumpHeight, Width / 2));
        foreach (int side in (int[])[-1, 1])
        {
            // Each ramp gets its own plot with its origin on the crest's edge, so that turning the
            // node hinges the box there and its top follows the painted stripes. The sign of side
            // picks which way it falls, and puts the box's second corner at x = 1.3 or -1.3.
            Plot ramp = crossing.At(side * Top, HumpHeight, 0);
            ramp.Node.Transform.LocalEulerAngles = new Vector3(0, 0, -side * slope);
            ramp.Solid(new(0, -0.3f, -Width / 2), new(side * Ramp, 0, Width / 2));
        }
    }
}

/*
 * Registers the City's chunk templates, each a name, weighted tags, the pavings it may carry and a
 * function that fills a Plot. Most go through Street, which lays the plain street first and then
 * lets the template add its frontage. Start and Crossing register directly, since one lays several
 * streets and the other needs a junction for its ground. Slots and rows name a condition rather
 * than a prop, so one layout can look different in each neighbourhood. Along a chunk z runs from 0
 * to 15, and a more negative x is further from the road.
 */
namespace Plodrakin.Content;

/// <summary>The City's chunk templates: how the props are arranged along fifteen metres of street.</summary>
static class CityChunks
{
    const float Line = City.BuildingLine;
    const float Middle = StreetKit.ChunkLength / 2;
    const float FirstLot = City.LotWidth / 2;
    /// <summary>
    /// Lots are placed by their middles: 2.5, 7.5 and 12.5 in a chunk of 15.
    /// </summary>
    const float LastLot = StreetKit.ChunkLength - FirstLot;

    public static void Register(StreetKit kit)
    {
        string[] pavings = ["Gentle", "Easy", "Medium", "Sticky", "Hard"];
        // The frontage gets the chunk after PlainStreet has furnished it, so a template adds no
        // ground, lamps or main road traffic of its own.
        void Street(string name, string tags, Action<Plot> frontage) =>
            kit.Chunk(name, tags, pavings, chunk => frontage(PlainStreet(chunk)));

        kit.Lays("Doorstep");
        kit.Chunk("Start", "Shops", ["Tutorial"], Start);
        // The Seam tag is the one the chunk placer is given for the place where two environments
        // meet. The junction goes without the Sticky paving.
        kit.Chunk("Crossing", "Crossing Seam", [.. pavings.Except(["Sticky"])], Crossing);

        // The order and the weights are tuned so that the first laps show every layout and seldom repeat one.
        Street("BakersRow", "Shops", chunk => Between(chunk, "Lot").Slot("Bakery"));
        Street("ClockSquare", "Shops", ClockSquare);
        Street("CafeTerrace", "Shops", CafeTerrace);
        Street("HighStreet", "Shops*2", chunk => Lots(chunk, "Lot"));
        Street("Market", "Shops", Market);
        Street("ShopsBusStop", "Shops", BusStop);

        Street("HousesBusStop", "Houses", BusStop);
        Street("Allotments", "Houses", Allotments);
        Street("Cottages", "Houses*2", chunk => Lots(chunk, "Cottage"));
        // Four houses 3.75 apart fill the chunk: the first stands at half that, 1.875, and the
        // last at 13.125.
        Street("Terrace", "Houses*1.5", chunk => chunk.Alike("Style").Row("TownHouse", Line - 0.6f, 1.875f, 3.75f, 4));
        Street("Playground", "Houses*1.5", Playground);

        Street("StatueLawn", "Park*1.5", chunk => Sight(chunk, "Statue", 2));
        Street("DuckPond", "Park*1.5", DuckPond);
        Street("Avenue", "Park", chunk => Sight(chunk, "Pastime", 1.3f));
        Street("BandstandLawn", "Park*1.5", chunk => Sight(chunk, "Bandstand", 3.4f));
        Street("FountainLawn", "Park*2", chunk => Sight(chunk, "Fountain", 2.6f));
        Street("WindmillLawn", "Park*2", chunk => Sight(chunk, "Windmill", 3.6f));
    }

    /// <summary>Everything but the frontage.</summary>
    static Plot PlainStreet(Plot chunk)
    {
        CityGround.Straight(chunk);
        chunk.Row("Lamp", City.FurnitureLine, 5, 5, 2);
        chunk.Spots("Furniture", new(City.FurnitureLine, 0, 2.6f), new(City.FurnitureLine, 0, 12.4f))
            .Sometimes(0.8f, atLeastOne: true).Scattered(0.05f, 1.1f).Mirrored();
        // Starting at half a step keeps the spacing even across chunks: 11.25 here is followed by
        // 15 + 3.75 = 18.75, again 7.5 further on.
        chunk.Row("SecondRow", -16, 3.75f, 7.5f, 2).Scattered(1.5f, 0.3f).Resized(1.12f);
        Distance(chunk);
        Spawner(chunk, Traffic.MainRoadStart, 0, Traffic.MainRoadSpawner());
        return chunk;
    }

    /// <summary>
    /// Kept apart from PlainStreet so that a crossing has the same skyline and far trees, and the
    /// view does not break off there.
    /// </summary>
    static void Distance(Plot chunk)
    {
        chunk.Row("Skyline", -37, 3.75f, 7.5f, 2).Scattered(4, 0.5f).Resized(1.2f);
        chunk.Row("Tree", 15, 3.75f, 7.5f, 2).Scattered(1, 1).Resized(1.3f);
    }

    static void Spawner(Plot chunk, Vector3 start, float yaw, PooledAssetSpawner spawner) =>
        chunk.At(start.X, start.Y, start.Z, yaw).Live("Traffic", spawner);

    static void Lots(Plot chunk, string condition) => Between(chunk, condition).Alike("Place:Middle").Slot(condition);

    /// <summary>Fills the outer lots, and answers the front of the middle one.</summary>
    static Plot Between(Plot chunk, string condition)
    {
        chunk.Alike("Place:First").Slot(condition, Line, 0, FirstLot);
        chunk.Alike("Place:Last").Slot(condition, Line, 0, LastLot);
        // The returned plot has its origin on the building line at the middle lot. Callers place
        // things relative to that: an x of -2 is 2 m behind the line, and 0.6 is in front of it.
        return chunk.At(Line, 0, Middle);
    }

    // The first chunk also furnishes the street behind the start, where no chunk is ever placed.
    static void Start(Plot chunk)
    {
        chunk.At(0, 0, -2 * StreetKit.ChunkLength).Pavement("Doorstep");
        // Puts full streets at z = -15 and -30, the second level with the doorstep paving laid
        // above.
        for (int behind = 1; behind <= 2; behind++)
            Lots(PlainStreet(chunk.At(0, 0, -behind * StreetKit.ChunkLength)), "Lot");
        Lots(PlainStreet(chunk), "Lot");
    }

    // Its corners are slots, so the same template leads from any neighbourhood to the next.
    static void Crossing(Plot chunk)
    {
        CityGround.Junction(chunk);
        Distance(chunk);
        chunk.Alike("Place:First").Slot("Lot", Line, 0, FirstLot);
        Plot farCorner = chunk.At(Line, 0, 13);
        // Squeezes a 5 m lot to 4 m, so that round z = 13 it fills 11 to 15 and ends with the
        // chunk.
        farCorner.Node.Transform.LocalScale = new Vector3(1, 1, 0.8f);
        farCorner.Alike("Place:Last").Slot("Lot");
        chunk.Spots("Tree", new(-13, 0, 3), new(-18, 0, 3), new(-13, 0, 13), new(-19, 0, 13)).Resized(1.4f);
        // Stands at the same z as the side street's spawner, 13.5, where the cars start. The
        // spawner is turned by 180 to send them back along z.
        chunk.Slot("Depot", CityGround.ApproachRoadX, 0, 13.5f);
        chunk.Row("Beacon", -1.2f, CityGround.SideStreetFrom - 0.5f, 5, 2);
        chunk.Slot("Lamp", City.FurnitureLine, 0, 4.6f);
        Spawner(chunk, Traffic.SideStreetStart, 180, Traffic.SideStreetSpawner());
    }

    static void BusStop(Plot chunk)
    {
        // The middle lot becomes an open square. The bystander's 0.6 and 0.9 are measured from it,
        // which puts them at x -2.9 and z 8.4 in the chunk.
        Plot stop = Between(chunk, "Lot");
        stop.Slot("Square");
        stop.Slot("BusStop", -0.3f);
        stop.Slot("Bystander", 0.6f, 0, 0.9f);
        stop.Row("Tree", -3.5f, -1, 2, 2).Scattered(0.6f, 0.2f);
    }

    static void Market(Plot chunk)
    {
        // Lots runs twice: squares at the building line for the three stalls, then the shops, 4.5
        // m further back.
        Lots(chunk, "Square");
        chunk.Row("Stall", Line - 1.2f, FirstLot, City.LotWidth, 3).Scattered(0.3f, 0.4f);
        chunk.Slot("Bystander", Line, 0, 9.3f);
        chunk.Row("Bunting", Line - 2.8f, 4.5f, 6, 2);
        Lots(chunk.At(-4.5f, 0, 0), "Lot");
    }

    static void ClockSquare(Plot chunk)
    {
        Plot square = Between(chunk, "Lot");
        square.Slot("Square");
        square.Slot("ClockTower", -2);
        square.Slot("Birds", 0.2f, 0, 1);
    }

    static void CafeTerrace(Plot chunk)
    {
        Plot terrace = Between(chunk, "Lot");
        terrace.Slot("Square");
        terrace.Slot("Cafe", -2.8f);
        terrace.Spots("CafeTable", new(-0.3f, 0, -1.2f), new(-0.9f, 0, 1.2f));
    }

    static void Playground(Plot chunk)
    {
        // Does without Between, because one lot alone is built on; the fence closes off the other
        // two.
        chunk.Slot("Cottage", Line, 0, FirstLot);
        chunk.Row("Fence", Line - 0.1f, Middle, City.LotWidth, 2);
        // The stretched disc reaches from about z 5.4 to 14.6, under both the swing and the slide.
        // The lift of 4 mm keeps it from flickering against the ground.
        chunk.At(Line - 2.6f, 0.004f, 10).Add(Model.Disc(2.2f, Palette.Sand, 14).Scaled(1, 1, 2.1f));
        chunk.Slot("Swing", Line - 2.4f, 0, 7.8f);
        chunk.Slot("Slide", Line - 2.6f, 0, 11);
        chunk.Row("Tree", Line - 6.5f, 7, 3.2f, 3).Scattered(0.7f, 0.4f);
    }

    static void Allotments(Plot chunk)
    {
        // The plot is filled from the fence backwards, ending with the tree 7.5 m behind the line.
        Plot garden = Between(chunk, "Cottage");
        garden.Slot("Fence", -0.1f);
        garden.Slot("Allotment", -2.1f);
        garden.Slot("Bystander", 0.7f).Sometimes(0.6f);
        garden.Slot("WashingLine", -5.2f);
        garden.Slot("Tree", -7.5f);
    }

    static void Sight(Plot chunk, string condition, float setBack)
    {
        // Takes setBack as a positive distance, larger for bulkier sights: the windmill's 3.6 puts
        // its middle at x -7.1. The trees at -8.5 from the line have to stay behind it.
        Plot lawn = Between(chunk, "Lot");
        lawn.Slot(condition, -setBack);
        lawn.Slot("Bystander", 0.5f, 0, 1.7f).Sometimes(0.4f);
        lawn.Row("Tree", -8.5f, -1.5f, 3, 2).Scattered(0.7f, 0.5f).Resized(1.3f);
    }

    static void DuckPond(Plot chunk)
    {
        // The pond takes the place of the lots. Two trees flank it at z 1.3 and 13.7, and the seat
        // is on its far side, in front of the back row of trees.
        chunk.Slot("Pond", Line - 2.7f, 0, Middle);
        chunk.Row("Tree", Line - 2.2f, 1.3f, 12.4f, 2).Resized(1.3f);
        chunk.Row("Tree", Line - 7.5f, 2, 3.7f, 4).Scattered(0.8f, 0.6f).Resized(1.3f);
        chunk.Slot("Seat", Line - 5.9f, 0, Middle);
    }
}

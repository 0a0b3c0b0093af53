namespace Plodrakin.Content;

/// <summary>
/// The City: shops, houses and a park. From the lane outward a chunk is a verge, three lots, a second row and the
/// skyline. What differs by neighbourhood carries a variant of the tag <c>Area</c>, which the environments in
/// worlds/city.json hold their props to.
/// </summary>
public static class City
{
    /// <summary>Where the verge ends and the lots begin.</summary>
    public const float BuildingLine = -3.5f;

    /// <summary>Street furniture stands here, leaving the verge free for stands and displays.</summary>
    public const float FurnitureLine = -2.85f;

    public const float LotWidth = 5;
    public const float KerbLine = 1.1f;
    public const float RoadHeight = -0.1f;

    const int KindsOfBystander = 12;

    public static void Register()
    {
        var kit = new StreetKit(nameof(WorldType.City));
        kit.Pavings<PavementPlacer>("paving/city.json");
        CityGround.Register(kit);
        CityFurniture.Register(kit);
        CityPlants.Register(kit);
        CityShops.Register(kit);
        CityHouses.Register(kit);
        CityPark.Register(kit);
        CitySkyline.Register(kit);
        CityChunks.Register(kit);
        foreach (int which in Enumerable.Range(0, KindsOfBystander))
            kit.Prop($"Bystander{which}", "Bystander Dynamic",
                plot => plot.At(0, 0, 0, 90).Live("Bystander", Bystanders.Make(which)));
    }
}

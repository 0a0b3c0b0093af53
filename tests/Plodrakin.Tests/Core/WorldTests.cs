/*
 * Checks checkpoint spacing and labels, the loading of the worlds with their saved values, and the
 * refusal of unusable world data. The spacing and label tests call their methods directly. The
 * others first start a HeadlessHost with GameContent.Register through the Host helper, and only
 * then read World.worlds or a world's table.
 */
namespace Plodrakin.Tests;

public sealed class WorldTests
{
    /// <summary>
    /// With fixed spacing, -1 lies between -100 and 0, so the division must round down and not
    /// towards zero. With growing spacing each gap is one longer than the last, giving 0, 1, 3, 6,
    /// 10, 15, so 7 lies between 6 and 10. A checkpoint exactly at the distance counts as the last
    /// one, not the next.
    /// </summary>
    [Theory]
    [InlineData(false, 250, 200, 300)]
    [InlineData(false, 200, 200, 300)]
    [InlineData(false, -1, -100, 0)]
    [InlineData(true, 0, 0, 1)]
    [InlineData(true, 7, 6, 10)]
    [InlineData(true, 10, 10, 15)]
    public void CheckpointsAreEvenlySpacedOrEverFurtherApart(bool isGrowing, int distance, int last, int next)
    {
        var world = new World { checkpointLength = 100, everIncreasingCheckpointSize = isGrowing };

        Assert.Equal(
            (last, next), (world.GetLastCheckpointAtDistance(distance), world.GetNextCheckpointAtDistance(distance)));
    }

    [Theory]
    [InlineData(650, "650米")]
    [InlineData(1005, "1.005千米")]
    [InlineData(1050, "1.05千米")]
    [InlineData(2000, "2千米")]
    public void ACheckpointsLabelDropsTrailingZeros(int metres, string label) =>
        Assert.Equal(label, Checkpoint.FormatDistance(metres));

    [Fact]
    public void AllSixWorldsLoadInOrderEachWithItsOwnSavedValues()
    {
        using var host = Host(GameContent.Register);

        World.GetWorldForType(WorldType.City).DistanceReached.Value = 1;
        World.GetWorldForType(WorldType.RaceTrack).BestScore.Value = 2;

        Assert.Equal([0, 1, 2, 3, 4, 5], World.worlds.Select(world => (int)world.worldType));
        // City saves under the bare key, while RaceTrack's key ends in the world's name.
        Assert.Equal((1, 2), (SavedSettings.GetInt("DistanceReached"), SavedSettings.GetInt("BestScoreRaceTrack")));
        Assert.Equal(
            WorldType.RaceTrack, World.worlds.Single(world => world.scoreType == World.ScoreType.TIMED).worldType);
    }

    /// <summary>
    /// Each case pairs a spoiling action with the field that the message must name. The
    /// checkpointLength case moves the length by just one, so the rule goes beyond refusing zero.
    /// </summary>
    [Fact]
    public void AWorldThatWouldFreezeTheGameIsRefusedByName()
    {
        (string Field, Action<World> Spoil)[] cases =
        [
            ("incrementalSpeeds", world => world.incrementalSpeeds = []),
            ("incrementalSpeeds", world => world.incrementalSpeeds = [1, 0]),
            ("chunkLength", world => world.chunkLength = 0),
            ("checkpointLength", world => world.checkpointLength++),
            ("weathers", world => world.weathers = []),
        ];
        using var host = Host(GameContent.Register);

        foreach ((string field, Action<World> spoil) in cases)
        {
            // The table is read inside the loop so that each case starts from its own read and
            // spoils one field.
            World world = Tables.Read<World>("worlds/lava.json");
            spoil(world);
            Assert.Contains(
                $"Lava, at $.{field}: ", Assert.Throws<ContentException>(() => world.Validate(WorldType.Lava)).Message);
        }
    }

    [Fact]
    public void AGapInTheListOfWorldsIsRefusedByName()
    {
        using var host = Host(GameContent.Register);
        PelkoMaps.Instance!.mPelkoMaps = [new(WorldType.Lava, isOpen: false)];

        Assert.Contains("Lava is missing", Assert.Throws<ContentException>(() => World.worlds).Message);
    }

    static HeadlessHost Host(Action start) => new(start, gameAssemblies: typeof(Game).Assembly);
}

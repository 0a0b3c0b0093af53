namespace Plodrakin.Content;

public sealed partial class WalkerScene
{
    const int OpponentLanes = 3;

    void BuildStreet()
    {
        game.levelChunks = root.Child("Street").Add(
            new PersistentLevelChunkPlacer { tagConditionIfChunkEnvironmentsAreDifferent = "Seam" });
        game.mainPlayerGround = root.Child("Lane").Add(new Ground { allowCoins = true });
        Ground OpponentLane(int number) => root.Child("Opponent lane").Add(new Ground { isForOpponent = number });
        game.opponentPlayerGrounds = [.. Enumerable.Range(1, OpponentLanes).Select(OpponentLane)];

        // Loading a paving checks it.
        Assets.LoadAll<SceneObject>(StreetKit.PavingFolder);
        foreach (World world in World.worlds)
            StreetCheck.Verify(world, game.levelChunks.tagConditionIfChunkEnvironmentsAreDifferent);
    }
}

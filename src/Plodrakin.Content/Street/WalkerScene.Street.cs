namespace Plodrakin.Content;

public sealed partial class WalkerScene
{
    const int OpponentLanes = 3;

    /// <summary>The tags of the chunk between two environments.</summary>
    public const string Seam = "Seam";

    void BuildStreet()
    {
        game.levelChunks = root.Child("Street").Add(
            new PersistentLevelChunkPlacer { tagConditionIfChunkEnvironmentsAreDifferent = Seam });
        game.mainPlayerGround = root.Child("Lane").Add(new Ground { allowCoins = true });
        Ground OpponentLane(int number) => root.Child("Opponent lane").Add(new Ground { isForOpponent = number });
        game.opponentPlayerGrounds = [.. Enumerable.Range(1, OpponentLanes).Select(OpponentLane)];

        // The start has loaded and checked them, and each world's street with them.
        Assets.LoadAll<SceneObject>(StreetKit.PavingFolder);
    }
}

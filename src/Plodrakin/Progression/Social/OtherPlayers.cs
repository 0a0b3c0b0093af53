/*
 * Owns the figures and the per-world choice of whom they show. CheckShouldSpawnNextDancer asks the
 * current world's leaderboards for a player and puts a figure on a suitable stone; FrameStep then
 * refreshes the score lists and updates or removes the figures, and FixedStep advances their
 * physics. While the street is pushed back, the figures are held still and neither refreshed nor
 * removed.
 */
namespace Plodrakin.Progression;

/// <summary>
/// Stands figures of other players beside the street, about as far along as they got. They come from the leaderboards,
/// which this edition never downloads.
/// </summary>
public sealed partial class OtherPlayers : Component
{
    const int LookAhead = 10;

    public Vector3 nameTagOffset;
    public float nameTagFontSize = 0.25f;

    readonly Dictionary<WorldType, LeaderboardsForWorld> leaderboardsForWorld = [];

    public List<OtherPlayer> otherPlayers { get; } = [];

    public LeaderboardsForWorld CurrentLeaderboards
    {
        get
        {
            var world = Game.Instance.currentWorldType;
            // The key and the board index both come from the game's current world, so they match.
            // An entry is kept when the world changes, with its scores and its spent chunks.
            return leaderboardsForWorld.GetValueOrDefault(world)
                ?? (leaderboardsForWorld[world] = new LeaderboardsForWorld(Leaderboards.DistanceReached));
        }
    }

    static bool IsStreetPushedBack => Game.Instance.levelBackAmount >= 1;

    public void CheckShouldSpawnNextDancer()
    {
        int chunkLength = Game.LengthPerChunk;
        // These checks come before TakePlayerFor because taking a player spends the chunk. The
        // last one also guards the division below.
        if (!World.Instance.allowOtherPlayers || BiPed.Instance == null || chunkLength <= 0)
            return;

        int distance = Inventory.Instance.DistanceReached.Value;
        int chunk = (distance + LookAhead) / chunkLength;
        if (CurrentLeaderboards.TakePlayerFor(chunk, chunkLength, distance) is not { } player)
            return;

        // Aims just past the middle of the chunk: with chunks of 20 and 195 reached, chunk is 205
        // / 20 = 10 and the target is 200 + 10 + 2 = 212.
        float z = Game.Instance.GetWorldPositionForDistanceReached(chunkLength * chunk + chunkLength / 2 + 2);
        if (Ground.MainPlayerInstance?.ClosestCrackBeforePosition(z) is { allowMidgroundCharacters: true } stone)
        {
            var place = new Vector3(-1, 0, stone.maxPos + stone.length / 2) + World.Instance.characterDepthOffset;
            otherPlayers.Add(new OtherPlayer(player, place, this));
        }
    }

    public void Offset(Vector3 offset)
    {
        foreach (var player in otherPlayers)
            player.Move(offset);
    }

    protected override void FrameStep()
    {
        if (IsStreetPushedBack)
        {
            // Holds the whole figure; OtherPlayer.FrameStep frees all but the feet again once the
            // street is back.
            foreach (var player in otherPlayers)
                player.figure.SetKinematic(feet: true, others: true);
            return;
        }

        CurrentLeaderboards.globalDailyDistances.Update();
        CurrentLeaderboards.friendsAlltimeDistances.Update();
        // Backwards, so that RemoveAt doesn't make the loop skip a figure.
        for (int i = otherPlayers.Count - 1; i >= 0; i--)
        {
            if (otherPlayers[i].IsStillWanted)
            {
                otherPlayers[i].FrameStep();
            }
            else
            {
                otherPlayers[i].Destroy();
                otherPlayers.RemoveAt(i);
            }
        }
    }

    protected override void FixedStep()
    {
        if (IsStreetPushedBack)
            return;

        foreach (var player in otherPlayers)
            player.figure.FixedStep();
    }
}

/*
 * Runs a countdown that asks for scores when it reaches zero, then stands still until OnAnswer
 * sets the next delay. The first successful answer supplies the player's rank, and later requests
 * ask for a window around it. Also remembers which players were picked lately, for the code that
 * chooses whom to show.
 */
namespace Plodrakin.Progression;

public sealed partial class OtherPlayers
{
    /// <summary>One leaderboard's scores around the player's own rank, fetched again now and then.</summary>
    public sealed class DownloadedScores(
        int leaderboardIndex, Leaderboards.PlayerScope playerScope, Leaderboards.TimeScope timeScope)
    {
        const int ScoresWanted = 50;
        const int RanksAbovePlayer = 40;
        const int PlayersRemembered = 100;
        const int Unknown = -1;

        readonly Queue<int> recentlyUsedPlayers = [];
        int consecutiveFails;
        int localPlayerRank = Unknown;

        /// <summary>Seconds to the next request; negative while one is pending.</summary>
        public float downloadInTime { get; private set; } = 1;

        /// <summary>Best first.</summary>
        public PlayerScore[] mostRecentScores { get; private set; } = [];

        public void Update()
        {
            if (downloadInTime < 0)
                return;

            downloadInTime -= Game.unscaledDeltaTime;
            if (downloadInTime >= 0)
                return;

            // Goes to -1 before the request is made, since OnAnswer may overwrite it at once.
            // Without a sign-in it rests at 0, so the next Update tries again.
            downloadInTime = Leaderboards.IsAuthenticated ? -1 : 0;
            if (!Leaderboards.IsAuthenticated)
                return;

            // A request for a single score first, only to learn the player's own rank.
            (int firstRank, int count) = localPlayerRank == Unknown
                ? (1, 1)
                : (Math.Max(1, localPlayerRank - RanksAbovePlayer), ScoresWanted);
            // Rank 100 asks for ranks 60 to 109; rank 20 would start at -20 and is raised to 1.
            Leaderboards.DownloadScores(leaderboardIndex, timeScope, playerScope, firstRank, count, OnAnswer);
        }

        public void OnAnswer(ScoresRequest request, PlayerScore[] scores)
        {
            if (request.numScores <= 0)
            {
                // Waits 5, 10, 15, 20 and then 25 seconds as failures follow one another. The
                // scores already held stay in use.
                downloadInTime = Math.Min(++consecutiveFails, 5) * 5;
                return;
            }

            bool wasProbe = scores.Length == 1;
            consecutiveFails = 0;
            localPlayerRank = request.localPlayerScore.rank;
            downloadInTime = wasProbe ? 0.5f : 60;
            // The array may be longer than what was filled in, so it is cut to numScores.
            if (!wasProbe)
                mostRecentScores = scores[..Math.Min(request.numScores, scores.Length)];
        }

        internal bool WasUsedRecently(in PlayerScore player) => recentlyUsedPlayers.Contains(player.playerId.hash);

        internal void MarkAsUsed(in PlayerScore player)
        {
            // Beyond 100 players the oldest is forgotten and may be chosen again.
            recentlyUsedPlayers.Enqueue(player.playerId.hash);
            if (recentlyUsedPlayers.Count > PlayersRemembered)
                recentlyUsedPlayers.Dequeue();
        }
    }
}

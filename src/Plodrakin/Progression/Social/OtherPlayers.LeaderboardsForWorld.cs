/*
 * Picks a player for a stretch of street from two downloaded lists, friends first and strangers
 * second. OtherPlayers keeps one instance per world, advances its two lists and calls
 * TakePlayerFor as the run goes on. A successful pick changes the state: the chunk is spent, and
 * the friend or stranger is noted so as not to be picked again soon.
 */
namespace Plodrakin.Progression;

public sealed partial class OtherPlayers
{
    /// <summary>The distances others have reached in one world, and the choice of who stands in which chunk.</summary>
    public sealed class LeaderboardsForWorld(int distanceBoard)
    {
        const int LeastBestScore = 11;
        const int NarrowSpread = 40;

        public readonly DownloadedScores globalDailyDistances =
            new(distanceBoard, Leaderboards.PlayerScope.Global, Leaderboards.TimeScope.Today);

        public readonly DownloadedScores friendsAlltimeDistances =
            new(distanceBoard, Leaderboards.PlayerScope.Friends, Leaderboards.TimeScope.AllTime);

        int lastDancerPlayerSpawnedInChunk = -1;
        /// <summary>
        /// Starts with score 0, and its score is a lower bound for the next friend, so friends are
        /// taken in order of rising distance.
        /// </summary>
        PlayerScore lastSpawnedFriend;

        /// <summary>A friend who got about this far, or else a stranger; at most one to a chunk.</summary>
        internal PlayerScore? TakePlayerFor(int chunk, int chunkLength, int distanceReached)
        {
            if (chunk <= lastDancerPlayerSpawnedInChunk)
                return null;

            // With chunks of 20, chunk 10 and 195 reached, a friend must have more than 155 and
            // less than 220, a stranger at least 160 and less than 240.
            var player = TakeFriend(distanceReached - 2 * chunkLength, chunkLength * (chunk + 1))
                ?? TakeStranger(chunkLength * (chunk - 2), chunkLength * (chunk + 2));
            if (player != null)
                lastDancerPlayerSpawnedInChunk = chunk;
            return player;
        }

        PlayerScore? TakeFriend(long beyond, long before)
        {
            var friends = friendsAlltimeDistances.mostRecentScores;
            beyond = Math.Max(beyond, lastSpawnedFriend.score);
            // The list is best first, so walking from its end meets the shortest distances first.
            // The first friend past the bound is the nearest one; if even that one is too far
            // ahead, the rest are too, and the search ends with null.
            for (int i = friends.Length - 1; i >= 0; i--)
            {
                if (friends[i].isFriend != 0 && friends[i].score > beyond)
                    return friends[i].score < before ? lastSpawnedFriend = friends[i] : null;
            }

            return null;
        }

        PlayerScore? TakeStranger(long from, long before)
        {
            // When everyone got about equally far, waiting for their distance would leave the street empty.
            if (StrangersSpread() < NarrowSpread)
                (from, before) = (0, long.MaxValue);

            var players = globalDailyDistances.mostRecentScores;
            for (int i = players.Length - 1; i >= 0; i--)
            {
                var player = players[i];
                if (player.isFriend == 0 && player.score >= from && player.score < before
                    && new PlayerContext(player.context).bestScore >= LeastBestScore
                    && !globalDailyDistances.WasUsedRecently(player))
                {
                    globalDailyDistances.MarkAsUsed(player);
                    return player;
                }
            }

            return null;
        }

        /// <summary>
        /// Distances from 100 to 130 give 30, which is below NarrowSpread and lifts the distance
        /// limits. Without strangers the result is hugely negative, which lifts them too, but then
        /// there is nobody to find.
        /// </summary>
        long StrangersSpread()
        {
            (long lowest, long highest) = (long.MaxValue, 0);
            foreach (var player in globalDailyDistances.mostRecentScores)
            {
                if (player.isFriend == 0)
                    (lowest, highest) = (Math.Min(lowest, player.score), Math.Max(highest, player.score));
            }

            return highest - lowest;
        }
    }
}

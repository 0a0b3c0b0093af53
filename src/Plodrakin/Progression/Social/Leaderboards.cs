/*
 * Keeps the sign-in state of an optional social service and packs a world and a board type into
 * one index. Initialize has to run before PermitLoginView will ask the service to sign in; once it
 * has answered, IsAuthenticated follows what the service reports. Scores and achievements go to
 * the service without a look at that state, and are dropped if there is no service. Update polls
 * the active requests and hands finished ones to their callbacks.
 */
namespace Plodrakin.Progression;

/// <summary>
/// The game's side of the platform's social service. This edition never calls <see cref="Update"/>, so nobody is signed
/// in and nothing is shown, submitted or downloaded.
/// </summary>
public static class Leaderboards
{
    const int LoginAttempts = 3;
    const int BoardsPerWorld = 2;

    static bool isAttemptingLogin;
    /// <summary>
    /// Drops straight to 0 when the service answers, whatever the answer: IsAuthenticated needs
    /// that 0, and PermitLoginView won't ask again while it stands.
    /// </summary>
    static int loginAttemptsLeft = LoginAttempts;

    public delegate void ScoresCallback(ScoresRequest request, PlayerScore[] scores);

    public enum LeaderboardType
    {
        BestScore,
        DistanceReached,
    }

    public enum TimeScope
    {
        Today,
        Weekly,
        AllTime,
    }

    public enum PlayerScope
    {
        Global,
        Friends,
    }

    public static ISocialService? Service { get; set; }

    public static bool HasInitialised { get; private set; }

    public static List<ScoreRequestHandle> activeRequests { get; } = [];

    public static int Scores => GetIndex(Game.Instance.currentWorldType, LeaderboardType.BestScore);

    public static int DistanceReached => GetIndex(Game.Instance.currentWorldType, LeaderboardType.DistanceReached);

    public static bool IsAuthenticated => HasInitialised && loginAttemptsLeft == 0 && Service is { IsSignedIn: true };

    /// <summary>
    /// GetLeaderboardID undoes this by division and remainder: world 3 with DistanceReached gives 3
    /// * 2 + 1 = 7, and 7 / 2 = 3, 7 % 2 = 1 lead back. With more board types than BoardsPerWorld,
    /// the indices of neighbouring worlds would collide.
    /// </summary>
    public static int GetIndex(WorldType world, LeaderboardType type) => (int)world * BoardsPerWorld + (int)type;

    public static string? GetLeaderboardID(int index)
    {
        var world = World.worlds.FirstOrDefault(world => (int)world.worldType == index / BoardsPerWorld);
        return (LeaderboardType)(index % BoardsPerWorld) == LeaderboardType.BestScore
            ? world?.platformLeaderboardID_BestScore
            : world?.platformLeaderboardID_DistanceReached;
    }

    public static void Initialize()
    {
        if (PelkoDataManager.HasKey("hasTriedSignIn"))
            Inventory.Instance.HasTriedSignIn.Bool = true;
        HasInitialised = true;
    }

    public static void PermitLoginView()
    {
        if (!HasInitialised || isAttemptingLogin || loginAttemptsLeft <= 0 || Service == null)
            return;

        // Set before the call, so that a service which answers at once leaves it cleared.
        isAttemptingLogin = true;
        Inventory.Instance.HasTriedSignIn.Bool = true;
        Service.Authenticate(() => (isAttemptingLogin, loginAttemptsLeft) = (false, 0));
    }

    /// <summary>
    /// Refilling the attempts makes IsAuthenticated false until the service answers again, even for
    /// a player who is signed in.
    /// </summary>
    public static void AttemptLogin()
    {
        loginAttemptsLeft = LoginAttempts;
        PermitLoginView();
    }

    public static void ShowUI()
    {
        if (IsAuthenticated)
            Service?.ShowLeaderboards();
        else
            AttemptLogin();
    }

    public static void SubmitScore(int index, long score)
    {
        // An unknown world or a board without an ID ends here, and the score is not sent.
        if (GetLeaderboardID(index) is { Length: > 0 } id)
            Service?.ReportScore(id, score);
    }

    public static void UnlockAchievement(Achievement achievement) => Service?.ReportProgress(
        achievement.platformId, 100, () => Log.Info("Succesfully uploaded achievement " + achievement.id));

    /// <summary>No platform offers downloads to this edition: the callback is never called.</summary>
    public static void DownloadScores(
        int index, TimeScope timeScope, PlayerScope playerScope, int firstRank, int count, ScoresCallback callback)
    {
    }

    public static void Update()
    {
        var game = Game.Instance;
        if (!HasInitialised && game.startupCameraTransitionOutAmount >= 1 && game.transitionBackTotal <= 0)
            Initialize();

        // Runs backwards so that a removal doesn't shift entries still to be visited. A negative
        // numScores marks a request still pending; a finished one leaves the list before its
        // callback runs, so it can't be delivered twice.
        for (int i = activeRequests.Count - 1; i >= 0; i--)
        {
            var handle = activeRequests[i];
            if (handle.Request.numScores >= 0)
            {
                activeRequests.RemoveAt(i);
                handle.Callback(handle.Request, handle.Scores);
            }
        }
    }

    /// <summary>A request that the platform is filling in, and who waits for it.</summary>
    public sealed record ScoreRequestHandle(ScoresRequest Request, PlayerScore[] Scores, ScoresCallback Callback);
}

namespace Plodrakin.Progression;

/// <summary>A device platform's sign-in, leaderboards and achievements. A desktop has none.</summary>
public interface ISocialService
{
    bool IsSignedIn { get; }

    void Authenticate(Action answered);

    void ShowLeaderboards();

    void ReportScore(string leaderboardId, long score);

    void ReportProgress(string achievementId, double percent, Action answered);
}

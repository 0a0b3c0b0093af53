namespace Plodrakin.Platform;

/// <summary>The real-name check and the limits on play time that go with it.</summary>
public interface IPlayTimeService
{
    /// <summary>As found by the last check.</summary>
    bool IsGuest { get; }

    /// <param name="initialised">Gets the outcome and a text.</param>
    /// <param name="notice">Gets the action, the service's event code, a title and the text to show.</param>
    /// <param name="disconnected">Gets a title and the text to show.</param>
    void Initialise(
        Action<bool, string> initialised,
        Action<PlayTimeAction, int, string, string> notice,
        Action<string, string> disconnected);

    void VerifyCertification(string accountId, Action<PlayTimeAction> answer);

    void ReportOnline(Action<bool, string> answer);

    void ReportOffline(Action<bool, string> answer);
}

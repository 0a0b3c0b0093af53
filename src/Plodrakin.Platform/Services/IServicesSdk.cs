namespace Plodrakin.Platform;

/// <summary>The publisher's services. Every answer arrives on a later frame, never inside the call.</summary>
public interface IServicesSdk
{
    /// <summary>The distribution channel that this copy was published on.</summary>
    string ChannelCode { get; }

    string DeviceId { get; }

    /// <summary>
    /// Whether <paramref name="accountId"/> is the account that logs in on this device as it was known before its id
    /// had to be made anew, so that whatever was saved for it belongs to that account now.
    /// </summary>
    bool IsFormerId(string accountId) => false;

    string TermsLink { get; }
    string PrivacyPolicyLink { get; }
    bool IsLoggedIn { get; }
    IAdvertService Adverts { get; }
    IPlayTimeService PlayTime { get; }

    void Initialise(string appKey);

    void SetAccountCallbacks(Action<AccountEvent, ServicesUser?> login, Action<AccountEvent> logout);

    void Login(LoginKind kind, string? extra = null);

    void Logout();

    /// <summary>An online parameter; empty when the service has none.</summary>
    string GetParameter(string key);

    bool GetFlag(string key, bool fallback);

    void OpenWebPage(string link);

    /// <param name="answer">Gets a JSON object whose "code" is 1 when the player wants to leave.</param>
    void ShowExitDialog(Action<string> answer);

    void ShowRecordedVideo();

    void SendEvent(string name, IReadOnlyDictionary<string, string>? parameters);
}

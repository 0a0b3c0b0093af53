namespace Plodrakin.Edition;

/// <summary>One notice of the play-time service.</summary>
/// <param name="eventAction">Whether play may go on.</param>
/// <param name="errorCode">The service's event code.</param>
/// <param name="message">The title.</param>
/// <param name="describe">The text to show.</param>
public record AntiAddictionData(PlayTimeAction eventAction, int errorCode, string message, string describe)
{
    public bool IsBanPay { get; init; }

    public bool IsAntiTimeOver => eventAction == PlayTimeAction.EndGame && !IsGuest;
    public bool IsGuestTimeOver => eventAction == PlayTimeAction.EndGame && IsGuest;
    public bool IsGuestBanPay => IsBanPay && IsGuest;

    static bool IsGuest => AntiAddictionManager.Instance.IsGuestDuration;
}

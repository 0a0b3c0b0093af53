namespace Plodrakin.Edition;

/// <summary>A notice from a store, whose message is also its text.</summary>
public sealed record StoreAntiAddictionData(int errorCode, string message, string numbers)
    : AntiAddictionData(PlayTimeAction.ResumeGame, errorCode, message, message);

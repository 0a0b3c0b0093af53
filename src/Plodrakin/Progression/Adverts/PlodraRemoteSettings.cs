namespace Plodrakin.Progression;

/// <summary>Values that can be tuned from outside, through the online parameters. Play does not use them yet.</summary>
public static class PlodraRemoteSettings
{
    public static float gameplayTimeScale =>
        float.TryParse(Services.Sdk.GetParameter(nameof(gameplayTimeScale)), out float scale) ? scale : 1f;
}

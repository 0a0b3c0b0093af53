namespace Plodrakin.Progression;

/// <summary>Values that can be tuned from outside, through the online parameters. Play does not use them yet.</summary>
public static class PlodraRemoteSettings
{
    // A scale beyond this, or not above 0, would stop time or tear the walker apart.
    const float MostTimeScale = 10f;

    public static float gameplayTimeScale =>
        float.TryParse(Services.Sdk.GetParameter(nameof(gameplayTimeScale)), out float scale)
        && scale is > 0f and <= MostTimeScale
            ? scale
            : 1f;
}

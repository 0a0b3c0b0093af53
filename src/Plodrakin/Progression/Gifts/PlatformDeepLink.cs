namespace Plodrakin.Progression;

/// <summary>Asks a phone's activity about the link that opened it. Nothing uses it yet.</summary>
public sealed class PlatformDeepLink : Component
{
    public const string PlayerClass = "com.example.plodrakin.Player";

    /// <summary>The answer when there is none to be had.</summary>
    public const string NoValue = "null";

    public static string GetURL() => Ask("ReturnURL", null);

    public static string GetValueInString(string name) => Ask("ReturnValue", name);

    public static int GetValueInInt(string name) => int.TryParse(GetValueInString(name), out int value) ? value : 0;

    public static float GetValueInFloat(string name) =>
        float.TryParse(GetValueInString(name), out float value) ? value : 0;

    static string Ask(string method, string? argument)
    {
        try
        {
            IDeviceObject activity = DeviceClasses.GetStatic(PlayerClass, "currentActivity")
                ?? throw new MissingMemberException("This device has no activity to ask about a link.");
            return activity.Call(method, argument) as string ?? NoValue;
        }
        catch (MissingMemberException failure)
        {
            Log.Warning(failure.Message);
            return NoValue;
        }
    }
}

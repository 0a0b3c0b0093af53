namespace Plodrakin.Platform;

/// <summary>The program as the game sees it.</summary>
public static class Application
{
    public static HostSettings Settings { get; internal set; } = new() { DataFolder = "" };
    public static string Version => typeof(Application).Assembly.GetName().Version!.ToString(3);
    public static string DataFolder => Settings.DataFolder;

    /// <summary>The device's local date and time. The player can change it.</summary>
    public static DateTime LocalNow => Settings.Clock.GetLocalNow().DateTime;

    public static int TargetFrameRate { get; set; } = 60;
    public static bool IsQuitting { get; private set; }

    /// <summary>Set by the host. Losing the focus is the application's pause, and lets go of every key.</summary>
    public static bool HasFocus
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (!value)
                Input.ReleaseAll();
            Scene.Broadcast(Callback.OnApplicationPause);
        }
    } = true;

    /// <summary>Set by a host that has a browser to hand.</summary>
    public static Action<Uri>? UrlOpener { get; set; }

    /// <summary>The host stops after this frame.</summary>
    public static void Quit() => IsQuitting = true;

    /// <summary>Only web addresses are handed on: the system would run anything else.</summary>
    public static void OpenUrl(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https")
            UrlOpener?.Invoke(address);
        else
            Log.Warning($"Not a web address: {url}");
    }
}

using System.Runtime.InteropServices;
using Plodrakin.Content;
using Plodrakin.Window;

namespace Plodrakin.Desktop;

/// <summary>The game as a player starts it.</summary>
static class DesktopGame
{
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Plodrakin");

    /// <summary>Plays until the window closes, and returns the exit code.</summary>
    public static int Play(string dataFolder, WindowSize? size, bool isDeveloper, string? launchLink)
    {
        var settings = new HostSettings
        {
            DataFolder = Path.GetFullPath(dataFolder),
            IsDeveloper = isDeveloper,
            Language = SystemLanguage()
        };
        if (size is { } asked)
            settings = settings with { Width = asked.Width, Height = asked.Height };

        using var log = new LogFile(settings.DataFolder);
        using QuitSignals signals = new();
        try
        {
            using var host = new WindowHost(settings, () => Start(launchLink), fitsScreen: size is null);
            while (!host.IsOver && !signals.WasReceived)
            {
                host.Step();
                WorkAhead();
            }

            return 0;
        }
        catch (Exception problem) when (problem is ContentException or WindowException)
        {
            Log.Error(problem.Message);
            return 1;
        }
    }

    /// <summary>What the engine boots: the content, and the launch screen.</summary>
    public static void Start(string? launchLink)
    {
        GameContent.Register();
        if (launchLink is not null)
            SavedSettings.SetString(DevGiftManager.LinkKey, launchLink);
        Sounds.MakeAllInBackground();
        Scene.Load(GameContent.LaunchSceneIndex);
    }

    /// <summary>What is done between two frames.</summary>
    public static void WorkAhead()
    {
        ContentCheck.Advance();
        Preloader.Advance();
    }

    // Windows sets no language variable, and one that a shell there sets need not be the language of its menus.
    static string SystemLanguage() => (OperatingSystem.IsWindows() ? WindowsLanguage() : UnixLanguage()) ?? "en";

    static string? UnixLanguage() => ((string[])["LC_ALL", "LC_MESSAGES", "LANG"])
        .Select(Environment.GetEnvironmentVariable)
        .FirstOrDefault(language => !string.IsNullOrEmpty(language));

    static string? WindowsLanguage()
    {
        // Long enough for any tag that the system writes, its terminating zero included.
        var name = new char[85];
        int length = LCIDToLocaleName(GetUserDefaultUILanguage(), name, name.Length, 0);
        return length > 1 ? new string(name, 0, length - 1) : null;
    }

    [DllImport("kernel32.dll")]
    static extern ushort GetUserDefaultUILanguage();

    [DllImport("kernel32.dll", CharSet = CharSet.Unicode)]
    static extern int LCIDToLocaleName(uint locale, [Out] char[] name, int size, uint flags);
}

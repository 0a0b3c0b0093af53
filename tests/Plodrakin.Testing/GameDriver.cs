using Plodrakin.Content;

namespace Plodrakin.Testing;

/// <summary>
/// The real game on the headless host, played through real input. Any exception in the game is thrown here.
/// </summary>
public sealed partial class GameDriver : HeadlessHost
{
    // The game builds everything at once in the engine's first frames, which a player spends on the launch screen.
    const int FramesOnLaunchScreen = 4;

    readonly bool skipsLaunchScreen;

    GameDriver(GameSetup setup, bool skipsLaunchScreen)
        : base(() => Start(skipsLaunchScreen, setup.Prepare), SettingsFor(setup), typeof(Game).Assembly)
    {
        this.skipsLaunchScreen = skipsLaunchScreen;
    }

    /// <summary>Starts as a player does, on the launch screen.</summary>
    public static GameDriver AtLaunch(GameSetup? setup = null) =>
        new(setup ?? new GameSetup(), skipsLaunchScreen: false);

    /// <summary>Goes straight to the game scene, signed in as nobody, and lets it settle for so many seconds.</summary>
    public static GameDriver InGame(GameSetup? setup = null, float settleSeconds = 4f)
    {
        var driver = new GameDriver(setup ?? new GameSetup(), skipsLaunchScreen: true);
        try
        {
            driver.Enter(settleSeconds);
            return driver;
        }
        catch
        {
            driver.Dispose();
            throw;
        }
    }

    /// <summary>Quits and starts again the same way, with whatever was saved.</summary>
    public void Relaunch(float settleSeconds = 4f)
    {
        Reboot(() => Start(skipsLaunchScreen, null));
        if (skipsLaunchScreen)
            Enter(settleSeconds);
    }

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            if (Directory.Exists(Settings.DataFolder))
                Directory.Delete(Settings.DataFolder, recursive: true);
        }
    }

    static HostSettings SettingsFor(GameSetup setup)
    {
        HostSettings settings = FreshSettings(setup.DataFolder) with
        {
            Width = setup.Width,
            Height = setup.Height,
            Seed = setup.Seed,
            IsDeveloper = setup.IsDeveloper,
        };
        if (setup.ContentFolder is { } content)
            settings = settings with { ContentFolder = content };
        if (setup.ServicesJson is { } json)
            File.WriteAllText(Path.Combine(settings.DataFolder, "services.json"), json);
        return settings;
    }

    static void Start(bool skipsLaunchScreen, Action? prepare)
    {
        GameContent.Register();
        prepare?.Invoke();
        if (!skipsLaunchScreen)
            Scene.Load(GameContent.LaunchSceneIndex);
    }

    void Enter(float settleSeconds)
    {
        Step(FramesOnLaunchScreen);
        Scene.Load(GameContent.WalkerSceneIndex);
        Step();
        StepSeconds(settleSeconds);
    }
}

namespace Plodrakin.Testing;

/// <summary>
/// Someone new to the game, as far as a bot can be: walks with a person's timing, takes a moment over each screen,
/// accepts what is offered, spends coins on prizes, and tries each world as it opens.
/// </summary>
public sealed class NewPlayer(GameDriver driver, int seed)
{
    const float ReadingSeconds = 1.5f;
    const float DeliverySeconds = 4;
    const float SecondsInOneWorld = 240;

    /// <summary>What tempts the player, the most tempting first.</summary>
    static readonly string[] Offers =
    [
        "MissionAcceptButton", "ReviveMenu/Buttons/Free", "ReviveMenu/Skip", "DoubleCoinsMenu/Double", "DoubleButton",
        "SetReminderMenu/Yes", "Skip", "FreeGift", "WatchAd", "FreeLaunch", "Launch", "SpecialButtons/WinAPrize",
    ];

    static readonly string[] WaysOn = ["Continue", "Back", "back"];

    readonly WalkingBot bot = new(driver, seed) { ReleaseError = 0.05f, Hesitation = 0.3f };
    readonly double startedAt = Time.UnscaledNow;
    double nextWorldAt;
    int worldsTried = 1;

    public static int OpenWorlds => World.worlds.Take(World.worldsLength).Count(world => world.IsUnlocked);

    public double SecondsPlayed => Time.UnscaledNow - startedAt;

    bool WantsAnotherWorld =>
        OpenWorlds > worldsTried || (worldsTried > 1 && SecondsPlayed > nextWorldAt);

    /// <summary>Takes one step, or makes one choice in a menu.</summary>
    public void Play()
    {
        if (Game.Instance.CanPause && Game.Instance.inGameMenuState == InGameMenuState.None && WalkingBot.CanStep)
        {
            if (!TryClick("WorldButton"))
                bot.TakeStep();
            return;
        }

        driver.StepSeconds(ReadingSeconds);
        if (Game.Instance.IsInWorldSelect)
            ChooseWorld();
        else
            _ = TryClick(Offers) || (WantsAnotherWorld && TryClick("BottomButtons/Worlds")) || TryClick(WaysOn);
    }

    void ChooseWorld()
    {
        int open = OpenWorlds;
        int wanted = open > worldsTried ? open - 1 : ((int)World.Instance.worldType + 1) % open;
        (worldsTried, nextWorldAt) = (open, SecondsPlayed + SecondsInOneWorld);
        for (int toGo = wanted - (int)World.Instance.worldType; toGo != 0; toGo -= Math.Sign(toGo))
        {
            driver.Press(toGo > 0 ? Key.Right : Key.Left);
            driver.StepSeconds(ReadingSeconds);
        }
        driver.StartRun();
    }

    bool TryClick(params string[] paths)
    {
        if (paths.FirstOrDefault(GameDriver.CanClick) is not { } path)
            return false;

        // Offers come and go, so this clicks where the control is now and does not wait for it to rest.
        Vector2 at = GameDriver.FindControl(path)!.ScreenCenter!.Value / Screen.Size;
        driver.ClickAt(at.X, at.Y);
        if (path == "FreeGift")
            driver.StepSeconds(DeliverySeconds);
        return true;
    }
}

/*
 * Replays fixed sequences of menu actions against a running game and checks that the walker can
 * still set off afterwards. The theory starts one run, hands the words of its path to Do one by
 * one, and then starts a second run with the same seeded monkey. Do reads the game's state at the
 * moment of the deed, so the same word can take another route depending on the screen reached
 * before it.
 */
namespace Plodrakin.Tests;

/// <summary>Ways through the menus after which long play once found no way to take a step.</summary>
public sealed class WayBackTests
{
    const string ToWorlds = "worlds";

    [Theory]
    [InlineData("stand", ToWorlds, "prize", "back", "play")]
    [InlineData(ToWorlds, "prize", "stand", "back", "play")]
    [InlineData("fall", "prize", "launch", "stand", "back", ToWorlds, "play")]
    [InlineData("notice", ToWorlds, "play")]
    [InlineData("fall", "prize", "notice", "back", ToWorlds, "play")]
    public void AfterPlayInWorldSelectTheWalkerSetsOff(params string[] path)
    {
        using var driver = GameDriver.AtLaunch(Players.Developer);
        var monkey = new Monkey(driver, 1);
        monkey.StartARun();

        foreach (string deed in path)
            Do(driver, deed);

        Assert.True(Game.Instance.CanPause);
        monkey.StartARun();
    }

    /// <summary>
    /// A word that matches no case only lets two seconds pass, so a misspelt deed does not fail
    /// here.
    /// </summary>
    static void Do(GameDriver driver, string deed)
    {
        Game game = Game.Instance;
        switch (deed)
        {
            case "stand":
                driver.Press(Key.F1);
                driver.Click("ProgressTab");
                driver.Click("Progress/SpawnMissionStand");
                driver.Press(Key.F1);
                break;
            case "fall":
                new WalkingBot(driver).Walk(2);
                Runs.Trip();
                driver.StepSeconds(2);
                break;
            // The guarded case has to come first: during a run the way leads through the pause
            // menu, while the plain case below clicks a button that is reached without pausing.
            case ToWorlds when game.CanPause:
                driver.Click("Pause");
                driver.Click("Unpause/Buttons/Worlds");
                break;
            case ToWorlds:
                driver.Click("Worlds");
                break;
            case "prize" when game.IsInWorldSelect:
                driver.Click("WinAPrize");
                break;
            case "prize":
                game.mainButtons.WinAPrizeButtonPressed();
                break;
            case "launch":
                driver.Click("Launch");
                // The launch counts as over once hasStartedLaunch is false again.
                driver.StepUntil(() => !game.launcherMachine.hasStartedLaunch, 30);
                break;
            case "back":
                driver.Click("Back");
                break;
            // The service's notice comes 40 s after the player went online.
            case "notice":
                driver.StepUntil(() => GameDriver.CanClick("AntiAddictionUI/Shade/Card/Buttons/Back"), 60);
                driver.Click("AntiAddictionUI/Shade/Card/Buttons/Back");
                break;
            case "play":
                driver.Click(game.worldSelectMenu.playButton);
                driver.StepUntil(() => game.CanPause, 10);
                break;
        }
        driver.StepSeconds(2);
    }
}

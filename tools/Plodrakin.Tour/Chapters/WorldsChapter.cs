/*
 * Gives four worlds the same visit: pictures at set distances, an ending, then the menus. Visit
 * plays the run and passes its name on to ShowMenus, which needs the run to be over.
 */
namespace Plodrakin.Tour;

/// <summary>
/// The worlds beyond the City: where each starts, a stroll through it, a fall, and the menus after it.
/// </summary>
sealed class WorldsChapter : Chapter
{
    protected override void Play()
    {
        Visit("lava", WorldType.Lava, 21, 36, 51, 66, 81, 96, 111);
        Visit("holiday", WorldType.Holiday, 21, 36, 51, 66, 81, 96, 111);
        Visit("clouds", WorldType.CheckpointChallenge, 21, 36, 51, 66, 81, 96, 111);
        Visit("stadium", WorldType.RaceTrack, 15, 35);
    }

    /// <summary>
    /// Stops must ascend, as one already passed would be photographed at once. Distances are padded
    /// to three digits, so 21 in lava gives lava-021m.
    /// </summary>
    void Visit(string name, WorldType world, params int[] stops)
    {
        var bot = new WalkingBot(StartInGame(GameSetup.In(world)));
        Driver.StartRun();
        Shoot($"{name}-000m");
        foreach (int distance in stops)
        {
            WalkUntil(bot, () => WalkingBot.Walker.CurrentDistanceReached >= distance);
            Shoot($"{name}-{distance:D3}m");
        }

        // The race is walked with a condition that never holds, while the other worlds end in a
        // fall.
        if (world == WorldType.RaceTrack)
            bot.WalkUntil(() => false);
        else
            bot.FallOnACrack();
        ShootAfter(1.2f, $"{name}-end");
        ShowMenus(name);
    }

    void ShowMenus(string name)
    {
        Driver.StepSeconds(4);
        // Clears as many Skip buttons as turn up, possibly none, before the menu is photographed.
        while (GameDriver.CanClick("Skip"))
        {
            Driver.Click("Skip");
            Driver.StepSeconds(2);
        }
        Shoot($"{name}-menu");

        Driver.Click("BottomButtons/Settings");
        ShootAfter(3, $"{name}-settings");
        Driver.Click("SettingsCanvas/Back");
        Driver.StepSeconds(3);

        Game.Instance.mainButtons.OpenFreeGift(true);
        ShootAfter(1.3f, $"{name}-delivery");
        ShootAfter(3.5f, $"{name}-gift");
    }
}

/*
 * Times the frames of a scroll through character select in a headless game. Measure lets the game
 * run untimed, opens the menu, and has ScrollTo press a key until the wanted character is
 * selected, with one FrameMeter gathering both directions into a single figure.
 */
namespace Plodrakin.Bench;

/// <summary>A player's first look through character select: the whole cast, there and back.</summary>
static class CharacterScroll
{
    const int FramesBeforeTheMenu = 240;
    const int FramesPerCharacter = 12;
    const int MostFrames = 3000;

    public static void Measure()
    {
        using var driver = GameDriver.InGame(new GameSetup { Prepare = Prepare }, settleSeconds: 0);
        // Four seconds of play at 60 frames a second, with the work ahead done after each frame,
        // so that it does not fall into the timed ones.
        for (int frame = 0; frame < FramesBeforeTheMenu; frame++)
        {
            driver.Step();
            DesktopGame.WorkAhead();
        }
        driver.Click("Costumes");
        driver.StepSeconds(2);

        var meter = new FrameMeter(driver);
        ScrollTo(CharacterContent.Catalogue().Length - 1, Key.Right, meter);
        ScrollTo(0, Key.Left, meter);
        Report.Print("menu_frame_ms_p99", meter.Milliseconds(percentile: 99));
    }

    static void Prepare()
    {
        GameDriver.PassTutorial();
        foreach (CharacterProperties character in CharacterContent.Catalogue())
        {
            character.legs.Unlock();
            character.body.Unlock();
            character.head.Unlock();
        }

        // Headless frames outrun the thread that makes these while a player is still on the launch screen.
        Parallel.ForEach(Sounds.AllClips(), clip => _ = clip.Samples);
    }

    static void ScrollTo(int character, Key key, FrameMeter meter)
    {
        for (int frame = 0; Game.Instance.characterTurnTable.scrollStates[0].selectedIndex != character; frame++)
        {
            if (frame == MostFrames)
                throw new TimeoutException("Character select does not scroll.");
            // The key is down for one frame in twelve, so each cycle is a fresh press; 3000 frames
            // allow 250 of them.
            Input.FeedKey(key, isDown: frame % FramesPerCharacter == 0);
            meter.PlayFrame();
        }
        Input.FeedKey(key, isDown: false);
    }
}

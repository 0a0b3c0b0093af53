/*
 * Drives the prize machine through whole launches in a running game and compares coins, wheel,
 * landing tile and menu state afterwards. Most tests cut the catalogue with Start, open
 * LauncherSelect and launch, and hasStartedLaunch tells them when a launch has begun and when its
 * result is in. LockOnly and OwnEverything run while the game is being prepared, so what is left
 * to win is settled before the machine opens. The fall helpers reach the machine from the end of a
 * run, which matters to the tests of leaving it.
 */
using static Plodrakin.Tests.Collecting;

namespace Plodrakin.Tests;

public sealed class PrizeMachineTests
{
    const string FreeLaunch = "FreeLaunch";
    /// <summary>
    /// This is the name the click searches for, so its spelling has to match the button.
    /// </summary>
    const string SecondLaunch = "againAPrize";

    [Fact]
    public void EachRarityStopsTheWheelOnItsWedgeAndLandsTheBodyOnItsTile()
    {
        using GameDriver game = Start([0, 1, 2, 3], coins: 300);
        game.Open(MenuState.LauncherSelect);

        for (int type = 0; type < 3; type++)
        {
            // Launch types count from 0 and the rarities that can be won from 1, so type 0 must
            // give rarity 1. Three new pieces at 100 coins each use up the 300.
            Machine.overrideSelection = type;
            game.Launch();

            CharacterSliceProperties prize = Machine.unlockedSlice!.properties;
            Assert.Equal((type + 1, true), (prize.characterProperties.rarity, prize.isUnlocked));
            // Folds full turns of the three wedges away. The half wedge added before and taken off
            // after keeps a wheel resting just short of wedge 0 near 0: -0.005 stays -0.005, where
            // plain folding would give 2.995.
            Assert.Equal(type, Calc.Repeat(Machine.rotatedToIndex + 0.5f, 3) - 0.5f, tolerance: 0.01f);
            Assert.Equal(Machine.playerLandedOnTile, Machine.GetTileForPosition(BiPed.Instance!.bellyCenter.Z));
        }

        Assert.Equal(0, Coins);
        Assert.False(GameDriver.CanClick("Launch"));
    }

    [Fact]
    public void WithNothingToDrawALaunchIsRefusedAndCostsNothing()
    {
        using GameDriver game = Start([0, 0], coins: 100);
        game.Open(MenuState.LauncherSelect);

        // Both characters are free, so there is no piece to draw. The button and two direct calls
        // are tried, because each could start a launch by its own path.
        game.Click("Launch");
        Machine.PelkoPurchaseLaunch();
        Machine.LaunchWithoutSpin();

        Assert.Equal((100, false), (Coins, Machine.hasStartedLaunch));
    }

    [Fact]
    public void ARepeatPaysOnlyAfterACoinLaunchAndOffersOneSecondLaunch()
    {
        using GameDriver game = Start([0, 1], coins: 100, OwnEverything);
        game.Open(MenuState.LauncherSelect);

        // The only character with a rarity is already owned, so each launch here is a repeat. A
        // free one leaves the 100 coins as they were.
        game.Launch(FreeLaunch);
        Assert.Equal(100, Coins);

        game.Launch();
        // The launch costs 100 and the repeat gives 20 back.
        Assert.Equal(20, Coins);

        // The second launch neither costs nor pays, though it is a repeat too, and its button must
        // then be gone.
        game.Launch(SecondLaunch);
        Assert.Equal(20, Coins);
        Assert.False(GameDriver.CanClick(SecondLaunch));
    }

    [Fact]
    public void PressesDuringALaunchChangeNothing()
    {
        using GameDriver game = Start([0, 1], coins: 200, OwnEverything);
        game.Open(MenuState.LauncherSelect);

        game.Press(Key.Enter);
        game.StepUntil(() => Machine.IsFlying);
        // The handlers are called directly, so the launch state itself has to turn them away,
        // whatever the buttons on screen allow.
        Machine.PurchaseLaunch();
        Machine.PelkoPurchaseLaunch();
        Machine.BackPressed();
        Machine.ContinuePressed();
        game.StepUntil(() => !Machine.hasStartedLaunch);

        // One paid launch and one repeat make 200 - 100 + 20 = 120. Still being in the launcher
        // shows that Back and Continue did nothing.
        Assert.Equal((120, true), (Coins, Game.Instance.IsInLauncherSelect));
    }

    // The developer's capsule prize, given while the wheel turns (from early in its spin to its last half wedge) or
    // once it has settled, moves the launch to another rarity; the launch still ends and Escape still leaves. A wheel
    // still turning stops on the new rarity; a settled one stays where it is.
    [Theory]
    [InlineData(0.6f, 2)]
    [InlineData(1.3f, 2)]
    [InlineData(2.5f, 2)]
    [InlineData(4f, 0)]
    public void ACapsulePrizeDuringALaunchLetsItEndAndThePlayerLeave(float secondsIntoTheLaunch, int wedgeShown)
    {
        using GameDriver game = Start([0, 1, 2, 3], coins: 100, developer: true);
        game.Open(MenuState.LauncherSelect);
        Machine.overrideSelection = 0;
        // A plain click is used because the Launch helper would play on to the result, leaving no
        // moment to step in.
        game.Click("Launch");
        game.StepSeconds(secondsIntoTheLaunch);

        Machine.overrideSelection = 2;
        DebugConsoleTests.Use(game, "TriggerCapsuleReward");
        game.StepUntil(() => !Machine.hasStartedLaunch, 30);
        Assert.Equal(Machine.desiredLandingTile, Machine.playerLandedOnTile);
        // Type 2 stands for rarity 3, so the body must land by the new choice even when the wheel
        // still shows the old one.
        Assert.Equal(3, Machine.GetLaunchTypeForTile(Machine.playerLandedOnTile)!.rarity);
        Assert.Equal(wedgeShown, Machine.WedgeTypeIndexForRotation(Machine.rotatedToIndex));

        game.Press(Key.Escape);
        game.StepSeconds(1);
        Assert.False(Game.Instance.IsInLauncherSelect);
    }

    [Fact]
    public void AGiftLaunchSkipsTheWheelFromTheMachineAndFromAResult()
    {
        using GameDriver game = Start([0, 1, 3]);
        game.Open(MenuState.LauncherSelect);

        // The first pass launches from the waiting machine, the second from the result the first
        // one left on screen.
        for (int wins = 1; wins <= 2; wins++)
        {
            Machine.LaunchWithoutSpin();
            game.StepUntil(() => !Machine.hasStartedLaunch);

            Assert.Equal(wins, Inventory.Instance.CharacterUnlockCount.Value);
            // An unmoved rotation shows that the wheel was skipped.
            Assert.Equal(0, Machine.rotatedToIndex, tolerance: 0.001f);
        }
    }

    [Fact]
    public void BackFromAResultReturnsToTheEndOfTheRunAndTheNextOneIsWalkable()
    {
        using GameDriver game = Start([0, 1], coins: 100);
        LaunchAfterAFall(game);

        game.Click("LauncherDoneCanvas/SafeAreaSizer/Back");
        game.StepSeconds(2);
        Assert.Null(Machine.unlockedSlice);
        game.Click("Continue");
        game.StartRun();

        Assert.True(new WalkingBot(game).Walk(5));
        // Continue on the result puts the prize on, but Back leaves the starting outfit saved.
        Assert.Equal((0, 0, 0), SavedOutfit);
    }

    // A quick way back finds the machine still on its way out, with the last result on it.
    [Theory]
    [InlineData("Continue")]
    [InlineData("Back")]
    public void ComingBackBeforeTheMachineHasGoneOffersALaunchAgain(string leaveBy)
    {
        using GameDriver game = Start([0, 1], coins: 200);
        LaunchAfterAFall(game);

        game.Click($"LauncherDoneCanvas/SafeAreaSizer/{leaveBy}");
        // Five frames are too few for the machine to leave, which the next check confirms before
        // the way back is tested.
        game.Step(5);
        Assert.True(Game.Instance.launcherInAmount > 0);
        game.Open(MenuState.LauncherSelect);
        Assert.Equal((0, 1), (Machine.machineAmountOut, Game.Instance.levelBackAmount));

        game.Launch();
        // Two new pieces at 100 coins each use up the 200; a launch that was not charged would
        // leave coins over.
        Assert.Equal(0, Coins);
        game.Click("LauncherDoneCanvas/SafeAreaSizer/Back");
    }

    [Fact]
    public void WorldSelectSoonAfterLeavingAResultForPlayStillFliesTheStreetBack()
    {
        using GameDriver game = Start([0, 1], coins: 100);
        LaunchAfterAFall(game);
        game.Click("LauncherDoneCanvas/SafeAreaSizer/Back");
        // Leaving for play sets this flag. World select is opened while that transition is young,
        // and must still bring levelBackAmount to 1.
        Assert.True(Game.Instance.transitionWithWorldAlreadyIn);

        game.Step(5);
        game.Open(MenuState.WorldSelect);

        Assert.Equal(1, Game.Instance.levelBackAmount);
    }

    // The race track stands its walker up again by itself, lava burns it, and the challenge has no ground.
    [Theory]
    [InlineData(WorldType.Lava)]
    [InlineData(WorldType.CheckpointChallenge)]
    [InlineData(WorldType.RaceTrack)]
    public void TheBodyIsFlungOntoItsTileWhicheverWorldItCameFrom(WorldType world)
    {
        using GameDriver game = GameDriver.InGame(GameSetup.In(world));
        // The catalogue is left whole here, and the coins cover one launch.
        Inventory.Instance.Coins.Value = 100;
        game.Open(MenuState.LauncherSelect);
        game.StepSeconds(3);

        game.Launch();

        Vector3 belly = BiPed.Instance!.bellyCenter;
        Assert.Equal(Machine.playerLandedOnTile, Machine.GetTileForPosition(belly.Z));
        // The belly must lie close above the tile: a body that fell through or still hung in the
        // air would be outside this range.
        Assert.InRange(belly.Y, 0.2f, 0.8f);
    }

    [Fact]
    public void FiveHundredLaunchesOverTenDaysNeverHangAndTheCoinsAddUp()
    {
        const int DailyCap = 50;
        // Even if all 500 launches won new pieces they would cost 50,000, so coins never run out
        // and only the daily cap can stop a launch.
        int expectedCoins = 60_000;
        using GameDriver game = GameDriver.InGame(new GameSetup { Prepare = GameDriver.PassTutorial });
        Inventory.Instance.Coins.Value = expectedCoins;

        for (int day = 0; day < 10; day++)
        {
            game.Open(MenuState.LauncherSelect);

            // The street has flown away, but each figure left in it costs as much to simulate as the player.
            Scene.FindAll<SpawnBystanderBiPed>().ForEach(bystander => bystander.Owner.IsActive = false);
            for (int launch = 0; launch < DailyCap; launch++)
            {
                LaunchAtTenFramesASecond(game);
                // A new piece costs the full 100, while a repeat gives 20 back.
                expectedCoins += Machine.gotNewPiece ? -100 : -80;
                Assert.Equal(expectedCoins, Coins);
            }

            // The 51st launch of the day is refused although there are coins for it.
            Machine.PurchaseLaunch();
            Assert.False(Machine.hasStartedLaunch || GameDriver.CanClick("Launch"));
            // The clock moves on before the relaunch, so the game starts up in the new day with
            // its launches available again.
            game.Clock.Advance(TimeSpan.FromDays(1));
            game.Relaunch();
        }

        // Repeats raise CharacterUnlockCount as well, hence 500 for ten days of 50 launches.
        Assert.Equal((500, expectedCoins), (Inventory.Instance.CharacterUnlockCount.Value, Coins));
    }

    // The revive rewinds on into world select, whose lanes have moved on to the prize and let the old piece go.
    [Theory]
    [InlineData(CharacterSlice.Type.Legs)]
    [InlineData(CharacterSlice.Type.Body)]
    [InlineData(CharacterSlice.Type.Head)]
    public void AWalkerRevivedInTheMachineWalksInThePieceItWinsThere(CharacterSlice.Type prize)
    {
        using GameDriver game = Start([0, 0, 0, 2, 1], coins: 300, () => LockOnly(prize), developer: true);
        OpenTheMachineAfterAFall(game);
        // Type 1 draws rarity 2, which only character 3 has, and LockOnly has left it a single
        // piece, so the prize is certain.
        Machine.overrideSelection = 1;
        game.Launch();
        Assert.Equal(prize, Machine.unlockedSlice!.type);

        // The walker is brought back while the machine still shows its result, so Continue has to
        // lead into a run with the new piece on.
        DebugConsoleTests.Use(game, "ResurectPlayer");
        game.Click("LauncherDoneCanvas/SafeAreaSizer/Continue");
        game.StepUntil(() => WalkingBot.IsAlive);
        game.StepSeconds(2);
        Assert.Equal(3, BiPed.Instance!.GetMatchingSlice(prize)?.characterIndex);
        Assert.NotNull(BiPed.Instance.head);
        game.StartRun();

        Assert.True(new WalkingBot(game).Walk(5));
    }

    // Of the rare character, only this piece is left to win.
    static void LockOnly(CharacterSlice.Type piece)
    {
        CharacterProperties character = GlobalReferences.Instance.characters[3];
        foreach (CharacterSlice.Type type in Enum.GetValues<CharacterSlice.Type>())
        {
            if (type != piece)
                character.GetPropertiesForSliceType(type)!.Unlock();
        }
    }

    static void LaunchAtTenFramesASecond(GameDriver game)
    {
        Machine.PurchaseLaunch();
        Assert.True(Machine.hasStartedLaunch);
        // At 0.1 seconds a frame this allows 20 seconds, so a launch that hangs fails the check
        // below instead of blocking the test.
        for (int frame = 0; frame < 200 && Machine.hasStartedLaunch; frame++)
            game.Step(frameLength: 0.1f);
        Assert.False(Machine.hasStartedLaunch);
    }

    /// <summary>
    /// For a catalogue of two characters, the first of them free: with all three pieces of the
    /// other unlocked, any prize is a repeat.
    /// </summary>
    static void OwnEverything()
    {
        CharacterProperties character = GlobalReferences.Instance.characters[1];
        character.legs.Unlock();
        character.body.Unlock();
        character.head.Unlock();
    }

    // The way a player comes to the machine: a run, a fall, and the end of the run's way in.
    static void OpenTheMachineAfterAFall(GameDriver game)
    {
        game.StartRun();
        game.FallOver();
        // The end screen must have come in far enough to be clicked before the machine is opened,
        // or the test would start from another state.
        game.StepUntil(() => GameDriver.CanClick("Continue"));
        game.Open(MenuState.LauncherSelect);
    }

    static void LaunchAfterAFall(GameDriver game)
    {
        OpenTheMachineAfterAFall(game);
        game.Launch();
    }
}

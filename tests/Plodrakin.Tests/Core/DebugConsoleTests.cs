/*
 * Operates the developer console as a person would, by key and by click, and checks that each
 * entry has its effect in the game. Nearly all tests go through Use, which finds the entry's page,
 * opens the console, clicks and closes it again. The game starts in the City with developer
 * rights, and a run is begun before each test. Effects are read from saved values, from the debug
 * flags or from what the game shows after a fall, for which the helpers at the end set the scene.
 * Some tests write an option directly where clicking would take too long.
 */
using System.Reflection;

namespace Plodrakin.Tests;

public sealed class DebugConsoleTests : IDisposable
{
    readonly GameDriver game = GameDriver.InGame(GameSetup.InCityAt(40) with { IsDeveloper = true });

    public DebugConsoleTests() => game.StartRun();

    static Inventory Saved => Inventory.Instance;

    public void Dispose() => game.Dispose();

    void Use(string entry, string control = "") => Use(game, entry, control);

    /// <summary>Opens the console, presses an entry of its page and closes it again.</summary>
    internal static void Use(GameDriver game, string entry, string control = "")
    {
        // The page is looked up by the entry's name, so a test need not know where an entry lives.
        // Single throws if no page has the name or if two have it. For a number, `control` names
        // one of its two buttons, as in "/Lower" or "/Raise".
        string page = DebugConsole.Entries.Single(entries => entries.Any(member => member.Name == entry)).Key;
        game.Press(Key.F1);
        game.Click($"{page}Tab");
        game.Click($"{page}/{entry}{control}");
        game.Press(Key.F1);
    }

    [Fact]
    public void EverySwitchFlipsItsFlagAndNoClickMovesTheWalker()
    {
        foreach (var entry in DebugConsole.Entries.SelectMany(page => page).OfType<PropertyInfo>())
        {
            // The pages hold methods and numbers too; only properties of type bool are switches.
            if (entry.PropertyType != typeof(bool))
                continue;

            // The console's property and the flag that the game reads are matched by name. Reading
            // the flag, not the property, shows that the click reached the game.
            FieldInfo flag = typeof(DebugOptions).GetField(entry.Name)!;
            object? before = flag.GetValue(null);
            Use(entry.Name);
            Assert.NotEqual(before, flag.GetValue(null));
            // The flags are static and would outlive this test, so each is put back before the
            // next switch is tried.
            flag.SetValue(null, before);
        }

        // The clicks land on the console while a run is waiting for its first step, so none of
        // them may be taken for a press to walk.
        Assert.False(Game.Instance.HasPlayerStartedStepping);
    }

    // Each is seen in the game with the switch set, where the released game behaves otherwise.
    [Theory]
    [InlineData(nameof(DeveloperOptions.Invincible))]
    [InlineData(nameof(DeveloperOptions.Slomo))]
    [InlineData(nameof(DeveloperOptions.SuperSlomo))]
    [InlineData(nameof(DeveloperOptions.AllowMusic))]
    [InlineData(nameof(DeveloperOptions.PoorDevice))]
    [InlineData(nameof(DeveloperOptions.ForceDontDrawBackground))]
    [InlineData(nameof(DeveloperOptions.NoEndGameButtons))]
    [InlineData(nameof(DeveloperOptions.ForceAlwaysShowReviveOption))]
    [InlineData(nameof(DeveloperOptions.ForceAlwaysShowAdIfAvailable))]
    [InlineData(nameof(DeveloperOptions.ForceDeathText))]
    public void EachSwitchDoesWhatItSays(string entry)
    {
        Saved.DisableShadows.Value = 0;
        Saved.Coins.Value = 100;
        game.Step(2);
        // This one is a number and not a switch, so it is set directly, far above its range. The
        // last phrase is then the one expected in the headline.
        if (entry == nameof(DeveloperOptions.ForceDeathText))
            DeveloperOptions.ForceDeathText = 999;
        else
            Use(entry);
        game.Step(2);

        // Only the arm of the entry under test runs, which matters because several arms walk or
        // make the player fall. One click flips a switch, so AllowMusic, which is on at first,
        // goes off and the music must be silent. One real second must give about 0.5 game seconds
        // in Slomo and 0.1 in SuperSlomo.
        bool hasEffect = entry switch
        {
            nameof(DeveloperOptions.Invincible) => SurvivesACrack(),
            nameof(DeveloperOptions.Slomo) => Math.Abs(GameSecondsIn(1) - 0.5f) < 0.05f,
            nameof(DeveloperOptions.SuperSlomo) => Math.Abs(GameSecondsIn(1) - 0.1f) < 0.02f,
            nameof(DeveloperOptions.AllowMusic) =>
                GlobalReferences.Instance.masterMixer.GetVolume("MusicVol") == AudioMixer.Silent,
            nameof(DeveloperOptions.PoorDevice) => Quality.Level == 0,
            nameof(DeveloperOptions.ForceDontDrawBackground) =>
                (Camera.Main!.CullingMask & Layers.World.Mask) == 0 && Camera.Main.Clear == CameraClear.SolidColor,
            nameof(DeveloperOptions.NoEndGameButtons) => !AfterAFall(() => GameDriver.CanClick("Continue")),
            nameof(DeveloperOptions.ForceAlwaysShowReviveOption) =>
                AfterAFall(() => MainButtons.Instance.shouldShowReviveMenu),
            nameof(DeveloperOptions.ForceAlwaysShowAdIfAvailable) => OffersCoinsAfterAFall(),
            _ => AfterAFall(() => HeadlineKey == Translations.Instance.TranslatedKeysStartingWith("DeathPhrase")[^1]),
        };
        Assert.True(hasEffect, $"{entry} changed nothing.");
    }

    [Fact]
    public void NumbersKeepToTheirRange()
    {
        Use("WorldTypeForChallengeTest", "/Lower");
        Assert.Equal(0, DebugOptions.WorldTypeForChallengeTest);
        // Written through the console's property and read from the flag behind it: 9 is cut to the
        // highest value, 5, before it is stored.
        DeveloperOptions.WorldTypeForChallengeTest = 9;
        Assert.Equal(5, DebugOptions.WorldTypeForChallengeTest);

        Assert.Equal(" - ", DeveloperOptions.CurrentForcedDeathText);
        Use("ForceDeathText", "/Raise");
        Assert.NotEqual(" - ", DeveloperOptions.CurrentForcedDeathText);
        DeveloperOptions.ForceDeathText = 999;
        Assert.Equal(" - ", DeveloperOptions.CurrentForcedDeathText);
    }

    [Fact]
    public void TheProgressButtonsGiveAndTakeAway()
    {
        var last = CharacterProperties.GetCharacterProperties(CharacterProperties.NumCharacters - 1)!;
        Use("UnlockAllCostumes");
        Assert.True(last.isFullyUnlocked);
        Use("LockAllCostumes");
        Assert.Equal(0, last.numSlicesUnlocked);

        // Taking away 100 stops at zero and does not leave a negative distance.
        Use("DistanceMinus100");
        Assert.Equal(0, Saved.DistanceReached.Value);
        Use("DistancePlus100");
        Assert.Equal(100, Saved.DistanceReached.Value);
        Assert.True(new WalkingBot(game).Walk(3));
        Use("DistancePlus100");
        game.StartRun();
        // After the second 100, a new run starts at about 180 and not at the full distance
        // reached.
        Assert.InRange(Game.Instance.GetDistanceForWorldPosition(BiPed.InstancePos.Z), 178, 182);

        Saved.Games.Value = 9;
        Use("ResetGamesCount");
        Use("Give100Coins");
        Mission.ActivateMission(Mission.FindNewMission()!);
        Use("CompleteMission");
        // Gives the completed mission time to pay out; the 130 coins are the 100 from the button
        // and 30 on top.
        game.StepSeconds(4);
        Assert.Equal((0, 130), (DeveloperOptions.NumberOfGames, Saved.Coins.Value));

        // A mission is made active again so that the reset has one to clear, besides the coins and
        // the distance.
        Mission.ActivateMission(Mission.FindNewMission()!);
        Use("ResetProgress");
        Assert.Equal((0, 0, false), (Saved.Coins.Value, Saved.DistanceReached.Value, Mission.HasActiveMission));
    }

    [Fact]
    public void TheWaitingButtonsMoveTheirDates()
    {
        Use("MakeNextDeliveryAvailable");
        Assert.False(Saved.TimeOfNextFreeGift.HasBeenSet);
        // Set three hours ahead so that the next button has to bring the date nearer. Before this
        // no date was set, and the button left it that way.
        Saved.TimeOfNextFreeGift.TimeUntil = TimeSpan.FromHours(3);
        Use("MakeNextDeliveryAvailableIn10Seconds");
        // The clock runs on while the console is being closed, so a little less than ten seconds
        // may be left.
        Assert.InRange(Saved.TimeOfNextFreeGift.TimeUntil.TotalSeconds, 9, 10);
        Use("MakeNextDeliveryAvailable");
        Assert.True(Inventory.CanOpenNextFreeGift);

        Use("MakeNextAdAvailable");
        Assert.Equal(1, Saved.TimeOfLastAdWatch.TimeSince.TotalHours, 0.01);

        Saved.HolidayGiftsOpened.Value = 4;
        Use("ProgressAdventDay");
        // The button makes the next gift due but does not open it, so the count stays at 4 until
        // the reset.
        Assert.Equal((true, 4), (Saved.TimeOfNextHolidayGift.HasBeenPassed, Saved.HolidayGiftsOpened.Value));
        Use("ResetAdventCalender");
        Assert.Equal(0, Saved.HolidayGiftsOpened.Value);
    }

    [Fact]
    public void AFallenWalkerIsRevivedAndTheTestRewardEndsTheRunAndBringsTwoDoubleCoins()
    {
        new WalkingBot(game).FallByOverstretching();
        game.StepSeconds(1);
        Use("ResurectPlayer");
        game.StepUntil(() => WalkingBot.IsAlive);
        game.StepSeconds(1);

        int before = Saved.Coins.Value;
        Use("TestReward");
        // The test reward ends the run with the death that menus use, and its coins come only
        // after that. Two double coins make 4, counted after ten seconds so that both have
        // arrived.
        Assert.Equal(BiPed.DeathType.MenuSwap, BiPed.Instance!.deathType);
        game.StepSeconds(10);
        Assert.Equal(before + 4, Saved.Coins.Value);
    }

    [Fact]
    public void TheTestChallengeStartsInTheMiddleOfARun()
    {
        new WalkingBot(game).Walk(3);
        Use("TestChallenge");
        game.StepSeconds(6);

        Assert.True(Game.Instance.IsChallengeLoaded);
        // The run that was broken off must not be taken for the player's attempt at the challenge.
        Assert.False(PlodraChallenges.currentChallengeInfo.hasPerformedInChallenge);
    }

    [Fact]
    public void TheRemainingButtonsReachTheirServices()
    {
        Use("CycleLanguage");
        Assert.Equal((int)Translations.SupportedLanguage.French, Saved.CurrentLanguage.Value);

        var adverts = new TestAdverts();
        // Takes the place of the real adverts with a provider that only notes its calls. The list
        // must match the clicks in order, with one call for each.
        PlodraAds.RegisterProvider(adverts);
        foreach (string entry in new[] { "AdsTestSuite", "TestRewardedVideoAd", "TestInterstitialVideoAd" })
            Use(entry);
        Assert.Equal(["TestSuite", "ShowIncentivised", "ShowInterstitial"], adverts.Calls);

        int piecesBefore = PiecesOwned;
        Use("TriggerCapsuleReward");
        Assert.Equal(piecesBefore + 1, PiecesOwned);
        game.StepSeconds(3);

        DeveloperOptions.SetWindowToCaptureSize();
        Assert.Equal(((1440, 1920, true), 0.5625f), (Screen.SizeRequest, Game.aspectRatio));
    }

    /// <summary>
    /// Adds up the pieces of all characters, so a capsule shows as one more whichever character its
    /// piece belongs to.
    /// </summary>
    static int PiecesOwned => Enumerable.Range(0, CharacterProperties.NumCharacters)
        .Sum(character => CharacterProperties.GetCharacterProperties(character)!.numSlicesUnlocked);

    /// <summary>
    /// The key is compared and not the text, so the check does not depend on the language.
    /// </summary>
    static string? HeadlineKey => Game.Instance.youDied.GetInChildren<FontRenderer>()!.translationKey?.Key;

    bool SurvivesACrack()
    {
        Assert.True(new WalkingBot(game).Walk(2));
        // The fall is asked for directly, so no crack has to be found. One frame later an
        // invincible walker must still be alive.
        WalkingBot.Walker.FallOver(BiPed.DeathType.Crack, null);
        game.Step();
        return WalkingBot.IsAlive;
    }

    float GameSecondsIn(float unscaledSeconds)
    {
        // StepSeconds counts real seconds while Time.Now advances with the game's speed, so the
        // difference shows the slowdown: 0.5 for one second at half speed.
        float start = Time.Now;
        game.StepSeconds(unscaledSeconds);
        return Time.Now - start;
    }

    // While a gift is due its button takes the place, whatever the switch says.
    bool OffersCoinsAfterAFall()
    {
        Saved.GiftsOpened.Value = 1;
        // With one gift opened and the next an hour away, no gift is due and the advert's button
        // can have the place.
        Saved.TimeOfNextFreeGift.TimeUntil = TimeSpan.FromHours(1);
        return AfterAFall(() => GameDriver.CanClick("WatchAd"));
    }

    /// <summary>
    /// The condition is passed as a function so that it is read only after the fall and the five
    /// seconds in which the end screen builds up.
    /// </summary>
    bool AfterAFall(Func<bool> isSeen)
    {
        game.FallOver();
        game.StepSeconds(5);
        return isSeen();
    }

    sealed class TestAdverts : PlodraAds.AdProvider
    {
        public List<string> Calls { get; } = [];

        public string GetProviderName() => nameof(TestAdverts);

        /// <summary>
        /// Both kinds of advert are reported as available, so that the game has no reason to hold
        /// back the calls that the test waits for.
        /// </summary>
        public bool IsIncentivisedAvailable() => true;

        public bool IsInterstitialAvailable() => true;

        public void TestSuite() => Calls.Add(nameof(TestSuite));

        public void ShowIncentivised() => Calls.Add(nameof(ShowIncentivised));

        public void ShowInterstitial() => Calls.Add(nameof(ShowInterstitial));
    }
}

/*
 * Covers what happens between a fall and the next run: revives, coin and gift offers, the prize
 * button, badge notices, dialogs, adverts and the share panel. Running starts a walk with the
 * tutorial passed and any saved values a test needs, FallOver ends it, and the tests then press
 * buttons and read the Inventory that Saved returns and the MainButtons that Menu returns. Several
 * offers depend on those saved values, so they are set before the fall that brings the offers up.
 */
namespace Plodrakin.Tests;

public sealed class EndGameTests
{
    const int ScoreThatEarnsARevive = 12;

    static Inventory Saved => Inventory.Instance;

    static MainButtons Menu => MainButtons.Instance;

    /// <summary>
    /// The rows for 149 and 150 pin the edge of a step, where one more point lifts the price from
    /// 40 to 60.
    /// </summary>
    [Theory]
    [InlineData(0, 40)]
    [InlineData(149, 40)]
    [InlineData(150, 60)]
    [InlineData(1000, 400)]
    public void ARevivesPriceRisesWithTheScore(int score, int price) =>
        Assert.Equal(price, MainButtons.GetReviveCoinCostForScore(score));

    /// <summary>
    /// One tall and one wide window, since the same buttons must be reachable in both.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void AFallEndsTheGameOnceAndPlayStartsTheNext(int width, int height)
    {
        using var game = Running(setup: new GameSetup { Width = width, Height = height });
        game.FallOver();
        game.Click("Continue");

        Assert.Equal(1, Saved.Games.Value);
        Assert.False(Game.Instance.HasPlayerDied);
        game.StepSeconds(1.5f);
        Assert.False(Menu.mainMenuCanvas.IsActive);
        Assert.False(Game.Instance.HasPlayerStartedStepping);
    }

    [Fact]
    public void ACoinReviveIsPaidForOnceAndARunGetsOnlyOne()
    {
        using var game = Running(() => Saved.Coins.Value = 100);
        game.FallOver(ScoreThatEarnsARevive);
        game.Click("PayCoins");
        // Calls the handler again after the click. A revive at this score costs 40, so 60 of the
        // 100 coins left shows that it was charged once.
        Menu.PayForRevive();
        WaitForRevive(game);
        Assert.Equal((60, 0), (Saved.Coins.Value, Saved.Games.Value));

        game.FallOver();
        // The revived run gets no second offer, and the two falls count as one game.
        Assert.False(Menu.shouldShowReviveMenu);
        game.Click("Continue");
        Assert.Equal(1, Saved.Games.Value);
    }

    [Fact]
    public void AFreeReviveIsSettledAtTheEndOfTheRunWithoutPayingCoins()
    {
        using var game = Running();
        // Gives the run earnings to its name, so that paying them out by mistake would show in the
        // coin total, which must stay 0.
        Menu.coinsEarned = 50;
        game.FallOver(ScoreThatEarnsARevive);
        game.StepSeconds(4);
        Assert.False(GameDriver.CanClick("PayCoins"));
        game.Click("ReviveMenu/Buttons/Free");
        WaitForRevive(game);
        // Nothing is counted at the revive itself; the count goes to 2 only when the run is over.
        Assert.Equal(0, Saved.AdsWatched.Value);

        game.FallOver();
        game.Click("Continue", timeoutSeconds: 15);
        Assert.Equal((2, 0, 1), (Saved.AdsWatched.Value, Saved.Coins.Value, Saved.Games.Value));
    }

    [Theory]
    [InlineData(0, 8)]
    [InlineData(2, 5)]
    public void TheReviveOfferCountsDownAndEachStepPressHurriesIt(int earlierOffers, float seconds)
    {
        using var game = Running(() => Saved.ReviveOptionShowCount.Value = earlierOffers);
        game.FallOver(ScoreThatEarnsARevive);
        game.StepSeconds(1);
        // A second after the fall the timer still holds its full value, 8 for a first offer and 5
        // after two earlier ones.
        Assert.Equal(seconds, Menu.reviveMenuTimer);

        game.StepUntil(() => Menu.reviveMenuTimer < seconds - 0.5f);
        game.Press(Key.Space);
        // The wait ended just under half a second into the countdown and the press takes off
        // another whole second: from 8, about 7.5 becomes about 6.5.
        Assert.InRange(Menu.reviveMenuTimer, seconds - 1.6f, seconds - 1.5f);
        Assert.True(Menu.shouldDarkenWorld);
        Assert.False(Game.Instance.HasEndedGame);

        // About 1.6 seconds are already gone, so this step outlasts what remains and the offer
        // lapses by itself.
        game.StepSeconds(seconds - 1);
        Assert.True(Game.Instance.HasEndedGame);
        Assert.False(Menu.shouldDarkenWorld);
    }

    [Fact]
    public void TheDoubleCoinsOfferPaysOnceAndCloses()
    {
        using var game = Running(() => Saved.GetItem("doubleCoinsChance", 0)!.Value = 10);
        Game.Instance.thisGame.missionCompleted = true;
        Game.Instance.thisGame.coinsCollected = 30;
        game.FallOver();
        game.Click("DoubleCoinsMenu/Double");
        for (int again = 0; again < 5; again++)
        {
            game.StepSeconds(0.5f);
            // Calls the handler directly after the click, as repeated presses would. The 30 coins
            // collected must be paid a single time.
            Menu.WatchAdForDoubleCoins();
        }

        Assert.Equal(30, Saved.Coins.Value);
        Assert.False(GameDriver.CanClick("DoubleCoinsMenu/Double"));
        Assert.Equal(3, Saved.GetItem("doubleCoinsChance", 0)!.Value);
        game.Click("Continue");
    }

    [Fact]
    public void TheCoinOfferPaysTwiceItsAmountAndBringsOutThePrizeButton()
    {
        using var game = Running(() =>
        {
            WaitingForAGift();
            // A launch costs 100, so 80 keeps the prize button away. Even the smallest offer, 20
            // paid twice, makes 120 and brings it out.
            Saved.Coins.Value = 80;
            Saved.WinAPrizePurchaseCount.Value = 1;
        });
        game.FallOver();
        int amount = Menu.coinsEarned;
        Assert.Contains(amount, new[] { 20, 30, 50 });
        Assert.False(Menu.winAPrizeButton.Owner.IsActive);

        game.Click("WatchAd");
        game.Click("WinAPrize", timeoutSeconds: 15);
        Assert.Equal(80 + 2 * amount, Saved.Coins.Value);
        Assert.True(Game.Instance.IsInLauncherSelect);
    }

    [Fact]
    public void ThePrizeButtonThatOffersAFreeLaunchCanBePressedWithoutCoins()
    {
        // Nothing is saved beforehand, so there are no coins and only a free launch can open the
        // machine.
        using var game = Running();
        game.FallOver();
        game.Click("WinAPrize");

        Assert.Same(Icons.FreePrize, Menu.winAPrizeButton.icon);
        Assert.True(Game.Instance.IsInLauncherSelect);
    }

    [Fact]
    public void AGiftIsDeliveredThenTheButtonCountsDownToTheNext()
    {
        using var game = Running(() => Saved.GiftsOpened.Value = 1);
        game.FallOver();
        game.Click("FreeGift");
        game.Click("DoubleButton", timeoutSeconds: 15);
        game.Click("SetReminderMenu/Yes", timeoutSeconds: 15);
        game.StepSeconds(2);

        Assert.True(Saved.Coins.Value > 0);
        Assert.True(Saved.RemindersEnabled.Bool);
        Assert.False(Menu.freeGiftButton.interactable);
        // The text gives 19 minutes left, so moving the clock on by 20 makes the next gift due.
        Assert.Contains("19分", Menu.timeTillFreeGiftText!.text);

        game.Clock.Advance(TimeSpan.FromMinutes(20));
        game.Step(2);
        Assert.True(GameDriver.CanClick("FreeGift"));
    }

    [Fact]
    public void ANewBadgeIsAnnouncedAndHoldsTheButtonsBackUntilItIsClosed()
    {
        using var game = Running();
        // Set during the first run, but that run's Continue still works at once. The notice is
        // expected at the end of the second.
        Saved.Games.Value = 30;
        game.FallOver();
        game.Click("Continue");
        game.StartRun();
        game.FallOver();
        game.StepSeconds(5);
        Assert.False(GameDriver.CanClick("Continue"));

        // Escape closes the notice, and an overrideIndex of -1 afterwards shows that it no longer
        // holds the badge menu to one badge.
        game.Press(Key.Escape);
        game.Click("Continue");
        Assert.Equal(-1, Menu.badgeSelectMenu.overrideIndex);
    }

    [Theory]
    [InlineData("BottomButtons/Worlds", MenuState.WorldSelect)]
    [InlineData("BottomButtons/Costumes", MenuState.CharacterSelect)]
    public void TheBottomRowLeadsToTheOtherScreens(string button, MenuState screen)
    {
        using var game = Running();
        game.FallOver();
        game.Click(button);
        game.StepSeconds(1);

        // Leaving by the bottom row ends the game as Continue does, so it is counted once here
        // too.
        Assert.Equal((screen, 1), (Game.Instance.menuState, Saved.Games.Value));
        Assert.False(Menu.mainMenuCanvas.IsActive);
    }

    [Fact]
    public void KeysDoNotReachTheScreenBehindADialog()
    {
        using var game = Running();
        game.FallOver();
        game.StepSeconds(4);

        Game.Instance.Quit();
        game.StepUntil(() => GameDriver.CanClick("Stay"));
        // On the end screen Space starts the next game, as the last press of this test does. Held
        // for ten frames behind the dialog, it must do nothing.
        game.Press(Key.Space, frames: 10);
        Assert.True(Game.Instance.HasPlayerDied);

        game.Press(Key.Escape);
        game.StepSeconds(0.5f);
        // Escape closes the dialog alone and does not also act on the screen behind it.
        Assert.Equal((false, MenuState.Gameplay), (GameDriver.CanClick("Stay"), Game.Instance.menuState));
        game.Press(Key.Space);
        game.Step();
        Assert.False(Game.Instance.HasPlayerDied);
    }

    [Fact]
    public void AnAwaitedInterstitialHoldsTheEndOfTheGameBackUntilItIsOver()
    {
        using var game = Running();
        var provider = new Interstitials();
        PlodraAds.RegisterProvider(provider);
        game.FallOver();
        Menu.hideButtonsAndWatchInterstitialAd = true;

        game.StepUntil(() => provider.Shown == 1);
        // The provider only counts its calls, so the test itself reports that the advert was shown
        // and, later, hidden.
        Menu.InterstitialAdListener(PlodraAds.SHOW, provider.GetProviderName());
        // Eight seconds would be ample for the end screen, so HasEndedGame staying false shows
        // that the advert holds it back.
        game.StepSeconds(8);
        Assert.Equal((true, false), (Menu.shouldMuteSoundForAd, Game.Instance.HasEndedGame));

        Menu.InterstitialAdListener(PlodraAds.HIDE, provider.GetProviderName());
        game.Click("Continue");
        Assert.Equal((1, 1, false), (provider.Shown, Saved.Games.Value, Menu.shouldMuteSoundForAd));
    }

    [Fact]
    public void AWantedSharePanelSwingsUpAndTheNextPressPutsItAway()
    {
        using var game = Running();
        game.FallOver();
        // A recorder still running or buttons not yet accepting presses could disturb the state
        // that is forced next.
        game.StepUntil(() => !Menu.gameplayRecorder!.IsRecording && MainButtons.CanPressEndGameButton);
        (Menu.shouldShowUploadCanvas, Menu.specialButtonsInAmount) = (true, 0);
        game.StepUntil(() => Menu.isUploadCanvasFullyUp);
        game.StepSeconds(3);
        Assert.False(Menu.specialButtons.Owner.IsActive);

        game.Press(Key.Space);
        game.StepSeconds(1);
        // The press is used up by the panel: the player is still dead, so it did not start the
        // next game as well.
        Assert.Equal((false, true), (Menu.uploadCanvas!.Owner.IsActive, Game.Instance.HasPlayerDied));
    }

    static GameDriver Running(Action? prepare = null, GameSetup? setup = null)
    {
        // Adding the delegates runs PassTutorial first and then prepare, and a null prepare adds
        // nothing. This replaces any Prepare the given setup already has.
        var game = GameDriver.InGame((setup ?? new GameSetup()) with { Prepare = GameDriver.PassTutorial + prepare });
        game.StartRun();
        return game;
    }

    /// <summary>
    /// With one gift opened and the next an hour away, no free gift is ready to take the place of
    /// the offer under test.
    /// </summary>
    static void WaitingForAGift()
    {
        Saved.GiftsOpened.Value = 1;
        Saved.TimeOfNextFreeGift.TimeUntil = TimeSpan.FromHours(1);
    }

    /// <summary>
    /// Waits for the walker to be back, then a little longer, so that a following FallOver acts on
    /// a settled walker.
    /// </summary>
    static void WaitForRevive(GameDriver game)
    {
        game.StepUntil(() => !Game.Instance.HasPlayerDied, 15, "the walker is back");
        game.StepSeconds(1.5f);
    }

    /// <summary>
    /// An advert source that is always ready and shows nothing, so Shown tells how often the game
    /// asked for one.
    /// </summary>
    sealed class Interstitials : PlodraAds.AdProvider
    {
        public int Shown { get; private set; }

        public string GetProviderName() => nameof(Interstitials);

        public bool IsInterstitialAvailable() => true;

        public void ShowInterstitial() => Shown++;
    }
}

/*
 * Plays one long session through the menus: coins earned on foot pay for a launch, and the prize
 * is worn with a chosen head and badge, first in a run and then after a relaunch. The steps share
 * one game and depend on their order, since the last checks use the prize and head indices read on
 * the way. EarnCoins repeats runs until there are enough coins, and ClickAfterOffers gets from the
 * end of a run to a button.
 */
using static Plodrakin.Characters.CharacterSlice.Type;
using static Plodrakin.Tests.Collecting;

namespace Plodrakin.Tests;

public sealed class CollectingJourneyTests
{
    [Fact]
    public void CoinsBecomeAnOutfitAndABadgeThatAreWalkedInAndKept()
    {
        using GameDriver game = GameDriver.InGame();
        EarnCoins(game, 100);
        Assert.InRange(Time.UnscaledNow, 0, 5 * 60);
        EarnCoins(game, 150);
        // EarnCoins returns as soon as the coins suffice, perhaps with the walker still up, while
        // the next click waits for an ended game.
        if (WalkingBot.IsAlive)
            game.FallOver();

        ClickAfterOffers(game, "BottomButtons/Worlds");
        game.Click("WorldSelectCanvas/CanvasSafeArea/BottomOffset/Buttons/WinAPrize");
        game.Launch();
        int prize = Machine.unlockedSlice!.characterIndex;
        game.Click("LauncherDoneCanvas/SafeAreaSizer/Continue");
        // SavedOutfit is ordered legs, body, head, so this also requires the first prize to be a
        // legs piece.
        Assert.Equal((prize, 0, 0), SavedOutfit);

        game.Click("Costumes");
        game.StepUntil(() => Table.canConfirmSelection);
        game.TapLane(Head, 1);
        game.Click("Gender");
        game.StepSeconds(1.5f);
        int head = Table.GetSelectedSlice(Head)!.characterIndex;

        game.Click("Badges");
        game.StepSeconds(1);
        while (Badges.SelectedBadge!.name != "Smiley")
        {
            game.ClickAt(0.9f, 0.6f);
            game.StepSeconds(1.5f);
            // Reaching the last badge without finding the wanted one fails here instead of looping
            // forever.
            Assert.NotEqual(Badges.maxScrollIndex, Badges.currentSelectedBadge);
        }

        game.Click("Accept");
        game.StepUntil(() => Table.canConfirmSelection);
        game.Click("ButtonsCanvas/CanvasSafeArea/BottomOffset/Play");
        game.StartRun();
        Assert.True(new WalkingBot(game).Walk(10));
        AssertWears(prize, head);

        int coins = Coins;
        game.Relaunch();
        AssertWears(prize, head);
        Assert.Equal(coins, Coins);
    }

    // With a person's timing, so falling over now and then and starting again.
    static void EarnCoins(GameDriver game, int coins)
    {
        // The run number seeds the bot, so a run that ended early is not replayed step for step.
        for (int run = 0; run < 40 && Coins < coins; run++)
        {
            if (!WalkingBot.IsAlive && Game.Instance.hasPassedTutorial)
                ClickAfterOffers(game, "BottomButtons/Continue");
            game.StepUntil(() => WalkingBot.IsAlive);
            game.StartRun();
            new WalkingBot(game, seed: run) { ReleaseError = 0.05f }.WalkUntil(() => Coins >= coins);
        }

        Assert.True(Coins >= coins);
    }

    static void ClickAfterOffers(GameDriver game, string button)
    {
        const string SkipBadgeNotice = "BadgeUnlockMenu/Skip";
        game.StepUntil(() => Game.Instance.HasEndedGame, timeoutSeconds: 30);
        game.StepUntil(() => GameDriver.CanClick(button) || GameDriver.CanClick(SkipBadgeNotice));
        if (GameDriver.CanClick(SkipBadgeNotice))
            game.Click(SkipBadgeNotice);
        game.Click(button);
    }

    static void AssertWears(int legs, int head)
    {
        BiPed walker = BiPed.Instance!;
        // With three different indices, slices swapped between legs, body and head cannot pass the
        // comparison below.
        Assert.Equal(3, new[] { legs, 0, head }.Distinct().Count());
        Assert.Equal(
            (legs, 0, head, true, "Smiley"),
            (walker.characterIndex, walker.desiredBodySlice!.characterIndex, walker.desiredHeadSlice!.characterIndex,
                walker.beFemale, WornBadge()));
    }
}

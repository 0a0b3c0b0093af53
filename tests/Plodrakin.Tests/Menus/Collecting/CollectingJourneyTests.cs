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
        File.WriteAllText("trace.txt", $"{Time.UnscaledNow} {Inventory.Instance.Games.Value} {Inventory.Instance.TotalDistanceReached.Value}");
        Assert.InRange(Time.UnscaledNow, 0, 5 * 60);
        EarnCoins(game, 150);
        if (WalkingBot.IsAlive)
            game.FallOver();

        game.Click("BottomButtons/Worlds", timeoutSeconds: 20);
        game.Click("WorldSelectCanvas/CanvasSafeArea/BottomOffset/Buttons/WinAPrize");
        game.Launch();
        int prize = Machine.unlockedSlice!.characterIndex;
        game.Click("LauncherDoneCanvas/SafeAreaSizer/Continue");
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
        for (int run = 0; run < 40 && Coins < coins; run++)
        {
            if (!WalkingBot.IsAlive && Game.Instance.hasPassedTutorial)
                game.Click("Continue", timeoutSeconds: 20);
            game.StepSeconds(5); File.AppendAllText("trace.txt", $"{Time.UnscaledNow} run {run} {Coins} {Inventory.Instance.DistanceReached.Value} {BiPed.Instance?.deathType} {Game.Instance.menuState} {string.Join(",", Selectable.All.Where(s => s.IsInReach).Select(s => s.Name))}\n");
            game.StepUntil(() => WalkingBot.IsAlive);
            game.StartRun();
            new WalkingBot(game, seed: run) { ReleaseError = 0.05f }.WalkUntil(() => Coins >= coins);
        }

        Assert.True(Coins >= coins);
    }

    static void AssertWears(int legs, int head)
    {
        BiPed walker = BiPed.Instance!;
        Assert.Equal(3, new[] { legs, 0, head }.Distinct().Count());
        Assert.Equal(
            (legs, 0, head, true, "Smiley"),
            (walker.characterIndex, walker.desiredBodySlice!.characterIndex, walker.desiredHeadSlice!.characterIndex,
                walker.beFemale, WornBadge()));
    }
}

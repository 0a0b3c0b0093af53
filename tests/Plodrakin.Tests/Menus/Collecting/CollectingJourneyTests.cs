using static Plodrakin.Characters.CharacterSlice.Type;
using static Plodrakin.Tests.Collecting;

namespace Plodrakin.Tests;

public sealed class CollectingJourneyTests
{
    [Fact]
    public void CoinsBecomeAnOutfitAndABadgeThatAreWalkedInAndKept()
    {
        using GameDriver game = GameDriver.InGame();
        var bot = new WalkingBot(game);
        Assert.True(bot.WalkUntil(() => Coins >= 150));
        bot.FallOnACrack();

        game.Click("WinAPrize", timeoutSeconds: 20);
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

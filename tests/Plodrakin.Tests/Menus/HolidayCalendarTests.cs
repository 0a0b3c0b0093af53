/*
 * Checks the holiday gift calendar reached from the end-of-run screen. AtEndGame sets the holiday
 * type, then plays a short run to its fall, so the end screen appears with the holiday already
 * known. The tests click gift days and read the outcome from Saved, where HolidayGiftsOpened keeps
 * one bit per day, day 1 lowest.
 */
namespace Plodrakin.Tests;

public sealed class HolidayCalendarTests
{
    static Inventory Saved => Inventory.Instance;

    [Fact]
    public void OrdinaryPlayNeverOffersTheCalendar()
    {
        using var game = AtEndGame(holiday: null);

        Assert.False(MainButtons.Instance.holidayGiftButton.Owner.IsActive);
        Assert.False(Game.Instance.holidayStuff.Owner.IsActive);
    }

    [Fact]
    public void GiftsOpenInOrderAndEachOneTakenIsPaid()
    {
        using var game = AtEndGame(HolidayMenu.HolidayType.CHRISTMAS);
        game.Click("HolidayGift");
        game.Click("Day3");
        // Day 3 is refused while days 1 and 2 are still closed, so no bit is set.
        Assert.Equal(0, Saved.HolidayGiftsOpened.Value);

        game.Click("Day1");
        game.StepUntil(() => Saved.Coins.Value > 0, 15, "the truck pays");
        Assert.InRange(Saved.Coins.Value, 100, 280);
        Assert.Equal(0b1, Saved.HolidayGiftsOpened.Value);
    }

    [Fact]
    public void APrizeGiftLaunchesTheMachineForNothing()
    {
        using var game = AtEndGame(HolidayMenu.HolidayType.CHRISTMAS);
        // Bits 0 to 2 mark days 1 to 3 as opened, which makes day 4 the next in turn.
        Saved.HolidayGiftsOpened.Value = 0b111;
        int pieces = Saved.CharacterUnlockCount.Value;
        game.Click("HolidayGift");
        game.Click("Day4");

        game.StepUntil(() => Saved.CharacterUnlockCount.Value > pieces, 30, "a piece is won");
        game.Step();
        Assert.Equal((0b1111, 0), (Saved.HolidayGiftsOpened.Value, Saved.Coins.Value));
    }

    [Fact]
    public void QuittingBeforeAGiftArrivesLosesNothing()
    {
        using var game = AtEndGame(HolidayMenu.HolidayType.CHRISTMAS);
        Saved.HolidayGiftsOpened.Value = 0b11;
        game.Click("HolidayGift");
        game.Click("Day3");
        Assert.Equal(0, Saved.Coins.Value);
        game.Relaunch();
        // The balance was still 0 after the click, so it is the relaunch that pays the gift under
        // way.
        int paid = Saved.Coins.Value;
        Assert.InRange(paid, 100, 280);

        HolidayMenu.holidayType = HolidayMenu.HolidayType.CHRISTMAS;
        Game.Instance.IsInHolidayMenu = true;
        game.Click("Day4");
        Assert.True(Game.Instance.launcherMachine.hasStartedLaunch);
        game.Relaunch();
        // Day 4 was cut off in mid-launch, so its bit stays clear, and the coins of day 3 are not
        // paid twice.
        Assert.Equal((0b111, paid), (Saved.HolidayGiftsOpened.Value, Saved.Coins.Value));
    }

    static GameDriver AtEndGame(HolidayMenu.HolidayType? holiday)
    {
        var game = GameDriver.InGame(new GameSetup { Prepare = GameDriver.PassTutorial });
        // Null keeps whatever type the game itself has set.
        HolidayMenu.holidayType = holiday ?? HolidayMenu.holidayType;
        game.StartRun();
        game.FallOver();
        game.StepSeconds(4);
        return game;
    }
}

/*
 * Checks how Inventory loads, repairs and separates saved values, on a HeadlessHost without a
 * running scene. xUnit creates the class anew for each test case, so each gets its own host and
 * Dispose ends it. Values written through SavedSettings go around Inventory and are checked when
 * it reads them.
 */
namespace Plodrakin.Tests;

public sealed class SavedValuesTests : IDisposable
{
    readonly HeadlessHost host = new(gameAssemblies: typeof(Game).Assembly);

    static Inventory Saved => Inventory.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void ANewPlayerStartsWithTheDefaultsEvenIfAskedByName()
    {
        Assert.Equal(100, Saved.GetItem("MusicVolume").Value);
        Assert.Equal<int>(
            [0, 100, -1, 1], [Saved.Coins, Saved.CoinsToAwardNextGift, Saved.CurrentLanguage, Saved.DisableShadows]);
        Assert.True(Saved.StartedPlayingAtTime.HasBeenSet && Saved.RandomValueForNextCharacterUnlock >= 0);
        Assert.Matches("^([A-Z][0-9]){4}$", Saved.UserID);
        Assert.Null(Saved.GetItem(""));
    }

    [Fact]
    public void TheFirstAccountAdoptsEarlierProgressAndASecondHasItsOwn()
    {
        // Coins earned before any sign-in go to the first account only. Later accounts start at 0
        // and store under the setting's name followed by the account, as in Coins1234.
        Saved.Coins.Value = 5;
        SignIn("first");
        Assert.Equal(5, Saved.Coins.Value);

        SignIn("1234");
        Assert.Equal(0, Saved.Coins.Value);
        Saved.Coins.Value = 9;

        SignIn("first");
        Assert.Equal((5, 9), (Saved.Coins.Value, SavedSettings.GetInt("Coins1234")));
    }

    [Fact]
    public void ProgressMadeAfterErasingEverythingIsThereAtTheNextSignIn()
    {
        SignIn("first");
        SignIn("second");
        Saved.Games.Value = 40;

        Inventory.DeleteAll();
        Saved.Coins.Value = 7;
        SignIn("second");

        Assert.Equal((7, 0), (Saved.Coins.Value, Saved.Games.Value));
    }

    /// <summary>
    /// The first is no number, the second is too large for a long, and the third fits a long but
    /// exceeds the ticks a DateTime can hold.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("99999999999999999999")]
    [InlineData("4611686018427387903")]
    public void AnUnreadableDateIsUnset(string stored)
    {
        SavedSettings.SetString("TimeOfLastRevive", stored);

        Assert.False(Saved.TimeOfLastRevive.HasBeenSet || Saved.TimeOfLastRevive.HasBeenPassed);
        Assert.Contains(host.LogLines, entry => entry.Line.Contains("TimeOfLastRevive"));
    }

    [Fact]
    public void TheWaitForAGiftSurvivesAReloadAndIsNeverOverSevenHours()
    {
        Saved.TimeOfNextFreeGift.TimeUntil = TimeSpan.FromHours(10);
        Assert.False(Inventory.CanOpenNextFreeGift);

        // The limit is applied on loading: ten hours come back as seven.
        Saved.Reload();
        Assert.Equal(TimeSpan.FromHours(7), Saved.TimeOfNextFreeGift.TimeUntil);

        host.Clock.Now += TimeSpan.FromHours(7);
        host.Step();
        Assert.True(Inventory.CanOpenNextFreeGift);
    }

    [Fact]
    public void ANegativeBalanceIsRepairedAndLogged()
    {
        SavedSettings.SetInt("Coins", -50);

        Assert.Equal(0, Saved.Coins.Value);
        Assert.Contains(host.LogLines, entry => entry.Line.Contains("-50"));
    }

    /// <summary>
    /// Dropping the instance matters: the next use of Saved then builds an Inventory for the new
    /// account.
    /// </summary>
    static void SignIn(string account)
    {
        PelkoDataManager.SetUserId(account);
        Inventory.ClearInstance();
    }
}

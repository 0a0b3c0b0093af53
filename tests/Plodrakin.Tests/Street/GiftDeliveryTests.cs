/*
 * Follows the delivery truck from the call to OpenFreeGift to the payout, once for a free gift
 * that is due and once for a fixed reward. xUnit makes a new instance for each test, so each
 * begins with its own game, a finished run and a walker who has lain on the street for five
 * seconds. Truck and Saved read static instances and need that game running.
 */
namespace Plodrakin.Tests;

public sealed class GiftDeliveryTests : IDisposable
{
    readonly GameDriver game = GameDriver.InGame(new GameSetup { Prepare = GameDriver.PassTutorial });

    public GiftDeliveryTests()
    {
        game.StartRun();
        game.FallOver();
        game.StepSeconds(5);
    }

    static DeliveryTruck Truck => Game.Instance.mainButtons.deliveryTruck;

    static Inventory Saved => Inventory.Instance;

    [Fact]
    public void AFreeGiftClearsTheCorpseBurstsItsCrateHandsItsCoinsToTheOfferAndBooksTheNext()
    {
        Saved.CoinsToAwardNextGift.Value = 80;
        // Declared as int to copy the number now; var would keep the live saved value.
        int coinsBefore = Saved.Coins;

        Game.Instance.mainButtons.OpenFreeGift(false);
        // The truck shows twice the gift, 2 x 80, but the offer is handed the plain 80 and the
        // saved coins do not change yet.
        Assert.Equal(160, Truck.coinsEarnedText.numberToInsert);
        game.StepUntil(() => Truck.awardedCoinsAtTime >= 0, timeoutSeconds: 6);

        Assert.True(WalkingBot.Walker.bellyCenter.Z > Truck.Transform.Position.Z + 10);
        Assert.True(Truck.zoomedInAmount > 0.9f && Truck.StopDeepLink);
        Assert.All(Pieces(), piece => Assert.InRange(piece.Transform.LocalPosition.Length(), 0.05f, 6));
        PelkoAdManager offers = Game.Instance.pelkoAdManager;
        Assert.Equal((80, coinsBefore, 1), (offers.currentFreeGiftCoin, Saved.Coins.Value, Saved.GiftsOpened.Value));
        Assert.Equal(offers.giftTimes[0].TotalSeconds, Saved.TimeOfNextFreeGift.TimeUntil.TotalSeconds, 1f);
        game.StepUntil(() => !Truck.StopDeepLink, timeoutSeconds: 6);
    }

    [Fact]
    public void AFixedRewardPaysAtOnceLeavesTheFreeGiftAloneAndFindsTheCrateWholeAgain()
    {
        Saved.TimeOfNextFreeGift.TimeUntil = TimeSpan.FromMinutes(10);
        (int coins, int nextGift, DateTime due) =
            (Saved.Coins, Saved.CoinsToAwardNextGift, Saved.TimeOfNextFreeGift.Value);

        Truck.overrideCoinAmount = 250;
        Game.Instance.mainButtons.OpenFreeGift(true);
        game.StepSeconds(6);
        // A fixed reward goes straight into the save, doubled: 2 x 250.
        Assert.Equal(coins + 500, Saved.Coins.Value);

        // Nothing is due now, so a second delivery brings nothing.
        Game.Instance.mainButtons.OpenFreeGift(true);
        game.StepSeconds(2.6f);
        // Looks before the crate would burst: pieces that the first delivery scattered must be
        // back at their origin and kinematic.
        Assert.All(Pieces(), piece => Assert.True(piece.IsKinematic && piece.Transform.LocalPosition.Length() < 1e-3f));
        game.StepSeconds(4);
        Assert.Equal((coins + 500, 1), (Saved.Coins.Value, Saved.GiftsOpened.Value));
        Assert.Equal((nextGift, due), (Saved.CoinsToAwardNextGift.Value, Saved.TimeOfNextFreeGift.Value));
    }

    public void Dispose() => game.Dispose();

    static List<RigidBody> Pieces() => Truck.Owner.GetAllInChildren<RigidBody>();
}

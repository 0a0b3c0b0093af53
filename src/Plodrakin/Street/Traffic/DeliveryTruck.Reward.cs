namespace Plodrakin.Street;

public sealed partial class DeliveryTruck
{
    /// <summary>What each coin that flies out of the crate is worth.</summary>
    public const int CoinValue = 2;

    const float PayoutSeconds = 1.5f;
    const int LargestReward = 100_000_000;
    const int MostCoinsInGift = 1000;

    static readonly int[] GiftCoins = [100, 120, 90, 90, 80, 80, 60, 60, 60, 50, 50];
    static readonly TimeSpan WorthAReminder = TimeSpan.FromMinutes(3);

    /// <summary>In game time; below 0 until this delivery has paid.</summary>
    public float awardedCoinsAtTime = -1;

    /// <summary>When above 0, the next delivery pays this many coins and leaves the free gift alone.</summary>
    public int overrideCoinAmount
    {
        get => Inventory.Instance.UndeliveredGiftCoins;
        set => Inventory.Instance.UndeliveredGiftCoins.Value = value;
    }

    int CoinsInCrate => overrideCoinAmount > 0 ? overrideCoinAmount : CoinsInFreeGift;

    // Each coin flies by itself, so a damaged count could fill the memory.
    static int CoinsInFreeGift
    {
        get
        {
            Inventory.Instance.CoinsToAwardNextGift.RepairAbove(MostCoinsInGift);
            return Inventory.Instance.CoinsToAwardNextGift;
        }
    }

    /// <summary>Pays, without any show, a reward that was still on its way when the game was closed.</summary>
    public void SettleUndeliveredReward()
    {
        Inventory saved = Inventory.Instance;
        saved.UndeliveredGiftCoins.RepairAbove(LargestReward);
        if (overrideCoinAmount == 0)
            return;

        saved.Coins.Value += overrideCoinAmount * CoinValue;
        saved.GiftsOpened.Value++;
        overrideCoinAmount = 0;
    }

    public void AwardCoins()
    {
        if (overrideCoinAmount > 0)
        {
            FlyCoins(overrideCoinAmount);
            CountAsOpened();
            overrideCoinAmount = 0;
        }
        else if (Inventory.CanOpenNextFreeGift)
        {
            int giftsBefore = Inventory.Instance.GiftsOpened;
            PayFreeGift(CoinsInFreeGift);
            CountAsOpened();
            ScheduleNextGift(giftsBefore);
            OfferReminder();
        }
    }

    void PayFreeGift(int coins)
    {
        PelkoAdManager offers = Game.Instance.pelkoAdManager;
        if (offers.isShowFreeGiftDoubleAdButton())
        {
            // The offer's buttons pay instead.
            offers.isShowFreeGiftAdButton = true;
            offers.currentFreeGiftCoin = coins;
            return;
        }

        FlyCoins(coins);
        PelkoCurrentAnalytics.customEvent("CoinGet", "FreeGift", $"{coins * CoinValue}");
    }

    void FlyCoins(int count) => Game.Instance.AddCollectedCoins(
        CoinValue, coinSpawnPos.Position, Quaternion.Identity, Coin.Destination.CoinCounter_MainMenu, count,
        PayoutSeconds / Math.Max(1, count));

    void CountAsOpened()
    {
        Inventory.Instance.GiftsOpened.Value++;
        awardedCoinsAtTime = Time.Now;
    }

    static void ScheduleNextGift(int giftsBefore)
    {
        Inventory saved = Inventory.Instance;
        saved.TimeOfNextFreeGift.Value =
            Clock.Now + Game.Instance.pelkoAdManager.giftTimes.GetClampedElementOrDefault(giftsBefore);
        saved.CoinsToAwardNextGift.Value = GiftCoins.RandomElement();
        saved.FreeGiftSeenCountSinceAvaiable.Value = 0;
    }

    static void OfferReminder()
    {
        Inventory saved = Inventory.Instance;
        if (saved.HasRegisteredForNotifications.Bool || saved.TimeOfNextFreeGift.TimeUntil <= WorthAReminder)
            return;

        Game.Instance.mainButtons.shouldShowSetReminderMenu = true;
        saved.HasRegisteredForNotifications.Bool = true;
        PelkoCurrentAnalytics.customEvent("FreeGift", "RemindShow", "1");
    }
}

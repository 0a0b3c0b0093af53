namespace Plodrakin.Edition;

public sealed partial class PelkoAdManager
{
    const int GiftCoinValue = 2;
    const float GiftPayoutSeconds = 1.5f;

    static readonly int[] giftTime = [2, 20, 1, 3];

    /// <summary>The waits between free gifts; the last one repeats.</summary>
    public TimeSpan[] giftTimes = GiftWaits(giftTime);

    /// <summary>The gift panel is up, and the gift waits for the player's choice.</summary>
    public bool isShowFreeGiftAdButton;

    /// <summary>The flying coins of the delivered gift, before any doubling.</summary>
    public int currentFreeGiftCoin;

    SceneObject? freeGiftDoubleButtonObj;
    FontRenderer? coinsEarnedText;

    /// <summary>The first two numbers are minutes, the rest hours.</summary>
    public static TimeSpan[] GiftWaits(IEnumerable<int> numbers) =>
        [.. numbers.Select((number, i) => i < 2 ? TimeSpan.FromMinutes(number) : TimeSpan.FromHours(number))];

    /// <summary>Puts up the choice between the gift and its double. It is always on offer.</summary>
    public bool isShowFreeGiftDoubleAdButton()
    {
        if (freeGiftDoubleButtonObj is null)
        {
            freeGiftDoubleButtonObj = PelkoUtils.CreateInGame("Pelko/FreeGiftDoubleButton").Require("GameObject");
            freeGiftDoubleButtonObj.Require("back").Require<MeshButton>().onClick.Add(backFreeGift);
            MeshButton doubleButton = Serving(ADPOSITION_FREEGIFT, freeGiftDoubleButtonObj.Require("DoubleButton"));
            GiveOfferLook(doubleButton, References.PelkoUIButtonIconVIPForDoubleCoins);
            coinsEarnedText = Game.Instance.rootTransform.Require(ScenePaths.CrateCoins).Require<FontRenderer>();
        }
        freeGiftDoubleButtonObj.IsActive = true;
        coinsEarnedText?.Owner.IsActive = true;
        return true;
    }

    public void freeGiftDouble()
    {
        if (isShowFreeGiftAdButton)
            coinsEarnedText?.numberToInsert = 2 * currentFreeGiftCoin * GiftCoinValue;
        backFreeGift();
    }

    /// <summary>Takes the gift as the crate shows it.</summary>
    public void backFreeGift()
    {
        if (!isShowFreeGiftAdButton || coinsEarnedText is null)
            return;
        isShowFreeGiftAdButton = false;
        freeGiftDoubleButtonObj?.IsActive = false;
        addCoin(coinsEarnedText);

        SceneObject prizeButton = MainButtons.Instance.winAPrizeButton.Owner;
        prizeButton.IsActive = prizeButton.IsActive ? HasLaunchPrice : isShowGachaAdButtonEndGame();
    }

    static void addCoin(FontRenderer crateText)
    {
        int count = crateText.numberToInsert / GiftCoinValue;
        Game.Instance.AddCollectedCoins(
            GiftCoinValue, crateText.Transform.Position, Quaternion.Identity, Coin.Destination.CoinCounter_MainMenu,
            count, GiftPayoutSeconds / Math.Max(count, 1), false, false);
        PelkoCurrentAnalytics.customEvent(PelkoCurrentAnalytics.PelkoStats_CoinGet, "FreeGift", count * GiftCoinValue);
    }
}

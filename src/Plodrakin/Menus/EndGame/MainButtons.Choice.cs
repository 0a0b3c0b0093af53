/*
 * Picks the special buttons from saved progress, the coins held at the reset and some chance.
 * ChooseButtons takes a set by progress, lets the debug options overrule it, counts what the
 * player is about to see and settles the prize button last. The price tests rest on
 * coinsAtMainMenuReset, which must be set beforehand. Choosing also changes saved counters, so a
 * second call for the same death would count its buttons twice.
 */
namespace Plodrakin.Menus;

// Which of the special buttons a death shows. The aim is one or two that are worth pressing, and some variety.
public sealed partial class MainButtons
{
    static readonly TimeSpan TimeBetweenCoinOffers = TimeSpan.FromMinutes(2.5);

    record struct ButtonChoice(
        bool FreeGift, bool WatchAd, bool WinAPrize, bool BuyBadge, bool WorldReminder, bool CostumeReminder);

    bool CouldAffordPrize => coinsAtMainMenuReset >= coinsNeededForNextPrize;

    bool DoesCoinOfferQualify =>
        incentivisedAdIsReady && !watchAdAtEndOfGame &&
        Saved.TimeOfLastAdWatch.TimeSince > TimeBetweenCoinOffers && Saved.WinAPrizePurchaseCount.Value > 0;

    /// <summary>
    /// Reads the choice back from the buttons themselves, so nothing is drawn by chance or counted
    /// again.
    /// </summary>
    ButtonChoice ButtonsShownNow() => new(
        freeGiftButton.Owner.IsActive,
        watchAdButton.Owner.IsActive && incentivisedAdIsReady && !watchAdAtEndOfGame,
        winAPrizeButton.Owner.IsActive,
        buyBadgeButton.Owner.IsActive,
        worldReminderButton.Owner.IsActive,
        costumeReminderButton.Owner.IsActive);

    ButtonChoice ChooseButtons()
    {
        NoteMultiplayerMilestone();

        var choice = ChooseByProgress();
        if (DebugOptions.ForceAlwaysShowAdIfAvailable && incentivisedAdIsReady)
            choice = choice with { WatchAd = true, FreeGift = false };
        if (DebugOptions.NoEndGameButtons)
            choice = default;

        CountSightings(choice);
        // A chosen prize button stays if the coins at the reset cover it, and an unchosen one can
        // still come in through the ad manager. This follows the counting, so a button added here
        // raises no counter.
        choice.WinAPrize = choice.WinAPrize ? CouldAffordPrize : game.pelkoAdManager.isShowGachaAdButtonEndGame();
        return choice;
    }

    ButtonChoice ChooseByProgress()
    {
        bool isGiftDue = Inventory.CanOpenNextFreeGift;
        bool isGiftFresh = isGiftDue && Saved.FreeGiftSeenCountSinceAvaiable.Value < 2;
        // A gift in its first two sightings, or any death before the first gift is opened, gets
        // the gift alone and no reminder. Up to the sixth game even that is withheld and the set
        // stays empty.
        if (isGiftFresh || Saved.GiftsOpened.Value == 0)
            return new ButtonChoice { FreeGift = Saved.Games.Value > 6 };

        return WithReminder(isGiftDue ? new ButtonChoice { FreeGift = true, WinAPrize = true } : ChooseBetweenGifts());
    }

    ButtonChoice ChooseBetweenGifts()
    {
        // Just short of a prize, the offer's coins would pay for one.
        if (DoesCoinOfferQualify && Saved.WatchAdSeenCountSinceAvailable.Value <= 1)
            return new ButtonChoice { WatchAd = true, WinAPrize = coinsAtMainMenuReset is >= 75 and <= 94 };

        // The offer has had its two certain showings by now, or does not qualify, so it comes up
        // about one time in three. The free gift gets half of the remaining cases and never joins
        // it here.
        var choice = new ButtonChoice { WatchAd = DoesCoinOfferQualify && Utils.RandomBool(0.33f) };
        choice.FreeGift = !choice.WatchAd && Utils.RandomBool(0.5f);
        choice.WinAPrize = (CouldAffordPrize && Saved.WinAPrizeSeenCountSinceAvaiable.Value < 4) ||
            Utils.RandomBool(CouldAffordPrize ? 0.5f : 0.33f);
        // The draw gives 0 to 4, so the dearest badge within reach sets the odds: a highest price
        // point of 2 passes on 0 and 1, two times in five.
        choice.BuyBadge = !choice.WinAPrize && Saved.CharacterUnlockCount.Value >= 3 &&
            Dice.Range(0, 5) < CharacterBadgeProperty.HighestPricePoint;
        // Records compare by value, so default here means that every draw failed.
        return choice == default ? FallbackChoice() : choice;
    }

    ButtonChoice FallbackChoice()
    {
        if (!CouldAffordPrize)
            return new ButtonChoice { FreeGift = true };

        bool prefersBadge = CharacterBadgeProperty.CanAffordBadge && Utils.RandomBool(0.5f);
        return new ButtonChoice { WinAPrize = !prefersBadge, BuyBadge = prefersBadge };
    }

    /// <summary>
    /// Suggests another world to someone who has stayed long in this one, else now and then a costume.
    /// </summary>
    static ButtonChoice WithReminder(ButtonChoice choice)
    {
        const int MetresBeforeWorldReminder = 400;

        var world = World.Instance;
        // The counter is in checkpoints, so the metres are converted: with a checkpoint length of
        // 50 the reminder needs 400 / 50 = 8 of them. Math.Max keeps a length of 0 from dividing
        // by zero.
        if (World.NumberOfUnlockedWorlds < 2 || world.DistanceReached <= 500 ||
            Saved.CheckpointsInCurrentWorld.Value < MetresBeforeWorldReminder / Math.Max(1, world.checkpointLength))
        {
            choice.CostumeReminder = Saved.Games.Value % 25 == 0 && Saved.CharacterUnlockCount.Value > 3;
            return choice;
        }

        // Starts the count again, so the next reminder takes another 400 metres.
        Saved.CheckpointsInCurrentWorld.Value = 0;
        return choice with { WorldReminder = true };
    }

    /// <summary>
    /// A gift or a coin offer that is seen for the first time holds the bottom row back for a moment.
    /// </summary>
    void CountSightings(ButtonChoice choice)
    {
        if (choice.WinAPrize && CouldAffordPrize)
            Saved.WinAPrizeSeenCountSinceAvaiable.Value++;
        // The increment must run even if the delay is already set, which |= ensures and || would
        // not.
        if (choice.FreeGift && Inventory.CanOpenNextFreeGift)
            delayBottomButtons |= Saved.FreeGiftSeenCountSinceAvaiable.Value++ == 0;
        if (choice.WatchAd)
            delayBottomButtons |= Saved.WatchAdSeenCountSinceAvailable.Value++ == 0;
    }

    static void NoteMultiplayerMilestone()
    {
        int distance = World.GetWorldForType(WorldType.City).DistanceReachedBaseValue;
        if (distance >= 29 || (distance >= 23 && Saved.Games.Value > 5))
            Saved.HasFiredMultiplayerUnlockedAnalyticEvent.Bool = true;
    }
}

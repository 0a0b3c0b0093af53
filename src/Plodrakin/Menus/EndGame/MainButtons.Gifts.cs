/*
 * Runs the end-game screen's free gift. RefreshFreeGiftButton makes the button pressable when
 * Inventory says a gift is due and otherwise writes the remaining time. A press goes through
 * OpenFreeGift to SendOut, which restarts the truck, and SendGiftTruckHome may take the truck away
 * again as long as it owes no fixed coins. Both answers to the reminder question end in
 * AnswerReminderQuestion, which stores the choice.
 */
namespace Plodrakin.Menus;

// The free gift: its button, its truck and the question about a reminder.
public sealed partial class MainButtons
{
    /// <summary>Whether the gift truck is out.</summary>
    public static bool deliveryTruckActiveSelf;

    public DeliveryTruck deliveryTruck = null!;

    /// <summary>The truck of the doubled gift.</summary>
    public DeliveryTruck deliveryTruck1 = null!;
    public FontRenderer? timeTillFreeGiftText;
    public FontRenderer? timeTillFreeGiftReminderText;

    CachedTimeSpanString timeTillFreeGiftText_cachedTimeSpanString;

    /// <summary>A translated text with a time span in it, rebuilt only when it would read differently.</summary>
    public struct CachedTimeSpanString
    {
        string? formattedString;
        string? formatString;
        TimeSpan timeSpan;

        public TranslationReference? translation
        {
            readonly get;
            set
            {
                // Another translation makes the stored text stale, so it is dropped; assigning the
                // same reference keeps it.
                if (field != value)
                    Reset();
                field = value;
            }
        }

        public void Reset() => (formattedString, formatString, timeSpan) = (null, null, default);

        public string GetString(TimeSpan newTimeSpan)
        {
            string? format = translation?.Translation;
            // Whole minutes decide from one hour up, whole seconds as well below that. 2:05:10 and
            // 2:05:40 both count 125 minutes and share one text, while 0:05:10 and 0:05:09 do not.
            bool readsTheSame = (long)newTimeSpan.TotalMinutes == (long)timeSpan.TotalMinutes &&
                (newTimeSpan.TotalHours >= 1 || (long)newTimeSpan.TotalSeconds == (long)timeSpan.TotalSeconds);
            // The translated format is compared too, so a change of language rebuilds the text
            // even when the time has not moved.
            if (format == formatString && formattedString is not null && readsTheSame)
                return formattedString;

            (formatString, timeSpan) = (format, newTimeSpan);
            return formattedString = translation?.Formated(Utils.FormattedTimeString(newTimeSpan)) ?? "";
        }
    }

    public bool shouldShowSetReminderMenu { get; set; }

    string TimeTillFreeGift => timeTillFreeGiftText_cachedTimeSpanString.GetString(
        Inventory.CanOpenNextFreeGift ? TimeSpan.Zero : Saved.TimeOfNextFreeGift.TimeUntil);

    /// <summary>The free-gift press.</summary>
    public void OpenFreeGift()
    {
        Analytics.CustomEvent("freeGift", ("coinsBefore", Saved.Coins.Value));
        Report(PelkoCurrentAnalytics.PelkoStats_FreeGift, "Click");
        OpenFreeGift(forceOpen: false);
    }

    /// <summary>
    /// Unforced, this needs a gift that is due and a camera that has nearly arrived. Forcing skips
    /// both tests; the holiday calendar does so after adding its coins to the truck's
    /// overrideCoinAmount.
    /// </summary>
    public void OpenFreeGift(bool forceOpen)
    {
        if (!forceOpen && !(Inventory.CanOpenNextFreeGift && CanPressEndGameButton))
            return;

        SendOut(deliveryTruck);
        deliveryTruckActiveSelf = true;
    }

    public void PelkoOpenFreeGift(bool forceOpen)
    {
        // Unlike OpenFreeGift, this does not ask where the camera is, and it leaves
        // deliveryTruckActiveSelf as it was.
        if (forceOpen || Inventory.CanOpenNextFreeGift)
            SendOut(deliveryTruck1);
    }

    public void YesToSetReminder() => AnswerReminderQuestion(wantsReminders: true);

    public void NoToSetReminder() => AnswerReminderQuestion(wantsReminders: false);

    void AnswerReminderQuestion(bool wantsReminders)
    {
        shouldShowSetReminderMenu = false;
        Saved.RemindersEnabled.Bool = wantsReminders;
        Report(PelkoCurrentAnalytics.PelkoStats_FreeGift, "RemindClick", wantsReminders ? "yes" : "no");
    }

    void SendOut(DeliveryTruck truck)
    {
        ClearFocusHistory();
        // Switching off first makes the next line a real activation even if the truck is still out
        // from an earlier gift.
        truck.Owner.IsActive = false;
        truck.Owner.IsActive = true;
    }

    void SendGiftTruckHome()
    {
        // A fixed reward is already marked as taken, so its truck stays out until it has paid.
        bool owesCoins = deliveryTruck.overrideCoinAmount > 0;
        bool isInTheWay = game.transitionBackTotal > 0.99f || !game.HasPlayerStartedStepping;
        if (!isInTheWay || owesCoins || !deliveryTruck.Owner.IsActive)
            return;

        deliveryTruck.Owner.IsActive = false;
        deliveryTruckActiveSelf = false;
    }

    void RefreshFreeGiftButton()
    {
        bool isDue = Inventory.CanOpenNextFreeGift;
        int games = Saved.Games.Value;
        // Zero games is excluded, or a stored 0 would match before any game has been played.
        bool yieldsToQuickMatch = games >= 1 && games == Saved.LastForcedQuickmatchPopupForGame.Value;
        if (isDue && !game.IsChallengeLoaded && !yieldsToQuickMatch)
        {
            freeGiftButton.Owner.IsActive = true;
            watchAdButton.Owner.IsActive = false;
        }

        freeGiftButton.interactable = isDue;
        if (!isDue)
            timeTillFreeGiftText?.SetActualText(TimeTillFreeGift);
    }
}

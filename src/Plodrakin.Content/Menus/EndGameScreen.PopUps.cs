/*
 * Builds the pop-ups of the end-game screen: the revive and double-coins offers, the badge notice,
 * the reminder question, the coins message and the upload panel. AddPopUps calls one method for
 * each but the last, which it builds itself. The four that ask for a choice start from Card, which
 * supplies the panel, the title and the optional close button. The methods store the counters,
 * texts and buttons that change later in MainButtons, and wire the presses to its methods, so
 * game.mainButtons must be set before AddPopUps runs.
 */
namespace Plodrakin.Content;

static partial class EndGameScreen
{
    const float CardWidth = 17;
    const float CardTop = 6.8f;
    const float OfferButtonWidth = 14;

    // The line between the countdown and the buttons, where the edition also puts its revive-item text.
    const float NoteY = -1.65f;

    static void AddPopUps(RectLayout area, Game game)
    {
        MainButtons menu = game.mainButtons;
        AddReviveOffer(area, menu);
        AddDoubleCoinsOffer(area, menu);
        AddBadgeNotice(area, game);
        AddReminderQuestion(area, menu);
        AddCoinsMessage(area, menu);

        menu.uploadCanvas = area.Panel("UploadCanvas", 10, 10.75f);
        menu.uploadCanvas.Group("PlaybackImage", 7, 7).At(0, 1.2f).Owner.Add<Image>();
        menu.uploadCanvas.Group("Progress", 7, 0.4f).At(0, -2.8f).AddRect("ConvertProgressBar").Stretch()
            .Add(new Image { Color = Palette.Lime });
        menu.uploadCanvas.Text("Title", "ShareGif").Within(9).At(0, -4);
    }

    static void AddReviveOffer(RectLayout area, MainButtons menu)
    {
        // The bottom lies 2.6 lower than on the other cards, to make room for two stacked buttons
        // where they have a single row.
        RectLayout card = Card(area, "ReviveMenu", "ReviveTitle", bottom: -9.4f, menu.SkipReviveMenuPressed);
        (menu.reviveMenuCounter, menu.reviveMenuRadialCounter) = AddCountdown(card, 0.65f, Palette.Coral);
        card.Text("Promise", "RevivePromise", 1.15f, Palette.Sky).Within(CardWidth - 2).At(0, 3.3f);
        menu.reviveFromVideoObjects =
            [card.Literal("VideoExplanation", size: Ui.SmallText).Within(CardWidth - 1).At(0, NoteY).Owner];

        // The column is anchored by its top with no height of its own, so the buttons hang down
        // from just under the note line.
        RectLayout buttons = card.Column("Buttons", 0.1f).Sized(OfferButtonWidth, 0).At(Anchor.Top, 0, -2.5f);
        buttons.Require<StackLayout>().StretchAcross = true;
        buttons.TextButton("Free", "ReviveForFree", Icons.Heart, OfferButtonWidth, menu.WatchAdForRevive, Ui.Go)
            .Striped().Owner.Add(new StealFocusWhenEnabled { disableInputForTime = 0.4f });

        MeshButton pay = menu.reviveForCoinsButton =
            buttons.TextButton("PayCoins", "ReviveForCoins", Icons.Heart, OfferButtonWidth, menu.PayForRevive);
        // The price sits inside the button's inner transform, so it follows whatever moves that.
        RectLayout caption = pay.innerTransform!.Stretch(2.8f, 0.4f, 5, 0.4f);
        caption.Picture("Coin", Icons.Coin, 1.4f).At(Anchor.Right, 1.2f, 0).Raised(-0.3f);
        // Left-aligned beside the coin, so a longer price grows away from it.
        menu.reviveCost =
            caption.Literal("Cost", size: 1.6f, color: Palette.Yellow).LeftAligned().At(Anchor.Right, 2.1f, -0.25f);
    }

    static void AddDoubleCoinsOffer(RectLayout area, MainButtons menu)
    {
        RectLayout card =
            Card(area, "DoubleCoinsMenu", "DoubleCoinsTitle", bottom: -6.8f, menu.SkipDoubleCoinsMenuPressed);
        (menu.doubleCoinsCounter, menu.doubleCoinsRadialCounter) = AddCountdown(card, 1.5f, Palette.Gold);
        menu.doubleCoinsNumber = card.Text("Amount", "DoubleCoinsAmount", 1.6f, Palette.Yellow).At(0, NoteY);
        AddAcceptButton(card, "Double", "DoubleCoinsAccept", Icons.DoubleCoins, menu.WatchAdForDoubleCoins);
    }

    static void AddBadgeNotice(RectLayout area, Game game)
    {
        MainButtons menu = game.mainButtons;
        RectLayout card =
            Card(area, "BadgeUnlockMenu", "BadgeUnlockedTitle", bottom: -6.8f, menu.SkipBadgeUnlockMenuPressed);
        card.Picture("Rays", Figure.Burst(0.9f, 0.72f, 12).Extruded(Palette.Butter, 0.3f, 0.45f).ToMesh("Rays"), 6.2f)
            .At(0, 0.5f);
        menu.badgeUnlockPreview = card.Group("Place").At(0, 0.5f).BadgePreview("Preview", 4.2f);
        // Accepting changes the game's state directly instead of calling a MainButtons method,
        // which is why this method takes the Game.
        AddAcceptButton(card, "Look", "BadgeUnlockedLook", Icons.Badge, () => game.IsInBadgeSelect = true);
    }

    static void AddReminderQuestion(RectLayout area, MainButtons menu)
    {
        // Without a skip action there is neither a close button nor an Escape key, so the card
        // itself offers only No and Yes.
        RectLayout card = Card(area, "SetReminderMenu", "GiftReminderTitle", bottom: -6.8f, skip: null);
        card.Picture("Icon", Icons.Bell, 4).At(0, 1.5f);
        menu.timeTillFreeGiftReminderText =
            card.Literal("Wait", color: Palette.Yellow).Within(CardWidth - 2).At(0, NoteY);
        card.TextButton("No", "GiftReminderNo", Icons.Close, 7.5f, menu.NoToSetReminder, Ui.Leave).At(-3.9f, -4.5f);
        card.TextButton("Yes", "Ok", Icons.Tick, 7.5f, menu.YesToSetReminder, Ui.Go).At(3.9f, -4.5f);
    }

    static void AddCoinsMessage(RectLayout area, MainButtons menu)
    {
        // This message does not go through Card, so it has no title or close button and is not
        // scaled down, and it adds its own NamedUIElement.
        RectLayout message = area.Panel("CoinsEarnedFromAd", 13, 6.2f).At(0, 3.6f);
        message.Owner.Add<NamedUIElement>();
        // The {0} keeps the place of the number, so the plus sign stays in front of whatever is
        // filled in.
        menu.coinsEarnedFromAdNumberText = message.Literal("Number", "+{0}", 3.4f, Palette.Yellow).At(1.4f, 0.5f);
        message.Picture("Icon", Icons.Coin, 2.8f).At(-3.8f, 0.9f);
        menu.coinsEarnedFromAdText = message.Text("Text", "CoinsEarnedFromAd", 1.4f).At(0, -1.7f);
        menu.confettiPrefab = Assets.Shared("Effects/RewardConfetti", () =>
        {
            // No colours are passed, so the burst takes the party colours. DestroyWhenDone lets a
            // thrown burst clear itself away.
            ParticleSystem burst = Confetti.Burst(50, EmitterShape.Cone(60, 0.1f));
            burst.DestroyWhenDone = true;
            return new SceneObject("RewardConfetti").With(burst);
        });
    }

    /// <summary>A pop-up with a title and, when it can be skipped, a close button on its corner.</summary>
    static RectLayout Card(RectLayout area, string name, string titleKey, float bottom, Action? skip)
    {
        const float Scale = 0.9f;

        // Cancels the panel's own offset, so a card's middle lands at -1.3 whatever its bottom.
        // For a bottom of -9.4 the group stands at 0.9 × 2.6 / 2 - 1.3 = -0.13, and the panel's
        // scaled offset of -1.17 brings it to -1.3.
        RectLayout card = area.Group(name).At(0, -Scale * (CardTop + bottom) / 2 - 1.3f).Raised(0.9f);
        card.Transform.LocalScale = new Vector3(Scale);
        card.Add(new NamedUIElement { positionalOffsetWhenDissaperaing = new Vector3(0, -5, 0) });
        card.Panel("Card", CardWidth, CardTop - bottom).At(0, (CardTop + bottom) / 2);
        // The title may reach 6 to either side, which keeps it clear of the close button: 2.8 wide
        // and centred at 7.8, that begins at 6.4.
        card.Text("Title", titleKey, Ui.TitleText).Within(CardWidth - 5).Bouncing().At(0, CardTop - 1.8f);
        if (skip is not null)
            card.IconButton("Skip", Icons.Close, skip, Ui.Leave, 2.8f).At(CardWidth / 2 - 0.7f, CardTop - 0.7f)
                .OnKey(Key.Escape);
        return card;
    }

    /// <summary>
    /// The fixed height suits cards whose bottom is -6.8; the taller revive card lays out its own
    /// column instead.
    /// </summary>
    static void AddAcceptButton(RectLayout card, string name, string key, Mesh icon, Action accept) =>
        card.TextButton(name, key, icon, OfferButtonWidth, accept, Ui.Reward).Striped().At(0, -4.5f);

    static (NumericCounter, Image) AddCountdown(RectLayout card, float y, Color color)
    {
        const float Diameter = 3.8f;

        RectLayout dial = card.Group("Countdown").At(0, y);
        dial.Group("Track", Diameter, Diameter)
            .Add(new Image { Color = Palette.Ink, Fill = FillMethod.Radial, RimWidth = 0.8f });
        // The ring is 0.3 smaller than the track and its rim 0.3 thinner, so a dark edge of 0.15
        // shows on both sides of the colour.
        Image ring = dial.Group("Ring", Diameter - 0.3f, Diameter - 0.3f)
            .Add(new Image { Color = color, Fill = FillMethod.Radial, RimWidth = 0.5f });
        // The caller must store both in the menu's fields for its own offer, since nothing here
        // makes them run.
        return (dial.Counter("Seconds", 2.6f), ring);
    }
}

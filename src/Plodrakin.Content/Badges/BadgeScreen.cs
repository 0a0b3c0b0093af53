/*
 * Makes the BadgeSelectMenu, then the parts it drives, and gives it a reference to each. The menu
 * has to exist first because the views hang below it and the buttons call its methods. The
 * carousel and the canvas follow the same camera type at different distances, and AddCounters and
 * AddButtons fill the canvas's safe area.
 */
namespace Plodrakin.Content;

/// <summary>
/// Builds badge select. The badges are life size, so the carousel hangs close in front of the camera.
/// </summary>
static class BadgeScreen
{
    /// <summary>
    /// Less than the canvas's distance of 2, so the badges hang in front of the interface.
    /// </summary>
    const float CarouselDistance = 1.02f;
    const PositionInFrontOfCamera.CameraType View = PositionInFrontOfCamera.CameraType.BadgeSelect;

    public static BadgeSelectMenu Build(SceneObject root)
    {
        BadgeSelectMenu menu = root.Child("BadgeSelectMenu").Add(new BadgeSelectMenu
        {
            cameraOffset = new Vector3(0, 0, -1.85f),
            m_distanceBetweenBadges = 0.37f,
            minVelocityThreshold = 0.01f,
            purchaseSound = Sounds.Purchase,
            equipSound = Sounds.Equip,
            unequipSound = Sounds.Unequip,
        });

        // Badges face +z, as does the chest, so they need no turning.
        menu.badgeView = menu.Owner.Child("BadgeView").Transform;
        menu.badgeView.Owner.Add(new PositionInFrontOfCamera
        {
            cameraType = View,
            offsetFromCamera = Vector3.Forward * CarouselDistance,
        });

        RectLayout canvas = menu.ViewCanvas("BadgeCanvas", View, distance: 2);
        // The canvas starts hidden, and the menu holds its object in order to switch it.
        canvas.Owner.IsActive = false;
        menu.canvas = canvas.Owner;
        RectLayout area = canvas.SafeArea();
        // The arrow groups are empty: they only mark positions, 3.9 to either side of the middle.
        menu.leftArrowPos = area.Group("LeftArrow").At(-3.9f, 0).Transform;
        menu.rightArrowPos = area.Group("RightArrow").At(3.9f, 0).Transform;
        AddCounters(menu, area);
        AddButtons(menu, area);
        return menu;
    }

    /// <summary>
    /// Icon and number are placed relative to their corner's offset group, so moving that one group
    /// carries the whole counter.
    /// </summary>
    static void AddCounters(BadgeSelectMenu menu, RectLayout area)
    {
        menu.coinCanvasOffset = area.Group("CoinOffset").At(Anchor.TopRight);
        menu.coinCanvasOffset.CoinCounter().At(-0.8f, -0.9f);

        menu.countCanvasOffset = area.Group("CountOffset").At(Anchor.TopLeft);
        menu.countCanvasOffset.Picture("Icon", Icons.Badge).At(1.6f, -0.9f);
        menu.badgeCounter = menu.countCanvasOffset.Literal("Count", size: Ui.TitleText).LeftAligned().At(2.8f, -0.9f);
    }

    static void AddButtons(BadgeSelectMenu menu, RectLayout area)
    {
        // One rect serves as the menu's offset and as the parent of the card and buttons, so they
        // move together.
        RectLayout buttons = menu.buttonCanvasOffset = area.AddRect("BottomOffset").Stretch();
        RectLayout card = buttons.Group("Info").At(Anchor.Bottom, 0, 5.6f).Panel("Card", 15, 4.2f);
        menu.badgeTitle =
            card.Literal("Title", size: 1.5f, color: Palette.Yellow).Within(14).At(0, 1.1f).Raised(-0.25f);
        menu.badgeDesc = card.Literal("Description", size: Ui.SmallText).Within(14).At(0, -0.2f).Raised(-0.25f);
        // This text is left without content here, unlike a label with a fixed key; the menu gets
        // the renderer to write to.
        menu.badgeToGo = card.Group("ToGo").At(0, -1.25f).Raised(-0.25f).Add(new FontRendererExtended
        {
            fontSize = Ui.SmallText,
            color = Palette.Mint,
            castShadows = false,
        });

        menu.acceptButton = buttons.IconButton("Accept", Icons.Tick, menu.AcceptPressed, Ui.Go)
            .Sized(9, Ui.ButtonHeight).At(Anchor.Bottom, 0, Ui.Margin);
        menu.acceptButton.Owner.Add(new SelectWhenShown());
        buttons.BackButton(menu.BackPressed);
    }
}

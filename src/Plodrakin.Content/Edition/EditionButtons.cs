/*
 * Registers small interface pieces by path, nearly all through EditionContent.Piece: a builder
 * receives a parent, adds its controls there and returns the component whose owner becomes the
 * template. Simple buttons are written inline, and those with several parts have a method of their
 * own. Where a controller component is needed, it is created before the buttons that bind to its
 * methods. Several buttons are built without an action, so their template settles only name, look
 * and place.
 */
using static Plodrakin.Content.EditionContent;

namespace Plodrakin.Content;

/// <summary>The slabs and labels that the edition adds to the game's own screens.</summary>
static class EditionButtons
{
    public static void Register()
    {
        Piece("Pelko/UI/PelkoSettingButton", parent => parent.TextButton("Setting", null, Icons.Info, 9));
        // These four are plain icons with nothing to add to a parent, so they go to Assets
        // directly instead of through Piece.
        Assets.Register(PelkoSettingMenu.IconFolder + "About", () => Icons.Info);
        Assets.Register(PelkoSettingMenu.IconFolder + "Help", () => Icons.Help);
        Assets.Register(PelkoSettingMenu.IconFolder + "Logout", () => Icons.Logout);
        Assets.Register(PelkoSettingMenu.IconFolder + "Personalized", () => Icons.Star);
        // The action is reached through the PelkoMainMenu type itself, so this button needs no
        // menu instance when it is built.
        Piece("Pelko/UI/pelkoReviveButton", parent =>
            parent.TextButton(
                "ReviveItem", "PelkoTextReviveCount", Icons.Heart, 9, PelkoMainMenu.pelkoStartReviveButton, Ui.Go));
        Piece("Pelko/UI/PelkoLauncher", LaunchCount);
        Piece("Pelko/GachaAdButton", FreeLaunch);
        Piece("Pelko/GachaAdButtonRetry", SecondLaunch);
        Piece("Pelko/GachaAdButtonMenu", parent => parent.IconButton("WinAPrize", Icons.Prize, color: Ui.Reward));
        Piece("Pelko/FreeGiftDoubleButton", GiftChoice);
        Piece("Pelko/MissionAdButton", parent => parent.IconButton("MissionDouble", Icons.DoubleCoins).Sized(3.5f, 3));

        Piece("Pelko/ShowVideo", parent => TestButton(parent, "ShowVideo", null));
        Piece("Pelko/ShowInterstitial", parent => TestButton(parent, "ShowInterstitial", null));
        Piece("Pelko/ShowDeleteData", parent => TestButton(parent, "ShowDeleteData", "EditionDeleteData"));
        Piece("Pelko/ShowUnlockAll", parent => TestButton(parent, "ShowUnlockAll", "EditionUnlockAll"));

        Piece("Pelko/PelkoGDPR", ConsentView);
        Piece("Pelko/UI/PelkoPopup", Popup);
        Piece("Pelko/UI/PelkoMainMenu", MainMenu);
    }

    /// <summary>
    /// The area stretches over its whole parent, so that the label can sit at the parent's top left
    /// corner, 4 in and 2 down.
    /// </summary>
    static Component LaunchCount(Component parent)
    {
        RectLayout area = parent.AddRect("PelkoLauncher").Stretch();
        area.Text("LauncherInfo", "EditionLaunchesToday", Ui.SmallText).LeftAligned().At(Anchor.TopLeft, 4, -2);
        return area;
    }

    static Component FreeLaunch(Component parent)
    {
        MeshButton button = parent.IconButton("FreeLaunch", Icons.FreePrize).Sized(5, Ui.ButtonHeight);
        // Keeps a stack in the parent from moving the button or making room for it.
        button.Layout.Add(new LayoutElement { IgnoreLayout = true });
        // Starts empty and hidden above the button; whatever writes a time into it must also
        // activate its owner.
        button.Literal("gachaTime", "", Ui.SmallText).At(0, 2.1f).Owner.IsActive = false;
        return button;
    }

    /// <summary>
    /// The offset of -4 sits on the button and not on the returned holder, so placing the holder
    /// keeps the button 4 below it. The holder is also the part that opts out of the parent's
    /// layout.
    /// </summary>
    static Component SecondLaunch(Component parent)
    {
        RectLayout holder = parent.Group("SecondLaunch");
        holder.Add(new LayoutElement { IgnoreLayout = true });
        holder.TextButton("againAPrize", "EditionLaunchAgain", Icons.FreePrize, 11).At(0, -4).Striped();
        return holder;
    }

    /// <summary>
    /// Returns a canvas of its own, sorted at 1, with the two choices side by side along the bottom
    /// edge. Neither button is given an action.
    /// </summary>
    static Component GiftChoice(Component parent)
    {
        RectLayout canvas = parent.ScreenCanvas("FreeGiftDoubleButton", sortOrder: 1);
        RectLayout choice = canvas.Row("GameObject", 0.4f).At(Anchor.Bottom, 0, 3.5f);
        choice.TextButton("back", "EditionTakeGift", Icons.Coin, 7.5f);
        choice.TextButton("DoubleButton", "EditionDoubleGift", Icons.DoubleCoins, 10.5f).Striped();
        return canvas;
    }

    /// <summary>
    /// The key may be null, as for ShowVideo and ShowInterstitial, and is passed on to the caption
    /// unchanged.
    /// </summary>
    static Component TestButton(Component parent, string name, string? key)
    {
        MeshButton button = parent.IconButton(name, null, color: Palette.Slate).Sized(3, 2);
        // Points innerTransform at the caption, so that what the button does to its inner part
        // moves the text.
        button.innerTransform = button.Caption("text", key, Ui.SmallText).Require<RectLayout>();
        return button;
    }

    static Component ConsentView(Component parent)
    {
        RectLayout panel = parent.Panel("PelkoGDPR", 18, 11);
        // Must exist before the row below, whose buttons call its methods.
        PelkoGDPRControl control = panel.Add(new PelkoGDPRControl());
        // A width of 16 in a panel of 18 leaves one unit free on either side.
        panel.Text("Text", "EditionConsentAbroad").Within(16).At(0, 2);
        RectLayout row = panel.Row("Buttons").At(0, -3.2f);
        row.TextButton("Policy", "EditionPrivacy", Icons.Shield, 9, control.Privacypolicy);
        row.TextButton("Agree", "EditionAgree", Icons.Tick, 7, control.AgreeGDPR, Ui.Go);
        return panel;
    }

    /// <summary>
    /// The popup component sits on the inner body, while the outer holder is what gets returned.
    /// The body can thus be moved or scaled without touching the object that the caller places.
    /// </summary>
    static Component Popup(Component parent)
    {
        RectLayout holder = parent.Group("PelkoPopup");
        RectLayout body = holder.Group("Popup");
        PelkoPopup popup = body.Add(new PelkoPopup());
        // The body doubles as a button to get its slab, and NavigationMode.None keeps the focus
        // from landing on it.
        popup.slab = body.Add(new MeshButton { zScale = 0.1f, Navigation = NavigationMode.None });
        popup.closeObj = body.IconButton("Close", Icons.Close, popup.ClosePelkoPopup, Ui.Leave).Layout;
        // Text, icon and button are raised by different amounts to stand clear of the slab behind
        // them.
        popup.productTitle = body.Text("Title", "PelkoTextNovice").Raised(0.5f);
        popup.productContent = body.Text("Content", "PelkoTextNoviceContent").Within(7).At(0, -0.8f).Raised(0.5f);
        popup.reviveIcon = body.Picture("Icon", Icons.Heart).At(0, 1.4f).Raised(0.5f).Owner;
        popup.buttonComplete = body.TextButton("Take", "EditionTakeGift", Icons.Tick, 6.6f, popup.noviceRevive)
            .At(0, -3.4f).Raised(1);
        return holder;
    }

    /// <summary>
    /// The menu component sits on the root and the buttons on a canvas below it. All three share a
    /// width of 12, so their edges line up in the column.
    /// </summary>
    static Component MainMenu(Component parent)
    {
        RectLayout root = parent.Group("PelkoMainMenu");
        PelkoMainMenu menu = root.Add(new PelkoMainMenu());
        RectLayout buttons = root.ScreenCanvas("Canvas").Column("Buttons");
        buttons.TextButton("Play", "EditionEnter", Icons.Play, 12, menu.AcceptWorld, Ui.Go);
        buttons.TextButton("Settings", "Settings", Icons.Settings, 12, menu.ShowSetting);
        buttons.TextButton("Exit", "EditionQuit", Icons.Logout, 12, menu.ExitGame, Ui.Leave);
        return root;
    }
}

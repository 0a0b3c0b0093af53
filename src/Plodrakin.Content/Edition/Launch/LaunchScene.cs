/*
 * Builds the launch scene as three root objects: the login state, the vignette and a canvas of
 * panels. One PelkoLaunch component on the canvas ties the panels together: the Add methods build
 * the controls, bind buttons to its methods and store the built objects in its fields. The login
 * button, the store buttons, the enter button and the wait disc share one place at the bottom, and
 * nothing here hides them. The cards made by Sheet start hidden.
 */
using static Plodrakin.Content.Flat;

namespace Plodrakin.Content;

/// <summary>The first scene: a street corner under the logo, and the panels that let the player in.</summary>
public static class LaunchScene
{
    const float MainButtonWidth = 220;
    const float MainButtonHeight = 64;
    /// <summary>
    /// Clears the agreement bar, which starts at 12 and is 38 high, so it ends at 50 and leaves a
    /// gap of 12.
    /// </summary>
    const float MainButtonY = 62;

    public static SceneObject[] Build()
    {
        RectLayout canvas = Overlay("Launch", Order.Screen);
        canvas.Add(new EventSystem());
        // Has to exist before the panels, because they bind its methods as handlers and write to
        // its fields.
        PelkoLaunch launch = canvas.Add(new PelkoLaunch());
        AddAgreement(canvas, launch);
        AddLogin(canvas, launch);
        AddEntrance(canvas, launch);
        AddWait(canvas, launch);
        AddConsent(canvas, launch);
        AddReminder(canvas, launch);
        AddAdvice(canvas, launch);
        return [new SceneObject("LoginState").With(new PelkoSDKLoginState()), LaunchVignette.Build(), canvas.Owner];
    }

    static void AddAgreement(RectLayout canvas, PelkoLaunch launch)
    {
        RectLayout bar = canvas.Group("Agreement", height: 38).At(Anchor.Bottom, 0, 12);
        bar.Add(new Image { Color = Palette.Ink.WithAlpha(0.72f), CornerRadius = 19 });
        bar.Add(new StackLayout { Padding = 12, FitToContent = true });
        launch.toggle = CheckBox(bar, "Toggle", launch);
        launch.storeToggle = CheckBox(bar, "StoreToggle", launch);
        bar.Words("Text", Say("EditionIAgree"), SmallText, Palette.White);
        AddLinks(bar, launch, Palette.Sky);
    }

    /// <summary>
    /// The toggle sits on the 34 by 38 area and not on the 22 by 22 box, so the area that responds
    /// is larger than what is drawn.
    /// </summary>
    static Toggle CheckBox(RectLayout bar, string name, PelkoLaunch launch)
    {
        RectLayout area = bar.Group(name, 34, 38);
        RectLayout box = area.Group("Box", 22, 22).At(-3, 0);
        // The inset of -3 lets this mark stand out 3 beyond the box on each side, as a rim behind
        // the face. Its corner radius grows by the same 3, from 6 to 9, to keep the rim even.
        SceneObject focus = box.Backing("Focus", Palette.Yellow, 9, -3).Owner;
        box.Backing("Face", Palette.White, 6, 0);
        RectLayout tick = box.Backing("Ticked", Ui.Go, 5, 1.5f);
        tick.Symbol("Tick", Icons.Tick, 22).At(2, 2);
        // Both check boxes start hidden, so a box appears only once its owner is set active.
        area.Owner.IsActive = false;
        return area.Add(new Toggle { CheckMark = tick.Owner, FocusMark = focus, OnChanged = launch.ToggleButton });
    }

    static void AddLinks(RectLayout row, PelkoLaunch launch, Color color)
    {
        row.Link("TermsLink", $"《{Say("EditionTerms")}》", color, launch.OnTermsOfUseClick);
        row.Link("PrivacyLink", $"《{Say("EditionPrivacy")}》", color, launch.OnPrivacyShowClick);
    }

    static void AddLogin(RectLayout canvas, PelkoLaunch launch)
    {
        // Calling LogInWith only makes the handler; PelkoLogin runs at the click, with the
        // provider captured here.
        Action LogInWith(string provider) => () => launch.PelkoLogin(provider);
        Button login = MainButton(canvas, "Login", Icons.Person, "EditionLogin", Palette.Blue, LogInWith(""));
        launch.LoginViewObj = login.Owner;
        launch.loginText = login.Caption().Owner;
        // Lies over the caption stored just above, so only one of the two should be active at a
        // time.
        launch.loginPelkoText = OtherCaption(login, "EditionLoginAccount");

        RectLayout stores = canvas.ButtonRow("StoreLogin").At(Anchor.Bottom, 0, MainButtonY);
        stores.Slab("ProviderA", Icons.Person, Say("EditionLoginA"), Palette.Blue, LogInWith("providerA"), 160)
            .AsDefault();
        stores.Slab("ProviderB", Icons.People, Say("EditionLoginB"), Palette.Teal, LogInWith("providerB"), 160);
        launch.StoreLoginViewObj = stores.Owner;
    }

    static void AddEntrance(RectLayout canvas, PelkoLaunch launch)
    {
        Button enter = MainButton(canvas, "Enter", Icons.Play, "EditionEnter", Ui.Go, launch.EntranceGame);
        launch.EntranceGameObj = enter.Owner;
        launch.entranceText = enter.Caption().Owner;
        launch.entranceAltText = OtherCaption(enter, "EditionEnterAlt");
    }

    /// <summary>
    /// Login and Enter both come from here, which gives them the same size and place, so one can
    /// take over from the other without a jump.
    /// </summary>
    static Button MainButton(RectLayout canvas, string name, Mesh icon, string key, Color color, Action onClick) =>
        canvas.Slab(name, icon, Say(key), color, onClick, MainButtonWidth, MainButtonHeight)
            .At(Anchor.Bottom, 0, MainButtonY).AsDefault();

    /// <summary>
    /// Copies the button's caption, so that style and position match, and changes only the text.
    /// The button must have a face, since the copy is parented to it.
    /// </summary>
    static SceneObject OtherCaption(Button button, string key)
    {
        Label caption = button.Caption().Copy(button.Face!.Transform);
        caption.Text = Say(key);
        return caption.Owner;
    }

    static void AddWait(RectLayout canvas, PelkoLaunch launch)
    {
        RectLayout disc = canvas.Group("Wait", MainButtonHeight, MainButtonHeight).At(Anchor.Bottom, 0, MainButtonY);
        disc.Add(new Image { Color = Palette.Ink.WithAlpha(0.72f), CornerRadius = MainButtonHeight });
        // The fill of 0.7 leaves a gap of 108 degrees; a full ring would not be seen to turn.
        disc.Group("Ring", 40, 40).Add(new Image { Fill = FillMethod.Radial, FillAmount = 0.7f, RimWidth = 6 });
        // The path must match the name of the child above. The angles 0 and -360 are the same
        // pose, so the loop has no jump, and linear easing keeps the speed constant.
        var spin = new AnimationClip("Spin") { Loops = true }
            .Rotation("Ring", (0, Vector3.Zero, Ease.Linear), (0.9f, new Vector3(0, 0, -360), Ease.Linear));
        disc.Add(new AnimationPlayer { Clips = [spin], PlayOnEnable = true, UsesUnscaledTime = true });
        launch.waitObj = disc.Owner;
    }

    static void AddConsent(RectLayout canvas, PelkoLaunch launch)
    {
        // The shade goes straight into the field through the out parameter, while the returned
        // card takes the links and buttons.
        RectLayout card = Sheet(canvas, "Consent", Icons.Shield, "EditionConsent", out launch.AcceptViewObj);
        AddLinks(card.ButtonRow("Links", 20), launch, Palette.Blue);
        RectLayout row = card.ButtonRow();
        row.No("Decline", Say("EditionDecline"), Application.Quit);
        row.Yes("Accept", Say("EditionAgree"), launch.AcceptButton).AsDefault();
    }

    /// <summary>
    /// Backing out and Close do the same thing: both call AcceptPrivacy without touching the
    /// agreement.
    /// </summary>
    static void AddReminder(RectLayout canvas, PelkoLaunch launch)
    {
        RectLayout row = Sheet(canvas, "Reminder", Icons.Tick, "EditionReminder", out launch.AcceptViewObj2)
            .BacksOutWith(launch.AcceptPrivacy).ButtonRow();
        row.No("Close", Say("EditionBack"), launch.AcceptPrivacy);
        row.Yes("Agree", Say("EditionAgree"), () =>
        {
            // Set first, so that the agreement is already on when AcceptPrivacy runs. The property
            // is read at the click, not while the scene is built.
            launch.Agreement.IsOn = true;
            launch.AcceptPrivacy();
        }).AsDefault();
    }

    static void AddAdvice(RectLayout canvas, PelkoLaunch launch)
    {
        Sheet(canvas, "NoNetwork", Icons.World, "EditionNoNetwork", out launch.NoNetworkObj)
            .ButtonRow().Slab("Retry", Icons.Retry, Say("EditionRetry"), Ui.Go, launch.noNetwork).AsDefault();

        // Backing out counts as Cancel; only Continue goes on to the store login.
        RectLayout row = Sheet(canvas, "SaveTips", Icons.Info, "EditionSaveTips", out launch.SaveTipsObj)
            .BacksOutWith(launch.closeTips).ButtonRow();
        row.No("Cancel", Say("Cancel"), launch.closeTips);
        row.Yes("Continue", Say("EditionLogin"), launch.StorePelkoLogin).AsDefault();

        // Index 0 moves the button ahead of the children that earlier calls added to the canvas,
        // so the sheets come after it.
        canvas.Slab("Health", Icons.Heart, null, Palette.Teal, launch.Show12Tips, 38, 38).At(Anchor.TopRight, -8, -8)
            .Transform.SiblingIndex = 0;
        // Close hides this sheet directly through the captured variable, without calling the
        // launch component.
        Sheet(canvas, "HealthTips", Icons.Heart, "EditionHealth", out SceneObject tips)
            .ButtonRow().Yes("Close", Say("Ok"), () => tips.IsActive = false).AsDefault();
        launch.tipsObj = tips;
    }

    /// <summary>A hidden card with a title and a text, low on the screen so that the logo stays in view.</summary>
    static RectLayout Sheet(RectLayout canvas, string name, Mesh icon, string key, out SceneObject shown)
    {
        // The card is a child of the shade, so switching the shade shows or hides both.
        RectLayout shade = canvas.Shade(name, alpha: 0);
        shown = shade.Owner;
        shown.IsActive = false;
        RectLayout card = shade.Card("Card", icon, Say(key)).At(Anchor.Bottom, 0, 12);
        // One key serves two translations: "EditionConsent" is the title and "EditionConsentText"
        // the paragraph, so a new sheet needs both.
        card.Paragraph(Say(key + "Text"), SmallText);
        return card;
    }
}

/*
 * Builds the settings, language and credits pages on the truck's canvas. They share the same
 * space, so AddPages stores each on Game as a separate object that can be shown or hidden. Buttons
 * change page by setting IsSelectingLanguage or IsViewingCredits, and the back buttons call
 * game.ExitSettings.
 */
namespace Plodrakin.Content;

static partial class SettingsTruck
{
    /// <summary>
    /// Leaves 0.8 free on either side of the 19.6 wide board.
    /// </summary>
    const float PageWidth = 18;
    const float HalfPage = PageWidth / 2;

    static void AddPages(RectLayout canvas, Game game)
    {
        game.settingsMenuCanvas = MainPage(canvas, game).Owner;
        game.settingsLanguageCanvas = LanguagePage(canvas, game).Owner;
        game.settingsCreditsNames = CreditsPage(canvas).Owner;

        // Kept apart from the names, so that the game can switch the button and the names
        // separately.
        RectLayout creditsBack = canvas.Group("CreditsBack").At(0, -5.9f);
        AddBack(creditsBack, game, HalfPage);
        game.settingsCreditsBack = creditsBack.Owner;
    }

    /// <summary>
    /// A grid of rows 3 high. The edition adds its own buttons by their distance from the page's bottom edge, which
    /// runs through the lowest row, and takes all of the three lower rows but for their right-hand ends.
    /// </summary>
    static RectLayout MainPage(RectLayout canvas, Game game)
    {
        RectLayout page = canvas.Group("SettingsCanvas", PageWidth, 12.2f);
        page.Owner.Add<FocusChildSelectableWhenEnabled>();
        page.Picture("Icon", Icons.Settings, 2.2f).At(-2.4f, 6.2f);
        page.Text("Title", "Settings", 2.4f).At(1.1f, 6.2f);

        page.TextButton("Language", "Language", Icons.Language, HalfPage, ShowLanguages, Palette.Teal)
            .At(Anchor.BottomLeft, 0, 7.7f);
        page.TextButton("Credits", "Credits", Icons.People, HalfPage, ShowCredits, Palette.Purple)
            .At(Anchor.BottomRight, 0, 7.7f);
        page.SettingToggle("SFXToggle", Icons.Sound, nameof(Inventory.SFXVolume)).At(Anchor.BottomLeft, 0, 1.7f);
        page.SettingToggle("MusicToggle", Icons.Music, nameof(Inventory.MusicVolume)).At(Anchor.BottomLeft, 3, 1.7f);
        // The setting is on when shadows are off, so the look is turned round to show the toggle
        // lit while shadows are drawn.
        page.SettingToggle("ShadowToggle", Icons.Shadow, nameof(Inventory.DisableShadows))
            .At(Anchor.BottomLeft, 6, 1.7f)
            .invertLookOfToggleButton = true;
        page.IconButton("Privacy", Icons.Shield, game.mainButtons.PrivacyPolicyPressed).At(Anchor.BottomRight, 0, 1.7f);
        AddBack(page, game, HalfPage).At(Anchor.BottomRight, 0, -1.26f);
        return page;

        void ShowLanguages() => game.IsSelectingLanguage = true;

        void ShowCredits() => game.IsViewingCredits = true;
    }

    static RectLayout LanguagePage(RectLayout canvas, Game game)
    {
        const int Columns = 3;
        const float Width = PageWidth / Columns;
        const float Height = 2.65f;

        RectLayout page = canvas.Group("LanguageCanvas");
        page.Text("Note", "LanguageNote", Ui.SmallText, Palette.Butter).Within(PageWidth).At(0, 6.8f);
        // Relies on the enum's values running from 0 without gaps.
        for (int i = 0; i < Translations.NumSupportedLanguages; i++)
        {
            // Whole-number division gives the row before the height is applied: i = 7 is column 1,
            // row 2, so x = 0 and y = 4.5 - 5.3 = -0.8. The enum name in the button's name is what
            // tells the buttons apart besides their places.
            page.TextButton($"{(Translations.SupportedLanguage)i}", key: null, icon: null, Width)
                .Sized(Width, Height).At((i % Columns - 1) * Width, 4.5f - i / Columns * Height)
                .Owner.Add<LanguageChangeButton>();
        }
        // Covers the two right-hand columns of the fifth row, from x = -3 to 9. That leaves 13
        // cells, so a fourteenth language would lie under this button.
        AddBack(page, game, 2 * Width).Sized(2 * Width, Height).At(Width / 2, 4.5f - 4 * Height);
        return page;
    }

    static RectLayout CreditsPage(RectLayout canvas)
    {
        RectLayout page = canvas.Group("CreditsNames");
        page.Literal("Game", "Plodrakin", 3, Palette.Yellow).At(0, 5.6f);
        page.Text("Makers", "CreditsMakers", 1.5f).Within(PageWidth).At(0, 3.4f);
        page.Text("Thanks", "CreditsThanks", Ui.SmallText, Palette.Sky).At(0, 1.5f);
        page.Literal("Libraries", "GNU Unifont, raylib, Jitter2,\nNetTopologySuite, stb, .NET", 1.1f).At(0, -0.5f)
            .verticalSpacingOffset = 7;
        // Starts without text and is found by its name.
        page.Literal("UserIdText", size: 0.95f, color: Palette.Silver).At(6.7f, -7.2f);
        page.Text("You", "CreditsYou", Ui.BodyText, Palette.Pink).Within(PageWidth).At(0, -2.8f);
        return page;
    }

    /// <summary>
    /// Returns the button so that the caller can resize or place it. Escape does the same as a
    /// press.
    /// </summary>
    static MeshButton AddBack(RectLayout page, Game game, float width) =>
        page.TextButton("Back", "GoBack", Icons.Back, width, game.ExitSettings, Ui.Leave).OnKey(Key.Escape);
}

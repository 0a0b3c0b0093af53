/*
 * Builds the flat overlay dialogs and registers a builder for each under its path. The builders
 * share one pattern: an overlay canvas with an Order that decides what covers what, the
 * controlling component on that canvas, then a shade, a card and its buttons. The component comes
 * before the buttons because they bind to its methods, and it is given the labels and objects that
 * it has to change later. Say turns a key into plain text while a builder runs, so a finished
 * dialog does not follow a later change of language.
 */
using static Plodrakin.Content.Flat;

namespace Plodrakin.Content;

/// <summary>The flat dialogs, notices and pages.</summary>
static class EditionDialogs
{
    public static void Register()
    {
        Assets.Register(PelkoDialogUI.Path, MessageDialog);
        Assets.Register(AntiAddictionUI.Path, NoticePanel);
        Assets.Register("Pelko/AntiAddiction/AntiAddictionExitDialog", ExitNotice);
        Assets.Register("Pelko/UI/PelkoPopupNew", InformationPanel);
        Assets.Register(ExitDialog.Path, ExitQuestion);
        Assets.Register(BundledPage.TermsPath, () => Page("Terms", Icons.Tasks, "EditionTerms"));
        Assets.Register(BundledPage.PrivacyPath, () => Page("Privacy", Icons.Shield, "EditionPrivacy"));
        // Same page and keys as the entry above, but with its texts fixed to the English column.
        Assets.Register(BundledPage.EnglishPrivacyPath,
            () => Page("Privacy", Icons.Shield, "EditionPrivacy", Translations.SupportedLanguage.English));
    }

    /// <summary>
    /// Serves both the one-button and the two-button form. Title, text and captions start empty,
    /// and the dialog receives their labels to fill in.
    /// </summary>
    static SceneObject MessageDialog()
    {
        RectLayout canvas = Overlay("PelkoDialogUI", Order.Dialog);
        PelkoDialogUI dialog = canvas.Add(new PelkoDialogUI());
        RectLayout card = canvas.Shade("Shade").Card("Card", Icons.Info, "");
        dialog.layoutTrans = card;
        dialog.titleTxt = card.Title();
        // Paragraph caps the height at 480 - 28 - 44 - 28 - 52 - 48 = 280 units, so a long message
        // is cut with an ellipsis and the buttons stay in reach.
        dialog.DescTxt = card.Paragraph("");

        // The card stacks whatever is active, so the two rows are handed over as separate objects
        // that can be switched one by one. Each has its own confirm button and caption, and both
        // must be kept in step.
        RectLayout one = card.ButtonRow("OneButton");
        dialog.oneBtnObj = one.Owner;
        dialog.oneConfirmTxt = one.Yes("Confirm", "", dialog.OnConfirmClick).AsDefault().Caption();
        // The back action belongs to this row and not to the shade, because only the two-button
        // form has a cancel to fall back on.
        RectLayout two = card.ButtonRow("TwoButtons").BacksOutWith(dialog.OnCancelClick);
        dialog.twoBtnObj = two.Owner;
        dialog.cancelTxt = two.No("Cancel", "", dialog.OnCancelClick).Caption();
        dialog.twoConfirmTxt = two.Yes("Confirm", "", dialog.OnConfirmClick).AsDefault().Caption();
        return canvas.Owner;
    }

    /// <summary>
    /// No back action is attached, so Escape has nothing to do here and the buttons are the way
    /// out.
    /// </summary>
    static SceneObject NoticePanel()
    {
        RectLayout canvas = Overlay("AntiAddictionUI", Order.Notice);
        AntiAddictionUI panel = canvas.Add(new AntiAddictionUI());
        RectLayout card = canvas.Shade("Shade").Card("Card", Icons.Clock, Say("EditionNoticeTitle"), Palette.Orange);
        panel.layoutTrans = card;
        panel.ContentText = card.Paragraph("");
        RectLayout row = card.ButtonRow();
        panel.QuitButton = row.Slab("Quit", Icons.Logout, Say("EditionQuit"), Ui.Leave, panel.QuitGameClick)
            .AsDefault().Owner;
        panel.BackButton = row.Yes("Back", Say("EditionBack"), panel.BackGameClick).AsDefault().Owner;
        return canvas.Owner;
    }

    /// <summary>
    /// Offers quitting only: one button, which Enter presses, and no back action for Escape.
    /// </summary>
    static SceneObject ExitNotice()
    {
        RectLayout canvas = Overlay("AntiAddictionExitDialog", Order.Exit);
        AntiAddictionExitDialog dialog = canvas.Add(new AntiAddictionExitDialog());
        RectLayout card = canvas.Shade("Shade").Card("Card", Icons.Clock, Say("EditionNoticeTitle"), Palette.Orange);
        dialog.descTxt = card.Paragraph("");
        card.ButtonRow().Slab("Quit", Icons.Logout, Say("EditionQuit"), Ui.Leave, dialog.OnQuitClick).AsDefault();
        return canvas.Owner;
    }

    static SceneObject ExitQuestion()
    {
        RectLayout canvas = Overlay("ExitDialog", Order.Exit);
        ExitDialog dialog = canvas.Add(new ExitDialog());
        // Escape means Stay, and Stay is also the default button, so neither key can quit by
        // accident; leaving takes a deliberate choice.
        RectLayout card = canvas.Shade("Shade").BacksOutWith(dialog.Stay)
            .Card("Card", Icons.Logout, Say("EditionExitTitle"));
        card.Paragraph(Say("EditionExitText"));
        RectLayout row = card.ButtonRow();
        row.Slab("Leave", Icons.Logout, Say("EditionQuit"), Ui.Leave, dialog.Leave);
        row.Slab("Stay", Icons.Play, Say("EditionStay"), Ui.Go, dialog.Stay).AsDefault();
        return canvas.Owner;
    }

    /// <param name="language">The column of the page's texts; Chinese when none is given.</param>
    static SceneObject Page(string name, Mesh icon, string key, Translations.SupportedLanguage? language = null)
    {
        // All texts of the page, the button included, go through this function, so a page with a
        // fixed language never mixes two.
        string Text(string textKey) => language is { } column
            ? TranslationReference.Require(textKey).GetTranslationForLanguage(column)
            : Say(textKey);

        RectLayout canvas = Overlay(name, Order.Page);
        BundledPage page = canvas.Add(new BundledPage());
        RectLayout card = canvas.Shade("Shade").BacksOutWith(page.Close).Card("Card", icon, Text(key));
        // The body's key is the title's key plus "Text": "EditionTerms" gives the heading and
        // "EditionTermsText" the paragraph, so a new page needs both.
        card.Paragraph(Text(key + "Text"), SmallText, isCentred: false);
        card.ButtonRow().Slab("Close", Icons.Back, Text("EditionBack"), Ui.Leave, page.Close).AsDefault();
        return canvas.Owner;
    }

    /// <summary>
    /// Five cards lie on one shade, and the panel gets the owner of each so that it can show them
    /// singly.
    /// </summary>
    static SceneObject InformationPanel()
    {
        RectLayout canvas = Overlay("PelkoPopupNew", Order.Panel);
        PelkoPopupNew panel = canvas.Add(new PelkoPopupNew());
        RectLayout shade = canvas.Shade("Background");
        panel.backgroundObj = shade.Owner;

        // Builds a card that can only be read and closed. Short centred texts use size 16, long
        // ones size 14 aligned left.
        SceneObject Leaflet(string name, Mesh icon, string titleKey, string textKey, bool isCentred)
        {
            RectLayout card = shade.Card(name, icon, Say(titleKey)).BacksOutWith(panel.closePopup);
            card.Paragraph(Say(textKey), isCentred ? 16 : SmallText, isCentred);
            card.ButtonRow().Slab("Close", Icons.Back, Say("EditionBack"), Ui.Leave, panel.closePopup).AsDefault();
            return card.Owner;
        }

        panel.aboutObj = Leaflet("AboutPage", Icons.Info, "PelkoTextAbout", "PelkoTextAboutContent", isCentred: true);
        // Leaflet returns only the card, so the label is looked up by "Text", the name that
        // Paragraph gives it; renaming it there breaks this line.
        panel.aboutText = panel.aboutObj.Require("Text").Require<Label>();
        panel.helpObj = Leaflet("HelpPage", Icons.Help, "PelkoTextHelp", "PelkoTextHelpContent", isCentred: false);
        panel.LauncherTipObj =
            Leaflet("PrizePage", Icons.Prize, "EditionPrizeTitle", "PelkoTextLauntherProbability", isCentred: false);
        panel.noNetworkObj =
            Leaflet("NoNetworkPage", Icons.World, "EditionNoNetwork", "EditionNoNetworkText", isCentred: true);

        // Built apart from the leaflets because it asks for a decision. Cancel is the default and
        // Escape closes, so logging out needs the other button.
        RectLayout logout = shade.Card("LogoutPage", Icons.Logout, Say("PelkoTextLogout")).BacksOutWith(panel.closePopup);
        logout.Paragraph(Say("PelkoTextLogoutContent"));
        RectLayout row = logout.ButtonRow();
        row.No("Cancel", Say("Cancel"), panel.closePopup).AsDefault();
        row.Yes("Confirm", Say("Ok"), panel.Logout);
        panel.LogoutObj = logout.Owner;
        return canvas.Owner;
    }
}

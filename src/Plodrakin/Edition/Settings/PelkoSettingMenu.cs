/*
 * Builds the extra settings buttons and the panel they open, then forwards presses to that panel.
 * The path of a press runs from a button's handler through a Show method to Panel, which answers
 * null before init and after the panel has been destroyed, so such calls do nothing. Canvas and
 * panel are checked separately in init, and either can be made again without the other.
 */
namespace Plodrakin.Edition;

/// <summary>Adds the edition's buttons to the settings panel and owns the information panel that they open.</summary>
public sealed class PelkoSettingMenu : PelkoSingleton<PelkoSettingMenu>
{
    /// <summary>Holds an icon for each button, by its name.</summary>
    public const string IconFolder = "Pelko/UI/SettingIcons/";

    const float ButtonHeight = 3f;
    const float ToggleRow = 1.7f;
    /// <summary>
    /// Equals ToggleRow plus ButtonHeight, 1.7 + 3 = 4.7, so this row starts where a toggle row of
    /// that height ends.
    /// </summary>
    const float TopRow = 4.7f;

    static readonly string[] Toggles = ["SFXToggle", "MusicToggle", "ShadowToggle"];

    /// <summary>
    /// Doubles as the mark that the buttons were added: while it exists, init does not add them
    /// again.
    /// </summary>
    Transform? baseObj;
    PelkoPopupNew? pelkoPopupNew;
    MeshButton? btnPersonalized;

    PelkoPopupNew? Panel => pelkoPopupNew.OrNull();

    /// <summary>Once for each game scene, which the buttons and the panel die with.</summary>
    public void init()
    {
        // When the canvas is not found, baseObj becomes null and the next init tries again.
        if (!baseObj.Exists() && (baseObj = ScenePaths.Find(ScenePaths.SettingsCanvas)) is not null)
        {
            AddButtons(baseObj);
            MoveToggles(baseObj);
        }
        if (Panel is not null)
            return;
        pelkoPopupNew = PelkoUtils.CreateInGame("Pelko/UI/PelkoPopupNew").Require<PelkoPopupNew>();
        // Makes sure that a new panel starts hidden, whatever state its template was saved in.
        pelkoPopupNew.closePopup();
    }

    public void ShowAbout() => Panel?.openAbout();

    public void ShowHelp() => Panel?.openHelp();

    public void ShowLogout() => Panel?.openLogout();

    public void ShowNoNetwork() => Panel?.openNoNetwork();

    public void openLauncherTip() => Panel?.openLauncherTip();

    public void closePopup() => Panel?.closePopup();

    /// <summary>Closes the panel, and answers whether it was open.</summary>
    public bool isClosePopup() => Panel?.isClosePopup() ?? false;

    /// <summary>Only the look changes: nothing is recommended to anyone.</summary>
    public void OnPersonalizedClick() => btnPersonalized?.isDisabled = !btnPersonalized.isDisabled;

    void AddButtons(Transform canvas)
    {
        CreatButton(canvas, "About", Strings.PelkoTextAbout.Translation, ShowAbout)
            .Layout.Place(Anchor.BottomLeft, 0f, TopRow, 9f, ButtonHeight);
        // Kept in a field because its handler flips the look of this very button. The label is a
        // literal, so it does not follow the language.
        btnPersonalized = CreatButton(canvas, "Personalized", "个性化推荐", OnPersonalizedClick);
        btnPersonalized.Layout.Place(Anchor.BottomLeft, 0f, -1.26f, 9f, ButtonHeight);
        CreatButton(canvas, "Help", Strings.PelkoTextHelp.Translation, ShowHelp)
            .Layout.Place(Anchor.BottomRight, 0f, TopRow, 9f, ButtonHeight);
        // Needs a channel login, and a channel that is neither the store's nor one without logout.
        if (PelkoLaunch.isChannelLogined && !PelkoLaunch.isStoreChannel && !PelkoLaunch.isNoLogoutChannel)
        {
            CreatButton(canvas, "Logout", Strings.PelkoTextLogout.Translation, ShowLogout)
                .Layout.Place(Anchor.BottomRight, -3f, ToggleRow, 6f, ButtonHeight);
        }
    }

    static void MoveToggles(Transform canvas)
    {
        for (int i = 0; i < Toggles.Length; i++)
        {
            // A toggle that is absent is skipped, and its column stays empty because the place
            // depends on the index.
            if (canvas.Find(Toggles[i])?.Get<RectLayout>() is not { } toggle)
                continue;
            toggle.AnchorMin = toggle.AnchorMax = Anchor.BottomLeft;
            toggle.Pivot = Anchor.BottomRight;
            // With the pivot at the lower right, the right edges land at 3, 6 and 9, so the three
            // columns together are as wide as a 9 wide button.
            toggle.AnchoredPosition = new Vector2((i + 1) * ButtonHeight, ToggleRow);
        }
    }

    static MeshButton CreatButton(Transform parent, string name, string text, Action press)
    {
        MeshButton button = PelkoUtils.Create("Pelko/UI/PelkoSettingButton", parent).Require<MeshButton>();
        button.Name = name;
        // The button's name is also its icon's file name: "Help" loads IconFolder + "Help".
        // Renaming a button therefore needs an icon of the new name.
        button.icon = Assets.Require<Mesh>(IconFolder + name);
        button.onClick.Add(press);
        button.Owner.Require("Text").Require<FontRenderer>().SetActualText(text);
        return button;
    }
}

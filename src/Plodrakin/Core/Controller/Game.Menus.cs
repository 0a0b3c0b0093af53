/*
 * Holds the menu state and the rules for entering and leaving screens. Writing one of the IsIn
 * properties goes through SetIsInState, where ParentOf chooses the screen that leaving leads to.
 * The menuState setter then turns down a pause at the wrong moment and hands real changes to
 * ChangeMenuState. Two smaller states run beside it: settingsSubState for the page within the
 * settings, and inGameMenuState for a menu that is up while menuState stays Gameplay.
 */
namespace Plodrakin.Core;

// The state switches at once; what the player sees follows through the blend amounts.
public sealed partial class Game
{
    /// <summary>
    /// Assign through menuState instead, or the sound, the way back and the screen's set-up are
    /// skipped.
    /// </summary>
    MenuState currentMenuState;

    public MenuState menuState
    {
        get => currentMenuState;
        set
        {
            // A refused pause is dropped silently and the state stays as it was.
            if (value != currentMenuState && (value != MenuState.Paused || CanPause))
                ChangeMenuState(value);
        }
    }

    public MenuState previousMenuState { get; set; }

    /// <summary>Where leaving the prize machine or the daily tasks returns to.</summary>
    public MenuState previousPreviousMenuState { get; set; }

    public SettingsSubState settingsSubState { get; set; }

    public InGameMenuState inGameMenuState { get; set; }

    /// <summary>Plain play: no screen is in front, nor still on its way out.</summary>
    public bool IsInGameplay
    {
        // Stricter than the setter: after true has been written, this still reads false until the
        // blends are done.
        get => menuState == MenuState.Gameplay && !IsAnyScreenBlending && !IsDoingStartupOrTransitionOut;
        set => SetIsInState(MenuState.Gameplay, value);
    }

    public bool IsPaused
    {
        get => menuState == MenuState.Paused;
        set => SetIsInState(MenuState.Paused, value);
    }

    public bool IsInLauncherSelect
    {
        get => menuState == MenuState.LauncherSelect;
        set => SetIsInState(MenuState.LauncherSelect, value);
    }

    public bool IsInWorldSelect
    {
        get => menuState == MenuState.WorldSelect;
        set => SetIsInState(MenuState.WorldSelect, value);
    }

    public bool IsInChallengePrepare
    {
        get => menuState == MenuState.ChallengePrepare;
        set => SetIsInState(MenuState.ChallengePrepare, value);
    }

    public bool IsInStickerEditor
    {
        get => menuState == MenuState.StickerEditor;
        set => SetIsInState(MenuState.StickerEditor, value);
    }

    public bool IsInPelkoMission
    {
        get => menuState == MenuState.PelkoMission;
        set => SetIsInState(MenuState.PelkoMission, value);
    }

    public bool IsInCharacterSelect
    {
        get => menuState == MenuState.CharacterSelect;
        set
        {
            SetIsInState(MenuState.CharacterSelect, value);
            if (!value)
                return;

            if (mainButtons.costumeReminderButton.OrNull() is { Owner.IsActive: true })
                PelkoCurrentAnalytics.customEvent("Costumes", "Click", "1");
            PelkoActivityControl.Instance.RefreshCharacterPresentCounter();
        }
    }

    public bool IsInBadgeSelect
    {
        get => menuState == MenuState.BadgeSelector;
        set
        {
            // Must come before the switch, after which IsInCharacterSelect is false.
            if (value && IsInCharacterSelect)
                PelkoCurrentAnalytics.customEvent("Costumes", "ClickBadge", "1");
            SetIsInState(MenuState.BadgeSelector, value);
        }
    }

    public bool IsInHolidayMenu
    {
        get => menuState == MenuState.HolidayMenu;
        set
        {
            if (value && !pelkoControl.notNormalAnalytic)
                ReportHolidayEntrance();
            // The mark holds back one report at most, as any write uses it up, be it to open or to
            // close.
            pelkoControl.notNormalAnalytic = false;
            SetIsInState(MenuState.HolidayMenu, value);
        }
    }

    public bool IsInSettings
    {
        get => menuState == MenuState.Settings;
        set
        {
            SetIsInState(MenuState.Settings, value);
            PelkoCurrentAnalytics.customEvent("Setting", "Click", "1");
        }
    }

    public bool IsSelectingLanguage
    {
        get => settingsSubState == SettingsSubState.Language;
        set => SetIsOnSettingsPage(SettingsSubState.Language, value);
    }

    public bool IsViewingCredits
    {
        get => settingsSubState == SettingsSubState.Credits;
        set => SetIsOnSettingsPage(SettingsSubState.Credits, value);
    }

    /// <summary>
    /// IsInGameplay is part of this, so a pause has to wait until the last screen has blended out.
    /// A missing Player rules it out too.
    /// </summary>
    public bool CanPause => IsInGameplay
        && Player is { isReversingDeath: false }
        && !HasPlayerDied
        && inGameMenuState == InGameMenuState.None;

    public bool CanQuit => IsInWorldSelect;

    /// <summary>The side of the street that a screen lies on: -1, 0 or +1.</summary>
    public static int GetMenuPositionSideness(MenuState state) => state switch
    {
        MenuState.CharacterSelect or MenuState.LauncherSelect => 1,
        MenuState.Settings => -1,
        _ => 0,
    };

    /// <summary>Enters <paramref name="state"/>, or leaves it for the screen it was opened from.</summary>
    public void SetIsInState(MenuState state, bool value)
    {
        // Reads as (menuState == state) == value. Writing false to IsInSettings during play
        // compares false with false and returns, so leaving a screen that is not open does
        // nothing.
        if (menuState == state == value)
            return;

        menuState = value ? state : ParentOf(state);
        pelkoControl.isShowHolidayEntranceButon(false);
        PelkoActivityControl.Instance.RefreshActivityEntranButton(false);
    }

    /// <summary>
    /// Zeroing the blend amount as well takes the world menu away at once instead of letting it
    /// blend out.
    /// </summary>
    public void SnapOutOfWorldSelect()
    {
        IsInWorldSelect = false;
        worldSelectMenuAmount = 0;
    }

    /// <summary>The settings' back button: closes the innermost thing that is open.</summary>
    public void ExitSettings()
    {
        // One press closes one layer: a popup, then the language or credits page, then the
        // settings. That last step needs settingsMenuAmount to have reached 1, so a press while
        // the settings are still coming in is ignored.
        if (PelkoSettingMenu.Instance.isClosePopup())
            return;

        if (settingsSubState != SettingsSubState.Main)
            settingsSubState = SettingsSubState.Main;
        else if (settingsMenuAmount >= 1)
            IsInSettings = false;
    }

    public void ShowInGameMenu(InGameMenuState state)
    {
        // None is turned away here, so closing goes through ExitInGameMenu. One open menu may
        // replace another.
        if (IsInGameplay && !HasPlayerDied && state != InGameMenuState.None)
            inGameMenuState = state;
    }

    public void ExitInGameMenu() => inGameMenuState = InGameMenuState.None;

    /// <summary>Asks the player to confirm, then quits.</summary>
    public void Quit() => pelkoControl.ExitGame();

    /// <summary>
    /// The order of the arms matters. The sticker and badge screens lead to CharacterSelect
    /// whatever came before. After WorldSelect, CharacterSelect, BadgeSelector and back,
    /// previousMenuState is BadgeSelector, so only enteredFromWorldSelect still knows that the next
    /// way out is WorldSelect.
    /// </summary>
    MenuState ParentOf(MenuState state) => state switch
    {
        MenuState.StickerEditor or MenuState.BadgeSelector => MenuState.CharacterSelect,
        _ when previousMenuState == MenuState.WorldSelect => MenuState.WorldSelect,
        MenuState.CharacterSelect when characterTurnTable.enteredFromWorldSelect => MenuState.WorldSelect,
        MenuState.CharacterSelect when previousMenuState == MenuState.PelkoMission => MenuState.PelkoMission,
        MenuState.LauncherSelect or MenuState.PelkoMission => previousPreviousMenuState,
        _ => MenuState.Gameplay,
    };

    void SetIsOnSettingsPage(SettingsSubState page, bool value)
    {
        // Closing a page acts only if that page is open: writing false for Language while Credits
        // is showing changes nothing.
        if (settingsSubState == page != value)
            settingsSubState = value ? page : SettingsSubState.Main;
    }

    void ReportHolidayEntrance()
    {
        if (previousMenuState is not (MenuState.CharacterSelect or MenuState.Gameplay))
            return;

        string from = previousMenuState == MenuState.CharacterSelect ? "CharacterSelect" : "GameEnd";
        PelkoCurrentAnalytics.customEvent("PelkoAnalytics_HolidayEntrance", HolidayMenu.holidayType.ToString(), from);
    }
}

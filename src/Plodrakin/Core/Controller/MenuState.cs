namespace Plodrakin.Core;

/// <summary>The screen in front. The names are sent to analytics.</summary>
public enum MenuState
{
    /// <summary>The street: the run and the end-game screen.</summary>
    Gameplay = 0,
    CharacterSelect = 1,
    Settings = 2,

    /// <summary>The prize machine.</summary>
    LauncherSelect = 3,
    Paused = 4,

    /// <summary>Also the main menu, once the tutorial is passed.</summary>
    WorldSelect = 5,
    StickerEditor = 6,
    BadgeSelector = 7,
    HolidayMenu = 8,
    ChallengePrepare = 10,

    /// <summary>The daily tasks.</summary>
    PelkoMission = 12,
}

/*
 * Exposes the game's debug switches and numbers to the console, which finds them by reflection.
 * The properties hold no state: they pass values to and from DebugOptions, or read the inventory
 * and the translations. DebugValueRow reads a property every frame, flips a bool and moves an int
 * by 1, so a change made elsewhere shows up by itself. Within a page the entries follow their
 * metadata order, values before actions.
 */
using System.ComponentModel;

namespace Plodrakin.Core;

/// <summary>
/// The entries of the debug console: each property is a value to edit and each method a button, on the page that its
/// category names.
/// </summary>
public static partial class DeveloperOptions
{
    /// <summary>
    /// These names are constants because attribute arguments must be, and an entry joins a page by
    /// using the same text.
    /// </summary>
    const string Run = "Run";
    const string View = "View";
    const string Progress = "Progress";
    const string Offers = "Offers";
    const string Gifts = "Gifts";

    const string NoText = " - ";

    [Category(Run)]
    public static bool Invincible
    {
        get => DebugOptions.Invincible;
        set => DebugOptions.Invincible = value;
    }

    [Category(Run)]
    public static bool Slomo
    {
        get => DebugOptions.Slomo;
        set => DebugOptions.Slomo = value;
    }

    /// <summary>
    /// Takes precedence over Slomo: with both on the game runs at 0.1 of its speed, not 0.5 or
    /// 0.05.
    /// </summary>
    [Category(Run)]
    public static bool SuperSlomo
    {
        get => DebugOptions.SuperSlomo;
        set => DebugOptions.SuperSlomo = value;
    }

    [Category(Run)]
    public static int WorldTypeForChallengeTest
    {
        get => DebugOptions.WorldTypeForChallengeTest;
        // The row's buttons step by 1 without a limit, so the range is kept here: lowering 0 asks
        // for -1 and stores 0, and raising EventWalk leaves it there.
        set => DebugOptions.WorldTypeForChallengeTest = Calc.Clamp(value, 0, (int)WorldType.EventWalk);
    }

    /// <summary>
    /// Turns shadows off whatever the player has chosen, which brings the quality level to 0.
    /// </summary>
    [Category(View)]
    public static bool PoorDevice
    {
        get => DebugOptions.PoorDevice;
        set => DebugOptions.PoorDevice = value;
    }

    [Category(View)]
    public static bool PostProcessing
    {
        get => DebugOptions.PostProcessing;
        set => DebugOptions.PostProcessing = value;
    }

    /// <summary>
    /// Takes the level's layers out of the camera along with the background; the player's layers
    /// are still drawn.
    /// </summary>
    [Category(View)]
    public static bool ForceDontDrawBackground
    {
        get => DebugOptions.ForceDontDrawBackground;
        set => DebugOptions.ForceDontDrawBackground = value;
    }

    /// <summary>
    /// Makes Game.aspectRatio 0.5625 whatever the window's shape, which also changes the screen
    /// ratio given to the shaders.
    /// </summary>
    [Category(View)]
    public static bool Force_9x16_AspectRatio
    {
        get => DebugOptions.Force_9x16_AspectRatio;
        set => DebugOptions.Force_9x16_AspectRatio = value;
    }

    [Category(View)]
    public static bool AllowFirstPerson
    {
        get => DebugOptions.AllowFirstPerson;
        set => DebugOptions.AllowFirstPerson = value;
    }

    [Category(View)]
    public static bool AllowCameraChange
    {
        get => DebugOptions.AllowCameraChange;
        set => DebugOptions.AllowCameraChange = value;
    }

    [Category(View)]
    public static int ForcedCameraAngle
    {
        get => DebugOptions.ForcedCameraAngle;
        // Stored without a limit, so negative numbers get through as well.
        set => DebugOptions.ForcedCameraAngle = value;
    }

    [Category(View)]
    public static bool AllowMusic
    {
        get => DebugOptions.AllowMusic;
        set => DebugOptions.AllowMusic = value;
    }

    [Category(View)]
    public static bool ShowMusicDebug
    {
        get => DebugOptions.ShowMusicDebug;
        set => DebugOptions.ShowMusicDebug = value;
    }

    [Category(Offers)]
    public static bool ForceAlwaysShowAdIfAvailable
    {
        get => DebugOptions.ForceAlwaysShowAdIfAvailable;
        set => DebugOptions.ForceAlwaysShowAdIfAvailable = value;
    }

    [Category(Offers)]
    public static bool ForceAlwaysShowReviveOption
    {
        get => DebugOptions.ForceAlwaysShowReviveOption;
        set => DebugOptions.ForceAlwaysShowReviveOption = value;
    }

    [Category(Offers)]
    public static bool NoEndGameButtons
    {
        get => DebugOptions.NoEndGameButtons;
        set => DebugOptions.NoEndGameButtons = value;
    }

    /// <summary>
    /// An index into the death phrases, counted from 0. It may run past either end, and
    /// CurrentForcedDeathText then shows the dash.
    /// </summary>
    [Category(Run)]
    public static int ForceDeathText
    {
        get => DebugOptions.ForceDeathText;
        set => DebugOptions.ForceDeathText = value;
    }

    /// <summary>
    /// Shows which phrase the number above selects. It has no setter, so its row can display it but
    /// not edit it.
    /// </summary>
    [Category(Run)]
    public static string CurrentForcedDeathText
    {
        get
        {
            var table = Translations.Instance;
            // An index outside the list gives null instead of an exception: with 12 keys, 11 finds
            // the last one, while 12 or -1 leads to NoText.
            return table.TranslatedKeysStartingWith("DeathPhrase").ElementAtOrDefault(ForceDeathText) is { } key
                ? new TranslationReference(key).Translation
                : NoText;
        }
    }

    /// <summary>
    /// Read-only here; ResetGamesCount sets it back to 0.
    /// </summary>
    [Category(Progress)]
    public static int NumberOfGames => Saved.Games.Value;

    /// <summary>
    /// Looked up at each use and not kept, because starting a game scene clears the inventory's
    /// instance and a stored reference would go stale.
    /// </summary>
    static Inventory Saved => Inventory.Instance;
}

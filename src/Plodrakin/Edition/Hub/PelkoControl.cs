/*
 * Starts the edition when the game scene runs its first frame, and answers questions about event
 * costumes, login and leaving the game. FirstFrame brings up the services, reads the online
 * parameters through them, and only then builds what depends on those: the test buttons, the
 * interface and the daily tasks. The tuned values stay on this component, where other code reaches
 * them through Instance.
 */
namespace Plodrakin.Edition;

/// <summary>The edition's hub in the game scene: it starts the services and holds what they tune.</summary>
[StepOrder(-5)]
public sealed partial class PelkoControl : Component
{
    /// <summary>Event costumes, which the turntable and the prize machine hold back.</summary>
    public readonly string[] exclusionCharacterName =
    [
        "Kappa", "SashimiMaster", "HulaDancer", "Melon", "SuperModel", "ChristmasTree", "PerfectTurkey", "Chimney",
        "Gingerbread", "ChristmasSock", "Onesie1", "Onesie2", "Onesie3", "Vampire", "Demon", "Scarecrow", "Werewolf",
        "Witch", "Reaper", "Santa", "Snowman", "PlodraVIP", "Kimono", "Slugger", "BeijingOpera", "Skeleton", "Zombie",
        "Pirate",
    ];

    /// <summary>Costumes that the turntable shows but the prize machine never gives.</summary>
    public readonly string[] exclusionNoGachaCharacterName =
    [
        "Gorilla", "Party", "Dragon", "OnesieDog1", "OnesieDog2", "OnesieDog3", "Tolvendra", "Neopolitan", "SwimFan",
        "PresentOnesie",
    ];

    /// <summary>
    /// Null until StartServices has run.
    /// </summary>
    public string? channelCode;

    public static PelkoControl Instance => Game.Instance.pelkoControl;

    public bool isExclusionCharacterName(string name) => exclusionCharacterName.Contains(name);

    public bool isExclusionNoGaChaCharacterName(string name) => exclusionNoGachaCharacterName.Contains(name);

    /// <summary>Whether the player owns a whole event costume.</summary>
    public bool isSortCharacter() => EventCharacters().Any(character => character.isFullyUnlocked);

    /// <summary>
    /// Ignores case, unlike isExclusionCharacterName: a character named "kappa" is found here but
    /// not there.
    /// </summary>
    public IEnumerable<CharacterProperties> EventCharacters() => GlobalReferences.Instance.characters
        .Where(character => exclusionCharacterName.Contains(character.Name, StringComparer.OrdinalIgnoreCase));

    public bool HasNetwork() => Services.HasNetwork;

    public bool IsLogin() => Services.Sdk.IsLoggedIn;

    public void LoginForPelko(LoginKind kind, string? extra) => Services.Sdk.Login(kind, extra);

    /// <summary>
    /// The exit dialog is handed to Offline as a follow-up, not opened here. Its answer reaches
    /// ExitGameCallback, which quits on a JSON object with code 1 or "1"; another code or
    /// unreadable text keeps the game running.
    /// </summary>
    public void ExitGame() =>
        AntiAddictionManager.Instance.Offline(() => Services.Sdk.ShowExitDialog(ExitGameCallback));

    public void ExitGameCallback(string answer)
    {
        if (PelkoUtils.IsConfirmation(answer))
            Application.Quit();
    }

    protected override void FirstFrame()
    {
        StartServices();
        // Fills deviceId for the test buttons and isActivePelkoMission for StartDailyTasks, so it
        // must come before both.
        getStringParams();
        AdsDebugButton();
        startingPoint = World.Instance.DistanceReached;
        PelkoUIManager.Instance.Initialise();
        StartDailyTasks();
    }

    void StartServices()
    {
        Log.Info("Pelko Initialise PelkoSDK");
        IServicesSdk sdk = Services.Sdk;
        sdk.Initialise(Services.Settings.AppKey);
        sdk.Adverts.Initialise();
        sdk.Adverts.SetCallback(AdvertKind.Interstitial, InterstitialCallback);
        sdk.Adverts.SetCallback(AdvertKind.RewardedVideo, VideoCallback);
        channelCode = sdk.ChannelCode;
    }

    void StartDailyTasks()
    {
        PelkoMissionManager tasks = PelkoMissionManager.Instance;
        // The check saves today's date as it answers, so a second call on the same day gives false
        // and the clearing has to happen here. It comes before the switch is tested: old daily
        // data goes even while the tasks are off.
        if (PelkoUtils.isNewDay(PelkoMissionManager.YearKey, PelkoMissionManager.MonthKey, PelkoMissionManager.DayKey))
        {
            tasks.isNewDay = true;
            tasks.cleanAllDailyData();
        }
        if (!isActivePelkoMission)
            return;
        tasks.Initialise();
        // The online switch alone is not enough: once initialised, the tasks can still turn it
        // off.
        isActivePelkoMission = tasks.IsMissionEnable;
    }
}

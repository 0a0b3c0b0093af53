namespace Plodrakin.Core;

/// <summary>
/// The controller of the game scene. It starts the scene, orders the work of every frame, and owns the menu state,
/// the run, the clocks and the camera; each of those has its own file. This one holds what the scene wires up.
/// </summary>
[StepOrder(-1000)]
public sealed partial class Game : Component
{
    /// <summary>Device kinds with their own layouts. The desktop is neither.</summary>
    public static bool isTablet, isTV;

    static Game? s_instance;

    /// <summary>The parent of everything in the scene; interface paths are looked up from here.</summary>
    public Transform rootTransform = null!;

    // The street.
    public PersistentLevelChunkPlacer levelChunks = null!;
    public Ground mainPlayerGround = null!;
    public Ground[] opponentPlayerGrounds = [];
    public Transform carsRoot = null!;
    public Transform skySphere = null!;
    public OtherPlayers? otherPlayers;

    /// <summary>The height of the road surface.</summary>
    public float roadHeight = -0.16f;

    /// <summary>The direction of gravity, in units of 9.81 m/s².</summary>
    public Vector3 gravity = new(0, -1, 0);

    /// <summary>The developer test of the pavement generator, and the chunks it covers.</summary>
    public bool enableChunkTest;
    public int runTestStartIndex;
    public int runTestEndIndex;

    // The walker.
    public BiPed.MovementProperties movementProperties = new();
    public Curve backFootPickupCurve = null!;
    public RandomSoundCollection? deathStingers;

    // The screens.
    public MainButtons mainButtons = null!;
    public CharacterTurnTable characterTurnTable = null!;
    public WorldSelectMenu worldSelectMenu = null!;
    public StickerEditorMenu stickerEditorMenu = null!;
    public BadgeSelectMenu badgeSelectMenu = null!;
    public HolidayMenu holidayMenu = null!;
    public CharacterLauncherMachine launcherMachine = null!;
    public EventSystem mainEventSystem = null!;
    public SceneObject inputBlocker = null!;

    // What is shown and heard during a run.
    public Score score = null!;
    public MissionDisplay missionDisplay = null!;
    public PlayMusicWithSteps music = null!;
    public FontRenderer buildVersion = null!;
    public SceneObject youDied = null!;
    public SceneObject? halloweenRunText;
    public bool IsFirstPerson;

    // The edition's services; the two components are added at start-up.
    public PelkoControl pelkoControl { get; private set; } = null!;
    public PelkoAdManager pelkoAdManager { get; private set; } = null!;
    public ADPrefs adPrefs = new();

    /// <summary>Outside the game scene there is none: test with <c>Exists()</c> where that can happen.</summary>
    public static Game Instance => s_instance.OrNull() ?? (s_instance = Scene.Find<Game>())!;

    public static EventSystem? eventSystem => Instance.Exists() ? Instance.mainEventSystem : EventSystem.Current;

    public static int LengthPerChunk => World.Instance.chunkLength;

    /// <summary>
    /// In the first frames of the process nothing is on screen yet, so loaders need not spread their work.
    /// </summary>
    public static bool loadThingsInstantly => Time.FrameCount < 3;

    /// <summary>The world of the current run.</summary>
    public WorldType currentWorldType { get; set; }

    /// <summary>The tutorial is the City's first chunk.</summary>
    public bool hasPassedTutorial =>
        currentWorldType != WorldType.City || Inventory.Instance.DistanceReached >= LengthPerChunk;

    public int currentCostumeIndex => Inventory.Instance.SelectedCharacter;

    /// <summary>Whether a launch link may interrupt what is on screen.</summary>
    public bool CanDeepLink =>
        !launcherMachine.hasStartedLaunch
        && mainButtons.deliveryTruck is not { StopDeepLink: true }
        && inGameMenuState == InGameMenuState.None;

    public int LastPausedApplicationOnFrame { get; set; }

    /// <summary>The player's walking body, which after a fall is the corpse.</summary>
    static BiPed? Player => BiPed.Instance;
}

namespace Plodrakin.Core;

/// <summary>One game mode: its street, score rule, checkpoints, speeds and cameras. Distances are in metres.</summary>
public sealed partial class World : Asset
{
    public enum ScoreType
    {
        /// <summary>A point for each clean step.</summary>
        PAVER,

        /// <summary>Presents picked up on the way, paid at checkpoints.</summary>
        COLLECTED,

        /// <summary>The time taken; the lowest is the best.</summary>
        TIMED,
        COLLECTEDTIME,
    }

    public enum ComboType
    {
        OFF,
        NORMAL,
        UNTIMED,
        SPEEDUP,
    }

    public WorldType worldType;

    // World select.
    public TranslationReference title = new();
    public TranslationReference info = new();
    public TranslationReference unlockRequirement = new();
    public int unlockRequirementInsertNumber;
    public Mesh? minimapMesh;
    public Vector3 minimapMeshOffset;
    public string platformLeaderboardID_BestScore = "";
    public string platformLeaderboardID_DistanceReached = "";

    /// <summary>The achievement that opens the world; empty when it is open from the start.</summary>
    public string achievementId = "";

    /// <summary>The saved key of the world's seen flag; empty means always seen.</summary>
    public string hasSeenItemName = "";

    // The street.
    [Limits(1, 1000)]
    public int chunkLength;
    [Limits(0, 100)]
    public int forceNumberOfChunksToLoad;
    public PersistentLevelChunkPlacer.EnvironmentType[] environments = [];
    public PersistentLevelChunkPlacer.Difficulty[] difficulties = [];
    public LightingSettings.Weather[] weathers = [];
    public PaverSoundCollection paverSounds = new();
    [Limits(-100, 100)]
    public float opponentPlayerOffset = 0.2f;
    public float deliveryTruckHeight;
    public bool allowOtherPlayers;
    public bool allowCars;
    public bool allowCoffee;
    public bool noPaverDrawing;
    public bool noStepEffects;
    public bool noRedStepEffect;
    public bool alwaysDrawCracks;

    // Roadside stands and displays.
    public int minUpsellDistance;
    public int charaterRemoveCPOffset;
    public Vector3 characterDepthOffset;
    public Vector3 unlockableSpawnOffset;
    public SceneObject? characterStandSmall;
    public SceneObject? characterStandLarge;

    /// <summary>Minutes between mission stands.</summary>
    public float missionMinTimeToWait;

    // Checkpoints.
    [Limits(1, 100000)]
    public int checkpointLength;
    public bool endGameAtEndOfCheckpoint;
    public int disableCheckpointSpawnsBeforeDistance;
    [Limits(0, 1000)]
    public int checkpointNormalCoinsAmount;
    [Limits(0, 1000)]
    public int checkpointGoldCoinsAmount;
    public bool showCheckpointGoalText;
    public TagConditionsSerialized checkpointAsset = new();
    public Vector3 checkpointOffset;
    public AudioClip? checkpointCompleteOverrideSound;
    public AudioClip? reachedCheckpointSound;

    /// <summary>
    /// Checkpoints lie at 1, 3, 6, 10... stones in place of every <see cref="checkpointLength"/> metres.
    /// </summary>
    public bool everIncreasingCheckpointSize;

    // The rules of a run.
    public ScoreType scoreType;
    public ComboType comboType = ComboType.NORMAL;
    public int scoreStartDistance;
    public bool forceTutorialAtStart;
    public bool noOverStretchDeath;
    [Limits(0, 100)]
    public float maxStretchLength;
    public float playerFrictionIfBellowGround;
    public ReviveRule reviveRule = new();

    /// <summary>The time scale of each speed-up stage; the first is the normal pace.</summary>
    [Limits(0.1, 10)]
    public float[] incrementalSpeeds = [];
    public AudioClip[] speedupSounds = [];
    [Limits(0, 1000)]
    public int chunksPerSpeedupTile;
    public bool allowSpeedCheckpoints;

    // Gameplay cameras, relative to the walker.
    public bool useCheckpointCameras;
    [Limits(0, 1000)]
    public float playerCameraTransitionDist = 1;
    [Limits(0, 100)]
    public float cameraDistanceScale = 1;
    [Limits(-1000, 1000)]
    public Vector3[] gameplayCameraPositions = [];
    [Limits(-1000, 1000)]
    public Vector3[] gameplayCameraOffsets = [];

    /// <summary>A fall does not end the run here: the walker gets up again by itself.</summary>
    public bool AutoRevive => worldType == WorldType.RaceTrack;

    public int LastCheckpointDistance => GetLastCheckpointAtDistance(DistanceReached);

    public int NextCheckpointDistance => GetNextCheckpointAtDistance(DistanceReached);

    /// <summary>The chunk that the next run starts in.</summary>
    public int LastCheckpointChunk => chunkLength == 0 ? 0 : LastCheckpointDistance / chunkLength;

    /// <summary>The world of the timed event. Nothing in the game sets it, which keeps the event off.</summary>
    public static WorldType? activityWorldType { get; set; }

    /// <summary>Whether a world, by default the current one, is that of the timed event.</summary>
    public static bool isActivityWorldType(WorldType type = WorldType.AllWorlds) =>
        activityWorldType is { } activity && activity == (type == WorldType.AllWorlds ? Instance.worldType : type);

    public int GetLastCheckpointAtDistance(int distance) => everIncreasingCheckpointSize
        ? Utils.GetSumOfAllNumbersUpToNumber(Utils.GetNumberThatIsForSumOfAllNumbersUpToNumber(distance))
        : Utils.RoundedFloor(distance, checkpointLength);

    public int GetNextCheckpointAtDistance(int distance) => everIncreasingCheckpointSize
        ? Utils.GetSumOfAllNumbersUpToNumber(Utils.GetNumberThatIsForSumOfAllNumbersUpToNumber(distance) + 1)
        : GetLastCheckpointAtDistance(distance) + checkpointLength;

    public bool AreDistancesInSameCheckpoint(int a, int b) =>
        GetLastCheckpointAtDistance(a) == GetLastCheckpointAtDistance(b);

    public Vector3 CamPos(int index) => gameplayCameraPositions.GetClampedElementOrDefault(index) * cameraDistanceScale;

    public Vector3 CamOffset(int index) => gameplayCameraOffsets.GetClampedElementOrDefault(index);

    public void PlaySpeedupSound(int index, float volume) =>
        Utils.PlayUI(speedupSounds.GetClampedElementOrDefault(index), volume);
}

namespace Plodrakin.Progression;

/// <summary>
/// Runs challenges against recorded opponents, and supplies the race track's rival. This edition has no match service,
/// so a challenge starts only from the developer options and no finished run is sent anywhere.
/// </summary>
public static partial class PlodraChallenges
{
    const float SecondsOnPrepareScreen = 1;

    static bool enterGameWhenWorldIsLoaded;
    static bool waitTillTransitionedOutAndReloadWorldForChallenge;
    static float challengePrepareTimer;

    public static ChallengeInfo currentChallengeInfo { get; set; }

    /// <summary>The opponents in lane order. The array grows and never shrinks.</summary>
    public static ChallengerBiped?[] challenerBipeds { get; private set; } = [];

    /// <summary>Set by a match service for as long as it expects the run's result.</summary>
    public static bool didBeginSession { get; set; }

    public static bool isUploadingPayload { get; set; }

    public static bool gameShouldBePaused { get; set; }

    public static bool IsSupported => false;

    public static bool IsOverlayUp => false;

    public static int DesiredOpponentCount => Game.Instance.IsChallengeLoaded
        ? currentChallengeInfo.opponents?.Length ?? 0
        : Game.Instance.currentWorldType == WorldType.RaceTrack ? 1 : 0;

    public static void StartChallengePlaySession(ChallengeInfo challenge)
    {
        var opponents = challenge.opponents ?? [];
        challenge.startingDistance = opponents
            .Select(opponent => opponent.startingDistance)
            .FirstOrDefault(distance => distance > 0, challenge.startingDistance);

        int betterSign = challenge.world?.scoreType == World.ScoreType.TIMED ? -1 : 1;
        challenge.bestOpponentIndex = Enumerable.Range(0, opponents.Length)
            .OrderByDescending(i => betterSign * opponents[i].bestScoreValue)
            .FirstOrDefault();

        currentChallengeInfo = challenge;
        ReloadBehindPrepareScreen();
    }

    /// <summary>Without a match service there is nobody to find.</summary>
    public static void StartQuickMatch(World? world)
    {
    }

    public static void UnloadChallengeLevel()
    {
        if (World.Instance.IsUnlocked)
            ReloadBehindPrepareScreen();
        else
            Game.Instance.IsInWorldSelect = true;
    }

    public static void ClearChallengeIfHasBeenPerformedIn()
    {
        if (currentChallengeInfo.hasPerformedInChallenge)
            currentChallengeInfo = default;
    }

    public static void ReloadScene()
    {
        foreach (var opponent in challenerBipeds)
            opponent.OrNull()?.DestroyCharacter();
    }

    public static void Update()
    {
        AdvancePrepareScreen();
        PlaceOpponents();
    }

    public static void GameStarted() => didBeginSession = false;

    public static void GameEnded(bool canceledGame)
    {
        // There is no service in this edition to hand the payload to.
        if (didBeginSession && !canceledGame && !isUploadingPayload)
            _ = BuildGhostPayload();

        didBeginSession = false;

        // The run that a starting challenge cuts short is not the challenge's own.
        if (!waitTillTransitionedOutAndReloadWorldForChallenge)
            currentChallengeInfo = currentChallengeInfo with { hasPerformedInChallenge = true };
    }

    /// <summary>Starts a challenge against a walker who keeps a blind, even beat.</summary>
    public static void DebugTestChallenge()
    {
        const int Presses = 19;
        const int FramesPerPress = 35;

        var recording = new InputRecording();
        for (int frame = 0; frame < Presses * FramesPerPress; frame++)
        {
            int press = frame / FramesPerPress;
            recording.AddFrame(frame, press % 2 == 0, press);
        }

        StartChallengePlaySession(new ChallengeInfo
        {
            world = Utils.GetClampedElementOrDefault(World.worlds, DebugOptions.WorldTypeForChallengeTest),
            opponents = [new() { startingDistance = 5000, recordedInput = recording, bestScoreValue = 12 }],
        });
    }

    static void ReloadBehindPrepareScreen()
    {
        enterGameWhenWorldIsLoaded = true;
        waitTillTransitionedOutAndReloadWorldForChallenge = true;
        challengePrepareTimer = 0;
        Game.Instance.IsInChallengePrepare = true;
    }

    static void AdvancePrepareScreen()
    {
        var game = Game.Instance;
        if (waitTillTransitionedOutAndReloadWorldForChallenge)
        {
            game.IsInChallengePrepare = true;
            if (game.challengePrepareMenuAmount >= 1)
            {
                waitTillTransitionedOutAndReloadWorldForChallenge = false;
                game.ReloadScene();
            }
        }
        else if (enterGameWhenWorldIsLoaded)
        {
            challengePrepareTimer += Game.unscaledDeltaTime;
            if (challengePrepareTimer > SecondsOnPrepareScreen && game.levelChunks.allChunksAreLoaded)
            {
                game.menuState = MenuState.Gameplay;
                enterGameWhenWorldIsLoaded = false;
            }
        }
    }

    static void PlaceOpponents()
    {
        int count = DesiredOpponentCount;
        if (challenerBipeds.Length < count)
            challenerBipeds = [.. challenerBipeds, .. new ChallengerBiped?[count - challenerBipeds.Length]];

        for (int i = 0; i < count; i++)
        {
            var opponent = challenerBipeds[i] = challenerBipeds[i].OrNull() ?? CreateOpponent(i);
            opponent.Transform.Position = Game.Instance.characterSpawnOffset;
        }
    }

    static ChallengerBiped CreateOpponent(int index)
    {
        var holder = new SceneObject("ChallengerBiPed1", Game.Instance.rootTransform) { Layer = Layers.PlayerOpponent };
        return holder.Add(new ChallengerBiped { opponentIndex = index });
    }
}

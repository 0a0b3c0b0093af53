/*
 * Tracks a run through HasPlayerDied, HasEndedGame and the walker's own flags. PlayerDied records
 * a death that Resurect may still undo, while GameEnded closes the run and reports it; a fall made
 * for a menu goes through both at once. The last methods are checks to be repeated as the game
 * runs. Two of them work as a pair through checkEnterWorldSpawns, to set up the stands once the
 * street is on its way back in.
 */
namespace Plodrakin.Core;

// A run goes ready, stepping, dead, ended. A revive leads from dead back to stepping, and a restart to ready.
public sealed partial class Game
{
    const int SpeedStagesLostOnRevive = 2;

    public readonly PerGameStats thisGame = new();

    /// <summary>
    /// Far enough back that on a clock of 0 the last death already seems 100 seconds old.
    /// </summary>
    public float playerLastDiedAtTime = -100;

    /// <summary>Seconds after a death at which the clip recorder stops.</summary>
    public float stopRecordingAtTime = 2;

    bool wasLevelFullyBackLastFrame;
    bool checkEnterWorldSpawns;

    public bool HasPlayerStartedStepping => Player is { hasStartedStepping: true };

    public bool HasPlayerDied { get; private set; }

    /// <summary>The run is over for good: no revive is on offer any more.</summary>
    public bool HasEndedGame { get; private set; }

    public float timeSincePlayerLastDied => unscaledTime - playerLastDiedAtTime;

    public bool forceRecord => Input.IsHeld(Key.D) || stickerEditorMenu.shouldBeRecording;

    /// <summary>
    /// With a death at 50 and stopRecordingAtTime at 2, recording runs on until 52, so the clip
    /// includes the fall. forceRecord overrules both conditions.
    /// </summary>
    public bool ShouldStopRecording => !forceRecord
        && (!HasPlayerStartedStepping || (HasPlayerDied && timeSincePlayerLastDied >= stopRecordingAtTime));

    static bool IsTimedWorld => World.Instance.scoreType == World.ScoreType.TIMED;

    /// <summary>The player's first press has been accepted.</summary>
    public void GameStarted()
    {
        HasEndedGame = false;
        PlodraChallenges.GameStarted();
    }

    public void PlayerDied()
    {
        bool wasMenuSwap = Player is { deathType: BiPed.DeathType.MenuSwap };
        if (IsTimedWorld && !wasMenuSwap)
            score.RecordTimedResult();
        score.UpdateBestScoreText();
        HasPlayerDied = true;
        playerLastDiedAtTime = unscaledTime;
        HideSpeedUpText();
        // A menu swap leaves nothing to revive, so the run ends here; after other deaths
        // HasEndedGame stays false for now.
        if (wasMenuSwap)
            GameEnded(canceledGames: true);

        overridenMainMenuCameraZOffset = null;
        mainMenuCameraZOffset = desiredMainMenuCameraZOffset;
        RealtimeScoreSharing.UpdateShareData();
        mainButtons.ResetMenuButtons();
        Mission.OnFall();
        PelkoHolidayEntrance.ActiveInstance.OrNull()?.RefreshButton();
        if (World.isActivityWorldType())
            OfferActivityRevive();
        ShowWaitingPlayTimeNotice();
    }

    /// <summary>Ends the run, once. A cancelled game is not counted.</summary>
    public void GameEnded(bool canceledGames)
    {
        // The first call decides: once a menu swap has cancelled the run, a later GameEnded(false)
        // cannot count it.
        if (HasEndedGame)
            return;

        HasEndedGame = true;
        if (!canceledGames)
            ReportGameOver();
        score.UpdateBestScoreText();
        PlodraChallenges.GameEnded(canceledGames);
    }

    /// <summary>A revive has rewound the fall, and the run goes on.</summary>
    public void Resurect()
    {
        HasPlayerDied = false;
        if (!mainButtons.gameplayRecorder.Exists())
            return;

        mainButtons.gameplayRecorder.ResetRecorder();
        // Stage 5 becomes 3, and stage 1 becomes 0.
        currentSpeedupIndex = Math.Max(0, currentSpeedupIndex - SpeedStagesLostOnRevive);
    }

    static void OfferActivityRevive()
    {
        PelkoActivityControl activity = PelkoActivityControl.Instance;
        activity.RefreshActivityEntranButton(false);
        if (!activity.playerDied && !activity.isGameOver)
            activity.showReviveMenu(isMissionFail: false);
    }

    static void CountRaceVictory()
    {
        if (PlodraChallenges.challenerBipeds.GetElementOrDefault(0)?.legs is not { } rival)
            return;

        // On the race track only the finish line makes a walker stay down.
        bool hasFinished = Player is { hasFallenOver: true };
        Log.Info($"opponent.legs.hasFallenOver : {rival.hasFallenOver} mainplayer : {hasFinished}");
        // If both are down, no victory is counted.
        if (hasFinished && !rival.hasFallenOver)
            PelkoMissionManager.Instance.MissionCountAdd(PelkoMissions.MissionCountType.raceTrackVictory);
    }

    void ReportGameOver()
    {
        World world = World.Instance;
        int distance = world.DistanceReached;
        // A tutorial run still sends the gameOver event, but adds nothing to the game count or the
        // missions.
        if (hasPassedTutorial)
            CountGame();
        Analytics.CustomEvent(
            "gameOver", ("points", Score.effectiveScore), ("distance", distance), ("world", world.Name));
    }

    void CountGame()
    {
        Inventory.Instance.Games.Value++;
        // Timed worlds report whole hundredths of a second, rounded down: 12.345 seconds become
        // 1234.
        int points = IsTimedWorld ? (int)MathF.Floor(score.totalGameTime * 100) : score.score;
        PelkoCurrentAnalytics.onceCustomEvent("TutorialsPassed");
        PelkoCurrentAnalytics.customEvent("TutorialsPasses");
        PelkoCurrentAnalytics.pelkoAnalyicsPlayerScore(currentWorldType, points);
        if (currentWorldType == WorldType.RaceTrack)
            CountRaceVictory();
        PelkoMissionManager.Instance.MissionCountAdd(PelkoMissions.MissionCountType.distanceOnce);
    }

    // A beginner gets another go straight away, with no end-game screen in between.
    void RestartTutorialAfterFall()
    {
        // Waits until the death camera zooms out. ReloadScene clears HasPlayerDied, so one fall
        // gives one restart.
        if (HasPlayerDied && !hasPassedTutorial && timeSincePlayerLastDied > deathCamera.zoomOutAtTime)
            ReloadScene();
    }

    void HideHeadlineWhileWalking()
    {
        if (Player is { hasStartedStepping: true, hasFallenOver: false })
            youDied.IsActive = false;
    }

    void NoteLevelComingBack()
    {
        // The amount is 1 with the street flown back and 0 with it in. Only the step down from
        // exactly 1 raises the flag: 1, 1, 0.9 raises it at the third value, and a following 0.8
        // does not.
        bool isFullyBack = levelBackAmount == 1;
        if (wasLevelFullyBackLastFrame && !isFullyBack)
            checkEnterWorldSpawns = true;
        wasLevelFullyBackLastFrame = isFullyBack;
    }

    void EnterWorldOnceBuilt()
    {
        // The flag stays up through this return, so the work is put off, not lost, until the
        // chunks are loaded and the walker is alive.
        if (!checkEnterWorldSpawns || !levelChunks.allChunksAreLoaded || HasPlayerDied)
            return;

        // The scene's origin has not moved here, unlike in a restart, hence the zero offset.
        MissionStand.ResetScene(Vector3.Zero, spawnAtNextCP: false);
        checkEnterWorldSpawns = false;
        thisGame.Reset();
    }
}

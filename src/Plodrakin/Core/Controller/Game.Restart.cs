namespace Plodrakin.Core;

// A restart moves the scene's origin to the last checkpoint, so that positions stay small however far the player
// has walked. Whatever stays in the scene is moved along with it, and nothing on screen jumps.
public sealed partial class Game
{
    /// <summary>The game clock at the last restart.</summary>
    public float unscaledTimeOfLevelLoad;

    public bool IsChallengeLoaded { get; private set; }

    public bool WasChallengeLoaded { get; private set; }

    /// <summary>Restarts since the scene started.</summary>
    public int numGamesSinceStartup { get; private set; }

    /// <summary>Restarts since the world last changed.</summary>
    public int numGamesSinceLoadedMode { get; private set; }

    static WorldType SelectedWorldType =>
        (WorldType)Utils.Mod(Inventory.Instance.SelectedWorldType.Value, World.worlds.Count);

    /// <summary>Starts a new run at the last checkpoint of the chosen world. The menu state is left as it is.</summary>
    public void ReloadScene() => Restart(replayFromDistance: null);

    void Restart(int? replayFromDistance)
    {
        HasPlayerDied = false;
        HasEndedGame = false;
        World oldWorld = World.Instance;
        oldWorld.ReturnBorrowedDistance();
        ChooseWorld(replayFromDistance);
        World world = World.Instance;
        ResetRunCounters(hasWorldChanged: world != oldWorld);

        int baseDistance = world.LastCheckpointChunk * world.chunkLength;
        Vector3 offset = world == oldWorld ? Vector3.Forward * (distanceReachedAtStartScene - baseDistance) : default;
        distanceReachedAtStartScene = baseDistance;
        pelkoControl.startingPoint = world.DistanceReached;
        pelkoControl.startingTime = unscaledTime;
        Time.Scale = 1;

        if (characterSelectMenuAmount <= 0 && worldPreviewAmonut <= 0)
            MainCamera.InstancePos += offset;
        RebaseStreet(world.LastCheckpointChunk, offset);
        RespawnWalker();
        RebaseRoadside(offset);
        ResetDisplays();
        AnnounceNewRun(world);
    }

    void ChooseWorld(int? replayFromDistance)
    {
        PlodraChallenges.ClearChallengeIfHasBeenPerformedIn();
        PlodraChallenges.ReloadScene();
        var challenge = PlodraChallenges.currentChallengeInfo;
        WasChallengeLoaded = IsChallengeLoaded;
        IsChallengeLoaded = challenge.world is not null;
        currentWorldType = challenge.world?.worldType ?? SelectedWorldType;

        if ((IsChallengeLoaded ? challenge.startingDistance : replayFromDistance) is { } borrowed)
            World.Instance.BorrowDistance(borrowed);
        if (currentWorldType == WorldType.EventWalk)
            World.Instance.DistanceReached.Value = 0;
    }

    void ResetRunCounters(bool hasWorldChanged)
    {
        isCapturingInput = false;
        startedInputPlaybackAtFixedFrame = 0;
        currentSpeedupIndex = 0;
        unscaledTimeOfReset = null;
        unscaledTimeOfLevelLoad = unscaledTime;
        numGamesSinceStartup++;
        numGamesSinceLoadedMode = hasWorldChanged ? 0 : numGamesSinceLoadedMode + 1;
    }

    void RebaseStreet(int baseChunk, Vector3 offset)
    {
        RandomisedLevelComponent.ClearTopLevelSeed();

        // A challenge has more lanes, so its chunks and those of a plain run cannot stand in for each other.
        levelChunks.SetBaseChunkIndex(baseChunk, IsChallengeLoaded || WasChallengeLoaded);
        foreach (Transform car in carsRoot.Children)
            car.Position += offset;

        mainPlayerGround.ResetCracks();
        foreach (Ground lane in opponentPlayerGrounds)
            lane.ResetCracks();
    }

    void RespawnWalker()
    {
        hasFoundCorrectSpawnPos = false;
        UpdateSpawnOffset();
        characterTurnTable.Reload();
        worldSelectMenu.Transform.Position = Vector3.Forward * characterSpawnOffsetInChunk;
        mainButtons.gameplayRecorder.OrNull()?.ResetRecorder();
    }

    void RebaseRoadside(Vector3 offset)
    {
        otherPlayers.OrNull()?.Offset(offset);
        MissionStand.ResetScene(offset, spawnAtNextCP: true);

        overridenMainMenuCameraZOffset = null;
        mainMenuCameraZOffset = IsInChallengePrepare || IsInWorldSelect
            ? desiredMainMenuCameraZOffset
            : mainMenuCameraZOffset + offset.Z;
        LightingSettings.Instance.OrNull()?.OffsetEffects(offset);
        UpdatePositionInFrontOfCameraComponents();
    }

    void ResetDisplays()
    {
        thisGame.Reset();
        HideCountDown();
        score.scoreCounter.Reset();
    }

    void AnnounceNewRun(World world)
    {
        pelkoControl.isShowHolidayEntranceButon(true);
        if (pelkoControl.HolidayEntranceButton.OrNull() is not { IsActive: true })
            PelkoActivityControl.Instance.RefreshActivityEntranButton(true);
        PelkoHolidayEntrance.ActiveInstance.OrNull()?.RefreshButton();
        PelkoCurrentAnalytics.customEvent("Game", "Start", world.Name);
        if (World.isActivityWorldType())
            world.gameplayCameraOffsets[0] = Vector3.Zero;
    }
}

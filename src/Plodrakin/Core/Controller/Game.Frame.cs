namespace Plodrakin.Core;

public sealed partial class Game
{
    /// <summary>
    /// A button pressed by a key. It fires at the start of the next frame, clear of the key's own frame.
    /// </summary>
    public MeshButton? activateButtonNextUpdate;

    /// <summary>Frames run since the scene started.</summary>
    public int frames;

    /// <summary>Fixed steps run since the scene started, plus one.</summary>
    public int fixedFrameCount = 1;

    // The order matters: blends move before anything reads them, the time scale is set before the turntable steps
    // the characters, and the menus run after the characters they react to.
    protected override void FrameStep()
    {
        PressQueuedButton();
        TrackTouches();
        PlodraChallenges.Update();
        if (UpdateStartupCamera())
            music.UpdateMusic();
        UpdateDeveloperClock();
        UpdateDeveloperKeys();
        UpdateRenderQuality();
        UpdateFrameClock();
        SnapFollowersIfScreenChanged();
        Achievements.CheckAchievements();
        deathStingers.PreloadNextClip();
        RebaseGameClock();

        RestartTutorialAfterFall();
        HideHeadlineWhileWalking();
        UpdateMixer();
        UpdateSelectionMenuBlends();
        UpdatePhysicsCollision();
        NoteLevelComingBack();
        StartGameplayTiming();
        UpdateSpawnOffset();
        EnterWorldOnceBuilt();
        UpdateOtherBlends();
        UpdateCulling();
        UpdateMenuScenery();
        frames++;

        ApplyTimeScale();
        FollowLeadingChallenger();
        characterTurnTable.UpdateTurntable();
        mainButtons.UpdateUnscaled();
        worldSelectMenu.UpdateMenu();
        UpdateLaunchModeGround();
        UpdateShaderGlobals();
        PCFFont.Instance.Update();
        UpdateCoins();
        UpdatePresents();
        UpdateCountDownTimer();
        UpdateBackKey();
        UpdatePause();
        PlodraAds.Update();
    }

    protected override void FixedStep()
    {
        fixedFrameCount++;
        CaptureInput();
        UpdateFixedClock();
        if (World.isActivityWorldType())
            UpdateTimedActivity();
    }

    protected override void AfterFrame() => SceneRender.AfterFrame();

    void PressQueuedButton()
    {
        MeshButton? button = activateButtonNextUpdate.OrNull();
        activateButtonNextUpdate = null;
        button?.OnPressed();
    }

    void UpdateMixer()
    {
        bool isHeldByChallenge = PlodraChallenges.gameShouldBePaused;
        GlobalReferences.Instance.UpdateMixerVolumes(
            forceNoSounds: mainButtons.shouldMuteSoundForAd || isHeldByChallenge,
            forceNoMusic: isHeldByChallenge);
    }

    void UpdateTimedActivity()
    {
        PelkoActivityControl activity = PelkoActivityControl.Instance;
        pelkoControl.RefreshSpotLight();
        activity.cheackDied();
        if (!activity.playerDied || activity.isGameOver || !IsInGameplay || HasPlayerDied)
            return;

        Player?.FallOver(BiPed.DeathType.ActivityFail, null);
        activity.showReviveMenu(true);
    }
}

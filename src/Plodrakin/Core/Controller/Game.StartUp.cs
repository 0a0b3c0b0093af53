/*
 * Starts the game scene in two steps and then sees the boot animation out. StartUp clears old
 * statics, publishes the instance, repairs the save, picks the world and places the street at the
 * last checkpoint. FirstFrame starts the advertising and chooses the first menu, or goes back to
 * the launch scene after a store logout. UpdateStartupCamera is meant to be called repeatedly: it
 * plays the animation, destroys it when it ends, and then releases the startup camera.
 */
using System.Collections;

namespace Plodrakin.Core;

public sealed partial class Game
{
    const int LaunchScene = 0;
    const float BootIconScale = 10;

    // The first frames are slow while the street builds; the boot animation would stutter through them.
    const int BootAnimationStartFrame = 20;

    /// <summary>Destroyed once it has played.</summary>
    public AnimationPlayer? bootupAnimation;

    /// <summary>The game scene has finished its first frame's set-up.</summary>
    public bool pelkoFlag;

    /// <summary>
    /// Tells an animation that has yet to start from one that has ended, since neither is playing.
    /// </summary>
    bool hasStartedBootAnimation;

    public bool IsInStartupCamera { get; set; } = true;

    /// <summary>
    /// Outlasts the animation: once that is gone and the camera flag is cleared, the transition
    /// amount must still reach 1.
    /// </summary>
    public bool IsDoingStartupOrTransitionOut =>
        bootupAnimation.Exists() || IsInStartupCamera || startupCameraTransitionOutAmount < 1;

    /// <summary>A routine that puts the asset "CharacterResource", if there is one, into the scene.</summary>
    public static IEnumerator LoadCharacterAsync()
    {
        AssetRequest request = Assets.Request("CharacterResource");
        yield return Wait.Until(() => request.IsDone);
        // A null result is skipped, so a missing asset leaves the scene unchanged.
        request.Result<SceneObject>()?.Copy();
    }

    protected override void StartUp()
    {
        // Must come first, because the steps below read the clock and the inventory.
        // ApplyTimeScale, for one, compares unscaledTime with the end of a freeze.
        PelkoReset();
        // Set before the other steps, so code they call can reach this object through Instance
        // without a search of the scene.
        s_instance = this;
        ApplyTimeScale();
        HideCountDown();
        youDied.IsActive = false;
        inputBlocker.IsActive = false;
        ConnectEventSystem();
        BindFollowers();
        // Without a startup camera the transition counts as already done.
        startupCameraTransitionOutAmount = IsInStartupCamera ? 0 : 1;

        PrepareWorlds();
        RepairSavedChoices();
        Achievements.CheckAchievements();
        PickStartingWorld();
        // Turns a chunk index into metres: with chunks of 50 m, checkpoint chunk 3 would give 150.
        distanceReachedAtStartScene = World.Instance.LastCheckpointChunk * LengthPerChunk;
        levelChunks.SetBaseChunkIndex(World.Instance.LastCheckpointChunk, false);

        CreateLaunchModeGround();
        sparklePool = AssetPool.GetOrCreateAssetPoolForAsset(sparklePoolable)!;
        buildVersion.SetActualText(Application.Version);
        ShowBootAnimation();
        // Gives quality level 1 from the start, unless shadows are disallowed.
        useLowResShadows = true;
        CreateEditionServices();
    }

    protected override void FirstFrame()
    {
        RoutineUtil.InitInstance();
        GlobalReferences.Instance.RestoreCharactersRarities();
        characterTurnTable.Initialise();
        wasLevelFullyBackLastFrame = true;
        // The provider is registered before Initialise, so that it is known when the ads start.
        PlodraAds.RegisterProvider(new AdProvider_Pelko_OrrinPlugin());
        PlodraAds.Initialise();
        if (hasPassedTutorial)
            IsInWorldSelect = true;
        pelkoFlag = true;

        if (PelkoSDKLoginState.Instance.OrNull() is { isStoreLogout: true } login)
        {
            // Cleared before the load, or the same login state would send the game back to the
            // launch scene the next time it is met here.
            login.isStoreLogout = false;
            Scene.Load(LaunchScene);
        }

        ShowWaitingPlayTimeNotice();
    }

    /// <summary>
    /// Records the frame on pausing and on resuming alike, as the argument is not looked at.
    /// </summary>
    protected override void OnApplicationPause(bool paused) => LastPausedApplicationOnFrame = Time.FrameCount;

    /// <summary>Forgets what an earlier game scene, perhaps another account's, left in the statics.</summary>
    static void PelkoReset()
    {
        blockInputUntilTime = 0;
        ResetClocks();
        ScreenChangeReciever.Reset();
        Inventory.ClearInstance();
    }

    static void PrepareWorlds()
    {
        foreach (World world in World.worlds)
        {
            // Borrowed distance goes back first, so that the repair works on the settled figure.
            world.ReturnBorrowedDistance();
            world.RepairSavedDistance();
        }
    }

    static void RepairSavedChoices()
    {
        // Characters are counted from 0, so with 10 of them the highest valid choice is 9.
        foreach (CharacterSlice.Type type in Enum.GetValues<CharacterSlice.Type>())
            Inventory.GetSelectionValueForSliceType(type).RepairAbove(CharacterProperties.NumCharacters - 1);
    }

    static void ShowWaitingPlayTimeNotice() => AntiAddictionManager.Instance.PopupAntiAddictionUI(false);

    void PickStartingWorld()
    {
        currentWorldType = SelectedWorldType;
        if (currentWorldType != WorldType.EventWalk)
            return;

        // The event may be over by now.
        currentWorldType = WorldType.City;
        // The saved choice changes along with the current world. Otherwise the event would still
        // be the stored selection at the next start.
        Inventory.Instance.SelectedWorldType.Value = (int)WorldType.City;
    }

    /// <summary>
    /// Until this has run, at the end of StartUp, pelkoControl and pelkoAdManager are null.
    /// </summary>
    void CreateEditionServices()
    {
        SceneObject services = rootTransform.Owner.Child("PelkoSDK");
        pelkoControl = services.Add(new PelkoControl());
        pelkoAdManager = services.Add(new PelkoAdManager());
    }

    void ShowBootAnimation()
    {
        if (!bootupAnimation.Exists())
            return;

        // Shows the object without playing it; UpdateStartupCamera starts the clip later.
        bootupAnimation.Owner.IsActive = true;
        bootupAnimation.Transform.FindDirectChild("Icon")?.LocalScale = new Vector3(BootIconScale);
    }

    /// <summary>Answers false while the boot animation has yet to start, which holds the music back.</summary>
    bool UpdateStartupCamera()
    {
        // At frame 5 this answers false and changes nothing. From frame 20 it plays the clip once,
        // and later calls wait for it to stop or be switched off.
        if (bootupAnimation.Exists() && !hasStartedBootAnimation)
        {
            if (Time.FrameCount < BootAnimationStartFrame)
                return false;

            bootupAnimation.Play("IconOut");
            hasStartedBootAnimation = true;
        }
        else if (bootupAnimation.Exists() && !(bootupAnimation.IsPlaying && bootupAnimation.Owner.IsActive))
        {
            bootupAnimation.Owner.Destroy();
            // Set to null at once, so the check below releases the camera in this same call.
            bootupAnimation = null;
        }

        // Also true when the scene has no boot animation, so the camera is then released on the
        // first call.
        if (!bootupAnimation.Exists())
            IsInStartupCamera = false;
        return true;
    }
}

/*
 * Takes the player from opening the screen to starting a run in the chosen world. UpdateMenu is
 * the per-frame path: it finishes a pending start, picks up the saved selection on opening, moves
 * the carousel and then draws the result. AcceptWorld stores the choice and reloads the scene, and
 * enterGameWhenWorldIsLoaded makes later updates wait for the level before gameplay begins. The
 * carousel and display halves of the class share currentSelectedWorld and listPosition with this
 * one.
 */
namespace Plodrakin.Menus;

/// <summary>The screen where the next run's world is picked from a carousel of miniatures.</summary>
public sealed partial class WorldSelectMenu : Component
{
    const string DailyTasksButtonPath = "WorldSelectCanvas/CanvasSafeArea/TopOffset/PelkoMission";
    const float RestingTaskIconScale = 4.5f;

    // Old saves can hold this, which names no world.
    const int RetiredWorldIndex = 6;

    public Vector3 cameraPositionOffset;
    public Vector3 cameraLookatOffset;

    /// <summary>A world to scroll to when the screen next opens, if it is new.</summary>
    public WorldType switchToWorld = WorldType.AllWorlds;

    SceneObject? pelkoMissionObj;
    /// <summary>
    /// Set by AcceptWorld and cleared by EnterGameOnceLoaded once all chunks are in.
    /// </summary>
    bool enterGameWhenWorldIsLoaded;

    // From a world's being accepted until the screen is next opened.
    bool hideMenuButtons = true;

    /// <summary>
    /// Index into World.worlds, clamped to 0 to LastPlace each time the carousel moves.
    /// </summary>
    public int currentSelectedWorld { get; set; }

    public Vector3 origin => Transform.Position + Game.startCharacterOffset;

    public Vector3 desiredCameraPosition => origin + cameraPositionOffset;

    public Vector3 desiredCameraLookat => origin + cameraLookatOffset;

    /// <summary>The light of the two worlds on either side of the carousel's position, blended.</summary>
    public LightingState lightingState
    {
        get
        {
            // A negative offset lies between the world before and the selected one. With world 3
            // selected at -0.2, the blend goes from 2 to 3 with t = 0.8.
            int left = listPosition < 0 ? currentSelectedWorld - 1 : currentSelectedWorld;
            float t = listPosition < 0 ? listPosition + 1 : listPosition;
            var (from, to) = (PreviewLighting(left), PreviewLighting(left + 1));
            var blend = LightingState.Lerp(from, to, t);
            // The effect is taken whole from the nearer world, replacing what the blend gave.
            blend.effect = t < 0.5f ? from.effect : to.effect;
            return blend;
        }
    }

    World? SelectedWorld => Utils.GetElementOrDefault(World.worlds, currentSelectedWorld);

    public void UpdateMenu()
    {
        var game = Game.Instance;
        // The screen starts to show in the second half of the transition: an amount of 0.75 gives
        // 0.5.
        float shown = Calc.InverseLerp(0.5f, 1, game.worldSelectMenuAmount);
        // Must come before BottomPanelAmount, which reads the hideMenuButtons that this sets, and
        // before PickUpSavedSelection, which may clear it.
        EnterGameOnceLoaded();
        float bottomShown = BottomPanelAmount(shown);
        PickUpSavedSelection();
        ShowCanvases(shown);
        // Placed before the carousel and the miniatures, since both work from origin.
        Transform.Position = Vector3.Forward
            * (game.HasPlayerDied ? game.mainMenuCameraLookat.Z + 2 : game.characterSpawnOffsetInChunk);
        SlidePanels(shown, bottomShown);

        int selectionBefore = currentSelectedWorld;
        MoveCarousel(shown);
        // The flash belongs to the world just left. ShowWorlds runs later and may start it again
        // for a new world, so this must stay ahead of it.
        if (currentSelectedWorld != selectionBefore)
            playButton.flashInvertColours = false;

        ShowCounter();
        // The two amounts are added so that the miniatures stay while one screen gives way to the
        // other: 0.5 and 0.5 still show them in full.
        ShowWorlds(Calc.InverseLerp(0.5f, 1, game.worldSelectMenuAmount + game.challengePrepareMenuAmount));
        ShowArrows();
        PlaceInfo();

        PelkoActivityControl.Instance.RefreshActivityCooldownTime();
        PelkoUIManager.Instance.updatePelkoReviveTimeTextToSelcetMenu();
    }

    public void AcceptWorld()
    {
        // A locked or missing world cannot be accepted, and nothing changes.
        if (SelectedWorld is not { IsUnlocked: true } world)
            return;

        // The choice is stored before the reload. Gameplay does not start here but in
        // EnterGameOnceLoaded.
        Inventory.Instance.SelectedWorldType.Value = currentSelectedWorld;
        world.HasBeenSeen = true;
        Game.Instance.ReloadScene();
        enterGameWhenWorldIsLoaded = true;
        Inventory.Instance.CheckpointsInCurrentWorld.Value = 0;
        PelkoActivityControl.Instance.restart();
    }

    public void StartQuickMatch() => PlodraChallenges.StartQuickMatch(SelectedWorld);

    /// <summary>Shows the daily tasks' button when they are on, pulsing while a prize waits.</summary>
    public void refreshNoviceButton()
    {
        if (pelkoMissionObj == null)
            return;

        pelkoMissionObj.IsActive = Game.Instance.pelkoControl.isActivePelkoMission;
        if (pelkoMissionObj.Find("Button/item")?.Get<BreathCode>() is not { } pulse)
            return;

        pulse.isBreathType = PelkoMissionManager.Instance.isGetPrize();
        // Puts the icon back to its resting size when the pulse is switched off.
        if (!pulse.isBreathType)
            pulse.Transform.LocalScale = new Vector3(RestingTaskIconScale);
    }

    /// <summary>
    /// refreshNoviceButton needs this object and does nothing when it was not found.
    /// </summary>
    protected override void StartUp() => pelkoMissionObj = Owner.Find(DailyTasksButtonPath);

    protected override void FirstFrame()
    {
        refreshNoviceButton();
        Game.Instance.pelkoAdManager.showGachaAdButtonMenu();
        Game.Instance.pelkoAdManager.refreshGachaAdButtonMenu();
        PelkoUIManager.Instance.showPelkoReviveTimeToSelectMenu();
    }

    protected override void AfterFrame() => PelkoActivityControl.Instance.RefreshCostumesButton();

    /// <summary>
    /// An index past either end gives the end world, so lightingState blends that world with itself
    /// there. Each world needs a first weather with midday set. Locked worlds are shaded, unless
    /// the current challenge uses them.
    /// </summary>
    static LightingState PreviewLighting(int worldIndex)
    {
        var world = Utils.GetClampedElementOrDefault(World.worlds, worldIndex)!;
        var state = world.weathers[0].midday!.settings;
        state.fogColor = state.fogColor.WithAlpha(0);
        state.nightLightAmount = 0;
        if (!world.IsUnlockedOrIsCurrentChallengeWorld)
            state.globalColoring = state.globalColoring.Shaded(0.5f).WithAlpha(1);
        return state;
    }

    void EnterGameOnceLoaded()
    {
        if (!enterGameWhenWorldIsLoaded)
            return;

        hideMenuButtons = true;
        if (Game.Instance.levelChunks.allChunksAreLoaded)
        {
            Game.Instance.menuState = MenuState.Gameplay;
            enterGameWhenWorldIsLoaded = false;
        }
    }

    /// <summary>
    /// Runs once per opening: hideMenuButtons lets it in and is cleared at once, so later frames do
    /// not undo the player's scrolling.
    /// </summary>
    void PickUpSavedSelection()
    {
        if (!hideMenuButtons || !Game.Instance.IsInWorldSelect)
            return;

        hideMenuButtons = false;
        int saved = Inventory.Instance.SelectedWorldType.Value;
        // A valid challenge keeps the selection as it is. Otherwise the retired index becomes 0
        // and other values are clamped to the row.
        if (!PlodraChallenges.currentChallengeInfo.IsValidChallenge)
            currentSelectedWorld = saved == RetiredWorldIndex ? 0 : Calc.Clamp(saved, 0, LastPlace);

        for (int i = 0; i <= LastPlace; i++)
        {
            if (Utils.GetElementOrDefault(World.worlds, i) is { IsUnlocked: true, HasBeenSeen: false } world
                && world.worldType == switchToWorld)
            {
                // A number of places, not an index: from saved world 2 to new world 5 it is 3.
                // MoveCarousel starts the scroll once the screen is fully shown.
                switchWorldUnlock = i - saved;
            }
        }

        // Cleared even when no world matched, so a request lasts for one opening.
        switchToWorld = WorldType.AllWorlds;
    }
}

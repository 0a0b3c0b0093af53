/*
 * Carries out a change of menu state that the menuState setter has let through. ChangeMenuState
 * notes the way back, plays the sound and tidies up the prize machine while currentMenuState still
 * holds the old state, then switches and lets SetUpScreen prepare the new screen. The set-up
 * methods rely on that order, since they read previousMenuState. A run that cannot go on behind a
 * screen is ended through GiveUpRunForMenu.
 */
namespace Plodrakin.Core;

// What happens at the moment the menu state changes.
public sealed partial class Game
{
    const float WooshVolume = 0.3f;

    // Above this height the camera is looking down on a prize in flight, with the street out of sight.
    const float LaunchFlightCameraHeight = 6;

    /// <summary>
    /// The prize machine was left straight for play, so the street stays in place while it blends out.
    /// </summary>
    public bool transitionWithWorldAlreadyIn;

    bool IsRunInProgress => HasPlayerStartedStepping && !HasPlayerDied;

    static void PlayWoosh(MenuState from, MenuState to)
    {
        // CharacterSelect (1) to Settings (-1) gives -2 and the left sound; two screens on the
        // same side give 0 and silence.
        int direction = GetMenuPositionSideness(to) - GetMenuPositionSideness(from);
        GlobalReferences references = GlobalReferences.Instance;
        if (direction != 0)
            Utils.PlayUI(direction < 0 ? references.uiCameraWooshLeft : references.uiCameraWooshRight, WooshVolume);
    }

    /// <summary>
    /// PlayerDied looks for MenuSwap: it then skips the timed result and ends the run as cancelled,
    /// so the game is not counted.
    /// </summary>
    static void GiveUpRunForMenu() => Player?.FallOver(BiPed.DeathType.MenuSwap, null);

    void ChangeMenuState(MenuState next)
    {
        MenuState left = currentMenuState;
        RememberWayBack(left, next);
        PlayWoosh(left, next);
        if (left == MenuState.LauncherSelect)
            LeavePrizeMachine(next);

        // A screen that comes before the machine has blended out wants the street flown back, and the machine in place.
        if (next is not (MenuState.Gameplay or MenuState.Paused))
            transitionWithWorldAlreadyIn = false;

        currentMenuState = next;
        // Has to come before SetUpScreen, where ReplaceRunWithPreview may set the mark again.
        if (next is not (MenuState.CharacterSelect or MenuState.StickerEditor or MenuState.BadgeSelector))
            characterTurnTable.enteredFromWorldSelect = false;
        if (next != MenuState.Gameplay)
        {
            Analytics.CustomEvent($"enteredMode{next}");
            SetUpScreen(next);
        }

        if (left == MenuState.Paused || next == MenuState.Paused)
            lastPausedAtUnscaledTime = unscaledTime;
        if (next != MenuState.Gameplay)
            ShowWaitingPlayTimeNotice();
    }

    void RememberWayBack(MenuState left, MenuState next)
    {
        // A fresh visit must not lead back to wherever an earlier one came from.
        bool isFreshVisit = next is MenuState.LauncherSelect or MenuState.PelkoMission
            && left is MenuState.Gameplay or MenuState.WorldSelect;
        // Going from Gameplay to LauncherSelect to PelkoMission, the first change stores Gameplay
        // and the second copies it from previousMenuState, so leaving the mission leads to
        // Gameplay. The copy must be made before previousMenuState is overwritten below.
        if (isFreshVisit)
            previousPreviousMenuState = left;
        else if (left == MenuState.LauncherSelect)
            previousPreviousMenuState = previousMenuState;
        previousMenuState = left;
    }

    /// <summary>
    /// A launch carries the corpse far down the road; this brings it, the machine and the camera back.
    /// </summary>
    void LeavePrizeMachine(MenuState next)
    {
        // The gap between the menu camera's present offset and the one now wanted; at 0 nothing
        // moves.
        float shift = mainMenuCameraZOffset - desiredMainMenuCameraZOffset;
        float corpseShift = shift;
        // Leaving in mid-flight: with the camera at z 120 and its menu place at 20, shift is -100
        // for camera and machine. The corpse gets its own shift, measured from the belly, as it
        // need not be level with the camera.
        if (MainCamera.InstancePos.Y > LaunchFlightCameraHeight && next == MenuState.Gameplay)
        {
            shift = mainMenuCameraPosition.Z - MainCamera.InstancePos.Z;
            corpseShift = mainMenuCameraZOffset - (Player?.bellyCenter.Z ?? 0);
            transitionWithWorldAlreadyIn = true;
        }

        launcherMachine.Transform.Position += Vector3.Forward * shift;
        BiPed.ActiveDeadInstance?.MoveWholeBody(Vector3.Forward * corpseShift);
        MainCamera.InstancePos += Vector3.Forward * shift;
        MainCamera.overrideCameraState = default;
    }

    void SetUpScreen(MenuState screen)
    {
        switch (screen)
        {
            case MenuState.CharacterSelect:
                SetUpCharacterSelect();
                break;
            case MenuState.Settings:
                SetUpSettings();
                break;
            case MenuState.LauncherSelect:
                SetUpPrizeMachine();
                break;
            case MenuState.Paused:
                HideSpeedUpText();
                PelkoActivityControl.Instance.RefreshPausePresentCounter();
                break;
            case MenuState.WorldSelect:
                ReplaceRunWithPreview();
                pelkoAdManager.refreshGachaAdButtonMenu();
                worldSelectMenu.refreshNoviceButton();
                break;
            case MenuState.StickerEditor:
                ReplaceRunWithPreview();
                break;
            case MenuState.ChallengePrepare:
                SelectChallengeWorld();
                ReplaceRunWithPreview();
                break;
            case MenuState.BadgeSelector:
                badgeSelectMenu.SortBadgeOrder();
                break;
        }
    }

    void SetUpCharacterSelect()
    {
        if (previousMenuState == MenuState.WorldSelect)
            characterTurnTable.enteredFromWorldSelect = true;
        if (IsRunInProgress)
            GiveUpRunForMenu();
        // Coming back from the badges keeps the order, so the characters do not change places
        // under the player.
        if (previousMenuState != MenuState.BadgeSelector)
            characterTurnTable.SortCharacterOrder();
    }

    void SetUpSettings()
    {
        languageSettingsMenuAmount = 0;
        creditsSettingsMenuAmount = 0;
        settingsSubState = SettingsSubState.Main;

        // Traffic coming from behind would drive into the settings truck.
        float clearBehind = mainMenuCameraLookat.Z - 1;
        // Counts down, so that removing a car cannot shift the index of one still to be checked.
        for (int i = carsRoot.ChildCount - 1; i >= 0; i--)
        {
            Car? car = carsRoot.GetChild(i).Get<Car>();
            bool isComing = car is { hasDecidedToCrossCrossing: true } or { isOnMainRoad: true };
            if (isComing && car!.Transform.Position.Z < clearBehind)
                Utils.DestroyObject(car.Owner);
        }
    }

    void SetUpPrizeMachine()
    {
        // Even a walker that has not stepped yet is felled here, because the machine launches a
        // corpse.
        if (!HasPlayerDied)
            GiveUpRunForMenu();
        launcherMachine.Transform.Position = Vector3.Forward * mainMenuCameraZOffset;
        launcherMachine.StartVisit();
    }

    void ReplaceRunWithPreview()
    {
        if (!IsRunInProgress || !pelkoFlag)
            return;

        // ParentOf reads this mark, so leaving the character screen later leads to the world menu
        // and not to the abandoned run.
        characterTurnTable.enteredFromWorldSelect = true;
        GiveUpRunForMenu();
    }

    void SelectChallengeWorld()
    {
        if (PlodraChallenges.currentChallengeInfo.world is not { } world)
            return;

        worldSelectMenu.currentSelectedWorld = (int)world.worldType;
        // A locked world is only shown in the menu; the stored choice, which a restart reads,
        // stays as it was.
        if (world.IsUnlocked)
            Inventory.Instance.SelectedWorldType.Value = (int)world.worldType;
    }

    void UpdatePause()
    {
        // Closing the pause goes through ChangeMenuState, which sets the time stamp itself.
        if (HasPlayerDied)
            IsPaused = false;
        if (IsPaused)
            lastPausedAtUnscaledTime = unscaledTime;
    }
}

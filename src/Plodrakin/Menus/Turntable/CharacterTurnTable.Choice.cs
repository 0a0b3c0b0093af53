/*
 * Handles what the player decides in character select: switching between slices and sets, changing
 * gender, accepting the three pieces and backing out. Accepting needs three unlocked pieces that
 * are fully forward; otherwise it only starts the flash of the locked boxes. Backing out may take
 * many frames: BackoutFromMenu sets a flag, and ContinueLeaving scrolls the lanes towards the
 * saved pieces and calls it again until it can close the screen. While that flag or the wait for
 * the world is set, forceHideButtons turns input away.
 */
namespace Plodrakin.Menus;

// Choosing, accepting and backing out.
public sealed partial class CharacterTurnTable
{
    public SelectionType selectionType;
    public float selectionTypeTransitionAmount;
    public float genderTransitionAmount;
    public AudioClip? changeGenderSound;

    /// <summary>Backing out returns to world select.</summary>
    public bool enteredFromWorldSelect;

    /// <summary>Backing out restarts the run.</summary>
    public bool reloadOnBack;

    /// <summary>Leaves the screen as soon as the street has loaded.</summary>
    public bool waitForWorldToLoadAndEnterGameplay;

    /// <summary>
    /// Set and cleared by BackoutFromMenu, which works it out afresh on each call. ContinueLeaving
    /// keeps the exit going while it is true.
    /// </summary>
    bool scrollToPreviousSelectionAndExit;

    public enum SelectionType
    {
        /// <summary>Each lane moves by itself.</summary>
        Slice,

        /// <summary>All lanes move together.</summary>
        Set,
    }

    public bool isMostlyFemales => genderTransitionAmount > 0.5f;

    public bool isMostlySlicesSelect => selectionTypeTransitionAmount < 0.5f;

    /// <summary>The screen is on its way out and takes no more input.</summary>
    public bool forceHideButtons => scrollToPreviousSelectionAndExit || waitForWorldToLoadAndEnterGameplay;

    public bool IsSelectingSets
    {
        get => selectionType == SelectionType.Set;
        set
        {
            // The sound plays only for a real change on a screen that is more than half in, so
            // setting the mode during opening stays silent.
            if (value != IsSelectingSets && Game.Instance.characterSelectMenuAmount > 0.5f)
            {
                GlobalReferences references = GlobalReferences.Instance;
                AudioClip? woosh = value ? references.uiCameraWooshLeft : references.uiCameraWooshRight;
                MainCamera.PlaySound(woosh, AudioMixerType.UI, 0.3f);
            }

            selectionType = value ? SelectionType.Set : SelectionType.Slice;
        }
    }

    public bool IsSelectingSlices
    {
        get => !IsSelectingSets;
        set => IsSelectingSets = !value;
    }

    /// <summary>The screen is fully in, and three owned pieces have come forward.</summary>
    public bool canConfirmSelection =>
        Game.Instance.characterSelectMenuAmount == 1
        && IsReady(CharacterSlice.Type.Legs)
        && IsReady(CharacterSlice.Type.Body)
        && IsReady(CharacterSlice.Type.Head);

    /// <summary>
    /// Builds on canConfirmSelection, so it stays false until the saved pieces have also come fully
    /// forward, not just been selected.
    /// </summary>
    public bool isSavedSelectionSelected =>
        canConfirmSelection && Array.TrueForAll(scrollStates, static lane => lane.selectedSlice == lane.savedSlice);

    static bool WantsFemale => Inventory.Instance.BeFemale.Value != 0;

    bool CanReachSavedSelection => Array.TrueForAll(scrollStates, static lane => lane.CanSelectSavedSlice);

    /// <summary>
    /// The result says whether the selection could be confirmed; a refusal also restarts the flash
    /// of the locked boxes.
    /// </summary>
    public bool PlayPressed()
    {
        if (!canConfirmSelection)
        {
            flashLockedSelectedSlicesFromTime = Game.unscaledTime;
            return false;
        }

        AcceptCharacter();
        return true;
    }

    public void AcceptCharacter()
    {
        if (scrollToPreviousSelectionAndExit || !Game.Instance.IsInCharacterSelect)
            return;
        if (!canConfirmSelection)
        {
            flashLockedSelectedSlicesFromTime = Game.unscaledTime;
            return;
        }

        // Save before leaving: once the screen is fully out, FollowSavedChoice makes the lanes
        // jump to the saved pieces, and an unsaved choice would be lost.
        SaveSelection();
        Game.Instance.menuState = MenuState.WorldSelect;
        Report("Change", "1");
    }

    public void SaveSelection()
    {
        for (int type = 0; type < NumSliceTypes; type++)
        {
            InventoryItem saved = scrollStates[type].savedIndex;
            // Compares first, so only lanes that really change count for the mission. A new body
            // and head with the old legs add to the count twice.
            if (GetSelectedSlice((CharacterSlice.Type)type) is { } slice && saved.Value != slice.characterIndex)
            {
                PelkoMissionManager.Instance.MissionCountAdd(PelkoMissions.MissionCountType.costumes);
                saved.Value = slice.characterIndex;
            }
        }
    }

    /// <summary>
    /// Leaves without saving. If the lanes will still be seen, they first scroll back to the saved choice.
    /// </summary>
    public void BackoutFromMenu()
    {
        Game game = Game.Instance;
        if (!game.IsInCharacterSelect)
            return;
        bool returnsToRun = !enteredFromWorldSelect && game.HasPlayerStartedStepping && !reloadOnBack;
        // Leaves at once when returning to a run, when the saved pieces are already in front, or
        // when some lane can't select its saved piece, since scrolling would then never finish.
        scrollToPreviousSelectionAndExit = !returnsToRun && !isSavedSelectionSelected && CanReachSavedSelection;
        if (scrollToPreviousSelectionAndExit)
            return;
        game.IsInCharacterSelect = false;
        if (reloadOnBack)
        {
            game.ReloadScene();
            reloadOnBack = false;
        }

        Report("Back", "1");
    }

    public void ChangeGender()
    {
        if (forceHideButtons)
            return;
        // WantsFemale reads this value anew, so the report below gives the new choice.
        Inventory.Instance.BeFemale.Value = WantsFemale ? 0 : 1;
        MainCamera.PlaySound(changeGenderSound, AudioMixerType.UI, 1);
        Report("Sex", WantsFemale ? "Female" : "Male");
    }

    public void CreateSticker()
    {
        if (!forceHideButtons)
            Game.Instance.IsInStickerEditor = false;
    }

    static void Report(string key, string value) => PelkoCurrentAnalytics.customEvent("Costumes", key, value);

    /// <summary>
    /// A lane without a selected slice fails the pattern and counts as not ready.
    /// </summary>
    bool IsReady(CharacterSlice.Type type) =>
        GetSelectedSlice(type) is { zoomedInAmount: >= 1, properties.isUnlocked: true };

    void ReadAcceptKeys()
    {
        bool isOpen = Game.Instance.IsInCharacterSelect && Game.Instance.characterSelectMenuAmount == 1;
        if (isOpen && !Game.BlockInput && (Input.WasPressed(Key.PadStart) || Input.WasPressed(Key.Enter)))
            PlayPressed();
    }

    void ContinueLeaving()
    {
        // The screen closes only once all chunks are loaded; until then the flag stays set and
        // keeps the buttons hidden.
        if (waitForWorldToLoadAndEnterGameplay && Game.Instance.levelChunks.allChunksAreLoaded)
        {
            waitForWorldToLoadAndEnterGameplay = false;
            Game.Instance.IsInCharacterSelect = false;
        }

        // Something else, such as a launch link, may have closed the screen in the meantime.
        scrollToPreviousSelectionAndExit &= Game.Instance.IsInCharacterSelect;
        if (!scrollToPreviousSelectionAndExit)
            return;
        foreach (SliceScrollState lane in scrollStates)
        {
            if (lane.savedSlice is { } saved)
                lane.ScrollToSelectionIndex(saved.unlockedIndex);
        }

        // Tries again: this closes the screen if the saved pieces are now in front, and otherwise
        // leaves the flag set for another round.
        BackoutFromMenu();
    }
}

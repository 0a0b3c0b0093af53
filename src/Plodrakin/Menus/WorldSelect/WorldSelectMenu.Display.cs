/*
 * Draws the miniatures, slides the panels and writes the title, text, counter and arrows for the
 * selected world. UpdateMenu calls these steps each frame: the canvases and panels before the
 * carousel moves, the rest after it, so that they show the new currentSelectedWorld and
 * listPosition. ShowCanvases has to precede ShowArrows, which draws only while uiCanvas is active.
 */
namespace Plodrakin.Menus;

// The miniatures, the panels and what is written on them.
public sealed partial class WorldSelectMenu
{
    // How high above their place the miniatures start as the screen opens.
    const float DropHeight = 10;

    public SceneObject uiCanvas = null!;
    public SceneObject? challengesPrepareCanvas;
    public RectLayout topOffset = null!;
    public RectLayout bottomOffset = null!;

    /// <summary>The title and the text, which slide along with the carousel.</summary>
    public RectLayout worldInfoContainer = null!;

    public RectLayout? bottomInfo;
    public FontRenderer worldTitleText = null!;
    public FontRenderer worldCounterText = null!;
    public FontRenderer worldInfoText = null!;

    /// <summary>Shown while the world is locked.</summary>
    public FontRenderer worldToGoText = null!;

    public MeshButton playButton = null!;
    public MeshButton quickMatchButton = null!;
    public SceneObject leftArrowPos = null!;
    public SceneObject rightArrowPos = null!;

    readonly CharacterTurnTable.ArrowState leftSetArrowState = new();
    readonly CharacterTurnTable.ArrowState rightSetArrowState = new();
    readonly RemoteTilt infoTilt = new();
    /// <summary>
    /// The index last written to the counter; -1 matches no world, so the first call writes the
    /// text.
    /// </summary>
    int counterShows = -1;

    /// <summary>
    /// An index that yields no world, or a world without a miniature, draws nothing. ShowWorlds
    /// relies on this when it asks for the neighbour of an end world.
    /// </summary>
    public void DrawWorld(int worldIndex, Vector3 offset)
    {
        if (Utils.GetElementOrDefault(World.worlds, worldIndex) is not { minimapMesh: { } mesh } world)
            return;

        var placement = Matrix.Translate(world.minimapMeshOffset + origin + offset);
        SceneRender.DrawMesh(mesh, placement, GlobalReferences.Instance.characterMaterial, Layers.Default);
    }

    /// <summary>
    /// While hideMenuButtons is set, the panel leaves within a quarter second of the level's load:
    /// 0.1 seconds after it, at most 0.6 of the panel is shown.
    /// </summary>
    float BottomPanelAmount(float shown) => hideMenuButtons
        ? MathF.Min(shown, Calc.InverseLerp(0.25f, 0, Game.unscaledTime - Game.Instance.unscaledTimeOfLevelLoad))
        : shown;

    void ShowCanvases(float shown)
    {
        var game = Game.Instance;
        // Lets a canvas stay up during a change from one selection screen to another, when its own
        // screen's flag is already off.
        bool isBetweenScreens = game.anySelectionMenuInAmount >= 0.75f;
        uiCanvas.IsActive = shown > 0 && (game.IsInWorldSelect || isBetweenScreens);
        challengesPrepareCanvas?.IsActive = game.challengePrepareMenuAmount > 0.5f
            && PlodraChallenges.currentChallengeInfo is { IsValidChallenge: true, hasPerformedInChallenge: false }
            && (game.IsInChallengePrepare || isBetweenScreens);
        quickMatchButton.Owner.IsActive = PlodraChallenges.IsSupported;
    }

    void SlidePanels(float topShown, float bottomShown)
    {
        bottomOffset.Owner.IsActive = bottomShown > 0;
        bottomOffset.SlideUp(bottomShown);
        topOffset.SlideDown(topShown);
    }

    /// <summary>
    /// The text is rewritten only when the selection changes. Indexes start at 0, so index 0 of 12
    /// worlds reads "1 / 12".
    /// </summary>
    void ShowCounter()
    {
        if (counterShows != currentSelectedWorld)
            worldCounterText.SetActualText($"{currentSelectedWorld + 1} / {World.worldsLength}");
        counterShows = currentSelectedWorld;
    }

    void ShowWorlds(float amount)
    {
        // Clears the flash while the miniatures are hidden, so that it does not carry over to the
        // next opening.
        if (amount <= 0)
        {
            playButton.flashInvertColours = false;
            return;
        }

        var lift = Vector3.Up * DropHeight * Game.GetDistanceForTimeHalf(1 - amount);
        DrawWorld(currentSelectedWorld, Vector3.Right * listPosition * distanceBetweenWorlds + lift);
        if (!Utils.IsAbout(listPosition, 0, 0.001f))
        {
            // The neighbour is on the side the offset points to. At listPosition 0.3 the selected
            // world is drawn 0.3 places along and the next one at 0.3 - 1 = -0.7.
            int side = MathF.Sign(listPosition);
            DrawWorld(
                currentSelectedWorld + side, Vector3.Right * (listPosition - side) * distanceBetweenWorlds + lift);
        }

        Describe(Utils.GetClampedElementOrDefault(World.worlds, currentSelectedWorld)!);
    }

    void Describe(World world)
    {
        var references = GlobalReferences.Instance;
        bool isOpen = world.IsUnlocked;
        worldTitleText.translationKey = world.title;
        worldInfoText.translationKey = isOpen ? world.info : world.unlockRequirement;
        // A world with no text key gets no text line.
        worldInfoText.Owner.IsActive = !string.IsNullOrEmpty(worldInfoText.translationKey?.Key);
        worldToGoText.Owner.IsActive = !isOpen;
        playButton.icon = isOpen ? references.UIButtonPlayIcon : references.UIButtonLockedIcon;
        playButton.isDisabled = !isOpen;

        if (!isOpen)
        {
            // What is left to walk: a requirement of 5000 with 3200 walked in total inserts 1800.
            worldInfoText.numberToInsert =
                world.unlockRequirementInsertNumber - Inventory.Instance.TotalDistanceReached.Value;
            playButton.flashInvertColours = false;
        }
        else if (!world.HasBeenSeen)
        {
            // Marks the world as seen in the same frame as the flash starts. Later frames skip
            // this branch and leave the flash on, until the selection moves or the screen is
            // hidden.
            playButton.flashInvertColours = world.HasBeenSeen = true;
        }
    }

    void ShowArrows()
    {
        if (!uiCanvas.IsActive)
            return;

        ShowArrow(leftSetArrowState, leftArrowPos, -1);
        ShowArrow(rightSetArrowState, rightArrowPos, 1);
    }

    void ShowArrow(CharacterTurnTable.ArrowState arrow, SceneObject place, int direction)
    {
        (bool hasWorld, bool hasNewWorld) = (false, false);
        // Walks to the end of the row, because a new world anywhere on that side marks the arrow.
        // From world 2, direction -1 looks at 1 and 0; at an end the loop does not run and the
        // arrow is not shown.
        for (int i = currentSelectedWorld + direction; i >= 0 && i <= LastPlace; i += direction)
        {
            hasWorld = true;
            hasNewWorld |= Utils.GetElementOrDefault(World.worlds, i) is { ShouldShowNewIndicator: true };
        }

        arrow.UpdateAndDrawArrow(
            place.Transform.Position,
            isPressed: carousel.TappedSide == direction,
            left: direction < 0,
            showArrow: hasWorld,
            Game.Instance.characterTurnTable.setArrowScale,
            forceDisable: false,
            hasNewWorld);
    }

    void PlaceInfo()
    {
        // The text moves two widths per place. At listPosition 0.25 it spans -0.5 to 0.5; at 0.5
        // it spans -1 to 0, just out of view as the selection passes to the next world, whose text
        // enters from the other side.
        worldInfoContainer.AnchorMin = new Vector2(-2 * listPosition, 0);
        worldInfoContainer.AnchorMax = new Vector2(1 - 2 * listPosition, 0);
        infoTilt.Follow();
        infoTilt.Place(bottomInfo, desiredCameraPosition);
    }
}

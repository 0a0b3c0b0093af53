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
    Vector3 infoContainerUIOffset;
    int counterShows = -1;

    public void DrawWorld(int worldIndex, Vector3 offset)
    {
        if (Utils.GetElementOrDefault(World.worlds, worldIndex) is not { minimapMesh: { } mesh } world)
            return;

        var placement = Matrix.Translate(world.minimapMeshOffset + origin + offset);
        SceneRender.DrawMesh(mesh, placement, GlobalReferences.Instance.characterMaterial, Layers.Default);
    }

    float BottomPanelAmount(float shown) => hideMenuButtons
        ? MathF.Min(shown, Calc.InverseLerp(0.25f, 0, Game.unscaledTime - Game.Instance.unscaledTimeOfLevelLoad))
        : shown;

    void ShowCanvases(float shown)
    {
        var game = Game.Instance;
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
        Slide(bottomOffset, new Vector2(0, Game.GetDistanceForTimeHalfInverted(bottomShown) - 1));
        Slide(topOffset, new Vector2(0, 1 - Game.GetDistanceForTimeHalfInverted(topShown)));

        static void Slide(RectLayout panel, Vector2 corner) =>
            (panel.AnchorMin, panel.AnchorMax) = (corner, corner + Vector2.One);
    }

    void ShowCounter()
    {
        if (counterShows != currentSelectedWorld)
            worldCounterText.SetActualText($"{currentSelectedWorld + 1} / {World.worldsLength}");
        counterShows = currentSelectedWorld;
    }

    void ShowWorlds(float amount)
    {
        if (amount <= 0)
        {
            playButton.flashInvertColours = false;
            return;
        }

        var lift = Vector3.Up * DropHeight * Game.GetDistanceForTimeHalf(1 - amount);
        DrawWorld(currentSelectedWorld, Vector3.Right * listPosition * distanceBetweenWorlds + lift);
        if (!Utils.IsAbout(listPosition, 0, 0.001f))
        {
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
        worldInfoText.Owner.IsActive = !string.IsNullOrEmpty(worldInfoText.translationKey?.Key);
        worldToGoText.Owner.IsActive = !isOpen;
        playButton.icon = isOpen ? references.UIButtonPlayIcon : references.UIButtonLockedIcon;
        playButton.isDisabled = !isOpen;

        if (!isOpen)
        {
            worldInfoText.numberToInsert =
                world.unlockRequirementInsertNumber - Inventory.Instance.TotalDistanceReached.Value;
            playButton.flashInvertColours = false;
        }
        else if (!world.HasBeenSeen)
        {
            playButton.flashInvertColours = world.HasBeenSeen = true;
        }
    }

    void ShowArrows(bool isTapping)
    {
        if (!uiCanvas.IsActive)
            return;

        int tapped = isTapping ? TapDirection() : 0;
        ShowArrow(leftSetArrowState, leftArrowPos, -1, tapped);
        ShowArrow(rightSetArrowState, rightArrowPos, 1, tapped);
    }

    void ShowArrow(CharacterTurnTable.ArrowState arrow, SceneObject place, int direction, int tapped)
    {
        (bool hasWorld, bool hasNewWorld) = (false, false);
        for (int i = currentSelectedWorld + direction; i >= 0 && i <= LastPlace; i += direction)
        {
            hasWorld = true;
            hasNewWorld |= Utils.GetElementOrDefault(World.worlds, i) is { ShouldShowNewIndicator: true };
        }

        arrow.UpdateAndDrawArrow(
            place.Transform.Position,
            isPressed: tapped == direction,
            left: direction < 0,
            showArrow: hasWorld,
            Game.Instance.characterTurnTable.setArrowScale,
            forceDisable: false,
            hasNewWorld);
    }

    void FollowRemoteTilt()
    {
        float frames = Game.unscaledDeltaTime * 60;
        if (RemoteInputModule.current is not { } remote)
        {
            infoContainerUIOffset *= MathF.Pow(0.85f, frames);
            return;
        }

        var target = remote.uiMovementOffset.WithZ(remote.IsButtonPushPressed() ? 0.5f : 1);
        infoContainerUIOffset = Calc.Lerp(target, infoContainerUIOffset, MathF.Pow(0.5f, frames));
    }

    void PlaceInfo()
    {
        worldInfoContainer.AnchorMin = new Vector2(-2 * listPosition, 0);
        worldInfoContainer.AnchorMax = new Vector2(1 - 2 * listPosition, 0);
        if (bottomInfo == null)
            return;

        var tilt = infoContainerUIOffset;
        var panel = bottomInfo.Transform;
        bottomInfo.SetOffsets(new Vector2(3, -2.5f) + 0.1f * tilt.XY, new Vector2(-3, 5.5f) + 0.1f * tilt.XY);
        panel.LocalPosition = panel.LocalPosition.WithZ(0);
        panel.LocalRotation = Quaternion.LookRotation(tilt.WithZ(5));
        if (tilt.Z != 0)
            panel.Position = Calc.LerpUnclamped(panel.Position, desiredCameraPosition, 0.1f * tilt.Z);
    }
}

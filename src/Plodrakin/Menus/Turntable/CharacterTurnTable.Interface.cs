/*
 * Keeps the canvases, name plate and buttons in step with the state of the screen. SlideCanvases
 * decides whether the buttons canvas is active, and UpdateInfoPanel and UpdateButtons skip their
 * work when it isn't, so it should run before them. MoveBottomButtonsBlend supplies the amount
 * that slides the bottom buttons away while the screen is being left.
 */
namespace Plodrakin.Menus;

// The canvases, the name plate and the buttons of character select.
public sealed partial class CharacterTurnTable
{
    public SceneObject buttonsCanvas = null!;
    public RectLayout buttonsCanvasOffset = null!;
    public Transform? topCanvasOffset;
    public RectLayout characterInfoContainer = null!;

    /// <summary>The part of the info container that leans with a remote control.</summary>
    public RectLayout? characterNameAndInfo;
    public FontRenderer selectedCharacterFont = null!;

    /// <summary>The play button.</summary>
    public MeshButton buyButton = null!;
    public MeshButton genderChangeButton = null!;
    public MeshButton createStickerButton = null!;
    public MeshButton badgeSelectButton = null!;
    public Color playButtonColor;

    readonly RemoteTilt infoTilt = new();
    float bottomButtonsInAmountOverride = 1;

    /// <summary>The lane that last moved fastest, whose character the name plate shows.</summary>
    public int sliceToShowInfoFor { get; private set; }

    void MoveBottomButtonsBlend()
    {
        // Holds its state: at 0.5 or more the buttons come back in as soon as nothing hides them,
        // but below that they keep going out unless character select is open. At 0.3 outside
        // character select, for instance, the amount runs on to 0.
        bool isIn = !forceHideButtons && (bottomButtonsInAmountOverride >= 0.5f || Game.Instance.IsInCharacterSelect);
        bottomButtonsInAmountOverride =
            Calc.MoveTowards(bottomButtonsInAmountOverride, isIn ? 1 : 0, 2 * Game.unscaledDeltaTime);
    }

    void SlideCanvases()
    {
        Game game = Game.Instance;
        buttonsCanvas.IsActive =
            selectAmount > 0 && (game.IsInCharacterSelect || game.anySelectionMenuWithCharacterInAmount >= 0.75f);

        // The smaller amount wins, so the buttons are out if either the screen or their own blend
        // is.
        float bottom = MathF.Min(selectAmount, MenuSlide.Blend(bottomButtonsInAmountOverride));
        buttonsCanvasOffset.Owner.IsActive = bottom > 0;
        buttonsCanvasOffset.SlideUp(bottom);

        if (topCanvasOffset?.Parent is { } parent)
            topCanvasOffset.Position = parent.Position + Vector3.Up * Raise;
    }

    void UpdateInfoPanel()
    {
        infoTilt.Follow();
        if (!buttonsCanvas.IsActive)
            return;
        for (int type = 0; type < NumSliceTypes; type++)
        {
            // The margin keeps the plate from flickering between lanes of equal speed, and lets it
            // stay with the last lane when all stop.
            if (MathF.Abs(scrollStates[type].velocity) > MathF.Abs(scrollStates[sliceToShowInfoFor].velocity) + 0.001f)
                sliceToShowInfoFor = type;
        }

        SliceScrollState lane = scrollStates[sliceToShowInfoFor];
        if (lane.selectedSlice is { } definition)
            selectedCharacterFont.translationKey = definition.characterProperties.translatedNameKey;

        // The plate moves two widths per piece. At a list position of 0.5 it is one full width to
        // the left; when the next piece is selected the position becomes -0.5, and it comes in
        // from the right with the new name.
        float x = scrollToPreviousSelectionAndExit ? 0 : -2 * lane.cappedListPosition;
        characterInfoContainer.AnchorMin = new Vector2(x, 0);
        characterInfoContainer.AnchorMax = new Vector2(x + 1, 1);
        infoTilt.Place(characterNameAndInfo, desiredCameraPosition);
    }

    void UpdateButtons()
    {
        if (!buttonsCanvas.IsActive)
            return;
        GlobalReferences references = GlobalReferences.Instance;
        genderChangeButton.icon = WantsFemale ? references.UIButtonPickMalesIcon : references.UIButtonPickFemalesIcon;
        buyButton.mainColor = playButtonColor;
        buyButton.icon = references.UIButtonPlayIcon;

        CharacterSliceProperties? body = GetSelectedSlice(CharacterSlice.Type.Body)?.properties;
        badgeSelectButton.interactable = body is { isUnlocked: true };
        // Without a body piece the comparison with null is false, so the button doesn't flash.
        badgeSelectButton.flashInvertColours =
            Inventory.Instance.BadgeCount.Value >= 1 && body?.characterProperties.selectedBadgeItem.Value == -1;
    }
}

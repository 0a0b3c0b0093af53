/*
 * Moves and fills the parts of badge select that surround the models. FrameStep calls
 * SlideCanvases in each frame, then ShowSelectedBadge and DrawArrows while the screen is far
 * enough in, and these read the selection and the carousel. ShowCount runs only after a sort or a
 * purchase, so BadgeCount must be up to date before it is called.
 */
namespace Plodrakin.Menus;

// The canvases, texts, button and arrows of badge select.
public sealed partial class BadgeSelectMenu
{
    public SceneObject canvas = null!;
    public RectLayout buttonCanvasOffset = null!;
    public RectLayout coinCanvasOffset = null!;
    public RectLayout countCanvasOffset = null!;
    public MeshButton acceptButton = null!;
    public Transform leftArrowPos = null!;
    public Transform rightArrowPos = null!;
    public FontRenderer badgeTitle = null!;
    public FontRenderer badgeDesc = null!;
    public FontRenderer badgeCounter = null!;
    public FontRendererExtended badgeToGo = null!;

    readonly CharacterTurnTable.ArrowState leftSetArrowState = new();
    readonly CharacterTurnTable.ArrowState rightSetArrowState = new();

    void SlideCanvases()
    {
        canvas.IsActive = blend > 0;
        if (blend == 0)
            return;
        // After a purchase delayForZoomOut climbs from -1 to 0, so its absolute value falls from 1
        // to 0 and takes the button away while the menu amount is still 1: at -0.25 the smaller
        // value is 0.25. It then stays 0 until blend is 0, which keeps the button away as the
        // screen leaves.
        buttonCanvasOffset.SlideUp(
            MenuSlide.Blend(MathF.Min(Game.Instance.badgeSelectMenuAmount, MathF.Abs(delayForZoomOut))));
        // Runs from (0, -0.75) with AmountOut at 0 to (4.5, 1.5) at 1; the count mirrors X, so the
        // two part sideways.
        var corner = new Vector2(4.5f * AmountOut, 2.25f * AmountOut - 0.75f);
        coinCanvasOffset.AnchoredPosition = corner;
        countCanvasOffset.AnchoredPosition = corner with { X = -corner.X };
    }

    /// <summary>
    /// The last index is one less than the number of listed badges, which matches a count without
    /// the empty badge: 31 listed and 5 owned, the empty one included, read 4/30.
    /// </summary>
    void ShowCount() => badgeCounter.SetActualText($"{Inventory.Instance.BadgeCount.Value}/{maxScrollIndex}");

    void ShowSelectedBadge()
    {
        if (SelectedBadge is not { } badge)
            return;
        Shelf shelf = ShelfOf(badge);
        badgeTitle.translationKey = badge.title;
        badgeDesc.translationKey = shelf == Shelf.Locked ? badge.locked : badge.description;
        badgeDesc.Owner.IsActive = !string.IsNullOrEmpty(badgeDesc.translationKey?.Translation);
        badgeToGo.Owner.IsActive = shelf == Shelf.Locked && badge.WorldIsUnlocked;
        badgeToGo.translationKey = badge.remainDesc;

        // Boxed only when it changes: the text is laid out again for every new object.
        int remaining = badge.RemainingToUnlock;
        if (badgeToGo.objectToInsert is not int shown || shown != remaining)
            badgeToGo.objectToInsert = remaining;

        acceptButton.interactable = CanAccept(badge);
        // Flashes in step with the middle model, since both read shouldFlashBadge.
        acceptButton.invertColours = badge.CanBuy() && shouldFlashBadge;
        acceptButton.icon = shelf switch
        {
            Shelf.Locked => GlobalReferences.Instance.UIButtonLockedIcon,
            Shelf.Owned => GlobalReferences.Instance.UIButtonTickIcon,
            _ => badge.CostIcon,
        };
    }

    void DrawArrows()
    {
        // This is 0 once a press has become a drag, so only a held tap marks an arrow.
        int side = carousel.TappedSide;
        float scale = TurnTable.setArrowScale;
        bool isFirst = currentSelectedBadge == 0;
        bool isLast = currentSelectedBadge == maxScrollIndex;
        leftSetArrowState.UpdateAndDrawArrow(leftArrowPos.Position, side < 0, true, true, scale, isFirst);
        rightSetArrowState.UpdateAndDrawArrow(rightArrowPos.Position, side > 0, false, true, scale, isLast);
    }
}

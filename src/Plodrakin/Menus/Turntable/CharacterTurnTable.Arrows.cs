/*
 * Decides which arrows of the turntable show and which look pressed, then hands each to its
 * ArrowState to animate and draw. DrawArrows goes through the lanes, whose scroll states own their
 * arrows, and ends with the pair that stands for all lanes. Both kinds go through DrawArrow, which
 * adds the conditions that hold for the whole screen.
 */
namespace Plodrakin.Menus;

// A pair of arrows for each lane, and a pair for all three together.
public sealed partial class CharacterTurnTable
{
    public float[] arrowHeights = new float[NumSliceTypes];

    /// <summary>How many piece spacings from the middle the lane arrows sit.</summary>
    public float relativeArrowX = 0.55f;
    public float sliceArrowScale = 1;
    public float setArrowScale = 0.4f;
    public Transform leftSetArrowPos = null!;
    public Transform rightSetArrowPos = null!;

    readonly ArrowState leftSetArrowState = new();
    readonly ArrowState rightSetArrowState = new();

    // With a remote control, only the row that has its focus shows arrows.
    static bool IsRemoteAbsent => RemoteInputModule.current == null;

    static SceneObject? Focused => EventSystem.Current?.Selected;

    void DrawArrows()
    {
        // A tap that is valid on all lanes at once belongs to the set arrows, so the lane arrows
        // then get side 0 and don't shrink. Lane 0 can speak for the group's side.
        bool isGroupTap = Array.TrueForAll(scrollStates, static lane => lane.isValidTapPress);
        for (int type = 0; type < NumSliceTypes; type++)
        {
            SliceScrollState lane = scrollStates[type];
            int side = lane.isValidTapPress && !isGroupTap ? lane.PressedSide : 0;
            var middle = new Vector3(0, Raise + arrowHeights[type], BackingPlaneZ + 2);
            Vector3 toRight = Vector3.Right * relativeArrowX * distanceBetweenCharacters;
            bool isUsable = IsRemoteAbsent || Focused?.Get<CharacterTurntableSelectableSlot>()?.sliceType == type;
            bool hasPrevious = isUsable && lane.selectedIndex > 0;
            bool hasNext = isUsable && lane.selectedIndex < lane.maxScrollIndex;
            DrawArrow(lane.leftArrowState, middle - toRight, side < 0, true, hasPrevious, sliceArrowScale);
            DrawArrow(lane.rightArrowState, middle + toRight, side > 0, false, hasNext, sliceArrowScale);
        }

        DrawSetArrows(isGroupTap ? scrollStates[0].PressedSide : 0);
    }

    void DrawSetArrows(int pressedSide)
    {
        SliceScrollState legs = scrollStates[0];
        // While the lanes are bound for different indices, both set arrows are wanted, even with
        // the legs at an end. Once they agree, the legs' index decides for all.
        bool isMixed = !willAllLandAtSameSelection;
        bool isUsable = IsRemoteAbsent || Focused?.Get<CharacterTurntableSelectableSets>() != null;
        bool hasPrevious = isUsable && (isMixed || legs.selectedIndex > 0);
        bool hasNext = isUsable && (isMixed || legs.selectedIndex < legs.maxScrollIndex);
        DrawArrow(leftSetArrowState, leftSetArrowPos.Position, pressedSide < 0, true, hasPrevious, setArrowScale);
        DrawArrow(rightSetArrowState, rightSetArrowPos.Position, pressedSide > 0, false, hasNext, setArrowScale);
    }

    void DrawArrow(ArrowState arrow, Vector3 position, bool isPressed, bool left, bool isWanted, float scale)
    {
        // Forcing snaps an arrow off at once, while a false show lets it shrink away over a
        // quarter of a second.
        bool forceDisable = !isMostlySlicesSelect || Game.Instance.characterSelectMenuAmount <= 0.5f;
        bool show = isWanted && !forceHideButtons && Game.Instance.IsInCharacterSelect;
        arrow.UpdateAndDrawArrow(position, isPressed, left, show, scale, forceDisable);
    }
}

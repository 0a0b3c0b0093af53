/*
 * Steps the one lane picked by sliceType when that lane takes the move, and otherwise leaves the
 * move to the base navigation.
 */
namespace Plodrakin.Menus;

/// <summary>Lets arrow keys or a controller scroll one lane of character select.</summary>
public sealed class CharacterTurntableSelectableSlot : Selectable
{
    /// <summary>
    /// Index into the turntable's scrollStates, so it must name an existing lane.
    /// </summary>
    public int sliceType;

    static CharacterTurnTable TurnTable => Game.Instance.characterTurnTable;

    public override void OnMove(MoveEvent move)
    {
        CharacterTurnTable.SliceScrollState lane = TurnTable.scrollStates[sliceType];
        int step = CarouselKeys.StepOf(move);
        if (lane.TakesStep(step))
        {
            move.Use();
            lane.ScrollToSelectionIndex(lane.willLandAtIndex + step);
            return;
        }

        base.OnMove(move);
        // If the base navigation has just taken the focus elsewhere, extra vertical movement is
        // limited.
        if (!IsSelected)
            RemoteInputModule.LimitExtraVerticalMovement();
    }

    public override void OnSubmit(InterfaceEvent submit) => TurnTable.AcceptCharacter();

    public override void OnCancel(InterfaceEvent cancel) => TurnTable.BackoutFromMenu();
}

/*
 * Sends all lanes of the turntable to one shared index, even lanes that stood elsewhere before.
 * Lane 0 alone decides whether a step is taken; a move it declines goes on to the base navigation.
 */
namespace Plodrakin.Menus;

/// <summary>Lets arrow keys or a controller scroll all three lanes of character select together.</summary>
public sealed class CharacterTurntableSelectableSets : Selectable
{
    static CharacterTurnTable TurnTable => Game.Instance.characterTurnTable;

    public override void OnMove(MoveEvent move)
    {
        CharacterTurnTable.SliceScrollState legs = TurnTable.scrollStates[0];
        int step = CarouselKeys.StepOf(move);
        if (legs.TakesStep(step))
        {
            move.Use();
            // Counts from where lane 0 will land, so quick presses add up: landing at 3 with a
            // step of 1 sends them all to 4.
            int target = legs.willLandAtIndex + step;
            foreach (CharacterTurnTable.SliceScrollState lane in TurnTable.scrollStates)
                lane.ScrollToSelectionIndex(target);

            return;
        }

        if (move.Direction == MoveDirection.Up)
            RemoteInputModule.LimitExtraVerticalMovement();

        base.OnMove(move);
    }

    public override void OnSelect(InterfaceEvent select) => RemoteInputModule.LimitExtraVerticalMovement();

    public override void OnSubmit(InterfaceEvent submit) => TurnTable.AcceptCharacter();

    public override void OnCancel(InterfaceEvent cancel) => TurnTable.BackoutFromMenu();
}

namespace Plodrakin.Menus;

/// <summary>How arrow keys and controllers move a carousel.</summary>
public static class CarouselKeys
{
    const float EndSlack = -0.04f;

    /// <summary>-1 for a move to the left, 1 to the right, else 0.</summary>
    public static int StepOf(MoveEvent move) => move.Direction switch
    {
        MoveDirection.Left => -1,
        MoveDirection.Right => 1,
        _ => 0,
    };

    /// <summary>Whether the step scrolls the carousel. At an end it is left to move the focus instead.</summary>
    public static bool TakesStep(int step, int selected, int landing, int last, float offset) => step switch
    {
        < 0 => !(landing == 0 && selected == 0 && offset < EndSlack),
        > 0 => !(landing == last && selected == last && offset > EndSlack),
        _ => false,
    };
}

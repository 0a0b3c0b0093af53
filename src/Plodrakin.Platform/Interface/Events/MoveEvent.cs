/*
 * Carries a move's direction and vector to the selectables on the focus; both are kept as given,
 * and nothing here checks that they agree.
 */
namespace Plodrakin.Platform;

public sealed class MoveEvent(MoveDirection direction, Vector2 vector) : InterfaceEvent
{
    public MoveDirection Direction => direction;
    public Vector2 Vector => vector;

    /// <summary>
    /// Up is positive Y; Down falls to the default arm.
    /// </summary>
    public static Vector2 VectorOf(MoveDirection direction) => direction switch
    {
        MoveDirection.Left => -Vector2.UnitX,
        MoveDirection.Right => Vector2.UnitX,
        MoveDirection.Up => Vector2.UnitY,
        _ => -Vector2.UnitY,
    };
}

/*
 * Names the four directions that a move event can carry.
 */
namespace Plodrakin.Platform;

public enum MoveDirection
{
    Left,
    Up,
    Right,
    Down,
}

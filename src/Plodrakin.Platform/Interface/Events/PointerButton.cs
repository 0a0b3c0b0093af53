/*
 * Tells which button of the pointer a pointer event reports.
 */
namespace Plodrakin.Platform;

public enum PointerButton
{
    Left,
    Right,
    Middle,
}

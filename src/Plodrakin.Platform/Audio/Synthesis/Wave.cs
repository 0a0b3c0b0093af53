/*
 * Picks the formula by which Sound.Oscillate turns phase into a sample; Sine is its fallback arm.
 */
namespace Plodrakin.Platform;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
}

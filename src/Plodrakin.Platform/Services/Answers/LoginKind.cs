/*
 * Selects the way to log in; the numbers skip 2.
 */
namespace Plodrakin.Platform;

public enum LoginKind
{
    Channel = 0,
    Device = 1,
    Pelko = 3,
}

/*
 * Says whether play goes on or ends after a check.
 */
namespace Plodrakin.Platform;

public enum PlayTimeAction
{
    ResumeGame,
    EndGame,
}

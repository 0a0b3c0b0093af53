/*
 * Goes through the world carousel twice, from a distance of 900 and then of 40.
 */
namespace Plodrakin.Tour;

/// <summary>World select: every miniature, the carousel on the move, and a locked world.</summary>
sealed class WorldSelectChapter : Chapter
{
    protected override void Play()
    {
        StartWithDistance(900);
        foreach (World world in World.worlds.Take(World.worldsLength))
        {
            // The name comes from the array, not the screen, so World.worlds must be in the
            // carousel's order.
            Shoot(world.worldType.ToString().ToLowerInvariant());
            Driver.Press(Key.Right);
            Driver.StepSeconds(1.2f);
        }

        StartWithDistance(40);
        Driver.Press(Key.Right);
        // Taken straight after the key press, while the carousel still moves.
        Shoot("scrolling");
        Driver.StepSeconds(1.2f);
        Shoot("locked");
    }

    void StartWithDistance(int metres) => StartInGame(GameSetup.InCityAt(metres), settleSeconds: 6);
}

/*
 * Photographs a stride held until the walker falls, then a fall on a crack in a new game. Both
 * falls end in ShootFall, which takes the same three pictures.
 */
namespace Plodrakin.Tour;

/// <summary>The walk itself: standing, striding, and the two ways to fall.</summary>
sealed class WalkChapter : Chapter
{
    protected override void Play()
    {
        var bot = new WalkingBot(StartInGame());
        bot.WaitUntilReady();
        Shoot("standing");

        bot.WalkTo(18);
        Shoot("planted");
        // The key stays down through the steps below and is released only once the walker is no
        // longer alive.
        Input.FeedKey(Key.Space, isDown: true);
        Driver.Step(27);
        Shoot("mid-stride");
        Driver.StepUntil(() => WalkingBot.Walker.differenceBetweenSoles > 2.05f);
        Shoot("about-to-tip");
        Driver.StepUntil(() => !WalkingBot.IsAlive);
        Input.FeedKey(Key.Space, isDown: false);
        ShootFall("splits");

        bot = new WalkingBot(StartInGame());
        bot.WalkTo(18);
        bot.FallOnACrack();
        ShootFall("crack");
    }

    /// <summary>
    /// Call it right at the fall: the pictures come 0.4, 1.5 and 4.0 seconds later.
    /// </summary>
    void ShootFall(string name)
    {
        Driver.StepSeconds(0.4f);
        Shoot(name);
        Driver.StepSeconds(1.1f);
        Shoot($"{name}-tumble");
        Driver.StepSeconds(2.5f);
        Shoot($"{name}-at-rest");
    }
}

/*
 * Checks that the camera shows what the player needs: the feet and the stones ahead while walking,
 * the fatal foot after a fall, and the opponent once the player is out of a challenge. Points in
 * the world are projected into the viewport by AssertInView and must lie inside it with a small
 * margin. The walking test repeats this after each frame of the bot, on several screen shapes and
 * in several worlds.
 */
namespace Plodrakin.Tests;

public sealed class CameraTests
{
    /// <summary>
    /// From tall to wide, width over height is 0.5625, 0.75 and about 1.78. The same walk goes on
    /// across all three, so the camera must also adapt to a change of shape in the middle of a run.
    /// </summary>
    static readonly (int Width, int Height)[] Screens = [(540, 960), (768, 1024), (1280, 720)];

    static Game Game => Game.Instance;

    // The City is entered at three distances because it changes camera every five chunks.
    [Theory]
    [InlineData(WorldType.City, 30)]
    [InlineData(WorldType.City, 90)]
    [InlineData(WorldType.City, 180)]
    [InlineData(WorldType.Lava, 0)]
    [InlineData(WorldType.Holiday, 0)]
    [InlineData(WorldType.CheckpointChallenge, 0)]
    [InlineData(WorldType.RaceTrack, 0)]
    public void TheFeetAndTheNextThreeStonesAreAlwaysInView(WorldType world, int distance)
    {
        using var driver = Runs.Ready(world, distance);
        var bot = new WalkingBot(driver) { AfterEachFrame = AssertWalkIsInView };

        foreach ((int width, int height) in Screens)
        {
            Screen.Resize(width, height);
            driver.Step();
            Assert.True(bot.Walk(steps: 5));
        }

        static void AssertWalkIsInView()
        {
            Assert.True(WalkingBot.IsAlive, $"{WalkingBot.Walker.deathType} at {BiPed.InstancePos}");
            foreach (Foot foot in WalkingBot.Walker.feet)
                AssertInView(foot.heelPos, "a heel");

            // The planted foot that is furthest ahead. Max throws on an empty sequence, so this
            // also requires that at least one foot is on the ground in each frame.
            float planted = WalkingBot.Walker.feet.Where(foot => foot.isAttachedToGround).Max(foot => foot.center.Z);
            // Starts from the crack behind the foot, so the first `next` is the first crack ahead
            // and the third is the third one. Half a unit past its maxPos lies on the stone beyond
            // it.
            Crack third = Game.mainPlayerGround.ClosestCrackBeforePosition(planted)!.next!.next!.next!;
            AssertInView(new Vector3(0, 0, third.maxPos + 0.5f), "the third stone");
        }
    }

    [Fact]
    public void AFallIsSeenCloseUpAndThenFromTheEndGameView()
    {
        using var driver = Runs.Ready(distance: 30);
        var lens = Game.cameraMover.Require<FieldOfViewSetter>();

        new WalkingBot(driver).FallOnACrack();
        driver.StepSeconds(1);
        // One second after the fall the lens has the death camera's field of view; after four
        // more, the blend to the end view must be complete at 1.
        Assert.Equal(Game.deathCamera.fieldOfView, lens.desiredXFieldOfView, tolerance: 0.5f);
        AssertInView(BiPed.Instance!.footThatCausedDeath!.center, "the foot in the crack");

        driver.StepSeconds(4);
        Assert.Equal(1, Game.currentCameraLerpBetweenInGameAndMenu, tolerance: 0.001f);
        AssertInView(BiPed.Instance.bellyCenter, "the fallen walker");
    }

    [Fact]
    public void AWorldWithOneSpeedStillHasACameraThatFollows()
    {
        using var driver = Runs.Ready(distance: 30);
        // With a single entry there is no second speed to compare or blend with, and the camera
        // must still move along with the five steps.
        World.Instance.incrementalSpeeds = [1];
        float start = MainCamera.InstancePos.Z;

        driver.Walk(steps: 5);

        Assert.InRange(MainCamera.InstancePos.Z - start, 2, 10);
    }

    static void AssertInView(Vector3 point, string what)
    {
        // Viewport coordinates run from 0 to 1 across the screen. The margin of 0.02 is about 11
        // pixels on a width of 540.
        Vector3 seen = MainCamera.Instance!.WorldToViewportPoint(point);
        Assert.True(
            seen is { X: > 0.02f and < 0.98f, Y: > 0.02f and < 0.98f }, $"At {Screen.Size}, {what} is at {seen}.");
    }

    [Fact]
    public void AfterAChallengeTheViewFollowsWhoeverIsStillWalking()
    {
        using var driver = Runs.Ready(distance: 30);
        PlodraChallenges.DebugTestChallenge();
        driver.StepUntil(() => Game.IsChallengeLoaded && Game.IsInGameplay);
        driver.StepSeconds(2);
        Runs.Trip();
        driver.StepUntil(() => Game.HasEndedGame);
        driver.StepSeconds(2);
        float before = Game.mainMenuCameraLookat.Z;

        BiPed opponent = PlodraChallenges.challenerBipeds[0]!.legs!;
        // The opponent has to be on its feet still, or the view would have nobody to follow and
        // could not move on during the next second.
        Assert.False(opponent.hasFallenOver);
        driver.StepSeconds(1);

        Assert.True(Game.mainMenuCameraLookat.Z > before);
        Assert.Equal(opponent.averageFootPos.Z, Game.mainMenuCameraLookat.Z, 0.5f);
        Assert.Equal(Game.mainMenuCameraPosition.Z, MainCamera.InstancePos.Z, 0.1f);
        Assert.True(Game.mainButtons.postGameChallengeUI.IsActiveInScene);
    }
}

/*
 * Checks small behaviours attached to street props: timed removal, movement, pulsing scale,
 * waiting above the ground, and flying at the walker. Each test builds a bare scene object, adds
 * the behaviour, steps the game and reads the transform or body. The expected numbers come from
 * the motion itself, so a change to how time is stepped or paused shows up here.
 */
namespace Plodrakin.Tests;

public sealed class PropTests : IDisposable
{
    readonly GameDriver game = GameDriver.InGame();

    [Fact]
    public void WhileTheGameIsPausedOnlyMovingPropsGoOn()
    {
        SceneObject timed = new SceneObject("Timed").With(new DestroyAfterTime { afterTime = 0.5f });
        Game.Instance.IsPaused = true;
        game.Step(2);
        // Made after the pause so that its whole flight falls in paused time. One second at speed
        // 1 with acceleration 2 gives 1 to the right and half of 2, so 1, downwards.
        var arc = new MoveOverTime { movementSpeed = Vector3.Right, acceleration = Vector3.Down * 2 };
        Transform moving = new SceneObject("Moving").With(arc).Transform;

        game.StepSeconds(1);
        Assert.True(Vector3.Distance(new Vector3(1, -1, 0), moving.Position) < 1e-3f);
        Assert.True(timed.Exists());

        Game.Instance.IsPaused = false;
        game.StepUntil(() => !timed.Exists(), timeoutSeconds: 3);
    }

    [Fact]
    public void ABreathingPropTurnsAtBothLimits()
    {
        Transform item = new SceneObject("Item").With(new BreathCode { speed = 0.01f }).Transform;
        item.LocalScale = new Vector3(0.7f);

        float[] scales = [.. Enumerable.Range(0, 90).Select(_ =>
        {
            game.Step();
            return item.LocalScale.Y;
        })];

        // The scale turns at 0.8 and 0.6 only after passing them, so each range allows one step of
        // 0.01 beyond the limit. From 0.7 that takes 10 steps to one limit and 20 more to the
        // other, well within 90.
        Assert.InRange(scales.Max(), 0.8f, 0.811f);
        Assert.InRange(scales.Min(), 0.589f, 0.6f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void AWaitingPropHangsAboveItsPlaceUntilTheFirstStep(float settleSeconds)
    {
        var prop = new SceneObject("Prop");
        prop.Transform.Position = new Vector3(-2, 1, 4);
        prop.With(new BoxCollider(), new RigidBody());
        prop.Add(new KeepKinematicUntilPlayerMoves { moveDownAmount = 3, moveDownOverTime = settleSeconds });
        game.StepSeconds(1);
        // Placed at 1 and raised by 3, the prop must still be at 4 after a second although it has
        // a body.
        Assert.Equal(4, prop.Transform.Position.Y, 3);

        new WalkingBot(game).Walk(1);
        game.StepSeconds(2);
        // The prop ends below its placed height of 1 because the released body goes on falling
        // until its box comes to rest.
        Assert.Equal(0.5f, prop.Transform.Position.Y, 0.05f);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AThrownPropFliesStraightAtTheWalkersHeadAndDropsAfterTheHit()
    {
        using GameDriver game = GameDriver.InGame();
        var ball = new SceneObject("Ball") { Layer = Layers.Car };
        ball.Transform.Position = BiPed.Instance!.headCenter + Vector3.Forward * 3;
        ball.Add(new BoxCollider { Size = new Vector3(0.2f) });
        var body = ball.Add(new RigidBody { Mass = 1 });
        ball.Add(new LaunchAtPlayer { force = 6 });

        game.StepSeconds(0.2f);
        // A mass of 1 under a force of 6 flies at 6 towards the walker. The small tolerance also
        // shows that gravity is off, since a fifth of a second of falling would exceed it.
        Assert.Equal(0, Vector3.Distance(Vector3.Back * 6, body.Velocity), 0.2f);

        // Gravity coming on marks the hit. The remaining distance of less than 2 takes under 0.5 s
        // at this speed.
        game.StepUntil(() => body.UseGravity, timeoutSeconds: 0.5f);
    }
}

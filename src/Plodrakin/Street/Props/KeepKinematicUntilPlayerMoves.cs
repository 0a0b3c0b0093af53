/*
 * The clock timeSinceStartedMoving decides who moves the object: it stays at -1 until the game
 * reports that the player has started stepping, then adds up fixed steps, and while it is below
 * moveDownOverTime the body is kinematic and placed from here.
 */
namespace Plodrakin.Street;

/// <summary>
/// A prop that waits above its place, settles into it when the walk begins, and is then left to physics.
/// </summary>
public sealed class KeepKinematicUntilPlayerMoves : Component
{
    public float moveDownAmount;
    public float moveDownOverTime;

    RigidBody body = null!;
    Vector3 startingPosition;
    float timeSinceStartedMoving = -1;

    protected override void FirstFrame()
    {
        body = Require<RigidBody>();
        body.IsKinematic = true;
        startingPosition = Transform.Position;
        Transform.Position = startingPosition + Vector3.Up * moveDownAmount;
    }

    protected override void FixedStep()
    {
        if (timeSinceStartedMoving >= 0 || Game.Instance.HasPlayerStartedStepping)
            timeSinceStartedMoving = MathF.Max(timeSinceStartedMoving, 0) + Time.FixedDelta;

        body.IsKinematic = timeSinceStartedMoving < moveDownOverTime;
        if (!body.IsKinematic)
            return;

        // Runs from 1 down towards 0: with moveDownOverTime at 2, half a second in gives 0.75.
        float remaining = timeSinceStartedMoving < 0
            ? 1
            : Calc.InverseLerp(moveDownOverTime, 0, timeSinceStartedMoving);
        body.MoveTo(startingPosition + Vector3.Up * moveDownAmount * Game.GetDistanceForTimeHalf(remaining));
    }
}

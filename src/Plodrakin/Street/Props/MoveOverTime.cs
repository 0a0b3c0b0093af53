namespace Plodrakin.Street;

/// <summary>Sends its object along an arc from the moment it is enabled, even while game time stands still.</summary>
public sealed class MoveOverTime : Component
{
    public Vector3 movementSpeed;
    public Vector3 acceleration;

    Vector3 velocity;

    protected override void OnEnable() => velocity = movementSpeed;

    protected override void FrameStep()
    {
        float seconds = Game.unscaledDeltaTime;
        Transform.LocalPosition += (velocity + acceleration * seconds / 2) * seconds;
        velocity += acceleration * seconds;
    }
}

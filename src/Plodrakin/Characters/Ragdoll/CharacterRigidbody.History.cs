namespace Plodrakin.Characters;

// A ring of the body's recent states, for rewinds and seamless loops.
public sealed partial class CharacterRigidbody
{
    public const int NumberOfPreviousFramesToStore = 120;

    RigidbodyState[]? previousFrames;
    int lastStoredFrameIndex = -1;

    public RigidbodyState currentState
    {
        get => foot is not null && isKinematic
            ? new RigidbodyState(foot.currentBasePosition, foot.currentRotation, Vector3.Zero, Vector3.Zero)
            : new RigidbodyState(body.Position, body.Rotation, body.Velocity, body.AngularVelocity);
        set
        {
            if (foot is not null)
            {
                foot.currentBasePosition = value.position;
                foot.currentRotation = value.rotation;
                return;
            }
            body.Velocity = value.velocity;
            body.AngularVelocity = value.angularVelocity;
            body.TurnTo(value.rotation);
            body.MoveTo(value.position);
        }
    }

    public void StoreFrame()
    {
        previousFrames ??= new RigidbodyState[NumberOfPreviousFramesToStore];
        lastStoredFrameIndex = SlotFromNewest(1);
        previousFrames[lastStoredFrameIndex] = currentState;
    }

    /// <summary>Takes up the newest stored state and forgets it, so that repeated calls play time backwards.</summary>
    public void RestoreFrame()
    {
        if (previousFrames is not null)
        {
            currentState = previousFrames[lastStoredFrameIndex];
            lastStoredFrameIndex = SlotFromNewest(-1);
        }
    }

    /// <summary>The state from some seconds before the newest, given that one was stored in every fixed step.</summary>
    public RigidbodyState GetStoredFrame(float timeBeforeEndOfRecordedFrames)
    {
        float steps = MathF.Ceiling(timeBeforeEndOfRecordedFrames / Time.FixedDelta - 0.25f);
        return previousFrames?[SlotFromNewest(-(int)Math.Clamp(steps, 0, NumberOfPreviousFramesToStore - 1))]
            ?? default;
    }

    int SlotFromNewest(int offset) => Utils.Mod(lastStoredFrameIndex + offset, NumberOfPreviousFramesToStore);
}

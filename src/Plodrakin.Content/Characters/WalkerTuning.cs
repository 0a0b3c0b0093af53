namespace Plodrakin.Content;

/// <summary>walker.json: how every character moves, and the ragdoll that they share.</summary>
public sealed class WalkerTuning
{
    const string Table = "walker.json";

    public required BiPed.MovementProperties movement;
    public required Curve backFootPickupCurve;
    [Limits(0, 100)]
    public required float torsoSway;
    [Limits(0, 1)]
    public required float torsoFriction;
    [Limits(0, 1)]
    public required float shoulderHold;
    [Limits(0, 1)]
    public required float headHold;
    [Limits(0, 180)]
    public required Vector3 armSwing;
    public required Character.NamedBodyProperties[] bodies;

    public static WalkerTuning Read()
    {
        var tuning = Tables.Read<WalkerTuning>(Table);
        BiPed.MovementProperties movement = tuning.movement;
        ContentException.ThrowUnless(
            movement is { downSpeed: > 0, footSpeed: > 0, forwardAcceleration: > 0, spreadLengthOfFullAngle: > 0 },
            $"{Table}: downSpeed, footSpeed, forwardAcceleration and spreadLengthOfFullAngle must be above 0.");
        movement.danceRotation = movement.danceRotation?.Looped();
        movement.dancePelvisX = movement.dancePelvisX?.Looped();
        movement.dancePelvisY = movement.dancePelvisY?.Looped();
        movement.dancePelvisZ = movement.dancePelvisZ?.Looped();
        return tuning;
    }
}

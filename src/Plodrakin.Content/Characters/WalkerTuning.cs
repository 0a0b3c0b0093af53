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
        CheckBodies(tuning.bodies);
        movement.danceRotation = movement.danceRotation?.Looped();
        movement.dancePelvisX = movement.dancePelvisX?.Looped();
        movement.dancePelvisY = movement.dancePelvisY?.Looped();
        movement.dancePelvisZ = movement.dancePelvisZ?.Looped();
        return tuning;
    }

    /// <summary>
    /// A bone of the rig is a body only by an entry whose name begins its own, and a walker that lacks one falls apart
    /// and cannot take a step, so each entry must name bones and each bone must have one.
    /// </summary>
    static void CheckBodies(Character.NamedBodyProperties[] bodies)
    {
        string[] bones =
        [
            "Pelvis", "ThighL", "ShinL", "FootL", "Belly", "Shoulders", "ArmL", "ForearmL", "Head",
            .. Enum.GetNames<Wobble>(),
        ];
        bool Begins(string name, string bone) =>
            name.Length > 0 && bone.StartsWith(name, StringComparison.OrdinalIgnoreCase);
        for (int i = 0; i < bodies.Length; i++)
        {
            ContentException.ThrowUnless(
                bones.Any(bone => Begins(bodies[i].name, bone)),
                $"{Table}, at $.bodies[{i}].name: \"{bodies[i].name}\" begins the name of no bone of the walker.");
        }
        foreach (string bone in bones[..^Enum.GetNames<Wobble>().Length])
        {
            ContentException.ThrowUnless(
                bodies.Any(entry => Begins(entry.name, bone)),
                $"{Table}, at $.bodies: no entry's name begins {bone}, so the walker would have no body there.");
        }
    }
}

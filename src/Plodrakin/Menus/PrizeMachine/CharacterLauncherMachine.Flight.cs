namespace Plodrakin.Menus;

// The flight. The body is dragged along a set path, so that it cannot miss its tile.
public sealed partial class CharacterLauncherMachine
{
    // The hit time between the hit and the next fixed step, which starts the flight.
    const float FlightRequested = -100;
    const float FlightHeight = 5;
    const float LandingHeight = 0.1875f;
    const float StretchForce = 50;
    const float TumbleTorque = 50000;
    const float GroundFriction = 0.985f;

    public float dragBellySpeed = 200;
    public float dragBellyFriction = 0.65f;

    /// <summary>Progress along the path, and height as a share of five metres, over the flight.</summary>
    public Curve jumpDistanceCurve = null!;
    public Curve jumpHeightCurve = null!;

    float hitPlayerAtTime = None;
    float playerLandedAtTime = None;
    Vector3 startingBellyPos;
    Vector3 randomRotation;

    public int playerLandedOnTile { get; private set; } = None;

    public float amountThroughJump => IsThrown
        ? Calc.InverseLerp(hitPlayerAtTime, hitPlayerAtTime + (chosenLaunchType?.airFlyLength ?? 3), Time.Now)
        : 0;

    public bool IsFlying => IsThrown && !HasLanded;

    /// <summary>In the air or on its tile.</summary>
    bool IsThrown => hitPlayerAtTime >= 0;

    bool HasLanded => playerLandedOnTile >= 0;

    /// <summary>Starts the flight.</summary>
    public void HitPlayer()
    {
        ClearResult();
        hitPlayerAtTime = FlightRequested;
    }

    static bool IsStillAttached(CharacterRigidbody part)
    {
        for (; part.parentConnection is { } parent; part = parent)
        {
            if (!part.jointIsConnected)
                return false;
        }

        return true;
    }

    void MoveBody(BiPed walker)
    {
        if (hitPlayerAtTime == FlightRequested)
        {
            hitPlayerAtTime = Time.Now;
            startingBellyPos = walker.bellyCenter;
        }

        if (!IsThrown)
            PickUp(walker);
        else if (!HasLanded)
            Fly(walker);
        else
            SlideToRest(walker);
    }

    void Fly(BiPed walker)
    {
        float progress = amountThroughJump;
        var end = new Vector3(0, LandingHeight, GetPositionForTile(desiredLandingTile) + distancePerTile * 0.25f);
        Vector3 onPath = Calc.Lerp(startingBellyPos, end, jumpDistanceCurve.Evaluate(progress))
            + Vector3.Up * jumpHeightCurve.Evaluate(progress) * FlightHeight;
        Vector3 belly = walker.bellyCenter;
        foreach (CharacterRigidbody part in walker.allBodies)
        {
            if (IsStillAttached(part))
                Drag(part, onPath - belly, belly, progress);
        }

        if (progress >= 1)
            Land(walker);
    }

    void Drag(CharacterRigidbody part, Vector3 pull, Vector3 belly, float progress)
    {
        // The limbs set off a moment after the belly, and fly spread out.
        Vector3 acceleration = pull * dragBellySpeed * (part.IsBelly ? 1 : Calc.Lerp(0.5f, 1, 20 * progress));
        RigidBody rigidbody = part.body;
        if (part.IsHead || part.IsFoot || part.Owner.Name.StartsWith("Forearm", StringComparison.Ordinal))
            acceleration += (rigidbody.WorldCenterOfMass - belly) * StretchForce;

        rigidbody.Velocity *= dragBellyFriction;
        rigidbody.UseGravity = false;
        rigidbody.AddForce(acceleration, ForceKind.Acceleration);
        if (part.IsBelly || part.IsHead || part.IsPelvis)
            rigidbody.AddTorque(randomRotation * TumbleTorque);
    }

    void Land(BiPed walker)
    {
        playerLandedOnTile = desiredLandingTile;
        playerLandedAtTime = Time.Now;
        foreach (CharacterRigidbody part in walker.allBodies)
            part.body.UseGravity = true;

        if (GetPropsForTile(playerLandedOnTile) is { } piece)
            Award(piece);
    }

    static void SlideToRest(BiPed walker)
    {
        foreach (CharacterRigidbody part in walker.allBodies)
        {
            part.body.Velocity *= GroundFriction;
            part.body.AngularDrag *= GroundFriction;
        }
    }

    // For another launch, the view of the result is moved to above the machine, and the body back into the claw.
    void ReturnToMachine()
    {
        Vector3 offset = Vector3.Forward * (defaultCameraPosition.Position.Z - collectedCapsuleZPos.Position.Z);
        MainCamera.InstancePos += offset;
        collectedCapsuleZPos.Position += offset;
        if (BiPed.ActiveDeadInstance is { head: { } head } corpse)
        {
            Vector3 headCentre = head.initialPosition + head.initialRotation * head.body.CenterOfMass;
            corpse.RebaseWholeBody(headPos.Position - headCentre, Quaternion.Identity);
        }
    }
}

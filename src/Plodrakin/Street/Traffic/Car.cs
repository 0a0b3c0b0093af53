/*
 * Ties a car's life together: enabling it resets its state, and each physics step updates the
 * timers, knocks the front axle, follows the route, drives, and destroys the car once it is done.
 * Trigger callbacks note what is ahead, and the next step uses those notes and clears them, so
 * they must be reported afresh for each step. Contacts with the walker are handled apart from
 * this, and may make him fall and turn his body parts over to physics.
 */
namespace Plodrakin.Street;

/// <summary>
/// A car that comes down a side street, waits at the crossing, and drives off along the main road. It knocks over a
/// walker whose legs it touches.
/// </summary>
public sealed partial class Car : Component, IContactListener, ITriggerListener
{
    /// <summary>On the colliders by which one car notices another.</summary>
    public const string BodyTag = "Car";

    const float MaxAngularSpeed = 3.5f;
    /// <summary>
    /// The height of the car's up vector: 1 when level, 0.7 at a lean of about 45 degrees.
    /// </summary>
    const float UprightEnough = 0.7f;
    const float RumblesPerSecond = 5;
    const float RumbleImpulse = 250;

    const float OutOfSightAhead = 20;
    const float BelowTheRoad = -1;
    const float LongestCapsized = 5;
    const float LongestStuck = 10;
    const float LevelIsAway = 0.9f;

    RigidBody body = null!;
    WheelDrive m_controller = null!;
    /// <summary>
    /// Besides this car's own trigger and step, another car may clear it to break a mutual wait.
    /// </summary>
    Car? stuckBehindCar;
    bool isBehindPlayerCorpse;
    float capsizedTime;
    float nextRumbleTime;

    public static void RemoveAllCars()
    {
        Transform cars = Game.Instance.carsRoot;
        // Runs backwards so that a car leaving the list does not shift those still to be visited.
        for (int i = cars.ChildCount - 1; i >= 0; i--)
            Utils.DestroyObject(cars.GetChild(i));
    }

    void ITriggerListener.OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag == BodyTag && other.GetInParents<Car>() is { } car && car != this)
            stuckBehindCar = car;
        // Accumulates over the callbacks, so that a later collider on another layer does not undo
        // the finding.
        isBehindPlayerCorpse |= other.Owner.Layer == Layers.PlayerCorpse;
    }

    void IContactListener.OnContact(in Contact contact)
    {
        int layer = contact.Other.Owner.Layer;
        if ((layer != Layers.Player && layer != Layers.PlayerCorpse) || BiPed.Instance is not { } player)
            return;

        bool hitsLeg = player.ShouldCharacterDieIfColliderIsHitByCar(contact.Other);
        // The point is recorded only if this very contact brought him down, so later ones do not
        // overwrite it.
        if (hitsLeg && player.FallOver(BiPed.DeathType.HitByCar, null))
            player.wasHitByCarAtPoint = Mean(contact.Points);
        // Also true for a walker who had already fallen, whichever part of him is touched.
        if (player.hasFallenOver)
            Throw(player);
    }

    protected override void StartUp()
    {
        body = Require<RigidBody>();
        body.MaxAngularSpeed = MaxAngularSpeed;
        m_controller = Require<WheelDrive>();
    }

    protected override void OnEnable()
    {
        stuckBehindCar = null;
        hasDecidedToCrossCrossing = isBehindPlayerCorpse = false;
        // A car enabled beyond the main road's edge skips the side street and the crossing.
        isOnMainRoad = IsOnMainRoadSide;
        hasStoppedAtCrossingForPlayerForTime = capsizedTime = timeStuckAtLowSpeed = 0;
        // The body takes over the transform's pose and loses its old motion, so a reused car does
        // not carry on from its last run.
        body.Position = Transform.Position;
        body.Rotation = Transform.Rotation;
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        m_controller.ResetCar();
    }

    protected override void OnDisable() => stuckBehindCar = null;

    protected override void FixedStep()
    {
        capsizedTime = Transform.Up.Y < UprightEnough ? capsizedTime + Time.FixedDelta : 0;
        Rumble();
        QueueBehindCarAhead();
        // FollowRoute must come first, since it updates isOnMainRoad, which IsDone reads, as well
        // as giving the course.
        Drive(FollowRoute());
        if (IsDone())
            Utils.DestroyObject(Owner);

        // The trigger in front reports them again if they are still there.
        stuckBehindCar = null;
        isBehindPlayerCorpse = false;
    }

    void Rumble()
    {
        nextRumbleTime += RumblesPerSecond * Time.FixedDelta;
        if (nextRumbleTime <= 1)
            return;

        // The random head start leaves 0.75 to 1 of the count to run, so knocks come roughly 0.15
        // to 0.2 seconds apart.
        nextRumbleTime = Dice.Range(0, 0.25f);
        Vector3 knock = Vector3.Down * RumbleImpulse * Utils.RandomScalar(1.5f);
        body.AddForceAt(knock, m_controller.FrontAxisCenter, ForceKind.Impulse);
    }

    bool IsDone()
    {
        if (Game.Instance.levelBackAmount >= LevelIsAway)
            return true;

        Vector3 position = Transform.Position;
        // On the side street none of these limits apply. The 10 second limit leaves time for two
        // full rounds of shoves.
        return isOnMainRoad && (position.Z > MainCamera.InstancePos.Z + OutOfSightAhead || position.Y < BelowTheRoad
            || capsizedTime > LongestCapsized || timeStuckAtLowSpeed > LongestStuck);
    }

    static void Throw(BiPed player)
    {
        foreach (CharacterRigidbody part in player.allBodies)
            part.isKinematic = false;
        player.accelerateForNextNumberOfFrames = 0;
    }

    static Vector3 Mean(ReadOnlySpan<Vector3> points)
    {
        Vector3 sum = Vector3.Zero;
        foreach (Vector3 point in points)
            sum += point;
        // With no points this gives the zero vector instead of dividing by zero.
        return sum / Math.Max(1, points.Length);
    }
}

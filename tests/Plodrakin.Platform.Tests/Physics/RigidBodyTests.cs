/*
 * Tests forces, contacts, triggers, queries and interpolation on one box of 2 kg above the floor.
 * PhysicsScene's constructor lays the floor before this class adds the box, whose centre starts at
 * 2 and comes to rest at 0.5. Expected values follow from a fixed step of 1/60 s and a gravity of
 * 9.81. Ear collects the callbacks of the object it is added to, for the tests to read after
 * stepping.
 */
namespace Plodrakin.Platform.Tests;

public sealed class RigidBodyTests : PhysicsScene
{
    readonly RigidBody box;

    public RigidBodyTests() => box = AddBox(new Vector3(0, 2, 0), Vector3.One, mass: 2);

    [Theory]
    [InlineData(ForceKind.Force, 0.5f)]
    [InlineData(ForceKind.Acceleration, 1)]
    [InlineData(ForceKind.Impulse, 30)]
    public void APushFromAFrameActsOnceInTheNextStep(ForceKind kind, float speed)
    {
        box.UseGravity = false;
        box.AddForce(Vector3.Right * 60, kind);

        Host.Step();
        // A force of 60 on 2 kg for 1/60 s gives 0.5, an acceleration gives 60 / 60 = 1, and an
        // impulse gives 60 / 2 = 30. The second step must not apply it again.
        Assert.Equal(speed, box.Velocity.X, 0.001f);
        Host.Step();
        Assert.Equal(speed, box.Velocity.X, 0.001f);
    }

    [Fact]
    public void AHugeTorqueSpinsTheBodyNoFasterThanItsCap()
    {
        box.MaxAngularSpeed = 4;
        box.AddTorque(Vector3.Up * 50000);

        Host.Step();

        Assert.Equal(4, box.AngularVelocity.Y, 0.001f);
    }

    [Fact]
    public void ABlastThrowsNearBodiesUpAndAwayAndSparesFarOnes()
    {
        RigidBody far = AddBox(new Vector3(9, 2, 0), Vector3.One);
        foreach (RigidBody body in new[] { box, far })
            body.AddExplosionForce(600, new Vector3(-1, 2, 0), radius: 6, upward: 1);

        Host.Step();

        Assert.True(box.Velocity is { X: > 2, Y: > 2 });
        // The far box is 10 from the blast, outside its radius of 6. Gravity still pulls it down,
        // so X alone is compared.
        Assert.Equal(0, far.Velocity.X);
    }

    [Fact]
    public void LandingIsReportedOnceWithItsSpeedAndPoints()
    {
        var ear = box.Owner.Add(new Ear());

        Host.StepSeconds(3);

        (Collider other, float speed, Vector3 point) = Assert.Single(ear.Contacts);
        Assert.Same(Floor, other);
        // The underside falls 1.5 from its start, which gives about 5.4 at impact. Gravity adds
        // 0.16 per step, so the tolerance spans about two of them.
        Assert.Equal(MathF.Sqrt(2 * 9.81f * 1.5f), speed, 0.3f);
        Assert.Equal(0, point.Y, 0.1f);
        Assert.Equal(0.5f, box.Position.Y, 0.02f);
    }

    [Theory]
    [InlineData("layers")]
    [InlineData("floor")]
    public void ABodyAtRestFallsWhenItsSupportStopsCounting(string how)
    {
        box.Owner.Layer = 3;
        Host.StepSeconds(4);

        // One of these two lines changes nothing in either case: the layers are ignored, or the
        // floor is switched off. Nothing touches the box itself, so it has to wake because its
        // support is gone.
        Physics.IgnoreLayers(3, Floor.Owner.Layer, how == "layers");
        Floor.Owner.IsActive = how != "floor";
        Host.StepSeconds(1);

        Assert.True(box.Position.Y < -3);
    }

    [Fact]
    public void IgnoredPairsPassThroughEachOtherAndTriggersOnlyNotice()
    {
        RigidBody shelf = AddBox(new Vector3(0, 0.5f, 0), Vector3.One);
        shelf.IsKinematic = true;
        // This exempts the shelf's own box but not the feeler, which is a separate collider on the
        // child.
        Physics.IgnoreCollision(box.Require<Collider>(), shelf.Require<Collider>());
        shelf.Owner.Child("Feeler").Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.5f) });
        var ear = shelf.Owner.Add(new Ear());

        Host.StepSeconds(2);

        Assert.Equal(0.5f, box.Position.Y, 0.02f);
        // Stay is called repeatedly, and the set reduces the calls to one collider. The ear hears
        // it although the trigger sits on a child of its object.
        Assert.Same(box, Assert.Single(ear.Visitors).Body);
    }

    [Fact]
    public void QueriesSeeAMovedObjectAtOnceAndRespectLayers()
    {
        box.Owner.Layer = 3;
        box.Transform.Position = new Vector3(5, 2, 0);
        var found = new Collider[4];

        // No step has run since the move, so the queries must pick up the new transform by
        // themselves. The ray starts at 9 and meets the box's top at 2.5.
        Assert.True(Physics.Raycast(new Ray(new Vector3(5, 9, 0), Vector3.Down), out RayHit hit));
        Assert.Same(box, hit.Collider.Body);
        Assert.Equal(6.5f, hit.Distance, 0.01f);
        // The sphere reaches down to -0.1 and up to 2.1, so it touches both floor and box; the
        // mask then leaves the box.
        Assert.Equal(2, Physics.OverlapSphere(new Vector3(5, 1, 0), 1.1f, found));
        Assert.Equal(1, Physics.OverlapSphere(new Vector3(5, 1, 0), 1.1f, found, 1 << 3));
        // The sizes are half extents: from 6, a reach of 0.6 passes the box's side at 5.5 and 0.4
        // does not.
        Assert.True(Physics.CheckBox(new Vector3(6, 2, 0), new Vector3(0.6f), Quaternion.Identity, 1 << 3));
        Assert.False(Physics.CheckBox(new Vector3(6, 2, 0), new Vector3(0.4f), Quaternion.Identity, 1 << 3));
    }

    [Fact]
    public void SlowMotionIsDrawnSmoothlyWithoutDisturbingTheSimulation()
    {
        (box.Interpolate, box.UseGravity, box.Velocity) = (true, false, Vector3.Right * 6);
        Time.Scale = 0.25f;

        for (int frame = 1; frame <= 10; frame++)
        {
            Host.Step();
            // A frame advances a quarter of a step, 6 × 0.25 / 60 = 0.025. The body itself moves
            // 0.1 per step and after ten frames has made three, so the drawn 0.25 lies between its
            // last two positions.
            Assert.Equal(frame * 0.025f, box.Transform.Position.X, 0.001f);
        }
        Assert.Equal(0.3f, box.Position.X, 0.001f);
    }

    [Fact]
    public void APoseThatIsNotFiniteCanBeReadAndRepaired()
    {
        box.Transform.Position = new Vector3(float.NaN);
        Host.Step(2);
        Assert.False(box.Position.AllFinite);

        // Setting the position must be enough for the body to fall and land again.
        box.Position = Vector3.Up;
        Host.StepSeconds(2);

        Assert.Equal(0.5f, box.Position.Y, 0.02f);
    }

    sealed class Ear : Component, IContactListener, ITriggerListener
    {
        public List<(Collider Other, float Speed, Vector3 Point)> Contacts { get; } = [];

        public HashSet<Collider> Visitors { get; } = [];

        public void OnContact(in Contact contact) =>
            Contacts.Add((contact.Other, contact.RelativeVelocity.Length(), contact.Points[0]));

        public void OnTriggerStay(Collider other) => Visitors.Add(other);
    }
}

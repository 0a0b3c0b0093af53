/*
 * Drives a car of one tonne on four wheels and checks its springs, motor, brakes and steering. The
 * constructor builds it and lets it settle for two seconds, so both tests start from a car at
 * rest.
 */
namespace Plodrakin.Platform.Tests;

public sealed class WheelTests : PhysicsScene
{
    readonly RigidBody car;
    readonly List<Wheel> wheels = [];

    public WheelTests()
    {
        car = AddBox(new Vector3(0, 0.8f, 0), new Vector3(1.6f, 0.6f, 3.4f), mass: 1000);
        car.CenterOfMass = new Vector3(0, -0.3f, 0);
        // The order matters: the first two wheels are the front pair, which the steering test
        // turns.
        foreach ((float x, float z) in new[] { (-0.8f, 1.1f), (0.8f, 1.1f), (-0.8f, -1.1f), (0.8f, -1.1f) })
            wheels.Add(car.Owner.Child("Wheel", new Vector3(x, -0.2f, z)).Add(new Wheel()));
        Host.StepSeconds(2);
    }

    [Fact]
    public void ACarSettlesOnItsSpringsDrivesAndBrakes()
    {
        wheels[0].GetWorldPose(out Vector3 hub, out _);
        // The hub is one radius above the floor, so the tyre neither sinks in nor floats.
        Assert.Equal(wheels[0].Radius, hub.Y, 0.01f);
        Assert.InRange(car.Velocity.Length(), 0, 0.01f);

        wheels.ForEach(wheel => wheel.MotorTorque = 350);
        Host.StepSeconds(2);
        Assert.Equal(8, car.Velocity.Z, 0.3f); // 4 × 350 Nm ÷ 0.35 m on a tonne, for two seconds.
        Assert.InRange(car.Position.X, -0.05f, 0.05f);

        // Even the largest possible torque may lock the wheels but not push the car backward.
        wheels.ForEach(wheel => (wheel.MotorTorque, wheel.BrakeTorque) = (0, float.MaxValue));
        Host.Step(5);
        Assert.True(wheels[0].GetGroundHit(out WheelHit hit) && hit.ForwardSlip > 0.5f);
        Host.StepSeconds(3);
        Assert.InRange(car.Velocity.Length(), 0, 0.02f);
        // Speeding up at 4 for two seconds covers 8, which leaves 2 to 4.5 for sliding to a stop.
        Assert.InRange(car.Position.Z, 10, 12.5f);
    }

    [Fact]
    public void SteeringRightTurnsTheCarTowardPositiveX()
    {
        wheels.ForEach(wheel => wheel.MotorTorque = 150);
        wheels[0].SteerAngle = wheels[1].SteerAngle = 25;

        Host.StepSeconds(2.5f);

        Assert.True(car.Position.X > 1 && car.Transform.Forward.X > 0.5f && car.Transform.Up.Y > 0.95f);
    }
}

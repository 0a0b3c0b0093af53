/*
 * Each physics step settles whom the car queues behind, then compares the course from the route
 * with the car's bearing and speed, and hands the result to the wheel drive in one Move call. A
 * car that is held up gets the handbrake and no pedal. One that wants to move but stands still is
 * shoved at intervals, and the same stuck timer lets IsDone give it up.
 */
namespace Plodrakin.Street;

// The driver: turns a course into steering and pedals.
public sealed partial class Car
{
    const float CorrectionPerMetre = 8;
    const float MostCorrection = 20;
    const float FullLockAtDegrees = 25;
    const float PedalPerSpeedError = 0.3f;
    const float PatienceBehindCar = 3;

    const float StandingSpeed = 0.2f;
    const float WantsToMoveSpeed = 2;
    const float ShovePeriod = 4;
    const float ShoveForce = 100;

    float timeStuckAtLowSpeed;
    float timeStuckBehindCar;

    void QueueBehindCarAhead()
    {
        // Two cars must never wait for each other.
        if (stuckBehindCar?.stuckBehindCar == this)
            stuckBehindCar.stuckBehindCar = null;
        // Runs on while any car is ahead, even a different one. After 3 seconds Drive stops
        // waiting, until a step without a car ahead restarts the count.
        timeStuckBehindCar = stuckBehindCar is null ? 0 : timeStuckBehindCar + Time.FixedDelta;
    }

    void Drive(Course course)
    {
        float heading = Bearing(course.Heading);
        float facing = Bearing(Transform.Forward);
        bool isHeldUp = isBehindPlayerCorpse || (stuckBehindCar is not null && timeStuckBehindCar < PatienceBehindCar);
        bool goes = course.Speed > 0 && !isHeldUp;

        // It eases off in a bend.
        float straightness = Calc.InverseLerp(50, 5, MathF.Abs(Calc.DeltaAngle(heading, facing)));
        // On the main road, 50 degrees off course cuts the wanted speed from 13 to 7.8.
        float wantedSpeed = goes ? course.Speed * Calc.Lerp(0.6f, 1, straightness) : 0;
        float eagerness = goes ? Calc.Lerp(0.5f, 1, straightness) : 0;
        float speed = body.Velocity.XZ.Length();
        float pedal = TryUnstick(wantedSpeed, speed) ? 1 : eagerness * PedalPerSpeedError * (wantedSpeed - speed);
        // One signed pedal serves as accelerator and footbrake, because Move keeps only the
        // positive part for one and the negative part for the other.
        m_controller.Move(Steering(course, heading, facing), pedal, pedal, goes ? 0 : 1);
    }

    float Steering(Course course, float heading, float facing)
    {
        Vector3 sideways = Vector3.Cross(course.Heading, Vector3.Down);
        float offLine = Vector3.Dot(sideways, m_controller.FrontAxisCenter.WithY(0) - course.Point);
        float correction = Calc.Clamp(CorrectionPerMetre * offLine, -MostCorrection, MostCorrection);
        // A car facing along its course but 1 metre off the line gets 8 degrees of correction, so
        // 8 / 25 = 0.32 of full lock; from 2.5 metres the correction stays at 20.
        return Calc.Clamp(Calc.DeltaAngle(heading + correction, facing) / FullLockAtDegrees, -1, 1);
    }

    /// <returns>Whether it is being shoved, as it is for half of the time that it wants to move and cannot.</returns>
    bool TryUnstick(float wantedSpeed, float speed)
    {
        bool isStuck = wantedSpeed > WantsToMoveSpeed && speed < StandingSpeed;
        timeStuckAtLowSpeed = isStuck ? timeStuckAtLowSpeed + Time.FixedDelta : 0;
        // Shoves fall in seconds 2 to 4, 6 to 8 and so on, and reaching standing speed restarts
        // the count.
        if (timeStuckAtLowSpeed % ShovePeriod <= ShovePeriod / 2)
            return false;

        body.AddLocalForce(Vector3.Forward * ShoveForce);
        return true;
    }

    static float Bearing(Vector3 direction) => MathF.Atan2(direction.Z, direction.X) * Calc.RadiansToDegrees;
}

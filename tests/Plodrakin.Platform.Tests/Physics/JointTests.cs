/*
 * Tests joints on two constructions: a walking figure of boxes and a single arm on a fixed post.
 * Limb builds the figure piece by piece and records its parts in bodies and joints, which the
 * tests then read. Stride drives one frame of the walk, with kinematic feet leading and forces
 * holding the pelvis up, and steps the host itself. Making the feet dynamic afterwards lets the
 * figure collapse. The arm tests read the settled bend through BendOf.
 */
namespace Plodrakin.Platform.Tests;

public sealed class JointTests : PhysicsScene
{
    readonly List<Joint> joints = [];
    readonly List<RigidBody> bodies = [];

    [Fact]
    public void AFigureKeepsItsLimitsWhileItsFeetWalkAndThenCollapsesToRest()
    {
        (RigidBody pelvis, RigidBody[] feet) = BuildFigure();

        for (int frame = 0; frame < 300; frame++)
        {
            Stride(pelvis, feet, frame);
            Assert.All(joints, joint => Assert.InRange(joint.Gap, 0, 0.02f));
            // Limits are soft enough to be overrun a little under load, hence the 4 degrees to
            // either side.
            Assert.All(joints, joint => Assert.InRange(BendOf(joint), joint.XLimit.Low - 4, joint.XLimit.High + 4));
        }
        // Ten steps bring the feet to 3.6 and 4.0, and the pelvis trails their midpoint.
        Assert.True(pelvis.Position is { Y: > 0.8f, Z: > 3 }, $"The pelvis is at {pelvis.Position}.");

        Array.ForEach(feet, foot => foot.IsKinematic = false);
        Host.StepSeconds(6);

        Assert.All(bodies, body => Assert.InRange(body.WorldCenterOfMass.Y, 0, 0.6f));
        Assert.All(bodies, body => Assert.InRange(body.Velocity.Length(), 0, 0.03f));
        Assert.All(joints, joint => Assert.InRange(joint.Gap, 0, 0.01f));
    }

    [Fact]
    public void TheSameInputGivesTheSameFall()
    {
        Vector3[] first = WalkAndFall();
        // The second run needs the same start as the first, so the floor is put back after the
        // reboot. The positions are then compared without a tolerance.
        Host.Reboot();
        AddFloor();

        Assert.Equal(first, WalkAndFall());
    }

    [Theory]
    [InlineData(0, 0, 0)] // Locked.
    [InlineData(-10, 30, 30)]
    [InlineData(-80, -20, -20)] // The rest pose lies outside the range.
    [InlineData(-180, 180, 90)] // Free: it hangs straight down.
    public void AnArmDroopsAsFarAsItsLimit(float low, float high, float expected)
    {
        // A positive bend turns forward toward down, so gravity drives the arm to the high end of
        // its range. With -80 to -20 it is held 20 degrees above level.
        Joint joint = BuildArm(new JointAxisLimit(low, high));

        Host.StepSeconds(4);

        Assert.Equal(expected, BendOf(joint), 1.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASpringGivesInProportionToTheTorqueOnIt(bool isDrive)
    {
        Joint joint = BuildArm(isDrive ? JointAxisLimit.Free : new JointAxisLimit(-10, 0));
        var spring = new JointSpring(30, 3);
        (joint.Drive, joint.LimitSpring) = isDrive ? (spring, default(JointSpring)) : (default, spring);

        Host.StepSeconds(4);

        // The 1 kg arm has its centre 0.5 m out, which gives 4.9 Nm. Over a stiffness of 30 that
        // is 0.16 rad, about 9.4 degrees, measured from the rest pose for the drive and past the
        // high limit of 0 for the limit spring.
        float weightTorque = 9.81f * 0.5f;
        Assert.Equal(weightTorque / spring.Stiffness * Calc.RadiansToDegrees, BendOf(joint), 1f);
    }

    [Fact]
    public void ABrokenJointLetsGoAndANewOnePullsBackToTheGivenRestPose()
    {
        Joint joint = BuildArm(JointAxisLimit.Locked);
        RigidBody arm = joint.Require<RigidBody>();
        joint.Destroy();
        arm.AngularVelocity = Vector3.One * 3;
        Host.Step(40);
        Assert.True(arm.Position.Y < 2.8f);

        // The arm has tumbled by now, so the rest pose is given outright; the joint must turn the
        // arm back to it, not hold it as it is.
        Joint mended = arm.Owner.Add(new Joint
        {
            ConnectedBody = joint.ConnectedBody,
            RestRotation = Quaternion.Identity,
            XLimit = JointAxisLimit.Locked,
            YLimit = JointAxisLimit.Locked,
            ZLimit = JointAxisLimit.Locked,
        });
        Host.StepSeconds(1);

        Assert.InRange(mended.Gap, 0, 0.005f);
        Assert.InRange(Quaternion.Angle(arm.Rotation, Quaternion.Identity), 0, 1);
    }

    /// <summary>A metre-long bar held out level along z from a fixed post that it overlaps.</summary>
    static Joint BuildArm(JointAxisLimit limit)
    {
        RigidBody post = AddBox(new Vector3(0, 3, 0), new Vector3(0.5f));
        post.IsKinematic = true;
        // The box is shifted by half its length, so the arm's origin, where the joint sits, is at
        // its end inside the post.
        RigidBody arm = AddBox(post.Position, new Vector3(0.1f, 0.1f, 1), new Vector3(0, 0, 0.5f));
        arm.AngularDrag = arm.Drag = 3;
        return Join(arm, post, limit);
    }

    Vector3[] WalkAndFall()
    {
        // Without this the result would also list the bodies of an earlier run.
        bodies.Clear();
        (RigidBody pelvis, RigidBody[] feet) = BuildFigure();
        for (int frame = 0; frame < 80; frame++)
            Stride(pelvis, feet, frame);
        Array.ForEach(feet, foot => foot.IsKinematic = false);
        Host.StepSeconds(3);
        return [.. bodies.Select(body => body.Position)];
    }

    (RigidBody Pelvis, RigidBody[] Feet) BuildFigure()
    {
        RigidBody pelvis = Limb(null, new Vector3(0, 1.1f, 0), new Vector3(0.4f, 0.2f, 0.2f), 0.1f, default);
        RigidBody chest = Limb(pelvis, new Vector3(0, 1.3f, 0), new Vector3(0.4f, 0.4f, 0.2f), 0.2f, new(-15, 15));
        Limb(chest, new Vector3(0, 1.72f, 0), new Vector3(0.3f), 0.15f, new(-20, 20));
        return (pelvis, [Leg(0.15f), Leg(-0.15f)]);

        RigidBody Leg(float x)
        {
            // Hip, knee and ankle are at 1.1, 0.6 and 0.1. Each box hangs from its own pivot down
            // to the next, and the sole ends at height 0, on the floor.
            var size = new Vector3(0.1f, 0.5f, 0.1f);
            RigidBody thigh = Limb(pelvis, new Vector3(x, 1.1f, 0), size, -0.25f, new(-80, 60));
            RigidBody shin = Limb(thigh, new Vector3(x, 0.6f, 0), size, -0.25f, new(0, 120));
            RigidBody foot = Limb(shin, new Vector3(x, 0.1f, 0), new Vector3(0.12f, 0.1f, 0.3f), -0.05f, new(-70, 70));
            foot.IsKinematic = true;
            return foot;
        }
    }

    /// <summary>
    /// The position is the pivot on the parent, and centerHeight shifts the box away from it.
    /// Without a parent no joint is made and the bend goes unused.
    /// </summary>
    RigidBody Limb(RigidBody? parent, Vector3 position, Vector3 size, float centerHeight, JointAxisLimit bend)
    {
        RigidBody limb = AddBox(position, size, Vector3.Up * centerHeight);
        limb.Drag = limb.AngularDrag = 1;
        bodies.Add(limb);
        if (parent is not null)
            joints.Add(Join(limb, parent, bend, sideways: 20));
        return limb;
    }

    void Stride(RigidBody pelvis, RigidBody[] feet, int frame)
    {
        const int FramesPerStep = 30;
        RigidBody foot = feet[frame / FramesPerStep % 2];
        // The sine peaks in the 15th frame of a step and is back at 0 in the 30th, so one foot is
        // down before the other starts.
        float lift = 0.15f * MathF.Sin(MathF.PI * (frame % FramesPerStep + 1) / FramesPerStep);
        // The feet start side by side, so the first step is half as long; later ones carry a foot
        // from 0.4 behind the other to 0.4 ahead.
        float reach = frame < FramesPerStep ? 0.4f : 0.8f;
        foot.MoveTo(foot.Position.WithY(0.1f + lift) + Vector3.Forward * (reach / FramesPerStep));
        // The target of 1.4 lies above the 1.1 that straight legs allow, so the pull keeps them
        // stretched.
        Vector3 above = ((feet[0].Position + feet[1].Position) / 2).WithY(1.4f);
        pelvis.AddForce((above - pelvis.Position) * 250 - pelvis.Velocity * 10, ForceKind.Acceleration);
        Quaternion tilt = pelvis.Rotation;
        // The vector part is the turn's axis times the sine of half its angle, so its negative
        // turns the pelvis back upright, harder the further it tilts.
        pelvis.AddTorque(new Vector3(tilt.X, tilt.Y, tilt.Z) * -5000, ForceKind.Acceleration);
        Host.Step();
    }
}

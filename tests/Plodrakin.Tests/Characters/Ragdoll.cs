/*
 * Reads joints, speeds and heights from the bodies of the current player, and turns them into
 * limits for a body that stands or walks and for one that has fallen. Nothing is stored, so each
 * check sees the present frame and may run after every one.
 */
namespace Plodrakin.Tests;

/// <summary>Measurements of the player's ragdoll.</summary>
static class Ragdoll
{
    public static List<CharacterRigidbody> Parts => [.. WalkingBot.Walker.allBodies];

    /// <summary>
    /// A part without a joint counts as a gap of 0, so it cannot raise the maximum.
    /// </summary>
    public static float WidestJointGap => Parts.Max(part => part.joint?.Gap ?? 0);

    public static float TopSpeed => Parts.Max(part => part.body.Velocity.Length());

    /// <summary>The tighter of the two knees' bends in degrees; below zero a knee bends the wrong way.</summary>
    public static float LeastKneeBend => Parts.Where(part => part.Name.StartsWith("Shin")).Min(shin =>
        Vector3.SignedAngle(shin.parentConnection!.Transform.Forward, shin.Transform.Forward, shin.Transform.Right));

    public static void AssertWholeAndUpright()
    {
        BiPed walker = WalkingBot.Walker;
        Assert.All(Parts.Skip(1), part => Assert.True(part.jointIsConnected, $"{part.Transform.Path} has come off."));
        Assert.InRange(WidestJointGap, 0, 0.04f);
        // With knees at 20 and -5 degrees the lesser is -5, which fails; 3 degrees the wrong way
        // are allowed.
        Assert.InRange(LeastKneeBend, -3, 145);
        Assert.InRange(walker.groinPos.Y, 0.6f, 1.35f);
        Assert.InRange(walker.headCenter.Y - walker.groinPos.Y, 0.7f, 1.5f);
    }

    public static void AssertLyingOnTheGround()
    {
        Assert.InRange(WidestJointGap, 0, 0.02f);
        Assert.All(Parts, part => Assert.InRange(part.centerOfMassPos.Y, -0.2f, 1.3f));
    }
}

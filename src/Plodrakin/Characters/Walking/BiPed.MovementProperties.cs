namespace Plodrakin.Characters;

public sealed partial class BiPed
{
    /// <summary>
    /// The tuning of the walk, shared by every walker. A friction is the share of speed kept in a step.
    /// </summary>
    public sealed class MovementProperties
    {
        /// <summary>Top speed of the swinging foot, in metres a second.</summary>
        [Limits(0, 50)]
        public float footSpeed = 1;
        [Limits(0, 1000)]
        public float forwardAcceleration = 1;

        /// <summary>Raised to a foot's <see cref="Foot.desiredSpeedVariance"/>, it scales both of those.</summary>
        [Limits(0, 10)]
        public float footSpeedVariance = 1;

        /// <summary>The downward acceleration of a foot that has been let go.</summary>
        [Limits(0, 1000)]
        public float downSpeed = 1;

        /// <summary>Acts on any foot in the air, swinging or dropping.</summary>
        [Limits(0, 1)]
        public float zFrictionWhenDroppingFoot = 0.95f;
        [Limits(0, 1)]
        public float zFrictionWhenTouchingGround = 0.95f;

        /// <summary>Top speed at which a foot that is held too long slides on into the splits.</summary>
        [Limits(0, 50)]
        public float groundedFootSpeed = 1;
        [Limits(0, 1000)]
        public float groundedForwardAcceleration = 1;

        /// <summary>
        /// Degrees that a foot tilts at a spread of <see cref="spreadLengthOfFullAngle"/> leg lengths.
        /// </summary>
        [Limits(-180, 180)]
        public float footAngleWhenFullyStretched = 75;
        [Limits(0, 10)]
        public float spreadLengthOfFullAngle = 1.9f;

        /// <summary>The share of that spread at which a planted front foot starts to tilt.</summary>
        [Limits(0, 1)]
        public float angleGroundedFootFromStretchepPercentage = 0.5f;

        /// <summary>The spread, in leg lengths, that topples the walker.</summary>
        [Limits(0, 10)]
        public float fullySpreadLength = 2.5f;

        /// <summary>A held foot comes down by itself rather than land more leg lengths ahead than this.</summary>
        [Limits(0, 10)]
        public float maxGroundedDistanceBetweenFeet = 2;

        public bool isInvincible;

        /// <summary>Gain of the forces that hold pelvis and torso in place.</summary>
        [Limits(0, 100000)]
        public float pelvicForce = 100;

        /// <summary>Gain of the torques that keep them upright.</summary>
        [Limits(0, 100000)]
        public float pelvicRotationFixForce = 100;

        [Limits(0, 5)]

        public float stepTopHeight = 0.3f;

        /// <summary>
        /// The dance, by beat of the bar: the torso's roll in degrees, the pelvis's offset in metres.
        /// </summary>
        public Curve? danceRotation;
        public Curve? dancePelvisX;
        public Curve? dancePelvisY;
        public Curve? dancePelvisZ;

        [Limits(0, 60)]

        public float delayBeforePlayingDeathVO = 0.25f;
    }
}

/*
 * Lowers the claw onto the player's head, pulls the head to its holding place, and makes the
 * machine solid when the body is out of the way. Blend drives it in two halves: UpdateClaw brings
 * the claw down by 0.5, and PickUp tightens its grip from there to 1. StopClawOnArrival sets
 * hasClawStoppedMoving once the head is in place, which silences the motor and lets PickUp start
 * turning the body to face forward. After the throw the claw stays where it last held the head.
 */
namespace Plodrakin.Menus;

// The claw, which seems to carry the player by the head. In truth the head is pulled into place and the claw follows.
public sealed partial class CharacterLauncherMachine
{
    // A body further than this from the claw is moved there and not dragged.
    const float MaxDragDistance = 7.5f;
    const float MaxPull = 1.5f;
    const int ClearStepsBeforeColliding = 4;

    // In the head's own space, where z is up.
    static readonly Vector3 Crown = new(0, 0, 0.4f);

    public Transform claw = null!;
    public Transform clawArmLeft = null!;
    public Transform clawArmRight = null!;
    public AudioSource clawMovementAudioSource = null!;
    public AudioClip? clawStopMovingSound;
    public float pickUpHeadSpeed = 120;
    public float pickUpHeadFriction = 0.8f;

    /// <summary>The machine's solid parts.</summary>
    public BoxCollider[] colliders = [];

    /// <summary>
    /// The place to which PickUp draws the crown of the head.
    /// </summary>
    Transform headPos = null!;
    /// <summary>
    /// The last head centre seen before the throw. The claw is placed relative to this and not to
    /// the live head.
    /// </summary>
    Vector3 clawBasePos;
    bool hasClawStoppedMoving;
    int notCollidingWithPlayerFrameCount;

    /// <summary>
    /// 0 is down on the head and 1 is fully away. Coming in, a Blend of 0.25 gives 0.5 and 0.5
    /// gives 0; on leaving, 0.75 gives 0.5 and 0.5 gives 1, so the claw is gone halfway through the
    /// exit.
    /// </summary>
    float ClawAmountOut => Game.Instance switch
    {
        { transitionWithWorldAlreadyIn: true } => 1,
        { IsInLauncherSelect: true } => Calc.InverseLerp(0.5f, 0, Blend),
        _ => Calc.InverseLerp(1, 0.5f, Blend),
    };

    void UpdateClaw()
    {
        if (BiPed.Instance is not { } walker)
            return;
        float amountOut = ClawAmountOut;
        if (amountOut >= 1 || walker.head is not { } head)
        {
            claw.Owner.IsActive = false;
            return;
        }

        // Once the body is thrown or the screen is left, the base and heading freeze; otherwise
        // the claw would fly off with the head.
        if (Game.Instance.IsInLauncherSelect && !IsThrown)
        {
            clawBasePos = walker.headCenter;
            TurnClawWith(head.Transform);
        }

        // The arms open by equal and opposite angles: halfway out with no offset from the head
        // piece, 7.5 degrees each.
        float opening = 15 * amountOut + (walker.desiredHeadSlice?.properties.clawArmAngleOffset ?? 0);
        claw.Position = clawBasePos + Vector3.Up * 5 * Game.GetDistanceForTimeHalf(amountOut);
        clawArmLeft.LocalRotation = Quaternion.AngleAxis(-opening, Vector3.Right);
        clawArmRight.LocalRotation = Quaternion.AngleAxis(opening, Vector3.Right);
        // The motor is switched on only as the claw reappears, and stays silent if the claw has
        // already arrived.
        if (!claw.Owner.IsActive)
        {
            claw.Owner.IsActive = true;
            clawMovementAudioSource.Enabled = !hasClawStoppedMoving;
        }

        if (amountOut <= 0.1f)
            StopClawOnArrival(head.Transform);
    }

    // The head's local up points out of its back when it is upright.
    void TurnClawWith(Transform head)
    {
        // A head whose up axis is exactly vertical has no heading here, so the claw keeps its last
        // rotation.
        Vector3 heading = head.Up.WithY(0);
        if (heading == Vector3.Zero)
            return;
        // As the head tips over, its up axis loses its horizontal part and its forward axis gains
        // one, so the heading passes from one to the other by the size of the tilt. The sign of
        // the tilt picks the end of the forward axis to use.
        float tilt = head.Up.Y;
        Vector3 headingWhenFlat = (tilt > 0 ? -head.Forward : head.Forward).WithY(0);
        Quaternion turn =
            Calc.Slerp(Quaternion.LookRotation(heading), Quaternion.LookRotation(headingWhenFlat), MathF.Abs(tilt));
        claw.Rotation = turn * Quaternion.Euler(-90, 90, 0);
    }

    void StopClawOnArrival(Transform head)
    {
        // Height counts for a third: a head 0.5 too low measures 0.165 and has arrived, while one
        // 0.5 to the side has not.
        Vector3 gap = (headPos.Position - head.TransformPoint(Crown)) * new Vector3(1, 0.33f, 1);
        if (!hasClawStoppedMoving && gap.Length() < 0.2f)
        {
            hasClawStoppedMoving = true;
            clawMovementAudioSource.Enabled = false;
            MainCamera.PlaySound(clawStopMovingSound, AudioMixerType.UI, 0.7f);
        }
    }

    /// <summary>
    /// Runs from MoveBody until the throw.
    /// </summary>
    void PickUp(BiPed walker)
    {
        // Grip is 0 until Blend passes 0.5, when the claw is already down, and is 0.5 at a Blend
        // of 0.75.
        float grip = Calc.InverseLerp(0.5f, 1, Blend);
        if (grip == 0 || walker.head is not { } head)
            return;
        Vector3 crown = head.Transform.TransformPoint(Crown);
        Vector3 gap = headPos.Position - crown;
        if (gap.Length() > MaxDragDistance)
        {
            BiPed.ActiveDeadInstance?.RebaseWholeBody(headPos.Position + Vector3.Up * 3, Quaternion.Identity);
            return;
        }

        // Height error counts double before the limit, so a gap of 1 straight up becomes 2 and is
        // cut to 1.5.
        Vector3 pull = gap.WithY(2 * gap.Y).ClampedTo(MaxPull);
        // The friction is applied on every call and scales with grip: 0.8 at full grip, about 0.89
        // at half, and none as grip nears 0.
        float damping = MathF.Pow(pickUpHeadFriction, grip);
        head.body.AddForceAt(pull * pickUpHeadSpeed * grip, crown, ForceKind.Acceleration);
        head.body.Velocity *= damping;
        head.body.AngularVelocity *= damping;
        if (hasClawStoppedMoving)
        {
            // Turning fades out as the pull nears its limit, so a head still far off is moved
            // first. With the default speed, full grip and a pull of 0.75, the strength is 27.
            float strength = grip * pickUpHeadSpeed * 0.3f * (1 - pull.LengthSquared() / (MaxPull * MaxPull));
            BiPed.FaceForward(head, strength);
            BiPed.FaceForward(walker.desiredBodySlice?.Shoulders, strength);
        }
    }

    // The machine becomes solid only once the body is clear of it, so that it never appears around a limb.
    void UpdateColliders()
    {
        if (machineAmountOut > 0)
        {
            SwitchCollidersOff();
            return;
        }

        // Once solid, the machine is not tested again, so a body that touches it later collides
        // with it instead of switching it off.
        if (notCollidingWithPlayerFrameCount >= ClearStepsBeforeColliding)
            return;
        // Counted first and zeroed by an overlap with any box, so the clear steps must be
        // consecutive.
        notCollidingWithPlayerFrameCount++;
        foreach (BoxCollider box in colliders)
        {
            Vector3 centre = box.Transform.TransformPoint(box.Center);
            if (Physics.CheckBox(centre, box.Size / 2, Transform.Rotation, Layers.PlayerCorpse.Mask))
                notCollidingWithPlayerFrameCount = 0;
        }

        SetCollidersEnabled(notCollidingWithPlayerFrameCount >= ClearStepsBeforeColliding);
    }

    /// <summary>
    /// Zeroing the count as well makes the next arrival wait out the clear steps again.
    /// </summary>
    void SwitchCollidersOff()
    {
        notCollidingWithPlayerFrameCount = 0;
        SetCollidersEnabled(false);
    }

    void SetCollidersEnabled(bool enabled)
    {
        foreach (BoxCollider box in colliders)
            box.Enabled = enabled;
    }
}

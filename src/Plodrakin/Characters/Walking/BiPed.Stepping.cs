/*
 * Runs one fixed step of a living walker and decides when a foot lifts, swings and drops, and when
 * the stride kills. UpdateAlive is the entry: it turns the button into a wish to lift, lets a lift
 * in progress claim the button first, then drives and moves the feet and tests the resulting
 * spread. The step flags and currentFootIndex carry the state from one fixed step to the next.
 * LiftWhenReady clears the flags and advances the index once the current foot has stopped lifting
 * and no foot is in the air.
 */
namespace Plodrakin.Characters;

// The step cycle: press to lift the rear foot, hold to swing it, let go to plant it.
public sealed partial class BiPed
{
    // Keeps a quick tap from putting the foot down where it started.
    const float MinStrideInFootLengths = 1.5f;

    // How far the foot travels while it rises to the top of its swing.
    const float PickUpDistance = 0.5f;

    const float MusicLingersSeconds = 0.25f;

    public bool hasLiftedCurrentFoot;

    /// <summary>The button has been released in this step, or the legs could reach no further.</summary>
    public bool hasGivenUpLiftingCurrentFoot;

    /// <summary>The held foot has slid onto a crack. There is no stopping it now.</summary>
    public bool slidOverCrack;

    /// <summary>The time factor of the feet's motion, raised by combos in speed-up worlds.</summary>
    public float currentSpeedMultiplier = 1;

    float backFootDistanceWhenPickedUp;
    int startedLiftingCurrentFootAtFixedFrame = -1;

    /// <summary>
    /// Both patterns fall under the lifted flag, and a foot told to drop counts as stopped before
    /// it lands.
    /// </summary>
    public bool hasStoppedLiftingCurrentFoot =>
        hasLiftedCurrentFoot && currentFoot is { isAttachedToGround: true } or { needsToTouchGround: true };

    /// <summary>
    /// With a foot length of 0.3 the landing must lie more than 0.45 ahead of the last foothold.
    /// The stretch test reads false once a lift is given up, chasers apart, so after a release the
    /// stride decides.
    /// </summary>
    public bool canDropFoot =>
        currentFoot is { } foot
        && (DistanceAhead(Foot.CalculateLanding(foot).solePos, foot.solePosWhenLastTouchingGround)
            > MinStrideInFootLengths * foot.footLength
            || hasStretchedToFar(deathCheck: false));

    public int fixedFramesSinceCurrentFootWasLifted =>
        startedLiftingCurrentFootAtFixedFrame < 0 ? -1 : fixedFrameCount - startedLiftingCurrentFootAtFixedFrame;

    /// <summary>Whether the walk is lively enough for music: a foot is in the air or has only just landed.</summary>
    public bool playMusic =>
        DebugOptions.AllowMusic && hasStartedStepping && !hasFallenOver
        && Array.Exists(feet, static foot => foot.attachedToGroundForTime < MusicLingersSeconds);

    bool IsReachingTooFar => hasStretchedToFar(deathCheck: false) && currentFoot != backFoot;

    /// <summary>Whether the legs are spread to their limit or, for a death check, spread enough to fall.</summary>
    public bool hasStretchedToFar(bool deathCheck)
    {
        World world = World.Instance;
        if (!hasLiftedCurrentFoot
            || (hasGivenUpLiftingCurrentFoot && !isChaser)
            || (deathCheck && world.noOverStretchDeath))
            return false;
        float limit = world.noOverStretchDeath ? world.maxStretchLength : movementProperties.fullySpreadLength;
        // With a limit of 1.5 and legs of 0.8 this holds from 1.1992 on; the margin lets a spread
        // that stops just short of the limit count.
        return differenceBetweenSoles >= (limit - 0.001f) * averageLegLength;
    }

    /// <summary>Lets the foot drop.</summary>
    public void GiveUpLiftingCurrentFoot()
    {
        if (currentFoot is { isAttachedToGround: false } foot)
            foot.needsToTouchGround = true;
        Game.Instance.ApplyTimeScale();
    }

    public void ResetCurrentStep()
    {
        slidOverCrack = false;
        hasLiftedCurrentFoot = false;
        hasGivenUpLiftingCurrentFoot = false;
        startedLiftingCurrentFootAtFixedFrame = -1;
    }

    public void UpdateAlive()
    {
        if (!HasFeet)
            return;
        bool inputDown = ReadInput();
        // The raw button is stored, before the rules below can refuse it, so that a replay goes
        // through the same rules.
        RecordInput(inputDown);
        bool wantsLift = WantsToLift(inputDown);
        if (hasLiftedCurrentFoot && !hasGivenUpLiftingCurrentFoot)
        {
            // A held button belongs to the lift in progress and must not start another.
            wantsLift = false;
            ContinueOrGiveUpLift(inputDown);
        }
        LiftWhenReady(KeepInStepWithRecording(wantsLift));
        LoseComboWhenDawdling();
        DriveCurrentFoot();
        MoveFeet();
        CheckFinishLines();
        if (!hasFallenOver)
        {
            CheckOverstretch(inputDown);
            ReplayDeaths();
        }
        if (!hasFallenOver)
            ApplyPoseForces();
        UpdateLegStrength();
    }

    bool WantsToLift(bool inputDown)
    {
        if (!inputDown || flipDirectioning)
            return false;
        // Set even if the reach test below refuses the lift. Until then the current foot is not
        // driven and a replay is not corrected.
        hasHasInputDown = true;
        return (isChaser || !IsReachingTooFar) && (!IsMainPlayer || this == Instance);
    }

    void ContinueOrGiveUpLift(bool inputDown)
    {
        // Once the foot has slid over a crack, letting go no longer ends the lift, except for
        // chasers and under invincibility.
        bool isSkidding = slidOverCrack && !isChaser && !DebugOptions.Invincible;
        if (!isSkidding && (!inputDown || IsReachingTooFar))
        {
            hasGivenUpLiftingCurrentFoot = true;
            DropFootIfFarEnough();
        }
        else if (!currentFoot!.needsToTouchGround
            && DistanceAhead(Foot.CalculateLanding(currentFoot).solePos, nextFoot!.solePos)
            > averageLegLength * movementProperties.maxGroundedDistanceBetweenFeet)
        {
            // The lift is not marked as given up here, so while the button stays down the landed
            // foot goes on sliding in DriveCurrentFoot.
            GiveUpLiftingCurrentFoot();
        }
    }

    void DropFootIfFarEnough()
    {
        if (canDropFoot)
            GiveUpLiftingCurrentFoot();
    }

    void DropNextFootIfAirborne()
    {
        if (nextFoot is { isAttachedToGround: false } foot)
            foot.needsToTouchGround = true;
    }

    void LiftWhenReady(bool wantsLift)
    {
        if (!wantsLift || isFootInTheAir)
        {
            // Tugs must be unbroken: a step without a pull resets the stuck time.
            if (currentFoot!.IsStuckToGround)
                currentFoot.ResetStuckTime(Crack.WebStickTime);
            return;
        }
        if (hasStoppedLiftingCurrentFoot)
        {
            // Cleared before the tug below, so a web that holds for many steps does not advance
            // the index again.
            ResetCurrentStep();
            currentFootIndex++;
        }
        if (!hasLiftedCurrentFoot && TugFree(currentFoot!))
            Lift(currentFoot!);
    }

    /// <summary>Pulls at a foot that a web holds; true once it is free.</summary>
    bool TugFree(Foot foot)
    {
        if (!foot.IsStuckToGround)
            return true;
        // A foot 0.25 behind the groin gives 0.5, hence 0.15 for CanUnstick and a strained tilt of
        // 35 degrees.
        float behind = Calc.InverseLerp(0, -0.5f, DistanceAhead(foot.currentBasePosition, groinPos));
        if (foot.CanUnstick(Calc.Lerp(0.2f, 0.1f, behind)))
            return true;
        Quaternion strained = Calc.Slerp(Quaternion.Identity, Quaternion.AngleAxis(-70, -Vector3.Right), behind);
        float strain = Calc.InverseLerp(1, Calc.Lerp(0.5f, 0.8f, behind), foot.StuckPercentage());
        foot.ChangeRotationButKeepAnchoredToGround(Calc.Slerp(foot.defaultRotation, strained, strain));
        return false;
    }

    void Lift(Foot foot)
    {
        // Stored before the foot moves, because a replay takes this depth as the foothold to stand
        // on until the lift.
        RunRecording?.AddFootStep(fixedFrameCount, currentFootIndex, foot.solePos.Z);
        hasLiftedCurrentFoot = true;
        foot.isAttachedToGround = false;
        foot.needsToTouchGround = false;
        backFootDistanceWhenPickedUp = differenceBetweenSoles;
        startedLiftingCurrentFootAtFixedFrame = fixedFrameCount;
        lastCrackSteppedOver?.StartedLiftingNextFoot();
        RestartRecording();
    }

    void DriveCurrentFoot()
    {
        // A tap released too early keeps the foot swinging until the stride is long enough, so the
        // test is repeated in each step.
        if (hasLiftedCurrentFoot && !hasStoppedLiftingCurrentFoot && hasGivenUpLiftingCurrentFoot)
            DropFootIfFarEnough();
        Foot foot = currentFoot!;
        MovementProperties tuning = movementProperties;
        if (!hasHasInputDown)
        {
            DropNextFootIfAirborne();
        }
        else if (!foot.isAttachedToGround && !foot.needsToTouchGround)
        {
            // Height follows how much the soles' spacing has grown since the lift: a gain of 0.25
            // gives a progress of 0.5.
            float progress = Calc.InverseLerp(0, PickUpDistance, differenceBetweenSoles - backFootDistanceWhenPickedUp);
            float height = Calc.Lerp(0, tuning.stepTopHeight, Game.Instance.backFootPickupCurve.Evaluate(progress));
            foot.MoveForwards(tuning.footSpeed, tuning.forwardAcceleration);
            foot.MoveToHeight(MathF.Max(height, foot.CalculateStartingFootHeight()));
        }
        else if (foot.isAttachedToGround && !hasGivenUpLiftingCurrentFoot && !foot.IsStuckToGround)
        {
            foot.MoveForwards(tuning.groundedFootSpeed, tuning.groundedForwardAcceleration);
        }
    }

    void MoveFeet()
    {
        foreach (Foot foot in feet)
            foot.PreUpdateFoot();
        // This order updates feet[0] last: two feet go 1, then 0.
        for (int i = 1; i <= feet.Length; i++)
            feet[i % feet.Length].UpdateFoot();
    }

    void CheckOverstretch(bool inputDown)
    {
        if (hasStretchedToFar(deathCheck: true))
        {
            FallOver(DeathType.Stretch, inFrontFoot);
        }
        else if (hasStretchedToFar(deathCheck: false)
            && !inputDown
            && currentFoot is { isAttachedToGround: true, IsStuckToGround: false })
        {
            // Reached only in worlds without overstretch death, since that setting is the sole
            // difference between the two checks.
            hasGivenUpLiftingCurrentFoot = true;
        }
    }
}

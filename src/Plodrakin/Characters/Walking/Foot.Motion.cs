namespace Plodrakin.Characters;

// How the foot swings, drops and slides.
public sealed partial class Foot
{
    // Ten seconds: only tuning without any downward pull ever gets this far.
    const int MaxPredictedSteps = 600;

    /// <summary>How far this sole was ahead of the other when the step began.</summary>
    public float distanceToOtherFoot;

    /// <summary>Where the dropping foot was expected to land when it was let go.</summary>
    public Vector3 expectedLandingSolePosition;

    float currentMaxSpeed;
    float currentAcceleration;
    float desiredYPos = -1;
    float firstNeededToTouchGroundAtTime = -1;
    int expectedLandingFrame;
    int frameCount;

    public int expectedToHitGroundInFrames =>
        isAttachedToGround ? 0 : needsToTouchGround ? expectedLandingFrame - frameCount : 1000;

    BiPed.MovementProperties Tuning => biPed.movementProperties;

    float StepLength => Time.FixedDelta * biPed.currentSpeedMultiplier;

    /// <summary>Where the foot would touch the ground if it were let go now.</summary>
    public static FootTransform CalculateLanding(Foot foot)
    {
        FootTransform landing = foot.CurrentPose;
        Vector3 velocity = foot.currentVelocity;
        Vector3 otherSole = (foot.otherFoot ?? foot).solePos;
        float step = foot.StepLength;
        while (landing.solePos.AllFinite && landing.frameCount < MaxPredictedSteps)
        {
            float spread = foot.SpreadAt(Vector3.Dot(landing.solePos - otherSole, landing.forwardDirection));
            landing.rotation = foot.Tilted(landing.rotation, spread);
            velocity.Y -= step * foot.Tuning.downSpeed;
            velocity.Z *= GetFrictionChange(foot.Tuning.zFrictionWhenDroppingFoot, step);
            landing.position += velocity * step;
            landing.frameCount++;
            if (landing.lowestFootHeight <= Game.PavementHeight)
                break;
        }
        return landing;
    }

    /// <summary>A friction given for one fixed step, over another length of time.</summary>
    public static float GetFrictionChange(float friction, float deltaTime) =>
        MathF.Abs(deltaTime - Time.FixedDelta) <= 0.0001f ? friction : MathF.Pow(friction, deltaTime / Time.FixedDelta);

    public static float GetRotationChangeRate(float deltaTime) => 1 - MathF.Pow(0.85f, 120 * deltaTime);

    /// <summary>Pushes the foot forward in the next step.</summary>
    public void MoveForwards(float maxSpeed, float acceleration)
    {
        currentMaxSpeed = maxSpeed;
        currentAcceleration = acceleration;
    }

    /// <summary>Holds the foot's lowest point this far above the pavement in the next step.</summary>
    public void MoveToHeight(float yPos) => desiredYPos = MathF.Max(0, yPos) + Game.PavementHeight;

    public void PreUpdateFoot() =>
        distanceToOtherFoot = Vector3.Dot(solePos - (otherFoot ?? this).solePos, forwardDirection);

    public void UpdateFoot()
    {
        Crack? landedOn = null;
        if (biPed.HasStartedStepping || !isAttachedToGround)
        {
            Accelerate();
            if (isAttachedToGround)
            {
                MoveOnGround();
            }
            else
            {
                landedOn = MoveThroughAir();
            }
        }
        if (isAttachedToGround)
        {
            KeepMarkerUnderSole();
            ClaimScore();
        }
        // Claiming the score can end the run, which lifts both feet.
        if (isAttachedToGround)
            PlayStepSounds(landedOn);
        footBody.TurnTo(pose.rotation);
        footBody.MoveTo(pose.position);
        frameCount += biPed.HasStartedStepping ? 1 : 0;
    }

    void Accelerate()
    {
        float pace = VaryPace();
        if (currentAcceleration > 0)
        {
            Vector3 level = (currentVelocity + forwardDirection * (StepLength * currentAcceleration * pace)).WithY(0);
            currentVelocity = level.ClampedTo(currentMaxSpeed * pace).WithY(currentVelocity.Y);
            currentAcceleration = 0;
        }
    }

    /// <summary>
    /// The distance ahead of the other foot as a share, -1 to 1, of the spread that tilts a foot fully.
    /// </summary>
    float SpreadAt(float distanceAhead) =>
        Math.Clamp(distanceAhead / (biPed.averageLegLength * Tuning.spreadLengthOfFullAngle), -1, 1);

    // A planted foot stays flat for longer: the front one until the stride is long, the rear one until it pushes off.
    float PlantedSpread()
    {
        float spread = SpreadAt(distanceToOtherFoot);
        if (spread > 0)
            return Calc.InverseLerp(Tuning.angleGroundedFootFromStretchepPercentage, 1, spread);
        return otherFoot is { isAttachedToGround: true } ? spread * Calc.InverseLerp(-0.5f, -1, spread) : spread;
    }

    /// <summary>One step toward toes up when ahead, heel up when behind.</summary>
    Quaternion Tilted(Quaternion rotation, float spread) => Calc.Slerp(
        rotation,
        defaultRotation * Quaternion.AngleAxis(-spread * Tuning.footAngleWhenFullyStretched, Vector3.Right),
        GetRotationChangeRate(StepLength));

    void MoveOnGround()
    {
        Vector3 startSole = solePos;
        bool heelWasLower = pose.heelIsLower;
        currentVelocity =
            (currentVelocity * GetFrictionChange(Tuning.zFrictionWhenTouchingGround, StepLength)).WithY(0);
        pose.rotation = Tilted(pose.rotation, PlantedSpread());
        Vector3 sole = IsStuckToGround
            ? StrainAgainstWeb(startSole)
            : (startSole + currentVelocity * StepLength).WithY(Game.PavementHeight);
        pose.position += sole - solePos;
        // Turning about sweeps both feet over the crack between them.
        if (!biPed.flipDirectioning)
            TestForCracks(hasRolledOver: pose.heelIsLower != heelWasLower);
    }

    /// <summary>Gives the paver that the foot has just landed on, if it has.</summary>
    Crack? MoveThroughAir()
    {
        float startHeight = pose.position.Y;
        if (needsToTouchGround)
        {
            PredictLandingOnce();
            currentVelocity.Y -= StepLength * Tuning.downSpeed;
        }
        SlowDownInAir();
        pose.rotation = Tilted(pose.rotation, lerpToExpectedGroundedPosition ? 0 : SpreadAt(distanceToOtherFoot));
        Vector3 backToOwnLine = biPed.isChaser ? Vector3.Right * (2 * (defaultX - pose.position.X)) : Vector3.Zero;
        pose.position += (currentVelocity + backToOwnLine) * StepLength;
        if (needsToTouchGround && lerpToExpectedGroundedPosition)
            GlideToExpectedLanding();
        Crack? landedOn = needsToTouchGround && pose.lowestFootHeight <= Game.PavementHeight ? Land() : null;
        if (desiredYPos >= 0)
        {
            pose.position.Y += desiredYPos - pose.lowestFootHeight;
            desiredYPos = -1;
            currentVelocity.Y = MathF.Min(0, (pose.position.Y - startHeight) / StepLength);
        }
        return landedOn;
    }

    void PredictLandingOnce()
    {
        if (firstNeededToTouchGroundAtTime >= 0)
            return;
        firstNeededToTouchGroundAtTime = Time.Now;
        solePosWhenLetGoOfFoot = solePos;
        if (shouldLandAtSamePositionAsOtherFoot)
            AimBesideOtherFoot();
        FootTransform landing = CalculateLanding(this);
        expectedLandingSolePosition = landing.solePos;
        expectedLandingFrame = frameCount + landing.frameCount;
        isLikelyToLandOnCrack |= ground?.CrackOverlapping(landing.solePos.Z, footLength) is not null;
    }

    void SlowDownInAir()
    {
        float friction = GetFrictionChange(Tuning.zFrictionWhenDroppingFoot, StepLength);
        float beyondReach = distanceToOtherFoot - Tuning.maxGroundedDistanceBetweenFeet;
        float level = friction * MathF.Pow(0.5f, Calc.InverseLerp(0, 0.15f, beyondReach));
        currentVelocity *= new Vector3(level, MathF.Pow(0.65f, Calc.InverseLerp(0, 0.05f, beyondReach)), level);
    }

    Crack? Land()
    {
        desiredYPos = Game.PavementHeight;
        needsToTouchGround = false;
        currentVelocity = biPed.hasGivenUpLiftingCurrentFoot
            ? new Vector3(currentVelocity.X, 0, 0)
            : currentVelocity.WithY(0) * Tuning.zFrictionWhenTouchingGround;
        if (biPed.hasFallenOver)
            return null;
        isAttachedToGround = true;
        PelkoActivityControl.Instance.isCount = true;
        if (shouldLandAtSamePositionAsOtherFoot)
            MoveSoleToDepth((otherFoot ?? this).solePos.Z);
        PlaceMarker();
        return ground?.FurthestCrackBeforePosition((pose.heelIsLower ? heelPos : tippyToePos).Z);
    }
}

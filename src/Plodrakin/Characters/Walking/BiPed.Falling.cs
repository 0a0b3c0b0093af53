/*
 * Turns a walking body into a thrown ragdoll and steers its fall. GoLimp starts it: joints and
 * bodies come loose, then chosen parts are given an acceleration, later writes replacing earlier
 * ones. UpdateAfterDeath carries the fall on step by step, spending the counter that GoLimp fills
 * on ever weaker calls of Flail. While the blamed foot is still kinematic, it is posed by hand
 * instead of by physics.
 */
namespace Plodrakin.Characters;

// A ragdoll left to itself sinks in a heap. These pushes make a spectacle of it.
public sealed partial class BiPed
{
    const int FlailingSteps = 50;
    /// <summary>
    /// Once this many flails are spent, the counter is down to 50 - 16 = 34 and a wedged foot is
    /// let go.
    /// </summary>
    const int StepsWedged = 16;

    // Left alone, a heap propped on a knee or a wobbling hat can twitch for good. Once the tumble has had its
    // time, air and joints thicken over a couple of seconds until it lies still.
    const int StepsOfTumbling = 180;
    /// <summary>
    /// Step 240 of a fall gives a settling of (240 - 180) / 120 = 0.5, and step 300 gives 1.
    /// </summary>
    const int StepsOfSettling = 120;

    /// <summary>Fixed steps for which the fall is still being helped along.</summary>
    public int accelerateForNextNumberOfFrames;

    /// <summary>From 0 while the fall tumbles freely to 1 once it must have come to rest.</summary>
    public float settling => hasFallenOver
        ? Calc.InverseLerp(StepsOfTumbling, StepsOfTumbling + StepsOfSettling, fixedFramesSinceDeath)
        : 0;

    void GoLimp()
    {
        accelerateForNextNumberOfFrames = FlailingSteps;
        // This must come before FlingLimbs and TripOver, which overwrite the acceleration that
        // Loosen may have given to forearms and feet.
        foreach (CharacterRigidbody part in allBodies)
            Loosen(part);
        FlingLimbs();
        if (footThatCausedDeath is { } blamed)
            TripOver(blamed);
        foreach (Foot foot in feet)
        {
            foot.isAttachedToGround = false;
            // PoseWedgedFoot blends away from this rotation, so it is taken before anything turns
            // the foot.
            foot.rotationAtDeath = foot.currentRotation;
        }
    }

    void Loosen(CharacterRigidbody part)
    {
        if (Utils.RandomBool(part.properties.chanceOfDetatchingOnDeath))
            part.jointIsConnected = false;
        part.isKinematic = false;
        // Arms are found by the name of their owner, ignoring case, so renaming a node changes its
        // mass here.
        if (part.Owner.Name.Contains("arm", StringComparison.OrdinalIgnoreCase))
            part.massScale = 0.5f;
        if (deathType == DeathType.CaughtPlayer)
        {
            GlobalReferences global = GlobalReferences.Instance;
            part.afterDeathAccelerationDirection =
                global.deathForce * (isChaser ? global.monsterFactor : global.playerFactor) * part.body.Mass;
        }
    }

    void FlingLimbs()
    {
        if (desiredBodySlice is not { } torso)
            return;
        Vector3 left = Dice.OnUnitSphere;
        // Halfway between the opposite of the left arm's direction and a random one, so the arms
        // tend to fly apart without mirroring each other.
        Vector3 right = Calc.Slerp(-left, Dice.OnUnitSphere, 0.5f);
        torso.ForearmL?.afterDeathAccelerationDirection = left * Dice.Range(5f, 20f);
        torso.ForearmR?.afterDeathAccelerationDirection = right * Dice.Range(4f, 50f);
        Vector3 kick = Dice.OnUnitSphere * Dice.Range(4f, 50f);
        // The foot that is not to blame gets the kick. Its height is made positive so that the leg
        // is never driven into the ground.
        footThatCausedDeath?.otherFoot?.bodyContainer.afterDeathAccelerationDirection = kick.WithY(MathF.Abs(kick.Y));
    }

    void TripOver(Foot foot)
    {
        if (deathType == DeathType.Stretch)
        {
            // Anything above 2 also makes Flail brake this foot, until UpdateAfterDeath puts the
            // scale back to 1.
            foot.bodyContainer.massScale = 5;
        }
        else if (deathType == DeathType.Ice && foot.otherFoot is { } other)
        {
            // A wider stride slips harder: soles 0.6 apart give 50 + 50 * 0.6 = 80, so 120 upward
            // and 80 along Z.
            float stride = MathF.Abs(foot.solePos.Z - other.solePos.Z);
            foot.bodyContainer.afterDeathAccelerationDirection = new Vector3(0, 1.5f, 1) * (50 + 50 * stride);
        }
    }

    void UpdateAfterDeath()
    {
        if (footThatCausedDeath is { bodyContainer.isKinematic: true } wedged)
            PoseWedgedFoot(wedged);
        // With no slowdown running, the blamed foot becomes an ordinary loose part, even if its
        // wedged time is not up. An explosive crack also ends the flailing here.
        if (!Game.Instance.isDoingDeathSlowdown)
        {
            footThatCausedDeath?.bodyContainer.isKinematic = false;
            footThatCausedDeath?.bodyContainer.massScale = 1;
            if (killedByCrack?.crackType == Crack.CrackType.EXPLOSIVE)
                accelerateForNextNumberOfFrames = 0;
        }
        // The counter drops before it is used, so vigour runs from 49 / 50 = 0.98 down to 0 on the
        // last call.
        if (accelerateForNextNumberOfFrames > 0)
            Flail(--accelerateForNextNumberOfFrames / (float)FlailingSteps);
    }

    void PoseWedgedFoot(Foot foot)
    {
        Quaternion target = foot.defaultRotation;
        if (deathType == DeathType.Stretch)
        {
            target *= Quaternion.AngleAxis(-85, Vector3.Right)
                * Quaternion.AngleAxis(20 * Calc.Sign(foot.currentBasePosition.X), Vector3.Forward);
            // The foot is kinematic, so its fall is worked out by hand. Keeping 92% of the speed
            // each step makes the drop level off instead of speeding up for good.
            foot.currentBasePosition += foot.currentVelocity * Time.FixedDelta;
            foot.currentVelocity = foot.currentVelocity * 0.92f - Vector3.Up * (50 * Time.FixedDelta);
        }
        // Unscaled time keeps the turn at 0.8 real seconds however slowly the game runs.
        float progress = Calc.InverseLerp(0, 0.8f, unscaledTimeSinceDeath);
        foot.ChangeRotationButKeepAnchoredToGround(Calc.Slerp(foot.rotationAtDeath, target, progress));
        if (accelerateForNextNumberOfFrames <= FlailingSteps - StepsWedged)
            foot.bodyContainer.isKinematic = false;
    }

    void Flail(float vigour)
    {
        if (footThatCausedDeath?.bodyContainer is { massScale: > 2 } heavyFoot)
            heavyFoot.ScaleVelocities(0.8f);
        foreach (CharacterRigidbody part in allBodies)
        {
            // Pushing at the far end of the part, not at its centre, makes it spin as well as fly.
            part.body.AddForceAt(
                part.afterDeathAccelerationDirection * vigour, GetHandPosForForearm(part), ForceKind.Acceleration);
            if (part.CanAccelerateAfterDeath)
                Exaggerate(part, MathF.Pow(1.1f, vigour));
        }
    }

    // Speeds up whatever the body is doing: least of all downward and forward, and never higher than its own head.
    static void Exaggerate(CharacterRigidbody part, float boost)
    {
        Vector3 velocity = part.body.Velocity;
        // At a vigour of 1 the boost is 1.1 and the gentle one about 1.04. Both shrink to 1 as
        // vigour runs out.
        float gentle = MathF.Pow(boost, 0.4f);
        // A part rising with its centre above 1.5 loses 5% of its upward speed per step, while one
        // rising below that gets the full boost.
        float vertical = velocity.Y < 0 ? gentle : part.centerOfMassPos.Y > 1.5f ? 0.95f : boost;
        part.body.Velocity = velocity * new Vector3(boost, vertical, velocity.Z > 0 ? gentle : boost);
        part.body.AngularVelocity *= boost;
        part.body.AddForce(Dice.OnUnitSphere * 60);
    }
}

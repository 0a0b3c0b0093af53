/*
 * Keeps the ragdoll standing by pulling and turning its parts toward a pose worked out afresh from
 * the feet. ApplyPoseForces leads: it finds a groin target and a lean, pulls pelvis, stomach and
 * shoulders to their places, turns them upright, then swings the arms and turns the head. The
 * dance only shifts that target and lean. Every strength is scaled by legStrength, which
 * UpdateLegStrength adjusts from the stance. The walker needs feet and a pelvis before
 * ApplyPoseForces is called.
 */
namespace Plodrakin.Characters;

// The forces that keep the ragdoll upright over its feet and make it look alive.
public sealed partial class BiPed
{
    /// <summary>
    /// Degrees of roll per unit of stride, for a body without a torso slice to supply its own.
    /// </summary>
    const float DefaultTorsoSway = 30;
    const float MaxLookDistance = 15;
    const float MaxLookDegrees = 50;
    const float PantingStride = 0.7f;
    const float PantingSeconds = 0.25f;

    /// <summary>Beats by which this body's dance is ahead of the music.</summary>
    public float dancingTimerOffset;

    /// <summary>0 to 1; scales every pose force, and sags while the feet stand far apart.</summary>
    public float legStrength = 1;

    /// <summary>A point to turn to sharply in the next step only; zero for none.</summary>
    public Vector3 lookatPosition;

    /// <summary>
    /// Runs on unscaled time, so breathing keeps its pace while the game is slowed.
    /// </summary>
    float breathingTimer;
    float currentDancingScalar;
    /// <summary>
    /// Starts far beyond PantingSeconds so that a fresh walker shows its normal face.
    /// </summary>
    float pantingTimer = 100;
    Quaternion currentHeadForwardsOffset = Quaternion.Identity;

    /// <summary>
    /// Bystanders dance regardless, and a dance amount in the sticker menu sets everyone dancing.
    /// Otherwise the body must have the trait and match its properties, and be either the player in
    /// gameplay or shown in world select.
    /// </summary>
    bool IsDancing
    {
        get
        {
            Game game = Game.Instance;
            return isBystander
                || game.stickerEditorMenu.OrNull()?.danceAmount > 0
                || (properties.danceWhileWalking
                    && HasMatchingProperty(properties.characterProperties, matchAll: true)
                    && ((this == Instance && game.IsInGameplay) || game.IsInWorldSelect));
        }
    }

    /// <summary>Turns a body toward a rotation, harder the further off it is.</summary>
    public static void FaceRotation(
        RigidBody rigidbody, Quaternion rotation, float amount, Vector3? axisScale = null) =>
        rigidbody.AddLocalTorque(
            Utils.TorqueVectorFromToRotation(rigidbody.Rotation, rotation) * (axisScale ?? Vector3.One) * amount,
            ForceKind.Acceleration);

    /// <summary>Turns a body toward its rest pose, or toward an offset from it.</summary>
    public static void FaceForward(
        CharacterRigidbody? body, float amount, Vector3? axisScale = null, Quaternion? rotationOffset = null)
    {
        if (body is not null)
        {
            // The rest pose follows the slice's current facing, so a walker that has turned round
            // is not twisted back.
            Quaternion rest = body.parentSlice.currentBaseRotation * body.initialRotation;
            FaceRotation(body.body, (rotationOffset ?? Quaternion.Identity) * rest, amount, axisScale);
        }
    }

    /// <summary>The far end of a limb.</summary>
    public static Vector3 GetHandPosForForearm(CharacterRigidbody forearm)
    {
        // Taken from the low Z end of the mesh bounds, in the part's own space. Flail uses it for
        // other parts than forearms too.
        Bounds bounds = forearm.MeshBounds;
        return forearm.Transform.TransformPoint(bounds.Center.WithZ(bounds.Min.Z));
    }

    void ApplyPoseForces()
    {
        breathingTimer += Game.unscaledDeltaTime;
        BodySlice? torso = desiredBodySlice;
        BodySliceProperties? build = torso?.properties;
        (Vector3 danceOffset, float danceRoll) = Dance();
        // One lean serves position and rotation alike, so the parts are pulled to places that
        // agree with the way they are turned.
        Quaternion lean = Lean(build, danceRoll);
        HoldTorsoUp(torso, GroinTarget() + danceOffset, lean);

        // The breath factor is 0.75 to the power of a sine, so it moves between 0.75 and about
        // 1.33.
        float turning = float.DegreesToRadians(Breath(0.75f, 1.8f, 0.5f)) * legStrength
            * (build?.pelvisRotationFixScale ?? 1) * movementProperties.pelvicRotationFixForce;
        FaceForward(pelvis, turning, rotationOffset: lean);
        FaceForward(torso?.connectFromBody, turning, rotationOffset: lean);
        if (torso is not null)
            SwingArms(torso);
        if (desiredHeadSlice is { } headSlice)
            TurnHead(headSlice);
        // Cleared only after Lean and TurnHead have both read it. A caller that wants a longer
        // look must set it again before every step.
        lookatPosition = Vector3.Zero;
    }

    /// <summary>A factor that swells and ebbs around 1.</summary>
    float Breath(float depth, float rate, float phase) => MathF.Pow(depth, MathF.Sin(rate * breathingTimer + phase));

    /// <summary>Above the middle of the stride, as high as straight legs would reach.</summary>
    Vector3 GroinTarget()
    {
        Vector3 back = backFoot!.anklePos;
        Vector3 front = inFrontFoot!.anklePos;
        float halfStride = DistanceAhead(front, back) / 2;
        // Leg, half stride and height form a right triangle: legs of 1 and a stride of 1.2 give
        // the root of 1 - 0.36, which is 0.8. The floor of 0 avoids the root of a negative number
        // when the feet are further apart than the legs reach. Before the first step the initial
        // groin height is used.
        float height = HasStartedStepping
            ? MathF.Sqrt(MathF.Max(0, averageLegLength * averageLegLength - halfStride * halfStride))
            : pelvis!.TransformInitialPoint(groinOffset).Y;
        return new Vector3(MeanFootPosition.X, currentBasePosition.Y + height, (back.Z + front.Z) / 2);
    }

    (Vector3 Offset, float Roll) Dance()
    {
        if (!IsDancing)
            return default;
        Game game = Game.Instance;
        if (Instance is not null)
        {
            // For two seconds after the player dies the dance fades at 2 a second, from full to
            // none in half a second. Otherwise it follows the music's grooviness at a quarter of
            // that rate.
            bool isMourning = game.HasPlayerDied && game.timeSincePlayerLastDied < 2;
            currentDancingScalar = isMourning
                ? Calc.MoveTowards(currentDancingScalar, 0, 2 * Game.unscaledDeltaTime)
                : Calc.MoveTowards(
                    currentDancingScalar, game.music.totalMusicGrooviness, 0.5f * Game.unscaledDeltaTime);
        }
        float beat = game.music.beatInSolo + dancingTimerOffset;
        MovementProperties moves = movementProperties;
        var offset = new Vector3(At(moves.dancePelvisX), At(moves.dancePelvisY), At(moves.dancePelvisZ));
        // The offset is turned with the body, so the same curves work whichever way the walker
        // faces.
        return (currentBaseRotation * offset, At(moves.danceRotation));

        // A curve that is not set adds nothing.
        float At(Curve? curve) => (curve?.Evaluate(beat) ?? 0) * currentDancingScalar;
    }

    Quaternion Lean(BodySliceProperties? build, float danceRoll)
    {
        // Measured between two fixed feet, not current and next, so its sign flips as the feet
        // pass and the torso rolls to the other side.
        float stride = DistanceAhead(FootOfStep(1)!.currentBasePosition, feet[0].currentBasePosition);
        // With the default sway of 30, a stride of 0.4 rolls the torso 12 degrees.
        float roll = danceRoll + (build?.torsoZSway ?? DefaultTorsoSway) * stride;
        bool isOnDisplay = this != Instance && Game.Instance.IsInBadgeSelect;
        float pitch = isOnDisplay ? 0 : build?.defaultTorsoXRotation ?? 0;
        Quaternion lean = Quaternion.Euler(pitch, 0, 0) * Quaternion.Euler(0, 0, roll);
        if (lookatPosition == Vector3.Zero)
            return lean;
        // Height is dropped so that the torso only turns sideways. It goes at most 25 degrees,
        // half of what the head may do.
        Quaternion toward = Quaternion.FromTo(forwardDirection, (lookatPosition - groinPos).WithY(0));
        return Calc.RotateTowards(Quaternion.Identity, toward, MaxLookDegrees / 2) * lean;
    }

    void HoldTorsoUp(BodySlice? torso, Vector3 groinTarget, Quaternion lean)
    {
        BodySliceProperties? build = torso?.properties;
        float strength = Breath(0.8f, 1.5f, 0) * legStrength * movementProperties.pelvicForce;
        float hipStrength = strength * (build?.pelvisPositionFixScale ?? 1);
        Vector3 initialGroin = pelvis!.TransformInitialPoint(groinOffset);
        Pull(pelvis, groinPos, groinTarget, hipStrength);
        // Without a torso, or with one that has no stomach body, the pelvis alone is held.
        if (torso?.connectFromBody is not { } stomach)
            return;
        Pull(stomach, stomach.centerOfMassPos, UprightPlaceOf(stomach), hipStrength);
        if (torso.Shoulders is { } shoulders && build!.shoulderPositionFixScale > 0)
        {
            float shoulderStrength = strength * build.shoulderPositionFixScale;
            Pull(shoulders, shoulders.centerOfMassPos, UprightPlaceOf(shoulders), shoulderStrength);
        }

        // Takes the part's initial offset from the groin, turns it by lean and facing, and sets it
        // on the target. Moving the groin target therefore moves the whole torso.
        Vector3 UprightPlaceOf(CharacterRigidbody part) =>
            groinTarget + currentBaseRotation * lean * (part.initialCenterOfMass - initialGroin);

        // Works as a spring: twice the distance gives twice the acceleration, whatever the mass.
        // Friction below 1 takes the swing out of it, and without a torso no speed is taken away.
        void Pull(CharacterRigidbody part, Vector3 point, Vector3 target, float gain)
        {
            part.body.AddForceAt((target - point) * gain, point, ForceKind.Acceleration);
            part.body.Velocity *= build?.torsoFriction ?? 1;
        }
    }

    void SwingArms(BodySlice torso)
    {
        // The arms are driven only while the current foot is lifted and still being held up.
        if (!hasLiftedCurrentFoot || hasStoppedLiftingCurrentFoot || !HasStartedStepping)
            return;
        // Nothing happens for the first 5 steps of a lift, then the push grows to full at step 20.
        // Step 11 gives 0.4.
        float swing = Calc.InverseLerp(5, 20, fixedFramesSinceCurrentFootWasLifted);
        BodySliceProperties build = torso.properties;
        // The parity of the step picks the side: on even steps ForearmR goes back and ForearmL
        // forward, against the legs.
        bool isRightFootSwinging = currentFootIndex % 2 == 0;
        Push(isRightFootSwinging ? torso.ForearmR : torso.ForearmL, -build.handSwayBackwardPush);
        Push(isRightFootSwinging ? torso.ForearmL : torso.ForearmR, build.handSwayForwardPush);

        void Push(CharacterRigidbody? forearm, float forward)
        {
            if (forearm is not null)
            {
                // The sign of the initial X points each arm away from its own side of the body.
                float outward = build.handSwayOutwardPush * Calc.Sign(forearm.initialPosition.X);
                var push = new Vector3(outward, build.handSwayUpwardPush, forward);
                forearm.body.AddForceAt(push * swing, GetHandPosForForearm(forearm), ForceKind.Acceleration);
            }
        }
    }

    void TurnHead(HeadSlice headSlice)
    {
        bool isSharp = lookatPosition != Vector3.Zero;
        // The first that applies wins: the requested point, the camera, then the player's head for
        // a bystander. With none, the zero vector brings the head back to rest.
        Vector3 look = isSharp ? lookatPosition - headCenter
            : headSlice.lookAtCamera ? MainCamera.InstancePos - headCenter
            : isBystander && Instance is { } player ? player.headCenter - headCenter
            : Vector3.Zero;
        Quaternion target = LookRotationWithinReach(look, verticalFactor: isSharp ? 1 : 0.5f);
        // An idle look keeps 95% of the old offset in each call and so drifts to its target. A
        // sharp one takes the target at once, with a hundred times the strength below.
        currentHeadForwardsOffset = Calc.Slerp(target, currentHeadForwardsOffset, isSharp ? 0 : 0.95f);
        float strength = Breath(0.66f, 3.2f, 0.6f) * legStrength * (isSharp ? 1000 : 10);
        FaceForward(
            headSlice.connectFromBody,
            strength * headSlice.properties.headRotationFixScale,
            rotationOffset: currentHeadForwardsOffset);
    }

    // The head gives up on things that are behind it or far away.
    Quaternion LookRotationWithinReach(Vector3 look, float verticalFactor)
    {
        if (look == Vector3.Zero || look.Length() >= MaxLookDistance)
            return Quaternion.Identity;
        look.Y *= verticalFactor;
        // Interest is full within 70 degrees and a distance of 7, and gone at 90 degrees or 15. At
        // 80 degrees and 11 it is 0.5 * 0.5 = 0.25, which lets the head turn by up to 12.5
        // degrees.
        float interest = Calc.InverseLerp(90, 70, Vector3.Angle(forwardDirection, look))
            * Calc.InverseLerp(MaxLookDistance, 7, look.Length());
        return Calc.RotateTowards(
            Quaternion.Identity, Quaternion.FromTo(forwardDirection, look), interest * MaxLookDegrees);
    }

    void UpdateLegStrength()
    {
        // Soles up to 0.5 apart rest at full strength, 1 apart at 0.75, and 1.5 or more at 0.5.
        float restingStrength = 0.5f + 0.5f * Calc.InverseLerp(1.5f, 0.5f, MathF.Abs(differenceBetweenSoles));
        // Lifting a foot restores strength four times as fast as standing changes it: from 0.5 to
        // 1 in an eighth of a second.
        legStrength = isFootInTheAir
            ? MathF.Min(legStrength + 4 * Time.FixedDelta, 1)
            : Calc.MoveTowards(legStrength, restingStrength, Time.FixedDelta);
    }

    void UpdateFace()
    {
        if (desiredHeadSlice is not { } face)
            return;
        // The timer is held at 0 through a long stride, so the panting face stays for another
        // quarter of a second after it ends.
        if (feet is [{ isAttachedToGround: false }, ..] && differenceBetweenSoles > PantingStride && !hasFallenOver)
            pantingTimer = 0;
        pantingTimer += Time.FixedDelta;
        face.SetHeadMesh(pantingTimer <= PantingSeconds ? HeadSlice.PantFrame : HeadSlice.NormalFrame);
    }
}

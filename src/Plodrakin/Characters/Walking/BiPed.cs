/*
 * Holds the walker's identity, its link to the body and head, and the order of work in a fixed
 * step. FixedStep counts the frame, handles a due revive, repairs or limits the ragdoll, rewinds
 * or records, then runs the living step cycle or the time after death, and turns the body last.
 * Whole-figure work goes through allBodies or the desired slices, which prefer a forced slice to
 * the turntable's. SliceCreated finds the feet and measures the legs, on which the stride limits
 * depend. A corpse in ActiveDeadInstance takes the place of the selected legs as Instance.
 */
namespace Plodrakin.Characters;

/// <summary>
/// The legs of a character, and with them the whole walker: two kinematic feet that the step cycle moves, and a
/// ragdoll held upright above them by forces. The body and head slices only hang from it.
/// </summary>
public sealed partial class BiPed : CharacterSlice
{
    const float MaxBodySpeed = 250;
    /// <summary>
    /// At a factor of 0.9 per step, fifteen steps leave about a fifth of the speed.
    /// </summary>
    const int StepsOfDampingAfterOverspeed = 15;
    /// <summary>
    /// A full turn about takes 36 fixed steps.
    /// </summary>
    const float TurnDegreesPerStep = 5;
    const float FlippedCameraOffset = -3.31f;

    /// <summary>The corpse: the player's body from a death until it is revived or the run restarts.</summary>
    public static BiPed? ActiveDeadInstance;

    /// <summary>Which of the opponents' lanes this body walks in on the race track.</summary>
    public int opponentIndex;

    /// <summary>An opponent that follows <see cref="autoInputHeld"/> instead of a recording.</summary>
    public bool isControlledByAI;

    /// <summary>Bound to these legs whatever the turntable shows.</summary>
    public BodySlice? forcedBodySlice;
    public HeadSlice? forcedHeadSlice;

    /// <summary>
    /// Empty before SliceCreated and after Destroy, so check HasFeet before indexing.
    /// </summary>
    public Foot[] feet = [];
    /// <summary>
    /// Counts fixed steps only while the slice is built; recordings and step timing are stamped
    /// with it.
    /// </summary>
    public int fixedFrameCount;

    /// <summary>From groin to ankle; the unit of every limit on the stride.</summary>
    public float averageLegLength = 1;

    /// <summary>The body walks back the way it came.</summary>
    public bool flipDirection;

    /// <summary>The body is still turning about, and lifts no foot meanwhile.</summary>
    public bool flipDirectioning;

    /// <summary>Impact sounds wait for this time; negative when they need not.</summary>
    public float dontPlayImpactSoundUntilAfterUnscaledTime = -1;

    /// <summary>
    /// Mean thigh anchor in the pelvis's local space, so groinPos follows the pelvis as it tilts.
    /// </summary>
    Vector3 groinOffset;
    int dampenAllVelocitiesForNextNumberOfFrames;
    /// <summary>
    /// Once set, it also marks the sink sound as already played.
    /// </summary>
    AudioSource? lavaSinkSoundSource;

    /// <summary>The player's walker: the corpse if there is one, else the legs chosen on the turntable.</summary>
    public static BiPed? Instance =>
        ActiveDeadInstance ?? CharacterTurnTable.Instance.OrNull()?.GetSelectedSlice(Type.Legs) as BiPed;

    public static Vector3 InstancePos => Instance?.averageFootPos ?? Vector3.Zero;

    public new LegsSliceProperties properties => (LegsSliceProperties)base.properties;

    public MovementProperties movementProperties => Game.Instance.movementProperties;

    public AllBodies allBodies => AllBodies.ForBiPed(this);

    public BodySlice? desiredBodySlice => forcedBodySlice ?? SliceBesideOnTurntable(Type.Body) as BodySlice;

    public HeadSlice? desiredHeadSlice => forcedHeadSlice ?? SliceBesideOnTurntable(Type.Head) as HeadSlice;

    public CharacterRigidbody? pelvis => baseBody;

    public CharacterRigidbody? belly => desiredBodySlice?.connectFromBody;

    public CharacterRigidbody? head => desiredHeadSlice?.connectFromBody;

    public Vector3 pelvisCenter => pelvis?.centerOfMassPos ?? Vector3.Zero;

    /// <summary>
    /// A belly position with a NaN or infinite component reads as zero, so callers do not compute
    /// with it.
    /// </summary>
    public Vector3 bellyCenter => FiniteOrZero(belly?.centerOfMassPos ?? Vector3.Zero);

    public Vector3 headCenter => head?.centerOfMassPos ?? Vector3.Zero;

    public Vector3 groinPos => pelvis?.Transform.TransformPoint(groinOffset) ?? Vector3.Zero;

    public Vector3 forwardDirection => currentBaseRotation * Vector3.Forward;

    /// <summary>The lane whose cracks count for this body, if any do.</summary>
    public Ground? ground => characterType switch
    {
        CharacterType.MainPlayer => Game.Instance.mainPlayerGround,
        CharacterType.ChallengeOpponent when World.Instance.worldType == WorldType.RaceTrack =>
            Game.Instance.opponentPlayerGrounds.ElementAtOrDefault(opponentIndex),
        _ => null,
    };

    bool IsMainPlayer => characterType == CharacterType.MainPlayer;

    /// <summary>Whether all three slices, or any of them, come from the character.</summary>
    public bool HasMatchingProperty(CharacterProperties prop, bool matchAll)
    {
        bool legsMatch = properties == prop.legs;
        bool bodyMatches = desiredBodySlice?.properties == prop.body;
        bool headMatches = desiredHeadSlice?.properties == prop.head;
        return matchAll ? legsMatch && bodyMatches && headMatches : legsMatch || bodyMatches || headMatches;
    }

    public bool IsTransformPartMe(Transform? transform) =>
        IsTransformPartOfSlice(transform, this)
        || IsTransformPartOfSlice(transform, desiredBodySlice)
        || IsTransformPartOfSlice(transform, desiredHeadSlice);

    /// <summary>Only a hit on the legs kills.</summary>
    public bool ShouldCharacterDieIfColliderIsHitByCar(Collider collider) =>
        IsTransformPartOfSlice(collider.Transform, this);

    /// <summary>
    /// The later deadline wins: with 12 pending at time 10, a call for 1 second changes nothing,
    /// and one for 3 seconds moves it to 13. Unscaled time keeps slow motion from stretching the
    /// wait.
    /// </summary>
    public void DontPlayImpactSoundsForUnscaledTime(float seconds) =>
        dontPlayImpactSoundUntilAfterUnscaledTime =
            MathF.Max(dontPlayImpactSoundUntilAfterUnscaledTime, Game.unscaledTime + seconds);

    /// <summary>Stands all three slices, motionless, in their rest pose at a new base.</summary>
    public void RebaseWholeBody(Vector3 basePos, Quaternion baseRot)
    {
        Rebase(basePos, baseRot);
        desiredBodySlice?.Rebase(basePos, baseRot);
        desiredHeadSlice?.Rebase(basePos, baseRot);
    }

    public void MoveWholeBody(Vector3 amount)
    {
        Move(amount);
        desiredBodySlice?.Move(amount);
        desiredHeadSlice?.Move(amount);
    }

    public override void Destroy()
    {
        // Instance prefers the corpse, so a destroyed one left here would go on being taken for
        // the player.
        if (ActiveDeadInstance == this)
            ActiveDeadInstance = null;
        forcedBodySlice = null;
        forcedHeadSlice = null;
        feet = [];
        base.Destroy();
    }

    public override void FrameStep()
    {
        if (!IsBuilt)
            return;
        if (Input.WasPressed(Key.U))
            SetFlipDirection(!flipDirection);
        if (this == Instance)
        {
            PlayDeathVoiceWhenDue();
            // Fetched ahead of need, so that a death need not wait for its sound to load.
            RandomSoundCollectionHelper.PreloadNextClip(properties.crackDeathSounds);
            RandomSoundCollectionHelper.PreloadNextClip(properties.overStepDeathSound);
        }
        foreach (Foot foot in feet)
            foot.DrawFootStepEffect();
    }

    public override void FixedStep()
    {
        if (!IsBuilt)
            return;
        // Raised first, so that what this step records carries one frame number and the first
        // replayed input gets a start frame above zero.
        fixedFrameCount++;
        PelkoActivityControl.Instance.fixedFrameCountUpdate();
        // Comes before the living update, so a walker set down here walks in this same step.
        SetDownAgainWhenDue(TakeReplayedRevive());
        if (!RepairNonFinitePose())
            LimitSpeedsAndSink();
        DampenVelocities();
        RewindOrRecord();
        // Read after the rewind, which may end in Resurect, and read again below, because
        // UpdateAlive may itself bring about a fall.
        if (!hasFallenOver)
            UpdateAlive();
        UpdateFace();
        // A rewind owns every body until it ends.
        if (hasFallenOver && !isReversingDeath)
            UpdateAfterDeath();
        Game.Instance.ApplyTimeScale();
        TurnTowardWalkingDirection();
    }

    protected override void NewBodyAdded(CharacterRigidbody body)
    {
        if (body.IsPelvis)
            connectChildrenWithBody = body;
    }

    protected override void SliceCreated()
    {
        // Random starts keep several figures from breathing and dancing in unison.
        breathingTimer = Dice.Value * 100;
        dancingTimerOffset = Dice.Value;
        feet = [.. bodies.Where(body => body.IsFoot).Select(body => new Foot(this, body))];
        List<CharacterRigidbody> thighs = bodies.FindAll(body => body.Owner.Name.StartsWith("Thigh"));
        // Each thigh adds its share of the mean, so anchors at -0.1 and 0.1 give 0. This must
        // precede the leg length below, which is measured from groinPos.
        foreach (CharacterRigidbody thigh in thighs)
            groinOffset += thigh.parentAnchorLocalPosition / thighs.Count;
        // Average throws on an empty sequence; without feet the length keeps its default of 1.
        if (HasFeet)
            averageLegLength = feet.Average(foot => Vector3.Distance(groinPos, foot.anklePos));
        // A new figure arrives with a wobble.
        pelvis?.body.AddForce(Vector3.Forward * -10, ForceKind.Impulse);
    }

    static Vector3 FiniteOrZero(Vector3 vector) => vector.AllFinite ? vector : Vector3.Zero;

    CharacterSlice? SliceBesideOnTurntable(Type sliceType) =>
        CharacterTurnTable.Instance.OrNull()?.GetMatchingSlice(this, sliceType);

    /// <summary>
    /// Sets just the goal and the world's camera offset; TurnTowardWalkingDirection brings the body
    /// round over the next steps.
    /// </summary>
    void SetFlipDirection(bool flip)
    {
        flipDirection = flip;
        if (World.Instance.gameplayCameraOffsets is { Length: > 0 } offsets)
            offsets[0] = flip ? Vector3.Forward * FlippedCameraOffset : Vector3.Zero;
    }

    /// <summary>
    /// One broken body resets the whole figure: it is rebased, unturned, at the mean of the last
    /// finite positions and no lower than the pavement. Each body keeps its own last finite
    /// position, so a broken one still adds a usable point to the mean.
    /// </summary>
    bool RepairNonFinitePose()
    {
        bool isBroken = false;
        Vector3 sum = Vector3.Zero;
        float lowest = float.MaxValue;
        int count = 0;
        foreach (CharacterRigidbody part in allBodies)
        {
            Vector3 position = part.body.Position;
            isBroken |= !position.AllFinite;
            part.lastValidPosition = position.AllFinite ? position : part.lastValidPosition;
            sum += part.lastValidPosition;
            lowest = MathF.Min(lowest, part.lastValidPosition.Y);
            count++;
        }
        if (isBroken)
            RebaseWholeBody((sum / count).WithY(MathF.Max(lowest, Game.PavementHeight)), Quaternion.Identity);
        return isBroken;
    }

    void LimitSpeedsAndSink()
    {
        // A friction of exactly 0 or 1 turns sinking off.
        bool canSink = World.Instance.playerFrictionIfBellowGround is > 0 and < 1
            && Game.Instance.menuState == MenuState.Gameplay;
        foreach (CharacterRigidbody part in allBodies)
        {
            if (part.body.Velocity.Length() > MaxBodySpeed)
            {
                // The direction is kept: a speed of 400 becomes 250. The damping started here then
                // slows the whole figure, not just this body.
                part.body.Velocity = part.body.Velocity.Normalized * MaxBodySpeed;
                dampenAllVelocitiesForNextNumberOfFrames = StepsOfDampingAfterOverspeed;
            }
            if (canSink && part.LowestPoint < Game.Instance.skySphere.Position.Y)
            {
                part.ScaleVelocities(0.7f);
                // The random part can reach 5.5 in any direction, so the vertical push lies
                // between -3.5 and 7.5.
                part.body.AddForce(Vector3.Up * 2 + Dice.InsideUnitSphere * 5.5f);
                PlaySinkSoundOnce();
            }
        }
    }

    void PlaySinkSoundOnce()
    {
        if (lavaSinkSoundSource is not null || GlobalReferences.Instance.lavaSinkSounds is not { } sounds)
            return;
        lavaSinkSoundSource = pelvis!.Owner.Add(new AudioSource
        {
            Clip = RandomSoundCollectionHelper.NextSound(sounds),
            Group = MainCamera.s_Instance?.GetSourceForType(AudioMixerType.Foley)?.Group,
            SpatialBlend = 1,
            Volume = sounds.volume,
        });
        lavaSinkSoundSource.Play();
    }

    void DampenVelocities()
    {
        if (dampenAllVelocitiesForNextNumberOfFrames > 0)
        {
            dampenAllVelocitiesForNextNumberOfFrames--;
            foreach (CharacterRigidbody part in allBodies)
                part.ScaleVelocities(0.9f);
        }
    }

    void TurnTowardWalkingDirection()
    {
        Quaternion before = rotationOffset;
        Quaternion turnedAbout = Quaternion.AngleAxis(180, Vector3.Up);
        rotationOffset =
            Calc.RotateTowards(before, flipDirection ? turnedAbout : Quaternion.Identity, TurnDegreesPerStep);
        bool endsTurnAbout = flipDirectioning && rotationOffset == turnedAbout;
        flipDirectioning &= !endsTurnAbout;
        desiredHeadSlice?.rotationOffset = rotationOffset;
        desiredBodySlice?.rotationOffset = rotationOffset;
        if (rotationOffset == before || !HasFeet)
            return;
        // Only this step's share of the turn is applied to the feet, about their midpoint; a foot
        // 0.2 ahead of it ends 0.2 behind after the half turn.
        Quaternion turn = Utils.RotationBetween(before, rotationOffset);
        Vector3 pivot = MeanFootBase;
        foreach (Foot foot in feet)
        {
            foot.currentBasePosition = pivot + turn * (foot.currentBasePosition - pivot);
            foot.currentRotation = turn * foot.currentRotation;
            // Turning may leave a sole over a crack, so the feet are shifted once the turn is
            // complete.
            if (endsTurnAbout)
                foot.ShuffleOffCracks();
        }
    }
}

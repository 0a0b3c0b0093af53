namespace Plodrakin.Characters;

/// <summary>
/// One foot of a walker. Its body is kinematic: the step cycle says what the foot should do, and the foot works out
/// its own motion, finds out what it landed on, and tells the body where to go.
/// </summary>
public sealed partial class Foot
{
    public readonly BiPed biPed;
    public readonly CharacterRigidbody bodyContainer;
    public readonly float footLength;

    /// <summary>The foot has been let go and is on its way down.</summary>
    public bool needsToTouchGround;

    public bool isLikelyToLandOnCrack;
    public Vector3 currentVelocity;
    public Quaternion rotationAtDeath = Quaternion.Identity;

    /// <summary>Where the sole was at the last lift-off or landing.</summary>
    public Vector3 solePosWhenLastTouchingGround;

    FootTransform pose;
    public float attachedToGroundChangedAtTime = -1;
    bool hasClaimedScoreForLastStep = true;

    public Foot(BiPed biPed, CharacterRigidbody body)
    {
        this.biPed = biPed;
        bodyContainer = body;
        body.foot = this;
        body.isKinematic = true;
        // Models are z-up in their own axes, and a foot points along its negative y.
        Bounds bounds = body.MeshBounds;
        footLength = bounds.Size.Y;
        pose = new FootTransform
        {
            position = transform.Position,
            rotation = transform.Rotation,
            scale = transform.LocalScale,
            toeAnchor = new Vector3(0, bounds.Min.Y, bounds.Min.Z),
            heelAnchor = new Vector3(0, bounds.Max.Y, bounds.Min.Z),
            footLength = footLength,
        };
        solePosWhenLastTouchingGround = solePos;
    }

    /// <summary>Whether the foot is planted.</summary>
    public bool isAttachedToGround
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            lerpToExpectedGroundedPosition = false;
            attachedToGroundChangedAtTime = Time.Now;
            solePosWhenLastTouchingGround = solePos;
            if (value)
            {
                hasClaimedScoreForLastStep = false;
            }
            else
            {
                isLikelyToLandOnCrack = hasPlayedHeelSound = hasPlayedToeSound = false;
                shouldLandAtSamePositionAsOtherFoot = false;
                firstNeededToTouchGroundAtTime = -1;
            }
        }
    } = true;

    public Vector3 currentBasePosition
    {
        get => pose.position;
        set => footBody.MoveTo(pose.position = value);
    }

    public Quaternion currentRotation
    {
        get => pose.rotation;
        set => footBody.TurnTo(pose.rotation = value);
    }

    public RigidBody footBody => bodyContainer.body;

    public Transform transform => bodyContainer.Transform;

    public bool IsLeft => bodyContainer.Owner.Name.EndsWith('L');

    public Foot? otherFoot => biPed.feet.Length < 2 ? null : biPed.feet[biPed.feet[0] == this ? 1 : 0];

    public Ground? ground => biPed.ground;

    public Vector3 forwardDirection => biPed.forwardDirection;

    public Quaternion defaultRotation => biPed.currentBaseRotation * bodyContainer.initialRotation;

    public float defaultX => bodyContainer.initialPosition.X;

    public Vector3 tippyToePos => pose.toePos;

    public Vector3 heelPos => pose.heelPos;

    /// <summary>The foot's node is its joint with the shin.</summary>
    public Vector3 anklePos => pose.position;

    /// <summary>
    /// The middle of the footprint that the foot would leave if it were laid flat from its lower end.
    /// </summary>
    public Vector3 solePos => CurrentPose.solePos;

    public Vector3 center => transform.TransformPoint(bodyContainer.MeshBounds.Center);

    public float attachedToGroundForTime => isAttachedToGround ? Time.Now - attachedToGroundChangedAtTime : -1;

    /// <summary>The middle of the sole in the slice's rest pose.</summary>
    public Vector3 InitialSoleCenter => bodyContainer.TransformInitialPoint((pose.toeAnchor + pose.heelAnchor) / 2);

    FootTransform CurrentPose => pose with { forwardDirection = forwardDirection };

    /// <summary>A landing counts only once the player has let go of the foot.</summary>
    bool IsStillHeld => this == biPed.currentFoot && !biPed.hasGivenUpLiftingCurrentFoot;

    /// <summary>Follows a shift that the body has already been given.</summary>
    public void Shift(Vector3 offset) => pose.position += offset;

    /// <summary>Rolls the foot about whichever end is on the ground.</summary>
    public void ChangeRotationButKeepAnchoredToGround(Quaternion newRotation)
    {
        FootTransform before = pose with { forwardDirection = Vector3.Forward };
        FootTransform after = before with { rotation = newRotation };
        Vector3 sole = before.solePos;
        currentRotation = newRotation;
        currentBasePosition += sole.WithY(MathF.Max(0, sole.Y)) - after.solePos;
    }

    /// <summary>How far along the street a sole at this depth must move to stand well clear of the gaps.</summary>
    public float ShiftToClearCracks(float soleDepth) =>
        ground?.MovementNeededToAvoidAnyCracks(soleDepth, footLength + 0.1f, float.MinValue, float.MaxValue) ?? 0;

    public void ShuffleOffCracks() => currentBasePosition += Vector3.Forward * ShiftToClearCracks(solePos.Z);

    public void ResurectFoot()
    {
        isLikelyToLandOnCrack = false;
        needsToTouchGround = false;
        isAttachedToGround = true;
        rotationAtDeath = Quaternion.Identity;
        currentVelocity = Vector3.Zero;
        ForgetWeb();
        PelkoActivityControl.Instance.isCount = false;
        ShuffleOffCracks();
        firstNeededToTouchGroundAtTime = Time.Now - 0.5f;
    }
}

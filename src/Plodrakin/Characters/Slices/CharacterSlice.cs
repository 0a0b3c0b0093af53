namespace Plodrakin.Characters;

/// <summary>
/// A third of a figure: legs, body or head, each from any character. Its owner calls <see cref="AttemptCreation"/> and
/// <see cref="FrameStep"/> every frame, refreshes its body properties, runs its fixed step and finally destroys it.
/// </summary>
public abstract partial class CharacterSlice
{
    /// <summary>In the order in which they were made; the first is the base body.</summary>
    public readonly List<CharacterRigidbody> bodies = [];

    public CharacterSliceProperties properties = null!;
    public bool beFemale;
    public CharacterType characterType;

    /// <summary>The root of the built slice.</summary>
    public SceneObject? sliceObject;

    /// <summary>The body that hangs from the slice below.</summary>
    public CharacterRigidbody? connectFromBody;

    /// <summary>The body that the slice above hangs from.</summary>
    public CharacterRigidbody? connectChildrenWithBody;

    /// <summary>
    /// The legs of a figure that is wired by hand. The turntable finds the others' legs by their place.
    /// </summary>
    public BiPed? forcedBiPedConnection;

    /// <summary>Used instead of the character type's layer unless negative.</summary>
    public int overrideLayer = -1;

    /// <summary>Where the rest pose stands.</summary>
    public Vector3 currentBasePosition;
    public Quaternion currentBaseRotation = Quaternion.Identity;

    /// <summary>Put in front of whatever rotation the owner asks for.</summary>
    public Quaternion rotationOffset = Quaternion.Identity;

    /// <summary>How far the owner has brought the slice into place. Slices join and come alive only at 1.</summary>
    public float zoomedInAmount;

    /// <summary>The turntable's last frame that wanted this slice.</summary>
    public int expectedToBeAliveOnFrame;

    public enum Type
    {
        Legs,
        Body,
        Head,
    }

    public Type type => (Type)properties.TypeIndex;

    public int characterIndex => properties.characterIndex;

    public bool IsBuilt => sliceObject.Exists();

    public bool isBystander => characterType == CharacterType.Bystander;

    public bool isChaser => characterType == CharacterType.Chaser;

    public bool isChallengeOpponent => characterType == CharacterType.ChallengeOpponent;

    public CharacterRigidbody? baseBody => bodies.Count > 0 ? bodies[0] : null;

    /// <summary>The walker that this slice is part of.</summary>
    public BiPed? biPed =>
        forcedBiPedConnection
            ?? this as BiPed
            ?? CharacterTurnTable.Instance.OrNull()?.GetMatchingSlice(this, Type.Legs) as BiPed;

    bool IsJoinedBelow => connectFromBody is { jointIsConnected: true };

    /// <summary>A new slice, not yet built.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(properties))]
    public static CharacterSlice? CreateSlice(CharacterSliceProperties? properties, bool female)
    {
        CharacterSlice? slice = properties?.ConstructSlice();
        slice?.properties = properties!;
        slice?.beFemale = female;
        return slice;
    }

    public static CharacterSlice? CreateSlice(Type type, int characterIndex, bool female) =>
        CreateSlice(CharacterSliceProperties.GetPropertiesForCharacterAndType(characterIndex, type), female);

    public static bool IsTransformPartOfSlice(Transform? transform, CharacterSlice? slice) =>
        transform is not null && slice is { IsBuilt: true } && transform.IsUnder(slice.sliceObject!.Transform);

    public CharacterRigidbody? FindBody(string name) => bodies.Find(body => body.Owner.Name == name);

    /// <summary>The legs, body or head that goes with this slice.</summary>
    public CharacterSlice? GetMatchingSlice(Type matchingType) => (matchingType, biPed) switch
    {
        _ when matchingType == type => this,
        ( < Type.Legs or > Type.Head, _) => null,
        (_, null) => CharacterTurnTable.Instance.OrNull()?.GetMatchingSlice(this, matchingType),
        (Type.Legs, { } walker) => walker,
        (Type.Body, { } walker) => walker.desiredBodySlice,
        (_, { } walker) => walker.desiredHeadSlice,
    };

    /// <summary>The bodies that meet between this slice and one directly above or below it.</summary>
    public CharacterRigidbody.ConnectionPair GetConnectionToOtherSlice(CharacterSlice otherSlice) =>
        (otherSlice.type - type) switch
        {
            -1 => new(otherSlice.connectChildrenWithBody, connectFromBody),
            1 => new(otherSlice.connectFromBody, connectChildrenWithBody),
            _ => default,
        };

    /// <summary>Stops the joining bodies, and those whose settings ask for it, from colliding.</summary>
    public void IgnoreCollisionsWith(CharacterSlice other)
    {
        CharacterRigidbody.ConnectionPair pair = GetConnectionToOtherSlice(other);
        CharacterRigidbody.IgnoreCollision(pair.parentToConnectTo, pair.bodyToAddJointTo);
        foreach (CharacterRigidbody own in bodies)
        {
            foreach (CharacterRigidbody theirs in other.bodies)
            {
                if (own != theirs && CharacterRigidbody.ShouldIgnoreCollision(own, theirs))
                    CharacterRigidbody.IgnoreCollision(own, theirs);
            }
        }
    }

    public void Move(Vector3 offset)
    {
        if (IsNegligible(offset))
            return;
        currentBasePosition += offset;
        foreach (CharacterRigidbody part in bodies)
            part.Move(offset);
    }

    /// <summary>Puts every body, motionless, in its rest pose at a new base.</summary>
    public void Rebase(Vector3 basePos, Quaternion baseRot)
    {
        currentBasePosition = basePos;
        currentBaseRotation = baseRot;
        foreach (CharacterRigidbody part in bodies)
        {
            part.Place(basePos + baseRot * part.initialPosition, baseRot * part.initialRotation);
            part.ScaleVelocities(0);
        }
    }

    /// <summary>
    /// Refreshes the look, and decides which bodies are simulated or, after a death, how limp they are.
    /// </summary>
    public void UpdateBodyProperties()
    {
        UpdateMaterial();
        if (biPed is { hasFallenOver: true })
        {
            foreach (CharacterRigidbody part in bodies)
                part.ApplyBodyProperties(useDeadJointProps: part.IsLimp, useDeadMassProps: true);
            return;
        }
        bool isJoined = forcedBiPedConnection is not null
            || (GetMatchingSlice(Type.Legs) is not null
                && GetMatchingSlice(Type.Body) is { IsJoinedBelow: true }
                && GetMatchingSlice(Type.Head) is { IsJoinedBelow: true });
        bool isRigid = !isJoined
            || zoomedInAmount < 1
            || Game.Instance.stickerEditorMenu.OrNull()?.makeBodiesKinematic == true;
        foreach (CharacterRigidbody part in bodies)
            part.isKinematic = isRigid || part.IsFoot;
    }

    /// <summary>Hangs the slice from the one below while both are fully in place.</summary>
    public virtual void FrameStep()
    {
        if (connectFromBody is not { } link)
            return;
        CharacterSlice? below = GetMatchingSlice(type - 1);
        CharacterRigidbody? support = below?.connectChildrenWithBody;
        if (link.parentConnection is { } former && former != support)
        {
            link.jointIsConnected = false;
            former.OrNull()?.isKinematic = true;
        }
        link.parentConnection = support;
        if (support?.jointSocketTransform is { } socket)
            link.parentAnchorLocalPosition = socket.LocalPosition;
        link.jointIsConnected = below is { zoomedInAmount: 1 } && zoomedInAmount == 1;
    }

    public virtual void FixedStep()
    {
    }

    public virtual void Destroy()
    {
        // Out of the way at once: a restart builds the next figure on the same spot in the same frame.
        sliceObject.OrNull()?.IsActive = false;
        sliceObject.OrNull()?.Destroy();
        sliceObject = null;
        forcedBiPedConnection = null;
        connectFromBody = connectChildrenWithBody = null;
        bodies.Clear();
        renderers.Clear();
        frameAnimatedMeshes.Clear();
    }

    internal static bool IsNegligible(Vector3 offset) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(offset), new Vector3(0.001f));

    protected abstract void NewBodyAdded(CharacterRigidbody body);

    protected virtual void SliceCreated()
    {
    }
}

namespace Plodrakin.Characters;

// How the body hangs from its parent.
public sealed partial class CharacterRigidbody
{
    const float MinSpringiness = 0.1f;
    const float BystanderHeadRoll = 60;

    // Without it a dead arm that hangs clear of the ground swings for half a minute.
    const float JointFriction = 0.07f;

    const int MaxChainLength = 50;

    // A heap wedged against the limits of several joints at once can shake where hard limits fight each other.
    const float SettledSpringiness = 10;

    public readonly List<ExtraJoint> extraJoints = [];

    /// <summary>The joint to the parent; none for a root, or once it has come apart.</summary>
    public Joint? joint;

    /// <summary>Where the joint is in the parent's space. In this body's space it is at the origin.</summary>
    public Vector3 parentAnchorLocalPosition;

    public Character.JointProperties currentJointProps;

    public bool jointIsConnected
    {
        get => joint is not null;
        set
        {
            if (value && joint is null && parentConnection.Exists())
            {
                CreateJoint();
                ApplyBodyProperties();
            }
            else if (!value && joint is not null)
            {
                joint.Enabled = false;
                joint.Destroy();
                joint = null;
            }
        }
    }

    public bool IsStillConnectedToRootByJoint =>
        parentConnection is null || (jointIsConnected && parentConnection.IsStillConnectedToRootByJoint);

    public static void ApplyJointProperties(Joint joint, Character.JointProperties jointProps)
    {
        joint.XLimit = JointAxisLimit.Around(jointProps.xMid, jointProps.xRange);
        joint.YLimit = JointAxisLimit.Around(0, MathF.Max(0, jointProps.yRange));
        joint.ZLimit = JointAxisLimit.Around(0, MathF.Max(0, jointProps.zRange));
        float spring = jointProps.springiness < MinSpringiness ? 0 : jointProps.springiness;
        joint.LimitSpring = new JointSpring(spring, spring / 2);
        joint.Drive = new JointSpring(jointProps.stiffness, JointFriction);
    }

    public bool IsDescendantOf(CharacterRigidbody potentialParent)
    {
        CharacterRigidbody? ancestor = parentConnection;
        for (int i = 0; i < MaxChainLength && ancestor is not null && ancestor != potentialParent; i++)
            ancestor = ancestor.parentConnection;
        return ancestor == potentialParent;
    }

    /// <summary>Joins the body to its parent, with the rest pose as zero however the two lie now.</summary>
    public void CreateJoint()
    {
        if (joint is not null || parentConnection is not { } parent)
            return;
        Quaternion axes = Transform.Find("JointAxis")?.LocalRotation ?? Quaternion.Identity;
        joint = Owner.Add(new Joint
        {
            ConnectedBody = parent.body,
            ConnectedAnchor = parentAnchorLocalPosition,
            Axis = axes * Vector3.Right,
            SecondaryAxis = axes * Vector3.Up,
            RestRotation = parent.initialRotation.Inverted * initialRotation,
        });
    }

    void ApplyJointSettings(bool useDeadJointProps)
    {
        if (joint is not null)
        {
            // Each call slackens a dead joint by a tenth of what is left, so the body sags rather than snaps.
            currentJointProps = useDeadJointProps
                ? Character.JointProperties.Lerp(
                    Character.JointProperties.Merge(properties.joint, properties.jointAfterDeath),
                    currentJointProps,
                    54 * Time.FixedDelta)
                : properties.joint;
            if (useDeadJointProps && biPed?.settling is > 0 and var settling)
                currentJointProps = currentJointProps with
                {
                    springiness = MathF.Max(currentJointProps.springiness, settling * SettledSpringiness),
                };
            if (IsHead && parentSlice.isBystander)
                currentJointProps = currentJointProps with { zRange = BystanderHeadRoll };
            ApplyJointProperties(joint, currentJointProps);
        }
        foreach (ExtraJoint extra in extraJoints)
        {
            if (extra.joint is not null)
                ApplyJointProperties(extra.joint, extra.properties.jointProps);
        }
    }

    /// <summary>A joint to a body other than the parent, which closes a loop.</summary>
    public sealed class ExtraJoint(Character.BodyProperties.ExtraJointProperties properties, Transform jointTransform)
    {
        public readonly Character.BodyProperties.ExtraJointProperties properties = properties;
        public readonly Transform jointTransform = jointTransform;
        public Joint? joint;
    }

    /// <summary>The two bodies by which neighbouring slices join.</summary>
    public readonly record struct ConnectionPair(
        CharacterRigidbody? parentToConnectTo, CharacterRigidbody? bodyToAddJointTo)
    {
        public bool isValid => parentToConnectTo is not null && bodyToAddJointTo is not null;
    }
}

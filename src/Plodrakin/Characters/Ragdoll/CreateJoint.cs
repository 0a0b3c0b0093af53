/*
 * Works once, on the first frame, and leaves m_joint null if the parent, the name prefix or the
 * target's RigidBody is missing.
 */
namespace Plodrakin.Characters;

/// <summary>
/// On a marker named "joint_" + target: hinges the marker's parent to its sibling of that name, here.
/// </summary>
public sealed class CreateJoint : Component
{
    const string Prefix = "joint_";

    public Joint? m_joint;

    protected override void FirstFrame()
    {
        if (Transform.Parent is not { } hinged
            || !Owner.Name.StartsWith(Prefix, StringComparison.Ordinal)
            || hinged.Parent?.Find(Owner.Name.AsSpan(Prefix.Length))?.Owner.Get<RigidBody>() is not { } target)
        {
            return;
        }
        // Both anchors are the marker's position, each in its own body's space, so they coincide.
        // The axes are world directions turned into the hinged body's space.
        m_joint = hinged.Owner.Add(new Joint
        {
            ConnectedBody = target,
            Anchor = hinged.InverseTransformPoint(Transform.Position),
            ConnectedAnchor = target.Transform.InverseTransformPoint(Transform.Position),
            Axis = hinged.Rotation.Inverted * -Vector3.Right,
            SecondaryAxis = hinged.Rotation.Inverted * Vector3.Forward,
            XLimit = new JointAxisLimit(-50, 50),
            YLimit = JointAxisLimit.Locked,
            ZLimit = JointAxisLimit.Locked,
        });
    }
}

using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Plodrakin.Platform;

/// <summary>
/// A solid shape. It moves with the nearest <see cref="RigidBody"/> at or above it, else it is fixed.
/// </summary>
public abstract class Collider : Component
{
    // Flat shapes have no volume, and the solver refuses them.
    private protected const float MinExtent = 0.002f;

    HashSet<Collider>? ignored;

    /// <summary>A trigger stops nothing; it tells its <see cref="ITriggerListener"/>s what is inside it.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    public RigidBody? Body => Owner.GetInParents<RigidBody>();

    /// <summary>The box around the shape in world space.</summary>
    public Bounds Bounds
    {
        get
        {
            Solid?.FollowTransform();
            Physics.Space.Flush();
            if (Shape is null)
                return new Bounds(Transform.Position, Vector3.Zero);
            BodyPose pose = ShapePose;
            Shape.CalculateBoundingBox(pose.Rotation, pose.Position, out JBoundingBox box);
            return new Bounds(box.Center, box.Max - box.Min);
        }
    }

    /// <summary>The simulated thing that this collider is part of; none while disabled.</summary>
    internal Solid? Solid { get; set; }

    internal ColliderShape? Shape { get; set; }

    internal bool IsLive { get; private set; }

    /// <summary>The frame in which <see cref="Shape"/> is placed.</summary>
    internal BodyPose ShapePose => Solid!.MassPose;

    internal bool Ignores(Collider other) => ignored is not null && ignored.Contains(other);

    internal void Ignore(Collider other)
    {
        ignored ??= [];
        ignored.RemoveWhere(static collider => !collider.Exists());
        ignored.Add(other);
    }

    /// <summary>The shape at this scale, and where it sits among the object's own (unscaled) axes.</summary>
    internal abstract (RigidBodyShape Shape, BodyPose Placement) MakeShape(Vector3 scale);

    protected override void OnEnable()
    {
        IsLive = true;
        Physics.Space.Reassign(this);
    }

    protected override void OnDisable()
    {
        IsLive = false;
        Physics.Space.Reassign(this);
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Solid?.MarkReshaped();
        }
    }
}

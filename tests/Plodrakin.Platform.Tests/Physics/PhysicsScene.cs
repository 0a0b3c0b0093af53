namespace Plodrakin.Platform.Tests;

/// <summary>A headless engine with a floor at height 0, and short ways to put things on it.</summary>
public abstract class PhysicsScene : IDisposable
{
    protected PhysicsScene() => AddFloor();

    protected HeadlessHost Host { get; } = new();

    protected BoxCollider Floor { get; private set; } = null!;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static RigidBody AddBox(Vector3 position, Vector3 size, Vector3 center = default, float mass = 1)
    {
        var box = new SceneObject("Box");
        box.Transform.Position = position;
        box.Add(new BoxCollider { Size = size, Center = center });
        return box.Add(new RigidBody { Mass = mass });
    }

    protected static Joint Join(RigidBody child, RigidBody parent, JointAxisLimit x, float sideways = 0) =>
        child.Owner.Add(
        new Joint
        {
            ConnectedBody = parent,
            ConnectedAnchor = parent.Transform.InverseTransformPoint(child.Position),
            XLimit = x,
            YLimit = JointAxisLimit.Locked,
            ZLimit = JointAxisLimit.Around(0, sideways),
        });

    /// <summary>The joint's turn about its x axis, in degrees.</summary>
    protected static float BendOf(Joint joint)
    {
        Quaternion turn = joint.ConnectedBody.Rotation.Inverted * joint.Transform.Rotation;
        return Calc.DeltaAngle(0, 2 * MathF.Atan2(turn.X, turn.W) * Calc.RadiansToDegrees);
    }

    protected void AddFloor()
    {
        // As long and thin as the largest box in the game.
        var floor = new SceneObject("Floor");
        floor.Transform.LocalScale = new Vector3(50, 50, 5000);
        Floor = floor.Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0.4f) });
    }
}

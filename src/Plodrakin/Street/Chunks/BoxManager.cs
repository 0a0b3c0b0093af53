namespace Plodrakin.Street;

/// <summary>The pool of collision boxes that the chunks share. Its children are the free ones.</summary>
public sealed class BoxManager : Component
{
    const int FirstBatch = 350;
    const int LaterBatches = 16;

    static BoxManager? _Instance;

    public int boxesCreated;
    public int boxesInUse;

    public static BoxManager Instance =>
        _Instance.OrNull() ?? (_Instance = new SceneObject("BoxManager").Add<BoxManager>());

    /// <summary>
    /// Places a box under <paramref name="parent"/>. None for a flat box, or for one as far from the lane as
    /// <paramref name="maxXPos"/> (0 for no limit).
    /// </summary>
    public Transform? AddBox(
        Transform parent, int layer, string tag, in Matrix matrix, Vector3 center, Vector3 size, float maxXPos = 0)
    {
        Vector3 position = matrix.TransformPoint(center);
        Vector3 up = matrix.AxisY * size.Y;
        Vector3 forward = matrix.AxisZ * size.Z;
        var extents = new Vector3((matrix.AxisX * size.X).Length(), up.Length(), forward.Length());
        if (extents.X <= 0 || extents.Y <= 0 || extents.Z <= 0 || (maxXPos > 0 && MathF.Abs(position.X) >= maxXPos))
            return null;

        if (Transform.ChildCount == 0)
            MakeBoxes(boxesCreated == 0 ? FirstBatch : LaterBatches);
        Transform box = Transform.GetChild(0);
        box.SetLocal(position, Quaternion.LookRotation(forward, up), extents);
        box.SetParent(parent, false);
        box.Owner.Layer = layer;
        box.Owner.Tag = tag;
        box.Owner.IsActive = true;
        boxesInUse++;
        return box;
    }

    public void ReleaseBox(Transform? box)
    {
        if (box == null)
            return;
        box.Owner.IsActive = false;
        box.SetParent(Transform, false);
        boxesInUse--;
    }

    void MakeBoxes(int count)
    {
        for (int i = 0; i < count; i++)
        {
            new SceneObject("Box", Transform) { IsActive = false }
                .With(new RigidBody { IsKinematic = true }, new BoxCollider { Size = Vector3.One });
        }
        boxesCreated += count;
    }
}

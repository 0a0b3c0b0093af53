namespace Plodrakin.Platform;

/// <summary>The simulation's settings, and questions about what is where.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    static PhysicsSpace? space;

    public static Vector3 Gravity
    {
        get => Space.Gravity;
        set => Space.Gravity = value;
    }

    internal static PhysicsSpace Space => space ??= new PhysicsSpace();

    /// <summary>Whether colliders on the two layers pass through each other. Repeating a rule costs nothing.</summary>
    public static void IgnoreLayers(int layerA, int layerB, bool ignore = true) =>
        Space.IgnoreLayers(layerA, layerB, ignore);

    public static bool AreLayersIgnored(int layerA, int layerB) => (Space.LayersTouching(layerA) & 1 << layerB) == 0;

    /// <summary>Lets two colliders pass through each other for as long as they exist.</summary>
    public static void IgnoreCollision(Collider a, Collider b)
    {
        if (!a.Ignores(b))
        {
            a.Ignore(b);
            b.Ignore(a);
        }
    }

    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.MaxValue, int layerMask = AllLayers)
    {
        Space.FollowScene();
        return Space.Raycast(ray, out hit, maxDistance, layerMask, except: null);
    }

    /// <summary>
    /// Fills <paramref name="results"/> with the colliders that the sphere touches; gives their number.
    /// </summary>
    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> results, int layerMask = AllLayers) =>
        Space.OverlapSphere(center, radius, results, layerMask);

    /// <summary>Whether any collider touches the box.</summary>
    public static bool CheckBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, int layerMask = AllLayers) =>
        Space.CheckBox(new BodyPose(center, rotation), halfExtents, layerMask);

    /// <summary>Frees the solver's memory; the next use starts an empty world.</summary>
    internal static void Shutdown()
    {
        space?.World.Dispose();
        space = null;
    }
}

namespace Plodrakin.Menus;

// Fingers that pull the character's limbs. The left mouse button is one more finger.
public sealed partial class StickerEditorMenu
{
    const int MouseFinger = int.MaxValue;

    // As a share of the screen's shorter side.
    const float GrabRadius = 0.2f;
    const float GazeDistance = 3;

    // A held limb comes this much closer to the camera, which keeps it in front of the body.
    const float PullTowardsCamera = 0.33f;

    /// <summary>The share of its speed that a held body keeps over a fixed step.</summary>
    public float grabFriction = 0.7f;

    /// <summary>Force per metre of pull.</summary>
    public float grabForce = 800;

    /// <summary>The longest pull, in metres.</summary>
    public float maxGrabForce = 0.5f;
    public GrabbablePoint[] grabbablePoints = [];

    public readonly List<GrabbyTouch> currentTouches = [];

    /// <summary>
    /// Gives a new finger the nearest point in its reach; with none there, the character watches the finger.
    /// </summary>
    public GrabbyTouch? CheckNewTouch(Vector2 position, int touchId)
    {
        if (Walker is not { } walker || MainCamera.Instance is not { } camera)
            return null;
        var grab = new GrabbyTouch(touchId);
        float nearest = GrabRadius * Math.Min(Screen.Width, Screen.Height);
        foreach (CharacterRigidbody part in walker.allBodies)
        {
            foreach (GrabbablePoint point in grabbablePoints)
            {
                if (point.bodyName != part.Owner.Name || part.sharedMesh is not { } mesh)
                    continue;
                Vector3 local = mesh.Bounds.Min + point.relativeBodyPosition * mesh.Bounds.Size;
                Vector3 world = part.Transform.TransformPoint(local);
                float distance = Vector2.Distance(camera.WorldToScreenPoint(world).XY, position);
                if (distance < nearest)
                {
                    nearest = distance;
                    grab = new GrabbyTouch(touchId, part, local, Vector3.Distance(world, MainCamera.InstancePos));
                }
            }
        }

        // A click that ended between two fixed steps may still be listed.
        currentTouches.RemoveAll(other => other.touchId == touchId);
        currentTouches.Add(grab);
        return grab;
    }

    /// <summary>Where that finger is on the screen; null once it has lifted.</summary>
    static Vector2? GetHeldTouch(int id)
    {
        if (id == MouseFinger)
            return Input.IsHeld(Key.MouseLeft) ? Input.MousePosition : null;
        foreach (Touch touch in Input.Touches)
        {
            if (touch.FingerId == id && touch.Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary)
                return touch.Position;
        }

        return null;
    }

    void TakeNewTouches()
    {
        foreach (Touch touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
                CheckNewTouch(touch.Position, touch.FingerId);
        }

        if (!Input.IsTouchSupported && Input.WasPressed(Key.MouseLeft)
            && Game.eventSystem?.IsPointerOverInterface() != true)
            CheckNewTouch(Input.MousePosition, MouseFinger);
    }

    void FollowTouches()
    {
        for (int i = 0; i < currentTouches.Count; i++)
        {
            GrabbyTouch grab = currentTouches[i];
            if (GetHeldTouch(grab.touchId) is { } finger && MainCamera.Instance is { } camera)
                Follow(grab, camera.ScreenPointToRay(finger));
            else
                currentTouches.RemoveAt(i--);
        }
    }

    void Follow(GrabbyTouch grab, Ray ray)
    {
        if (grab.characterBodyDragging.OrNull() is not { } part)
        {
            Walker?.lookatPosition = ray.PointAt(GazeDistance);
            return;
        }

        Vector3 held = part.Transform.TransformPoint(grab.localGrabPoint);
        Vector3 pull = (ray.PointAt(grab.startDistanceAlongRay - PullTowardsCamera) - held).ClampedTo(maxGrabForce);
        part.body.AddForceAt(pull * grabForce, held);
        part.body.Velocity *= grabFriction;
        part.body.AngularVelocity *= grabFriction;
    }

    /// <summary>A point that a finger can take, given as fractions of the box around the named body's mesh.</summary>
    public sealed record GrabbablePoint(string bodyName, Vector3 relativeBodyPosition);

    /// <summary>A finger and what it holds, if anything.</summary>
    public sealed record GrabbyTouch(
        int touchId,
        CharacterRigidbody? characterBodyDragging = null,
        Vector3 localGrabPoint = default,
        float startDistanceAlongRay = 2);
}

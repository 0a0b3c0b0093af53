/*
 * Paints a mask, smaller than the screen, with a circle over the walker when a collider on the
 * cuttable or car layers may lie between it and the camera. UpdateCuttout clears the mask and the
 * flag, adds the walker's hole and hands the texture to GlobalReferences. AddCuttoutHole needs the
 * texture that UpdateCuttout creates, and holes painted before that call are wiped by it.
 */
namespace Plodrakin.Core;

// A see-through hole in whatever stands between the camera and the walker. Switched off: to switch it on, call
// UpdateCuttout once a frame, after the camera has moved.
public sealed partial class Game
{
    /// <summary>
    /// Screen coordinates must be divided by this too before drawing in the mask. A 1920 by 1080
    /// view gets a 480 by 270 mask.
    /// </summary>
    const int CutoutMaskShrink = 4;

    /// <summary>
    /// Scratch space shared by all calls; only the first entries, as many as the latest query
    /// found, are meaningful.
    /// </summary>
    static readonly Collider[] nonAllocColliderResults = new Collider[128];

    RenderTexture? cuttoutMaskTexture;

    /// <summary>A hole was painted in this frame.</summary>
    public bool shouldRenderWithCutout { get; private set; }

    /// <summary>Whether any collider on the layers may overlap a turned box; it errs toward yes.</summary>
    public static bool CouldSomethingBeInsideBox(Vector3 pos, Vector3 halfExtents, Quaternion rotation, int layerMask)
    {
        Bounds box = new Bounds(Vector3.Zero, halfExtents * 2).Transformed(Matrix.TRS(pos, rotation, Vector3.One));
        // The sphere encloses the box's upright bounds: extents of (1, 2, 2) give a radius of 3.
        // The loop then drops colliders that only the sphere touches.
        int found = Physics.OverlapSphere(box.Center, box.Extents.Length(), nonAllocColliderResults, layerMask);
        foreach (Collider collider in nonAllocColliderResults.AsSpan(0, found))
        {
            if (collider.Bounds.Overlaps(box))
                return true;
        }

        return false;
    }

    public void UpdateCuttout()
    {
        // Cleared before the camera check, so that a frame without a camera does not keep the last
        // answer.
        shouldRenderWithCutout = false;
        if (MainCamera.Instance is not { } camera)
            return;

        int width = Math.Max(1, camera.PixelWidth / CutoutMaskShrink);
        int height = Math.Max(1, camera.PixelHeight / CutoutMaskShrink);
        // A missing texture has a null width, which differs from any number, so the first call
        // creates it too.
        if (cuttoutMaskTexture?.Width != width || cuttoutMaskTexture.Height != height)
            cuttoutMaskTexture = new RenderTexture(width, height) { Repeats = false };
        cuttoutMaskTexture.Clear(Color.Black);

        if (BoundsOfWalker() is { } walker)
            AddCuttoutHole(walker.Center, LongestSide(walker));
        GlobalReferences.Instance.SetCuttoutTexture(cuttoutMaskTexture);
    }

    /// <summary>Paints a hole round a place, if something that can be cut may be hiding it.</summary>
    public bool AddCuttoutHole(Vector3 position, float radius)
    {
        if (radius <= 0 || cuttoutMaskTexture is null || MainCamera.Instance is not { } camera)
            return false;

        Vector3 toCamera = camera.Transform.Position - position;
        // LookRotation points the box's z axis at the camera, so half the distance goes there. At
        // 10 units with radius 2 the box is 4 by 4 by 10.
        var halfExtents = new Vector3(radius, radius, toCamera.Length() / 2);
        int cuttable = Layers.Cuttable.Mask | Layers.Car.Mask | Layers.Car_Wheel.Mask;
        Vector3 middle = position + toCamera / 2;
        if (!CouldSomethingBeInsideBox(middle, halfExtents, Quaternion.LookRotation(toCamera), cuttable))
            return false;

        CutHoleIfInFrontOfCamera.lastIntersectionAtTime = unscaledTime;
        Vector2 centre = camera.WorldToScreenPoint(position).XY;
        // Projecting a second point, one radius to the camera's right, turns the radius into
        // pixels at that depth.
        float reach = MathF.Abs(camera.WorldToScreenPoint(position + camera.Transform.Right * radius).X - centre.X);
        // The square starts at its corner: centre (960, 540) and reach 200 give corner (190, 85)
        // and side 100.
        var square =
            new Rect((centre - new Vector2(reach)) / CutoutMaskShrink, new Vector2(2 * reach / CutoutMaskShrink));
        cuttoutMaskTexture.Draw(GlobalReferences.Instance.cuttoutCircleMask, square);
        return shouldRenderWithCutout = true;
    }

    static Bounds? BoundsOfWalker()
    {
        if (BiPed.Instance is not { } walker)
            return null;

        // Stays null until the first body, so no empty box at the origin stretches the result.
        Bounds? all = null;
        foreach (CharacterRigidbody part in walker.allBodies)
        {
            Bounds mesh = Utils.GetMesh(part.Transform)?.Bounds ?? default;
            // A cube of the longest side keeps its size however the part turns. A part without a
            // mesh counts as a point.
            var cube = new Bounds(part.Transform.TransformPoint(mesh.Center), new Vector3(LongestSide(mesh)));
            all = all?.Including(cube) ?? cube;
        }

        return all;
    }

    static float LongestSide(Bounds box) => Utils.MaxAbsElement(box.Size);
}

/*
 * Picks the frontmost pointer-blocking element under a screen point in one pass over the started
 * elements. Each element that passes the test yields a hit, which replaces the best so far if it
 * covers it: by camera depth, then canvas sort order, then hierarchy within one canvas or distance
 * otherwise. Overlay elements are tested in screen pixels, the others by a ray from the camera
 * that draws their layer.
 */
namespace Plodrakin.Platform;

/// <summary>Finds what lies under a point of the screen.</summary>
static class PointerRay
{
    public static InterfaceElement? TopmostAt(Vector2 point)
    {
        Hit? best = null;
        foreach (InterfaceElement element in InterfaceElement.Started)
        {
            if (element.BlocksPointer && Test(element, point) is { } hit && (best is null || Covers(hit, best.Value)))
                best = hit;
        }
        return best?.Element;
    }

    /// <summary>Null when it lies behind its camera, off the screen or has shrunk to nothing.</summary>
    public static Vector2? ScreenCenterOf(InterfaceElement element)
    {
        Canvas? canvas = element.GetInParents<Canvas>();
        Vector3 center = element.Layout.WorldCenter;
        if (canvas?.Mode != CanvasMode.Overlay)
        {
            // Without a camera the default has Z 0, so the check below answers null.
            center = CameraFor(canvas, element.Owner.Layer)?.WorldToScreenPoint(center) ?? default;
            if (center.Z <= 0f)
                return null;
        }
        return Screen.SafeArea.Contains(center.XY) && !IsCollapsed(element.Transform) ? center.XY : null;
    }

    public static Camera? CameraFor(Canvas? canvas, int layer)
    {
        if (canvas?.Camera.OrNull() is { } chosen)
            return chosen;
        Camera? last = null;
        for (int i = 0; i < Camera.All.Count; i++)
        {
            Camera camera = Camera.All[i];
            // At equal depth the later camera in the list wins.
            if ((camera.CullingMask & (1 << layer)) != 0 && (last is null || camera.Depth >= last.Depth))
                last = camera;
        }
        return last;
    }

    static bool IsCollapsed(Transform transform) => transform.LocalToWorld.Determinant == 0f;

    static Hit? Test(InterfaceElement element, Vector2 point)
    {
        Canvas? canvas = element.GetInParents<Canvas>();
        Transform transform = element.Transform;
        if (canvas is { IsRunning: false } || IsCollapsed(transform))
            return null;

        // The largest depth puts overlay hits before those of any camera; a hit through a camera
        // gets its real depth below.
        var hit = new Hit(element, canvas, float.MaxValue, 0f);
        Vector3 touched = point.WithZ(transform.Position.Z);
        if (canvas?.Mode != CanvasMode.Overlay)
        {
            if (CameraFor(canvas, element.Owner.Layer) is not { } camera)
                return null;
            Ray ray = camera.ScreenPointToRay(point);
            if (!ray.HitsPlane(transform.Position, transform.Forward, out float distance) || distance <= 0f)
                return null;
            touched = ray.PointAt(distance);
            hit = hit with { CameraDepth = camera.Depth, Distance = distance };
        }
        bool isInside = element.Layout.Rect.Contains(transform.InverseTransformPoint(touched).XY);
        return isInside && CanvasGroup.AlphaOver(transform) > 0f ? hit : null;
    }

    /// <summary>
    /// On a full tie the answer is true, so the element tested later wins.
    /// </summary>
    static bool Covers(in Hit a, in Hit b)
    {
        if (a.CameraDepth != b.CameraDepth)
            return a.CameraDepth > b.CameraDepth;
        if (a.SortOrder != b.SortOrder)
            return a.SortOrder > b.SortOrder;
        if (a.Canvas is not null && a.Canvas == b.Canvas)
            return IsDrawnAfter(a.Element.Transform, b.Element.Transform);
        return a.Distance <= b.Distance;
    }

    /// <summary>
    /// Both must share an ancestor, as two elements of one canvas do. A child covers its parent;
    /// otherwise each side climbs to just below the nearest common ancestor and the later sibling
    /// wins. With a in panel 0 and b in panel 1 of one canvas, 0 &gt; 1 is false, so b stays in
    /// front.
    /// </summary>
    static bool IsDrawnAfter(Transform a, Transform b)
    {
        if (a.IsUnder(b) || b.IsUnder(a))
            return a.IsUnder(b);
        while (!b.IsUnder(a.Parent!))
            a = a.Parent!;
        while (b.Parent != a.Parent)
            b = b.Parent!;
        return a.SiblingIndex > b.SiblingIndex;
    }

    readonly record struct Hit(InterfaceElement Element, Canvas? Canvas, float CameraDepth, float Distance)
    {
        public int SortOrder => Canvas?.SortOrder ?? 0;
    }
}

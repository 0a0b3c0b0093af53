namespace Plodrakin.Platform;

/// <summary>Draws the layers of its culling mask, once a frame, as seen along its object's forward axis.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    static readonly List<Camera> enabledCameras = [];

    /// <summary>The enabled camera whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => enabledCameras.Find(static camera => camera.Owner.Tag == MainTag);

    public static IReadOnlyList<Camera> All => enabledCameras;

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 300;

    /// <summary>Cameras render from the lowest depth to the highest.</summary>
    public float Depth { get; set; }

    public int CullingMask { get; set; } = ~0;

    public CameraClear Clear { get; set; }

    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>The part of the target that is drawn into, in fractions of its size from the bottom left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Drawn into instead of the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    public int PixelWidth => Math.Max(1, (int)MathF.Round((TargetTexture?.Width ?? Screen.Width) * Viewport.Width));

    public int PixelHeight => Math.Max(1, (int)MathF.Round((TargetTexture?.Height ?? Screen.Height) * Viewport.Height));

    public float Aspect => (float)PixelWidth / PixelHeight;

    public CameraView View => ViewFrom(Transform.Position, Transform.Rotation, FieldOfView);

    /// <summary>What this camera would see from another pose, with another vertical angle of view.</summary>
    public CameraView ViewFrom(Vector3 position, Quaternion rotation, float fieldOfView)
    {
        float halfHeight = IsOrthographic ? OrthographicSize : MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        var halfSize = new Vector2(halfHeight * Aspect, halfHeight);
        return new CameraView(position, rotation, IsOrthographic, halfSize, NearClip, FarClip);
    }

    public Vector3 WorldToViewportPoint(Vector3 point) => View.ToViewport(point);

    /// <summary>The point at depth z behind a place in the viewport.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 point) => View.FromViewport(point.AsVector2(), point.Z);

    /// <summary>In pixels from the bottom left, with the depth in z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        Vector3 inViewport = WorldToViewportPoint(point);
        return new Vector3(PixelOrigin + inViewport.AsVector2() * new Vector2(PixelWidth, PixelHeight), inViewport.Z);
    }

    public Vector2 ScreenToViewportPoint(Vector2 pixel) => (pixel - PixelOrigin) / new Vector2(PixelWidth, PixelHeight);

    public Ray ViewportPointToRay(Vector2 point) => View.RayThrough(point);

    public Ray ScreenPointToRay(Vector2 pixel) => ViewportPointToRay(ScreenToViewportPoint(pixel));

    /// <summary>Renders now, besides the frame's own render and even while disabled.</summary>
    public void Render() => Graphics.Render(this);

    protected override void OnEnable() => enabledCameras.Add(this);

    protected override void OnDisable() => enabledCameras.Remove(this);

    Vector2 PixelOrigin => new(Viewport.X * Screen.Width, Viewport.Y * Screen.Height);
}

namespace Plodrakin.Presentation;

/// <summary>
/// Keeps its object at a place in one of the camera's views, as that view will be once the camera has got there. This
/// is how titles, counters and buttons float in the street and still sit right on every screen.
/// </summary>
public sealed partial class PositionInFrontOfCamera : Component
{
    // Far enough behind the camera for a ray along the street to start out of the picture.
    const float StreetRayLead = 100;

    public CameraType cameraType;

    /// <summary>When set, its pose is the view instead.</summary>
    public TemporaryCameraOverride? cameraStateFromOverride;

    /// <summary>See <see cref="GetPositionInFrontOfCamera"/>.</summary>
    public Vector3 offsetFromCamera;

    public bool useWorldPosForX;
    public bool useWorldPosForY;
    public bool scaleWithAspect;

    /// <summary>How far it turns toward the camera, from 0 to 1.</summary>
    public float lookAtCameraAmount;

    bool lookAtCameraAmountHasEverBeenAboveZero;
    Quaternion? startingRotation;

    /// <param name="cameraState">The view.</param>
    /// <param name="offsetFromCamera">
    /// Without a world x, a place in the camera's own space, stretched along the screen's longer side. With one, z runs
    /// across the screen and y up it, each from -1 to 1.
    /// </param>
    /// <param name="useWorldPosForX">The offset's x is a world x.</param>
    /// <param name="useWorldPosForY">With a world x: its y is a world y too.</param>
    /// <param name="scaleWithAspect">
    /// -1 to 1 spans the whole screen, not just the square that every screen shows.
    /// </param>
    public static Vector3 GetPositionInFrontOfCamera(
        CameraState cameraState, Vector3 offsetFromCamera, bool useWorldPosForX, bool useWorldPosForY,
        bool scaleWithAspect)
    {
        if (MainCamera.Instance is not { } camera)
            return Vector3.Zero;

        float aspect = camera.Aspect;
        Vector2 stretch = aspect > 1 ? new Vector2(aspect, 1) : new Vector2(1, 1 / aspect);
        if (!useWorldPosForX)
            return cameraState.pos + cameraState.rot * (offsetFromCamera * stretch.WithZ(1));

        Vector2 across = Vector2.Clamp(new Vector2(offsetFromCamera.Z, offsetFromCamera.Y), -Vector2.One, Vector2.One);
        Vector2 viewport = ((scaleWithAspect ? across : across / stretch) + Vector2.One) / 2;
        float fieldOfView = FieldOfViewSetter.GetCorrectFovForXFov(cameraState.fov);
        CameraView view = camera.ViewFrom(cameraState.pos, cameraState.rot, fieldOfView);
        return useWorldPosForY
            ? PointInColumn(view, offsetFromCamera.X, offsetFromCamera.Y, viewport.X)
            : PointOnWall(view, offsetFromCamera.X, viewport);
    }

    /// <summary>
    /// The point with this world x and y that the camera sees at a share of its width; zero if there is none.
    /// </summary>
    public static Vector3 GetWorldPosWithWorldXWorldYScreenX(
        float worldX, float worldY, float percentageAcrossTheScreen, Camera cam) =>
        PointInColumn(cam.View, worldX, worldY, percentageAcrossTheScreen);

    public void UpdateTransform()
    {
        startingRotation ??= Transform.Rotation;
        CameraState view = cameraStateFromOverride?.cameraState ?? GetCameraStateForType(cameraType);
        Transform.Position =
            GetPositionInFrontOfCamera(view, offsetFromCamera, useWorldPosForX, useWorldPosForY, scaleWithAspect);

        lookAtCameraAmountHasEverBeenAboveZero |= lookAtCameraAmount > 0;
        if (!lookAtCameraAmountHasEverBeenAboveZero)
            return;

        Quaternion facing = Quaternion.LookRotation(Transform.Position - view.pos, view.rot * Vector3.Up);
        Transform.Rotation = Calc.Slerp(startingRotation.Value, facing, lookAtCameraAmount);
    }

    protected override void OnEnable()
    {
        Game.Instance.positionInFrontOfCameras.AddUnique(this);
        UpdateTransform();
    }

    protected override void OnDisable() => Game.Instance.OrNull()?.positionInFrontOfCameras.Remove(this);

    static Vector3 PointOnWall(in CameraView view, float worldX, Vector2 viewport)
    {
        Ray ray = view.RayThrough(viewport);
        if (worldX > ray.Origin.X)
            ray = new Ray(ray.Origin, -ray.Direction);
        return ray.HitsPlane(Vector3.Right * worldX, Vector3.Right, out float distance)
            ? ray.PointAt(distance)
            : view.Position;
    }

    static Vector3 PointInColumn(in CameraView view, float worldX, float worldY, float across)
    {
        Ray middle = view.RayThrough(new Vector2(across, 0.5f));
        Vector3 columnNormal = Vector3.Cross(view.Up, middle.Direction).Normalized;
        var alongStreet = new Ray(new Vector3(worldX, worldY, view.Position.Z - StreetRayLead), Vector3.Forward);
        return alongStreet.HitsPlane(middle.Origin, columnNormal, out float distance)
            ? alongStreet.PointAt(distance)
            : Vector3.Zero;
    }
}

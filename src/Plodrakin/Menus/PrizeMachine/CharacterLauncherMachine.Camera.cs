namespace Plodrakin.Menus;

// The camera: the animator blends it from the machine, to the launcher, along with the body, and up to the result.
public sealed partial class CharacterLauncherMachine
{
    const float SecondsToCentreOnTile = 0.75f;

    public Transform defaultCameraPosition = null!;
    public Transform defaultCameraLookat = null!;

    /// <summary>The pose that the animator moves.</summary>
    public Transform cameraPosition = null!;
    public Transform cameraLookat = null!;
    public Transform finalCameraPosition = null!;
    public Transform finalCameraLookat = null!;
    public Vector3 groundedCameraFollowOffset;
    public float groundedCameraLookatHeight = 1;
    public float followPlayerCameraDrag = 0.5f;
    public float followPlayerCameraAcceleration = 10;

    public float animatedAmountToAnimatableCamera;
    public float animatedAmountToGroundedCamera;
    public float animatedAmountToFinalCamera;

    public Vector3 currentCameraPosition => BlendView(
        defaultCameraPosition,
        cameraPosition,
        launcherObjects.cameraPosition,
        groundedCameraFollowOffset,
        finalCameraPosition);

    public Vector3 currentCameraLookat => BlendView(
        defaultCameraLookat,
        cameraLookat,
        launcherObjects.cameraLookat,
        Vector3.Up * groundedCameraLookatHeight,
        finalCameraLookat);

    public float currentCameraDrag => IsFlying ? followPlayerCameraDrag : Game.Instance.cameraDrag;

    public float currentCameraAcceleration =>
        IsFlying ? followPlayerCameraAcceleration : Game.Instance.cameraAcceleration;

    /// <summary>Where along the street the body is, and after its landing, its tile.</summary>
    public float currentZFocus
    {
        get
        {
            float z = BiPed.Instance?.bellyCenter.Z ?? 0;
            if (!HasLanded)
                return z;
            float centred = Game.GetDistanceForTime((Time.Now - playerLandedAtTime) / SecondsToCentreOnTile);
            return Calc.Lerp(z, GetPositionForTile(playerLandedOnTile), centred);
        }
    }

    Vector3 BlendView(Transform atMachine, Transform animated, Transform? ofProps, Vector3 fromBody, Transform final)
    {
        Vector3 point = ofProps is { Owner.IsActiveInScene: true }
            ? ofProps.Position
            : Calc.Lerp(atMachine.Position, animated.Position, animatedAmountToAnimatableCamera);
        point = Calc.Lerp(point, Vector3.Forward * currentZFocus + fromBody, animatedAmountToGroundedCamera);
        return Calc.Lerp(point, final.Position, animatedAmountToFinalCamera);
    }

    // The body is too fast for the camera follower, so from the hit on the camera is placed outright.
    void HoldCamera()
    {
        if (!IsThrown || Blend <= 0.99f || !Game.Instance.IsInLauncherSelect)
            return;
        Vector3 position = currentCameraPosition;
        MainCamera.overrideCameraState = new CameraState
        {
            pos = position,
            rot = Quaternion.LookRotation(currentCameraLookat - position),
            fov = Game.Instance.defaultFieldOfView,
        };
    }
}

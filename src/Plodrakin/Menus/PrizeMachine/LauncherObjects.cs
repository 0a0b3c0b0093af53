namespace Plodrakin.Menus;

/// <summary>
/// The props that fling the player, one for each launch type, as children whose names begin with "Launcher". Their
/// animator reaches the machine and the camera through this component.
/// </summary>
public sealed class LauncherObjects : Component
{
    static readonly Vector3 ParkingPlace = new(0, 0, -10);

    /// <summary>Take over from the machine's camera while they are active.</summary>
    public Transform? cameraPosition;
    public Transform? cameraLookat;

    /// <summary>The index of the launch type plus one; 0 for none.</summary>
    public int selectedType
    {
        get;
        set
        {
            field = value;
            animator?.SetInteger("LaunchType", value);
        }
    }

    Animator? animator => Owner.Get<Animator>();

    public void HitPlayer() => Owner.GetInParents<CharacterLauncherMachine>()!.HitPlayer();

    public void CameraShake(float startRadius) => MainCamera.AddCameraShake(startRadius, 0, 0.5f, 0);

    public void StopTime(float forSeconds) => Game.Instance.StopTime(forSeconds);

    protected override void OnEnable()
    {
        animator?.SetInteger("LaunchType", selectedType);
        ParkProps();
    }

    protected override void OnDisable()
    {
        selectedType = 0;
        animator?.ResetTrigger("Launcher");
        ParkProps();
    }

    void ParkProps()
    {
        foreach (Transform child in Transform.Children)
        {
            if (child.Owner.Name.StartsWith("Launcher", StringComparison.Ordinal))
            {
                child.Owner.IsActive = false;
                child.LocalPosition = ParkingPlace;
            }
        }
    }
}

namespace Plodrakin.Street;

/// <summary>
/// The free gift's little scene: a truck brings a crate, the crate bursts and its coins fly to the counter. Enabling it
/// starts the delivery, whose animation calls <see cref="ExplodeCrate"/> and then <see cref="AwardCoins"/>.
/// </summary>
public sealed partial class DeliveryTruck : Component
{
    /// <summary>Where across the street the camera stands to watch.</summary>
    public const float CameraX = 4;

    const float CorpseHushSeconds = 2;
    const float CorpseHidingDistance = 15;

    public float explosionForce = 3;

    /// <summary>For the pieces with "Top" in their name.</summary>
    public float explosionForceTop = 10;

    public float explosionRadius = 2;

    /// <summary>Sends the top pieces away from the camera.</summary>
    public float explosionTopBackPush = 0.5f;

    public Transform explosionPos = null!;
    public Transform coinSpawnPos = null!;
    public FontRenderer coinsEarnedText = null!;

    /// <summary>Its position and scale make the box that must be clear of the fallen walker.</summary>
    public Transform noPlayerBounds = null!;

    public float shadowDistanceWhenZoomedIn;
    public SceneObject Truck = null!;
    public SceneObject Sleigh = null!;
    public RandomSoundCollection? crateCollisionSounds;

    bool hasZoomedOutCompletely;

    /// <summary>How far the camera has come from the menu view to the crate, from 0 to 1.</summary>
    public float zoomedInAmount => StopDeepLink
        ? Calc.InverseLerp(Game.Instance.preGameCameraPosition.X, CameraX, MainCamera.InstancePos.X)
        : 0;

    /// <summary>A delivery is under way, so launch links wait.</summary>
    public bool StopDeepLink => IsRunning && !hasZoomedOutCompletely;

    public void ExplodeCrate()
    {
        foreach (RigidBody piece in Owner.GetAllInChildren<RigidBody>())
        {
            bool isTop = piece.Name.Contains("Top", StringComparison.Ordinal);
            piece.IsKinematic = false;
            piece.AddExplosionForce(isTop ? explosionForceTop : explosionForce, explosionPos.Position, explosionRadius);
            if (isTop)
                piece.AddForce(Vector3.Left * explosionTopBackPush, ForceKind.Impulse);
        }
    }

    protected override void OnEnable()
    {
        Transform.Position = new Vector3(0, World.Instance.deliveryTruckHeight, Game.Instance.mainMenuCameraLookat.Z);
        hasZoomedOutCompletely = false;
        awardedCoinsAtTime = -1;
        MendCrate();
        coinsEarnedText.numberToInsert = CoinsInCrate * CoinValue;
        Car.RemoveAllCars();
        ClearAwayCorpse();

        bool isHoliday = Game.Instance.currentWorldType == WorldType.Holiday;
        (Sleigh.IsActive, Truck.IsActive) = (isHoliday, !isHoliday);
    }

    protected override void OnDisable() => hasZoomedOutCompletely = false;

    protected override void FrameStep()
    {
        crateCollisionSounds.PreloadNextClip();
        if (!hasZoomedOutCompletely && awardedCoinsAtTime >= 0)
            hasZoomedOutCompletely = Game.Instance.menuState == MenuState.Gameplay || zoomedInAmount < 0.001f;
    }

    void MendCrate()
    {
        foreach (RigidBody piece in Owner.GetAllInChildren<RigidBody>(includeInactive: true))
        {
            piece.IsKinematic = true;
            piece.Transform.LocalPosition = Vector3.Zero;
            piece.Transform.LocalRotation = Quaternion.Identity;
        }
    }

    void ClearAwayCorpse()
    {
        if (BiPed.ActiveDeadInstance is not { } corpse)
            return;

        corpse.DontPlayImpactSoundsForUnscaledTime(CorpseHushSeconds);
        Vector3 halfExtents = noPlayerBounds.LocalScale / 2;
        if (!Physics.CheckBox(noPlayerBounds.Position, halfExtents, Quaternion.Identity, Layers.PlayerCorpse.Mask))
            return;

        var outOfSight = new Vector3(0, 0.5f, Transform.Position.Z + CorpseHidingDistance);
        corpse.RebaseWholeBody(outOfSight, Quaternion.Euler(-90, 90, -90));
    }
}

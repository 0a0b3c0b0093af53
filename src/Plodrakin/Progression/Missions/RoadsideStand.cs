namespace Plodrakin.Progression;

/// <summary>A booth beside the street: a button as the player walks up, then an overlay with an offer.</summary>
public abstract class RoadsideStand : Component
{
    const float ViewDistance = 4;

    /// <summary>Blends of the overlay per unscaled second.</summary>
    public float transitionSpeed = 1.8f;

    public Transform zoomedInMenu = null!;
    public MeshButton worldButton = null!;
    public MeshButton acceptButton = null!;

    /// <summary>The darkening behind the overlay.</summary>
    public CanvasGroup gradients = null!;

    public SceneObject cameraOverride = null!;
    public Transform spawnCharacterStandUnder = null!;
    public AudioSource questAcceptAudio = null!;
    public FontRenderer rewardText = null!;

    int worldSpawnedIn;
    bool hasComeIntoView;
    float worldButtonInAmount;

    /// <summary>When the player last walked up to a stand of any kind.</summary>
    protected static SavedDate LastViewed => Inventory.Instance.GetDate("missionStandLastViewed");

    protected static bool IsOverlayOpen => Game.Instance.inGameMenuState == InGameMenuState.MissionStand;

    protected float menuTransitionAmount { get; private set; }

    protected bool IsInOtherWorld => Inventory.Instance.SelectedWorldType.Value != worldSpawnedIn;

    /// <summary>Whether there is still something to accept.</summary>
    protected abstract bool IsOnOffer { get; }

    bool IsInView => BiPed.Instance != null
        && MathF.Abs(Transform.Position.Z - BiPed.InstancePos.Z) <= ViewDistance
        && Game.Instance.menuState == MenuState.Gameplay
        && !Game.Instance.HasPlayerDied;

    /// <summary>Makes a new stand part of the selected world.</summary>
    protected void Settle()
    {
        worldSpawnedIn = Inventory.Instance.SelectedWorldType.Value;
        World.Instance.characterStandLarge?.Copy(spawnCharacterStandUnder).Transform.LocalPosition = Vector3.Zero;
        Show();
    }

    // Only the stand can close its overlay, so a stand that goes while it is open must close it, or no step counts.
    protected override void OnDisable()
    {
        if (Game.Instance.OrNull() is { inGameMenuState: InGameMenuState.MissionStand } game)
            game.ExitInGameMenu();
    }

    protected override void FrameStep()
    {
        bool isInView = IsInView;
        if (isInView && !hasComeIntoView)
        {
            LastViewed.SetToNow();
            hasComeIntoView = true;
        }

        Blend(isInView);
        Show();
    }

    void Blend(bool isInView)
    {
        float step = transitionSpeed * Game.unscaledDeltaTime;
        menuTransitionAmount = Calc.MoveTowards(menuTransitionAmount, IsOverlayOpen ? 1 : 0, step);
        worldButtonInAmount = Calc.MoveTowards(worldButtonInAmount, isInView ? 1 : 0, 2 * step);
        gradients.Alpha = menuTransitionAmount >= 1
            ? Calc.MoveTowards(gradients.Alpha, 1, 2 * step)
            : Calc.MoveTowards(gradients.Alpha, 0, 6 * step);
    }

    void Show()
    {
        cameraOverride.IsActive = IsOverlayOpen;
        PopIn.Show(zoomedInMenu, Calc.InverseLerp(0.5f, 1, menuTransitionAmount));

        float buttonAmount = MathF.Min(Calc.InverseLerp(0.5f, 0, menuTransitionAmount), worldButtonInAmount);
        PopIn.Show(worldButton.Transform, IsOnOffer ? buttonAmount : 0);
    }
}

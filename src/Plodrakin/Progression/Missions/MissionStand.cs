namespace Plodrakin.Progression;

/// <summary>The roadside booth that offers a mission: a button as the player walks up, then an overlay to accept it.</summary>
public sealed partial class MissionStand : Component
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
    public FontRendererExtended titleText = null!;
    public FontRenderer rewardText = null!;

    static MissionStand? live;

    int worldSpawnedIn;
    int nextCheckPointDistance;
    bool hasActivated;
    bool hasComeIntoView;
    float menuTransitionAmount;
    float worldButtonInAmount;

    public static MissionStand? ActiveInstance => live.OrNull();

    /// <summary>The mission on offer.</summary>
    public MissionController? mission { get; private set; }

    static SavedDate LastViewed => Inventory.Instance.GetDate("missionStandLastViewed");

    static bool IsOverlayOpen => Game.Instance.inGameMenuState == InGameMenuState.MissionStand;

    bool IsInView => BiPed.Instance != null
        && MathF.Abs(Transform.Position.Z - BiPed.InstancePos.Z) <= ViewDistance
        && Game.Instance.menuState == MenuState.Gameplay
        && !Game.Instance.HasPlayerDied;

    bool IsInOtherWorld => Inventory.Instance.SelectedWorldType.Value != worldSpawnedIn;

    bool IsLeftBehind =>
        Inventory.Instance.DistanceReached.Value >= nextCheckPointDistance + World.Instance.charaterRemoveCPOffset;

    public void WorldButton()
    {
        if (menuTransitionAmount != 0)
            return;

        Game.Instance.ShowInGameMenu(InGameMenuState.MissionStand);
        PelkoCurrentAnalytics.customEvent("Missions", "Check", "1");
    }

    public void BackButton()
    {
        if (menuTransitionAmount != 1)
            return;

        Game.Instance.ExitInGameMenu();
        PelkoCurrentAnalytics.customEvent("Missions", "Back", "1");
    }

    public void AcceptButton()
    {
        // The button can still be hit while the overlay shrinks away.
        if (hasActivated || mission == null)
            return;

        Mission.ActivateMission(mission);
        questAcceptAudio.Play();
        hasActivated = true;
        PelkoCurrentAnalytics.customEvent("Missions", "Get", "1");
        PelkoMissionManager.Instance.MissionCountAdd(PelkoMissions.MissionCountType.missionAccpet);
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

        if (Mission.HasActiveMission || Game.Instance.HasPlayerDied)
            Game.Instance.ExitInGameMenu();
        if (IsLeftBehind || IsInOtherWorld)
            Remove();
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
        rewardText.numberToInsert = mission?.Reward ?? 0;
        PopIn.Show(zoomedInMenu, Calc.InverseLerp(0.5f, 1, menuTransitionAmount));

        bool isOnOffer = !Mission.HasActiveMission && !hasActivated;
        float buttonAmount = MathF.Min(Calc.InverseLerp(0.5f, 0, menuTransitionAmount), worldButtonInAmount);
        PopIn.Show(worldButton.Transform, isOnOffer ? buttonAmount : 0);
    }

    void Remove()
    {
        if (live == this)
            live = null;
        mission = null;
        Utils.DestroyObject(Owner);
    }
}

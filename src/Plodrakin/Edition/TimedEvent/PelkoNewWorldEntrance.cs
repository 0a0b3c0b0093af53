namespace Plodrakin.Edition;

/// <summary>The stand at the start of the timed event, which states the target and must be accepted.</summary>
public sealed class PelkoNewWorldEntrance : Component
{
    const float NearDistance = 4f;

    static PelkoNewWorldEntrance? live;

    public Transform zoomedInMenu = null!;
    public MeshButton worldButton = null!;
    public CanvasGroup gradients = null!;
    public MeshButton acceptButton = null!;
    public SceneObject cameraOverride = null!;
    public Transform spawnCharacterStandUnder = null!;
    public AudioSource questAcceptAudio = null!;
    public FontRenderer titleText = null!;
    public FontRenderer contentText = null!;
    public FontRenderer rewardText = null!;
    public float transitionSpeed = 1.8f;

    float worldButtonInAmount;
    float menuTransitionAmount;
    int worldSpawnedIn;
    bool hasComeIntoView;

    public static PelkoNewWorldEntrance? ActiveInstance => live.OrNull();
    public static float InAmount => ActiveInstance?.menuTransitionAmount ?? 0f;

    static PelkoActivityControl Control => PelkoActivityControl.Instance;
    static bool IsOverlayShown => Game.Instance.inGameMenuState == InGameMenuState.MissionStand;

    bool IsNear => BiPed.Instance is not null && Game.Instance.IsInGameplay && !Game.Instance.HasPlayerDied
        && MathF.Abs(BiPed.InstancePos.Z - Transform.Position.Z) < NearDistance;

    public static void ResetScene(Vector3 offset)
    {
        if (ActiveInstance is { } stand)
        {
            if (stand.worldSpawnedIn == Inventory.Instance.SelectedWorldType && !Game.Instance.IsChallengeLoaded)
            {
                stand.Transform.Position += offset;
                return;
            }
            stand.Owner.Destroy();
        }
        ShowMissionStand();
    }

    public static void ShowMissionStand()
    {
        if ((live = GlobalReferences.Instance.PelkoNewWorldEntrancePrefab?.Copy()) is null)
            return;
        live.worldSpawnedIn = Inventory.Instance.SelectedWorldType;
        live.zoomedInMenu.Owner.IsActive = false;
        World.Instance.characterStandLarge?.Copy(live.spawnCharacterStandUnder).Transform.LocalPosition = Vector3.Zero;
        live.SetupTitle();
    }

    public void SetupTitle()
    {
        contentText.SetActualText(Control.getCurrentMissionInfoStartStr());
        rewardText.SetActualText(Control.getCurrentMissionInfoStartStrRewards());
    }

    public void WorldButton()
    {
        if (menuTransitionAmount <= 0f)
            Game.Instance.ShowInGameMenu(InGameMenuState.MissionStand);
    }

    public void BackButton()
    {
        if (menuTransitionAmount < 1f)
            return;
        CloseOverlay();
        Game.Instance.IsInWorldSelect = true;
    }

    public void AcceptButton()
    {
        questAcceptAudio.Play();
        Control.hasActivated = true;
        Control.fixedFrameCount = 0;
        Control.RefreshMissionDisplay(true);
        PelkoActivityControl.Report("GameCount", "Begin");
    }

    protected override void FrameStep()
    {
        if (IsNear && !hasComeIntoView)
        {
            hasComeIntoView = true;
            Inventory.Instance.GetDate("missionStandLastViewed").SetToNow();
        }
        Blend(transitionSpeed * Game.unscaledDeltaTime);
        Show();

        if (!World.isActivityWorldType())
        {
            CloseOverlay();
            Owner.Destroy();
        }
        else if (Control.hasActivated)
        {
            CloseOverlay();
        }
        else if (Game.Instance.menuState == MenuState.Gameplay)
        {
            WorldButton();
        }
    }

    static void CloseOverlay()
    {
        if (IsOverlayShown)
            Game.Instance.ExitInGameMenu();
    }

    static void Pop(Transform shown, float amount)
    {
        shown.Owner.IsActive = amount > 0f;
        shown.LocalScale = MainButtons.Instance.GetScaleForInAmount(amount);
    }

    void Blend(float step)
    {
        menuTransitionAmount = Calc.MoveTowards(menuTransitionAmount, IsOverlayShown ? 1f : 0f, step);
        worldButtonInAmount = Calc.MoveTowards(worldButtonInAmount, IsNear ? 1f : 0f, 2f * step);
        gradients.Alpha = menuTransitionAmount >= 1f
            ? Calc.MoveTowards(gradients.Alpha, 1f, 2f * step)
            : Calc.MoveTowards(gradients.Alpha, 0f, 6f * step);
    }

    void Show()
    {
        cameraOverride.IsActive = IsOverlayShown;
        Pop(zoomedInMenu, Calc.InverseLerp(0.5f, 1f, menuTransitionAmount));
        float buttonAmount = MathF.Min(Calc.InverseLerp(0.5f, 0f, menuTransitionAmount), worldButtonInAmount);
        Pop(worldButton.Transform, Control.hasActivated ? 0f : buttonAmount);
        titleText.Transform.LocalPosition = titleText.Transform.LocalPosition.WithY(Game.aspectRatio > 1f ? 4f : 10f);
    }
}

namespace Plodrakin.Menus;

/// <summary>
/// The prize machine. A launch draws a character piece, spins the wheel to its rarity, and flings the player's limp
/// body down a row of tiles onto the one that holds the piece. The machine's animator paces a launch: it calls
/// <see cref="StartLaunch"/>, then (through the props) <see cref="HitPlayer"/>, and last <see cref="LaunchFinished"/>.
/// </summary>
public sealed partial class CharacterLauncherMachine : Component
{
    public const int LaunchCost = 100;

    // The value of a time or a tile that has not come about.
    const int None = -1;

    /// <summary>The body of the machine, which flies up as the screen leaves.</summary>
    public Transform launcherTransform = null!;
    public LauncherObjects launcherObjects = null!;
    public SceneObject initialUICanvas = null!;
    public MeshButton[] purchaseButtons = [];

    Animator animator = null!;
    bool suppressInitialUI;

    /// <summary>A launch is under way.</summary>
    public bool hasStartedLaunch { get; private set; }

    public bool CanAfford => Inventory.Instance.Coins.Value >= LaunchCost && !PelkoUIManager.Instance.isMaxLauncher();

    public float machineAmountOut => Game.Instance.transitionWithWorldAlreadyIn
        ? 1
        : Game.GetDistanceForTimeHalf(Calc.InverseLerp(1, 0.5f, Blend));

    static float Blend => Game.Instance.launcherInAmount;

    static PelkoAdManager Offers => PelkoAdManager.instance;

    bool CanLaunch => !hasStartedLaunch && Game.Instance.IsInLauncherSelect && FindCandidates().Count > 0;

    public void PurchaseLaunch()
    {
        if (PelkoUIManager.Instance.isMaxLauncher() || !PrepareLaunch(isRewarded: false) || !CanAfford)
            return;
        Inventory.Instance.Coins.Value -= LaunchCost;
        BeginSpinningLaunch();
        ReportPurchase();
    }

    /// <summary>A free launch from an offer. It counts towards the daily cap but is not refused by it.</summary>
    public void PelkoPurchaseLaunch()
    {
        if (PrepareLaunch(isRewarded: true))
            BeginSpinningLaunch();
    }

    /// <summary>A launch that was a gift: it skips the wheel.</summary>
    public void LaunchWithoutSpin()
    {
        if (!CanLaunch)
            return;
        BeginLaunch();
        suppressInitialUI = true;
        StartLaunch();
        velocity = 0;
        animator.Play("MachineSpinning");
        SelectLauncher();
    }

    /// <summary>Draws the prize and kicks the wheel so that it will stop on the prize's rarity.</summary>
    public void StartLaunch()
    {
        CalculateTilePositions();
        desiredLandingTile = Draw(FindCandidates());
        newModifier = 1;
        KickWheel();
        ReportDraw();
    }

    public void LaunchFinished()
    {
        hasStartedLaunch = false;
        StopWheel();
    }

    /// <summary>Puts on the piece that was won and goes to world select.</summary>
    public void ContinuePressed()
    {
        if (!spawnCoinRewards || !(gotNewPiece || hasSpawnedCoinReward))
            return;
        if (unlockedSlice != null)
        {
            Inventory.GetSelectionValueForSliceType(unlockedSlice.type).Value = unlockedSlice.characterIndex;
            PelkoMissionManager.Instance.MissionCountAdd(PelkoMissions.MissionCountType.costumes);
        }

        Report("Equip", "1");
        Game.Instance.IsInWorldSelect = true;
    }

    public void BackPressed()
    {
        if (PelkoSettingMenu.Instance.isClosePopup() || hasStartedLaunch)
            return;
        Game.Instance.IsInLauncherSelect = false;
        Report(initialUICanvas.IsActive ? "Back" : "RetryBack", "1");
    }

    /// <summary>
    /// Each visit starts at the idle machine. One that comes back before the machine has gone out of sight would
    /// find the last result still on it, with its buttons put away as the screen left.
    /// </summary>
    public void StartVisit()
    {
        if (!Owner.IsActive || hasStartedLaunch)
            return;
        Owner.IsActive = false;
        Owner.IsActive = true;
    }

    public void openLauncherTip() => PelkoSettingMenu.Instance.openLauncherTip();

    protected override void StartUp()
    {
        animator = Owner.Get<Animator>()!;
        headPos = Transform.FindDescendant("HeadPos")!;
        collectedCapsuleZPos = Transform.Find("CollectedCapsuleZPos")!;
        collectedCapsulePos = collectedCapsuleZPos.Find("CollectedCapsulePos")!;
        CalculateTilePositions();
    }

    protected override void FirstFrame()
    {
        Offers.showGachaAdButton();
        Offers.showGachaAdButtonRetry();
        Offers.refreshGachaAdButton();
        PelkoUIManager.Instance.InitPelkoLauncher();
    }

    protected override void OnEnable()
    {
        ResetLaunch();
        suppressInitialUI = false;
        hasClawStoppedMoving = false;
        clawMovementAudioSource.Enabled = false;
        randomRotation = Dice.OnUnitSphere;
        SwitchCollidersOff();
        Offers.refreshGachaAdButton();
    }

    protected override void OnDisable()
    {
        ResetLaunch();
        animatedAmountToAnimatableCamera = 0;
        animatedAmountToGroundedCamera = 0;
        animatedAmountToFinalCamera = 0;
        claw.Owner.IsActive = false;
    }

    protected override void FrameStep() => HoldCamera();

    protected override void AfterFrame()
    {
        HoldCamera();
        UpdateStartCanvas();
        UpdateClaw();
        launcherTransform.LocalPosition = Vector3.Up * 20 * machineAmountOut;
        TurnWheel();
        DrawWheel();
        ShowResult();
        DrawTiles();
    }

    protected override void FixedStep()
    {
        UpdateColliders();
        if (BiPed.Instance is { } walker)
            MoveBody(walker);
    }

    static void Report(string key, string value) => PelkoCurrentAnalytics.customEvent("Gacha", key, value);

    static void ReportPurchase()
    {
        Inventory saved = Inventory.Instance;
        Analytics.CustomEvent(
            "prizeMachineOpened",
            ("coinsAfterPurchase", saved.Coins.Value),
            ("prizesPurchased", saved.WinAPrizePurchaseCount.Value));
        Report("Launch", "1");
        if (Offers.adButtonRetryObj?.Transform.Parent?.Parent is { Owner.IsActiveInScene: true })
            Report("LaunchRetry", "1");

        PelkoCurrentAnalytics.customEvent("CoinConsume", "Gacha", $"{LaunchCost}");
    }

    /// <returns>Whether a launch can start now.</returns>
    bool PrepareLaunch(bool isRewarded)
    {
        // A press that is refused must not change whether the launch under way pays for a repeat.
        if (!CanLaunch)
            return false;
        Offers.controlGachaAdButtonObj(false);
        Offers.isPelkoPurchaseLaunch = isRewarded;
        coinsAwardedText.Owner.IsActive = false;
        return true;
    }

    void BeginSpinningLaunch()
    {
        BeginLaunch();
        PelkoUIManager.Instance.launcherCount();
        PelkoMissionManager.Instance.MissionCountAdd(PelkoMissions.MissionCountType.gachas);
        animator.SetTrigger("StartLaunch");
    }

    void BeginLaunch()
    {
        if (HasLanded)
            ReturnToMachine();

        hitPlayerAtTime = None;
        hasStartedLaunch = true;
        hasSpawnedCoinReward = false;
        Inventory.Instance.WinAPrizePurchaseCount.Value++;
        Inventory.Instance.WinAPrizeSeenCountSinceAvaiable.Value = 0;
    }

    void ResetLaunch()
    {
        LaunchFinished();
        ClearResult();
        hitPlayerAtTime = None;
        launcherObjects.Owner.IsActive = false;
    }

    void UpdateStartCanvas()
    {
        bool canAfford = CanAfford;
        foreach (MeshButton button in purchaseButtons)
            button.interactable = canAfford;

        float threshold = Game.Instance.IsInLauncherSelect ? 0.25f : 0.75f;
        initialUICanvas.IsActive = animatedAmountToAnimatableCamera < 1 && !suppressInitialUI && Blend > threshold;
    }
}

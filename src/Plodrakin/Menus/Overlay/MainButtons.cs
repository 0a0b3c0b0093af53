namespace Plodrakin.Menus;

/// <summary>
/// The overlay on the walking game and the end-game screen. The game controller steps it, on unscaled time, so it
/// keeps moving while the walk is slowed or stopped.
/// </summary>
public sealed partial class MainButtons : Component
{
    /// <summary>The price of a go on the prize machine.</summary>
    public const int coinsNeededForNextPrize = 100;

    // Long enough to take every element straight to its target.
    const float SnappingStep = 100;

    /// <summary>The pop-in of overlay objects: width and height by show amount.</summary>
    public Curve scaleCurveX = null!;
    public Curve scaleCurveY = null!;

    /// <summary>How much of its disappearing offset an element has covered, by how far it has gone.</summary>
    public Curve positionOffsetCurve = null!;

    public SceneObject mainMenuCanvas = null!;
    public FocusChildSelectableWhenEnabled? endGameButtonsFocusser;
    public RecordGameplay? gameplayRecorder;

    public static MainButtons Instance => game.mainButtons;

    public static Game game => Game.Instance;

    static Inventory Saved => Inventory.Instance;

    /// <summary>Whether the lighting should dim the world behind a pop-up.</summary>
    public bool shouldDarkenWorld
    {
        get
        {
            if (DebugOptions.NoEndGameButtons && game.currentCameraLerpBetweenInGameAndMenu > 0.5f)
                return true;
            if (IsRecordingClip)
                return false;
            if (Utils.IsVisible(SetReminderMenuState) || IsOfferPopUpVisible)
                return true;
            if (hideButtonsAndWatchInterstitialAd || isWatchingInterstitialAd)
                return true;
            return uploadCanvasInAmount > 0 && game.menuState == MenuState.Gameplay && mainMenuCanvas.IsActiveInScene;
        }
    }

    bool IsRecordingClip => gameplayRecorder is { IsRecording: true };

    public void UpdateUnscaled() => UpdateButtonStates(Game.unscaledDeltaTime);

    public void UpdateButtonStates(float dt)
    {
        foreach (var state in buttonTransforms)
            Animate(state, dt);
        UpdateEndGameButtons();
    }

    /// <summary>The pop-in scale that every overlay object shares.</summary>
    public Vector3 GetScaleForInAmount(float inAmount)
    {
        float width = scaleCurveX.Evaluate(inAmount);
        return new Vector3(width, scaleCurveY.Evaluate(inAmount), width);
    }

    protected override void FirstFrame()
    {
        timeTillFreeGiftText_cachedTimeSpanString.translation = Strings.SpecialDeliveryReadyIn;
        bottomButtonsInAmount = 1;
        ListenToAdverts();
        deliveryTruck.SettleUndeliveredReward();
        ShowChoice(default);
        holidayGiftButton.Owner.IsActive = false;
        missionEntranceButton.Owner.IsActive = false;
        if (Game.isTV)
            worldSelectButton.respondToKey = Key.None;

        foreach (var element in namedUIElements)
            Bind(element);
        UpdateButtonStates(SnappingStep);
    }

    void ClearFocusHistory() => endGameButtonsFocusser?.ClearHistoryBeforeNextEnable();

    static void Report(string eventName, string parameter, string value = "1") =>
        PelkoCurrentAnalytics.customEvent(eventName, parameter, value);
}

namespace Plodrakin.Progression;

// The tick and the payout.
public sealed partial class MissionDisplay
{
    const float PayAtTimeLeft = 0.3f;
    const float CoinDistanceFromCamera = 4.3f;
    const int LargestReward = 1_000_000;

    public Color completedColour;
    public float tickSize = 0.1f;

    /// <summary>
    /// The tick grows while the share of the time left falls from this to <see cref="tickTimeFull"/>.
    /// </summary>
    public float tickTimeStart = 0.65f;

    public float tickTimeFull = 0.55f;
    public float OnScreenCompleteTime = 1.5f;

    bool showCompleted;
    float tickScale;

    // Saved, because the mission ends a second before its coin flies, and the player may quit in between.
    static InventoryItem completedReward => Inventory.Instance.GetItem("missionRewardDue", 0);

    /// <summary>The point in front of the main camera that lies behind the tick on the screen.</summary>
    public Vector3 CoinSpawnPoint
    {
        get
        {
            var main = Camera.Main!;
            var onScreen = (UICamera.InstanceTransform?.Get<Camera>() ?? main).WorldToViewportPoint(questTick.Position);
            return main.Transform.Position + main.ViewportPointToRay(onScreen.XY).Direction * CoinDistanceFromCamera;
        }
    }

    public void TriggerCompleted(int reward)
    {
        counterContainer.IsActive = false;
        wrongWorld.Owner.IsActive = false;
        cooldownTime = OnScreenCompleteTime;
        completedReward.Value += reward;
        showCompleted = true;
        tickScale = 0;
    }

    protected override void FirstFrame()
    {
        completedReward.RepairAbove(LargestReward);
        if (completedReward > 0)
            Pay();
    }

    void MissionComplete()
    {
        ShowExtras(cancel: false, tick: true);
        CountDown();
        float timeLeft = cooldownTime / OnScreenCompleteTime;

        bool wasTicked = tickScale > 0;
        tickScale = Calc.MoveTowards(tickScale, Calc.InverseLerp(tickTimeStart, tickTimeFull, timeLeft), zoomSpeed);
        questTick.LocalScale = Game.Instance.mainButtons.GetScaleForInAmount(tickScale) * tickSize;
        if (tickScale > 0 && !wasTicked)
        {
            MainCamera.AddCameraShake(0.02f, 0, 0.4f);
            toastBody.color = completedColour;
            toastCompleteAudio.Play();
        }

        if (timeLeft <= PayAtTimeLeft && completedReward > 0)
            Pay();
        showCompleted = cooldownTime > 0 || completedReward > 0;
    }

    void Pay()
    {
        Game.Instance.AddCollectedCoinsMixed(
            completedReward.Value, CoinSpawnPoint, Quaternion.Identity, Coin.Destination.CoinCounter_MainMenu, 1,
            0.075f);
        PelkoCurrentAnalytics.customEvent("CoinGet", "Mission", completedReward.Value);
        completedReward.Value = 0;
    }
}

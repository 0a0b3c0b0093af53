/*
 * Offers a revive for a few seconds while a counter and a ring run down. showReviveMenu opens the
 * offer and fills in its texts, and FrameStep advances the countdown until it runs out, is skipped
 * or the offer is taken. The offer's active state is its only open flag, which the control reads
 * through IsOfferingRevive.
 */
namespace Plodrakin.Edition;

public sealed partial class PelkoActivityEndView
{
    // The countdown waits until the camera has come this far toward the panel.
    const float CameraArrived = 0.9f;
    const float TickVolume = 0.3f;

    public MeshButton watchAdForReviveButton = null!;

    /// <summary>Its parent holds the whole revive offer.</summary>
    public NumericCounter reviveMenuCounter = null!;

    public Image reviveMenuRadialCounter = null!;
    public FontRenderer reviveTitle = null!;
    public FontRenderer reviveContent = null!;
    /// <summary>
    /// Also the divisor for the ring, so it must stay above zero.
    /// </summary>
    public float totalReviveCountDownTime = 5f;

    float reviveMenuTimer;

    public bool IsOfferingRevive => ReviveOffer.IsActive;

    SceneObject ReviveOffer => reviveMenuCounter.Transform.Parent!.Owner;

    public void showReviveMenu(bool isMissionFail)
    {
        ReviveOffer.IsActive = true;
        reviveMenuTimer = totalReviveCountDownTime;
        reviveMenuCounter.desiredValue = Calc.CeilToInt(reviveMenuTimer);
        reviveMenuCounter.Reset();
        PelkoAdManager.GiveOfferLook(watchAdForReviveButton, GlobalReferences.Instance.PelkoUIButtonIconVIP);
        // Without a mission the offer still opens, but keeps the texts it had.
        if (Control.currentMissionInfo is null)
            return;

        (TranslationReference title, TranslationReference content) = (isMissionFail, Control.isShowDownTimer()) switch
        {
            (false, _) => (Strings.ActivityReviveTitle_Dead, Strings.ReviveTitle),
            (true, true) => (Strings.ActivityReviveTitle_Time, Strings.ActivityReviveContent_Time),
            (true, false) => (Strings.ActivityReviveTitle_Step, Strings.ActivityReviveContent_Step),
        };
        reviveTitle.SetActualText(title.Translation);
        // For a spent budget this call does more than supply the number: it also stores the
        // allowance in the control.
        reviveContent.SetActualText(isMissionFail ? content.Formated(Control.getMoreForRevive()) : content.Translation);
    }

    public void isShowWatchAdForRevive(bool isShow) => watchAdForReviveButton.Owner.IsActive = isShow;

    public void watchAdForRevive()
    {
        // Closing the offer also stops the countdown, since updateReviveMenuCounter returns while
        // it is inactive.
        ReviveOffer.IsActive = false;
        Control.watchAd();
        Control.RefreshMissionDisplay(true);
    }

    public void SkipReviveMenuPressed()
    {
        // A press before the camera has arrived is ignored. Otherwise the offer closes on the next
        // update, not here.
        if (Game.Instance.currentCameraLerpBetweenInGameAndMenu > CameraArrived)
            reviveMenuTimer = 0f;
    }

    public void updateReviveMenuCounter()
    {
        if (!PelkoActivityControl.IsBeingPlayed || !IsOfferingRevive)
            return;
        // Unscaled time keeps the countdown running when the game is slowed or paused.
        if (MainButtons.Instance.MenuArrival > CameraArrived)
            reviveMenuTimer -= Game.unscaledDeltaTime;

        int seconds = Calc.CeilToInt(reviveMenuTimer);
        // Ticks once for each whole second passed. From 5, a timer at 4.2 still rounds up to 5 and
        // is silent; at 3.9 it gives 4, which ticks. Zero is left out, so the offer closes while
        // the counter still reads 1.
        if (seconds > 0 && seconds < reviveMenuCounter.desiredValue)
        {
            reviveMenuCounter.desiredValue = seconds;
            Utils.PlayUI(GlobalReferences.Instance.reviveCountDownSound, TickVolume);
        }
        reviveMenuRadialCounter.FillAmount = Calc.Clamp01(reviveMenuTimer / totalReviveCountDownTime);
        ReviveOffer.IsActive = reviveMenuTimer > 0f;
    }

    protected override void FrameStep() => updateReviveMenuCounter();
}

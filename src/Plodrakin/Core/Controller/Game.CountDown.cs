namespace Plodrakin.Core;

public sealed partial class Game
{
    const float LongestCountDown = 5;

    /// <summary>Posed by hand from the time since the run began, so that it agrees with the starting signal.</summary>
    public AnimationPlayer? countdownAnimation;

    /// <summary>The game clock when play of the current run began; none until then.</summary>
    float? unscaledTimeOfReset;
    float countDownSampledAt;

    public float unscaledTimeSinceReset => MathF.Max(0, unscaledTime - unscaledTimeOfReset ?? 0);

    public bool ShouldShowCountDownTimerThisGame => IsTimedWorld
        || IsChallengeLoaded
        || (World.isActivityWorldType() && PelkoActivityControl.Instance.isShowDownTimer());

    void StartGameplayTiming()
    {
        if (unscaledTimeOfReset is not null || !IsInGameplay || !PelkoActivityControl.Instance.isStartGame())
            return;

        unscaledTimeOfReset = unscaledTime;
        countDownSampledAt = 0;
        if (ShouldShowCountDownTimerThisGame)
            countdownAnimation?.Owner.IsActive = true;
    }

    void HideCountDown() => countdownAnimation?.Owner.IsActive = false;

    void UpdateCountDownTimer()
    {
        if (countdownAnimation is not { Owner.IsActive: true })
            return;

        AnimationClip clip = countdownAnimation.Clip("CountDownTimer")!;
        float time = unscaledTimeSinceReset;
        if (time > LongestCountDown || time >= clip.Length || HasPlayerDied || IsPaused)
        {
            HideCountDown();
            return;
        }

        clip.Sample(countdownAnimation.Owner, time);
        clip.RaiseEvents(countdownAnimation.Owner, countDownSampledAt, time);
        countDownSampledAt = time;
    }
}

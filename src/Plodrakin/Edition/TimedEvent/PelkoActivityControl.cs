/*
 * Runs the rules of the event: the daily plays, the drawn mission, its budget, failure, revive and
 * reward. Initialize must come first, since it fills the mission list; restart then spends a play,
 * clears the state and draws a mission. During play cheackDied watches the budget, showReviveMenu
 * and watchAd can extend it, and Win pays out. The state lives in a single instance that the end
 * view and the other interface code also read and change.
 */
using ActionType = Plodrakin.Edition.PelkoChallengeMissionInfo.ActionType;

namespace Plodrakin.Edition;

/// <summary>
/// The timed event: a few plays a day of a walk within a budget of steps or seconds, for presents. It is switched off.
/// </summary>
public sealed partial class PelkoActivityControl
{
    // Places in the hub's two tuning lists.
    const int LeastTarget = 0;
    /// <summary>
    /// Inclusive: the draw adds 1 to it.
    /// </summary>
    const int GreatestTarget = 1;
    const int RevivedBudget = 2;
    const int BonusBase = 3;

    /// <summary>
    /// Null until the first restart has drawn a mission, so readers must allow for that.
    /// </summary>
    public PelkoChallengeMissionInfo? currentMissionInfo;
    public int stepsCount;
    public int presentCount;
    public int fixedFrameCount;

    /// <summary>The stand has been accepted.</summary>
    public bool hasActivated;

    /// <summary>The budget is used up.</summary>
    public bool playerDied;

    /// <summary>This play has had its revive offer.</summary>
    public bool hasRevived;

    public bool isWon;
    public bool isGameOver;

    /// <summary>The next clean step counts.</summary>
    public bool isCount;

    /// <summary>A revive offer is being served.</summary>
    public bool isWatching;

    public bool isShowedAdForDoubles;

    /// <summary>
    /// Two objects that are reused: each draw overwrites the targets of the chosen one.
    /// </summary>
    PelkoChallengeMissionInfo[] CurrentMissionInfos = [];
    /// <summary>
    /// Starts at -1, which matches no index, so the first draw is never rejected.
    /// </summary>
    int prevMissionIndex = -1;
    int reviveAddSteps;
    int reviveAddSec;
    /// <summary>
    /// Remembers why the revive was offered until watchAd needs it: true for a spent budget, false
    /// for another death.
    /// </summary>
    bool isMissionFailDead;

    public static PelkoActivityControl Instance => field ??= new PelkoActivityControl();

    /// <summary>The event is on and its world is loaded.</summary>
    public static bool IsBeingPlayed => World.isActivityWorldType() && Hub.isActiveActivity;

    static PelkoControl Hub => PelkoControl.Instance;

    bool IsTimed => currentMissionInfo?.action == ActionType.Time;

    public static void Report(string key, object value) =>
        PelkoCurrentAnalytics.customEvent(PelkoCurrentAnalytics.PelkoStats_EventWalk, key, value);

    public void Initialize()
    {
        CurrentMissionInfos = [new() { action = ActionType.Step }, new() { action = ActionType.Time }];
        // On a new day the count is set, not increased, so plays left from the day before do not
        // add up.
        if (PelkoUtils.isNewDay("ActivityYesr", "ActivityMonth", "ActivityDay"))
            Inventory.Instance.PelkoActivityPlayCounts.Value = Hub.activityPlayCount;
    }

    /// <summary>Spends a play and draws its target.</summary>
    public void restart()
    {
        // Outside the running event no play is spent and nothing is cleared.
        if (!IsBeingPlayed)
            return;
        // The revive allowances must go back to zero here, or the last play's extension would
        // enlarge the new target.
        stepsCount = presentCount = reviveAddSteps = reviveAddSec = 0;
        isGameOver = isShowedAdForDoubles = hasActivated = playerDied = hasRevived = isWon = false;
        // Lowers the stored count and takes the new value: spending the last play gives 0, which
        // leads to the report below if a video is available.
        int playsLeft = --Inventory.Instance.PelkoActivityPlayCounts.Value;
        PelkoAdManager.instance.isActivityDoublePresent = false;

        randomMission();
        PelkoNewWorldEntrance.ActiveInstance?.SetupTitle();
        RefreshMissionDisplay(false);
        pelkoActivityEndView?.reset();
        if (playsLeft <= 0 && PlodraAds.IsIncentivisedAvailable())
            Report("AdForPlayCount", "Show");
        Report("GameCount", "Click");
    }

    /// <summary>
    /// True in the other worlds as well, so that they do not wait for the stand.
    /// </summary>
    public bool isStartGame() => hasActivated || !World.isActivityWorldType();

    /// <summary>
    /// Looks at the loaded world and the mission, not at whether the event is on, unlike
    /// isCurrentActionTypeTime.
    /// </summary>
    public bool isShowDownTimer() => World.isActivityWorldType() && IsTimed;

    public bool isCurrentActionTypeTime() => IsBeingPlayed && IsTimed;

    /// <summary>The time budget in tenths of a second.</summary>
    public int getCurrentSecTarget() => (currentMissionInfo?.secTarget + reviveAddSec) * 10 ?? 0;

    /// <summary>The steps left.</summary>
    public int getCurrentStepCount() => currentMissionInfo?.stepsTarget + reviveAddSteps - stepsCount ?? 0;

    /// <summary>This play's presents, with the bonus after a win.</summary>
    public int getCurrentPresentCounts()
    {
        if (!isWon || currentMissionInfo is null)
            return presentCount;
        // With a bonus base of 100, a win in 30 steps adds 70. A timed win subtracts the whole
        // budget in seconds, including a revive's addition, and not the time actually used; the
        // division by 10 undoes the tenths.
        return presentCount + (IsTimed
            ? Hub.activityBaseSec[BonusBase] - getCurrentSecTarget() / 10
            : Hub.activityBaseStep[BonusBase] - stepsCount);
    }

    public void fixedFrameCountUpdate()
    {
        // Frames count only during actual play. The comparisons with true let a missing countdown
        // or walker pass as not blocking.
        if (IsBeingPlayed && hasActivated && !playerDied && !isActivedReviveMenu() && Game.Instance.IsInGameplay
            && Game.Instance.countdownAnimation?.Owner.IsActive != true && BiPed.Instance?.isReversingDeath != true)
        {
            fixedFrameCount++;
        }
    }

    /// <summary>Marks the play as failed when its budget is used up.</summary>
    public void cheackDied()
    {
        // The check on playerDied makes the failure stick and keeps it to one report.
        if (!Hub.isActiveActivity || !hasActivated || playerDied || currentMissionInfo is null)
            return;
        // A timed play is judged by the score, a step play by the steps left. Without a Score the
        // comparison with null is false, so the play goes on.
        playerDied = (IsTimed ? Score.Instance?.score : getCurrentStepCount()) <= 0;
        if (playerDied)
            Report("FailedCount", currentMissionInfo.action);
    }

    /// <summary>The walker is back at the start line.</summary>
    public void Win(BiPed walker, Foot front)
    {
        Utils.PlayUI(GlobalReferences.Instance.PelkoActivityVictorySound, 1f);
        // Must be set before the presents are counted, because getCurrentPresentCounts adds the
        // bonus only when isWon is true.
        isGameOver = isWon = true;
        walker.FallOver(BiPed.DeathType.ReachedCheckpoint, front);
        int presents = getCurrentPresentCounts();
        Inventory.Instance.PelkoActivityPresentCounts.Value += presents;
        Report("PresentCount", presents);
        Report(IsTimed ? "FinishedCountTime" : "FinishedCountStep", hasRevived ? "Revived" : "NoRevive");
    }

    public void showReviveMenu(bool isMissionFail)
    {
        if (!IsBeingPlayed)
            return;
        isMissionFailDead = isMissionFail;
        RefreshMissionDisplay(false);
        // The mission display is already hidden by now, even if no offer follows.
        if (hasRevived || !PlodraAds.IsIncentivisedAvailable() || pelkoActivityEndView is not { } view)
            return;
        view.showReviveMenu(isMissionFail);
        // Set when the offer is shown, not when it is taken, so a skipped offer is not made again
        // in this play.
        hasRevived = true;
        Report(!isMissionFail ? "AdForRevive" : IsTimed ? "AdForMoreTime" : "AdForMoreSteps", "Show");
    }

    /// <summary>A revive offer is open or being served.</summary>
    public bool isActivedReviveMenu() => isWatching || pelkoActivityEndView?.IsOfferingRevive == true;

    /// <summary>Adds a revive's allowance to the budget, and answers it.</summary>
    public int getMoreForRevive()
    {
        if (currentMissionInfo is not { } target)
            return 0;
        // Assigns the difference instead of adding it, so repeated calls give the same result.
        // With a target of 30 steps and a revived budget of 50 it is 20, for a total of 50. The
        // timed branch adds one more second: 30 and 50 give 21, for a total of 51.
        return IsTimed
            ? reviveAddSec = Hub.activityBaseSec[RevivedBudget] - target.secTarget + 1
            : reviveAddSteps = Hub.activityBaseStep[RevivedBudget] - target.stepsTarget;
    }

    public void watchAd()
    {
        // Only a spent budget needs extending; after another death the walker goes on with what is
        // left.
        if (isMissionFailDead)
            getMoreForRevive();
        // Keeps isActivedReviveMenu true after the offer has closed, so fixedFrameCount stands
        // still meanwhile.
        isWatching = true;
        PelkoAdManager.instance.showVideo(PelkoAdManager.ADPOSITION_ACTIVITY_REVIVE);
    }

    public string getCurrentMissionInfoStartStr() => currentMissionInfo switch
    {
        null => "",
        { action: ActionType.Time } => Strings.ActivityStartStr_Time.Formated(currentMissionInfo.secTarget),
        _ => Strings.ActivityStartStr_Step.Formated(currentMissionInfo.stepsTarget),
    };

    public string getCurrentMissionInfoStartStrRewards() =>
        currentMissionInfo is null ? "" : Strings.ActivityStartStr_Reward.Formated(currentMissionInfo.rewards);

    public string getCurrentMissionInfoprocessStr() =>
        currentMissionInfo is null || IsTimed ? "" : Strings.ActivityProcessStr_Step.Formated(getCurrentStepCount());

    void randomMission()
    {
        int index;
        do
        {
            // The upper bound is exclusive, so the draw is 0 or 1. As a repeat is rejected, plays
            // alternate between steps and time after the first draw.
            index = Dice.Range(0, 2);
            Log.Info($"PelkoChallengeMissionControl randomMission currentMissionIndex : {index}");
        }
        while (index == prevMissionIndex);
        prevMissionIndex = index;
        // Guards against the empty list that exists before Initialize; the mission then stays as
        // it was.
        if (index < CurrentMissionInfos.Length)
            setCurrentMissionInfo(CurrentMissionInfos[index]);
    }

    void setCurrentMissionInfo(PelkoChallengeMissionInfo target)
    {
        (int[] seconds, int[] steps) = (Hub.activityBaseSec, Hub.activityBaseStep);
        // Comes before the rewards are worked out, because IsTimed reads currentMissionInfo.
        currentMissionInfo = target;
        // Both targets are drawn whatever the action, though the mission uses just one.
        target.secTarget = Dice.Range(seconds[LeastTarget], seconds[GreatestTarget] + 1);
        target.stepsTarget = Dice.Range(steps[LeastTarget], steps[GreatestTarget] + 1);
        // The bonus promised at the start. For steps it supposes that the whole target is used, so
        // a win in fewer steps earns more.
        target.rewards = IsTimed ? seconds[BonusBase] - target.secTarget : steps[BonusBase] - target.stepsTarget;
    }
}

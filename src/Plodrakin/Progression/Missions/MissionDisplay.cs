/*
 * Shows the active mission as a toast whose size follows a countdown. AfterFrame picks one of
 * three states: Track for an active mission, MissionComplete while a finished one has its tick or
 * reward pending, otherwise MissionEmpty. That state sets cooldownTime, DesiredScale turns it into
 * a size, and currScale moves toward that size by zoomSpeed. Track prepares the texts, then runs
 * the dead, paused or in-game step.
 */
namespace Plodrakin.Progression;

/// <summary>The mission toast: reminds the player of the active mission now and then, and pays its reward.</summary>
public sealed partial class MissionDisplay : Component
{
    public FontRendererExtended toastBody = null!;
    public NumericCounter counter = null!;

    /// <summary>The words around the counter, which takes the place of "{0}".</summary>
    public TranslationReference counterTranslation = TranslationReference.Empty;

    public FontRenderer preCounter = null!;
    public FontRenderer postCounter = null!;
    public SceneObject counterContainer = null!;
    public FontRenderer wrongWorld = null!;
    public Transform questTick = null!;
    public MeshButton cancelQuest = null!;
    public AudioSource toastNormalAudio = null!;
    public AudioSource toastCompleteAudio = null!;
    /// <summary>
    /// Progress brings a reminder only if this many seconds have passed since the last one; without
    /// progress, maxSecToWaitForToast applies. RemindIfDue checks both once per run, not
    /// continuously.
    /// </summary>
    public float minSecToWaitForProgress = 20;
    public float maxSecToWaitForToast = 120;
    public float onScreenTime = 2.75f;

    /// <summary>The change of scale per frame.</summary>
    public float zoomSpeed = 1f / 15;

    /// <summary>
    /// Kept because completion paints the body in completedColour; StartTracking puts this one
    /// back.
    /// </summary>
    Color toastColour;

    // The time left on screen.
    float cooldownTime;
    float currScale;
    bool trackingMission;
    bool shownAfterStep;
    bool reShowDisplay;
    int lastUpdateIndex = -1;
    int lastUpdateCheckPointIndex = -1;
    DateTime lastShownToast;
    DateTime lastShownProgress;
    string? counterText;

    public bool IsOnScreen => currScale > 0;

    public void CancelQuest() => Mission.CancelActiveMission();

    protected override void StartUp() => toastColour = toastBody.color;

    protected override void AfterFrame()
    {
        // While this holds, the toast is hidden and its state stands still: neither cooldownTime
        // nor currScale moves.
        if (World.isActivityWorldType(WorldType.AllWorlds))
        {
            Transform.LocalScale = Vector3.Zero;
            return;
        }

        if (Mission.ActiveMission is { } mission)
            Track(mission);
        else if (showCompleted)
            MissionComplete();
        else
            MissionEmpty();

        currScale = Calc.MoveTowards(currScale, DesiredScale(), zoomSpeed);
        Transform.LocalScale = currScale > 0 ? Game.Instance.mainButtons.GetScaleForInAmount(currScale) : Vector3.Zero;
    }

    /// <summary>
    /// Maps the countdown to a size. With onScreenTime at 2.75, the toast grows between 2.475 and
    /// 2.2 seconds left and shrinks over the last 0.55. A completed mission starts at 1.5, a share
    /// of about 0.55, so it asks for full size at once.
    /// </summary>
    float DesiredScale()
    {
        var game = Game.Instance;
        if (game.inGameMenuState != InGameMenuState.None
            || game.menuState is not (MenuState.Gameplay or MenuState.Paused))
            return 0;

        float timeLeft = cooldownTime / onScreenTime;
        return timeLeft > 0.2f ? Calc.InverseLerp(0.9f, 0.8f, timeLeft) : Calc.InverseLerp(0, 0.2f, timeLeft);
    }

    void Track(MissionController mission)
    {
        bool countsHere = mission.IsWorldMatch && !mission.IsWorldExcluded;
        counter.desiredValue = mission.Remaining;
        counterContainer.IsActive = countsHere && mission.ShowProgress;
        wrongWorld.Owner.IsActive = !countsHere;

        // A changed translation also restarts tracking, because the counter's labels are laid out
        // nowhere else. This comes before the index check below because it resets lastUpdateIndex.
        if (!trackingMission || counterText != counterTranslation.Translation)
            StartTracking(mission);
        if (lastUpdateIndex != Mission.LastMissionUpdateIndex)
            toastBody.SetDirty = true;

        if (Game.Instance.HasPlayerDied)
            MissionDead();
        else if (Game.Instance.IsPaused)
            MissionPaused();
        else if (Game.Instance.IsInGameplay)
            MissionInGame();
        lastUpdateIndex = Mission.LastMissionUpdateIndex;
    }

    void StartTracking(MissionController mission)
    {
        toastBody.translationKey = mission.mission?.startStr;
        toastBody.formatProvider = Mission.FormatProvider;
        toastBody.objectToInsert = mission;
        toastBody.color = toastColour;
        counter.Reset();
        LayOutCounterText();

        trackingMission = true;
        shownAfterStep = false;
        lastUpdateIndex = lastUpdateCheckPointIndex = -1;
        // Dates this old make both waits count as over, so the first RemindIfDue records this
        // showing as the latest.
        lastShownToast = lastShownProgress = DateTime.MinValue;
        cooldownTime = onScreenTime;
    }

    void LayOutCounterText()
    {
        // "Only {0} left" splits into "Only ", "0" and " left". With the number first or last, one
        // label stays empty; "{0}" alone leaves both empty.
        counterText = counterTranslation.Translation;
        (string before, string after) = counterText.Split(['{', '}'], StringSplitOptions.RemoveEmptyEntries) switch
        {
            [var first, _, var last] => (first, last),
            ["0", var last, ..] => ("", last),
            [not "0" and var first, ..] => (first, ""),
            _ => ("", ""),
        };
        Show(preCounter, before);
        Show(postCounter, after);

        static void Show(FontRenderer label, string text)
        {
            label.SetActualText(text);
            label.Owner.IsActive = text.Length > 0;
        }
    }

    void MissionInGame()
    {
        ShowExtras(cancel: false, tick: false);
        // Settled on the first in-game frame, until MissionDead or StartTracking reopens it. A
        // loaded challenge uses up the turn without a toast.
        if (!shownAfterStep && !Game.Instance.IsChallengeLoaded)
            RemindIfDue();
        shownAfterStep = true;
        CountDown();
    }

    void RemindIfDue()
    {
        var now = Clock.DeviceNow;
        bool hasProgressed = lastUpdateCheckPointIndex != Mission.LastMissionUpdateIndex
            && (now - lastShownProgress).TotalSeconds > minSecToWaitForProgress;
        if (hasProgressed || reShowDisplay)
        {
            reShowDisplay = false;
            lastShownProgress = now;
            lastUpdateCheckPointIndex = Mission.LastMissionUpdateIndex;
        }
        else if ((now - lastShownToast).TotalSeconds <= maxSecToWaitForToast)
        {
            return;
        }

        lastShownToast = now;
        // A toast still counting down is neither restarted nor sounded again, though its times
        // were renewed above.
        if (cooldownTime <= 0)
        {
            cooldownTime = onScreenTime;
            toastNormalAudio.Play();
        }
    }

    void MissionPaused()
    {
        ShowExtras(cancel: true, tick: false);
        // A share of 0.8 is where DesiredScale reaches 1, so the toast stays at full size while
        // paused and has 2.2 seconds left on resuming.
        cooldownTime = 0.8f * onScreenTime;
    }

    void MissionDead()
    {
        ShowExtras(cancel: false, tick: false);

        // A toast that a fall cut short gets one more showing.
        if (cooldownTime > 0)
            reShowDisplay = !reShowDisplay && cooldownTime > onScreenTime / 2;
        // Zero also keeps the test above from running on the next dead frame, where it would turn
        // reShowDisplay back to false.
        cooldownTime = 0;
        shownAfterStep = false;
    }

    void MissionEmpty()
    {
        trackingMission = showCompleted = false;
        lastUpdateIndex = -1;
        cooldownTime = currScale = 0;
    }

    void ShowExtras(bool cancel, bool tick)
    {
        cancelQuest.Owner.IsActive = cancel;
        questTick.Owner.IsActive = tick;
    }

    // By frames, not by game time, so that the toast runs its course while time is slowed or stopped.
    void CountDown() => cooldownTime = MathF.Max(0, cooldownTime - Time.FixedDelta);
}

namespace Plodrakin.Testing;

/// <summary>
/// Plays the game as a careful person would: it looks at the street, and only presses and releases Space.
/// </summary>
public sealed class WalkingBot(Action playFrame, int seed = 1)
{
    const float LongestWait = 12;
    const float LongestStep = 5;

    // Geysers on different timetables can take this many seconds to leave a way through.
    const float Patience = 60;

    readonly Random random = new(seed);

    public WalkingBot(GameDriver driver, int seed = 1)
        : this(() => driver.Step(), seed)
    {
    }

    /// <summary>The standard deviation, in seconds, of the error in each release. A person's is about 0.05.</summary>
    public float ReleaseError { get; init; }

    /// <summary>Seconds between a landing and the next press. A brisk person takes about 0.2.</summary>
    public float Hesitation { get; init; }

    /// <summary>Runs after every frame that the bot plays.</summary>
    public Action? AfterEachFrame { get; set; }

    /// <summary>The key or mouse button that it steps with.</summary>
    public Key StepKey { get; init; } = Key.Space;

    /// <summary>The steps that the walker has survived.</summary>
    public int Steps { get; private set; }

    public static BiPed Walker => BiPed.Instance ?? throw new InvalidOperationException("There is no walker.");

    public static bool IsAlive => BiPed.Instance is { hasFallenOver: false };

    /// <summary>The foot that the next press lifts.</summary>
    public static Foot RearFoot => (Walker.hasLiftedCurrentFoot ? Walker.nextFoot : Walker.currentFoot)!;

    /// <summary>Whether a press would count.</summary>
    public static bool CanStep =>
        BiPed.Instance is { IsBuilt: true, isFootInTheAir: false, flipDirectioning: false, head.jointIsConnected: true }
        && Game.Instance is { IsInGameplay: true } game
        && game.unscaledTimeSinceReset > (game.ShouldShowCountDownTimerThisGame ? 1.6f : 0.25f)
        && !Game.BlockInput;

    /// <summary>Takes so many steps. False as soon as the walker falls.</summary>
    public bool Walk(int steps)
    {
        int goal = Steps + steps;
        return WalkUntil(() => Steps >= goal);
    }

    /// <summary>
    /// Walks until this many metres from the world's start are credited. False as soon as the walker falls.
    /// </summary>
    public bool WalkTo(int distance) => WalkUntil(() => Walker.CurrentDistanceReached >= distance);

    /// <summary>Asks between steps. False as soon as the walker falls.</summary>
    public bool WalkUntil(Func<bool> isDone)
    {
        while (!isDone())
        {
            if (!TakeStep())
                return false;
        }
        return true;
    }

    /// <summary>One step to the safest foothold, once cars and geysers allow it. False if the walker falls.</summary>
    public bool TakeStep()
    {
        WaitUntilReady();
        PlayUntil(() => false, Hesitation);
        if (!IsAlive)
            return false;
        float aim = Footholds.Best(RearFoot);
        PlayUntil(() => Lookout.IsClear(Walker, aim), Patience);
        return StepTo(aim);
    }

    /// <summary>One step that aims the middle of the sole at a depth, safe or not. False if the walker falls.</summary>
    public bool StepTo(float depth)
    {
        WaitUntilReady();
        float error = ReleaseError * NormalSample();
        float releaseAt = float.MaxValue;
        bool hasPassedAim = false;
        return StepHolding(() =>
        {
            if (!hasPassedAim && Walker.currentFoot is { isAttachedToGround: false } foot
                && foot.currentVelocity.Z * Footholds.Heading > 0)
            {
                float toGo = (depth - Foot.CalculateLanding(foot).solePos.Z) / (foot.currentVelocity.Z * Time.Scale);
                hasPassedAim = toGo <= 0 || foot.needsToTouchGround;
                releaseAt = Time.UnscaledNow + (hasPassedAim ? MathF.Min(toGo, 0) : toGo) + error;
            }
            return Time.UnscaledNow + Time.FixedDelta / 2 >= releaseAt;
        });
    }

    /// <summary>One step with the eyes shut: holds for so many seconds. False if the walker falls.</summary>
    public bool StepBlind(float seconds)
    {
        WaitUntilReady();
        float releaseAt = Time.UnscaledNow + seconds - Time.FixedDelta / 2;
        return StepHolding(() => Time.UnscaledNow >= releaseAt);
    }

    /// <summary>Walks on to the next plain crack and treads on it. Returns in the frame of the fall.</summary>
    public void FallOnACrack()
    {
        WaitUntilReady();
        while (IsAlive)
            _ = Footholds.CrackInReach(RearFoot) is { } crack ? StepTo(crack.centerOfCrackHole.Z) : TakeStep();
    }

    /// <summary>Holds the button until the walker does the splits. Returns in the frame of the fall.</summary>
    public void FallByOverstretching()
    {
        WaitUntilReady();
        StepHolding(() => false);
    }

    /// <summary>Waits until a press would count, or the walker has fallen.</summary>
    public void WaitUntilReady()
    {
        if (!PlayUntil(() => CanStep, LongestWait))
            throw new TimeoutException($"The walker cannot step; the menu state is {Game.Instance.menuState}.");
    }

    bool StepHolding(Func<bool> shouldRelease)
    {
        Input.FeedKey(StepKey, isDown: true);
        PlayUntil(shouldRelease, LongestStep);
        Input.FeedKey(StepKey, isDown: false);
        if (IsAlive)
        {
            PlayFrame();
            PlayUntil(() => !Walker.isFootInTheAir && Walker.hasGivenUpLiftingCurrentFoot, LongestStep);
        }
        Steps += IsAlive ? 1 : 0;
        return IsAlive;
    }

    /// <summary>A fall ends the wait too. False if the time ran out.</summary>
    bool PlayUntil(Func<bool> isDone, float seconds)
    {
        for (float deadline = Time.UnscaledNow + seconds; Time.UnscaledNow < deadline; PlayFrame())
        {
            if (BiPed.Instance is { hasFallenOver: true } || isDone())
                return true;
        }
        return false;
    }

    void PlayFrame()
    {
        playFrame();
        AfterEachFrame?.Invoke();
    }

    float NormalSample() =>
        MathF.Sqrt(-2 * MathF.Log(1 - random.NextSingle())) * MathF.Cos(MathF.Tau * random.NextSingle());
}

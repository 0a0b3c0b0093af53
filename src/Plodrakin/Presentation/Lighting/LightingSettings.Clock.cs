namespace Plodrakin.Presentation;

// The day and the weather run from the first time the game was played, in whole ticks so that months stay exact.
public sealed partial class LightingSettings
{
    const int FastForwardSpeed = 10;
    const long StoppedWeatherPeriod = 100000;
    const float DeathZoomFadeIn = 0.2f;
    const float DeathZoomFadeOut = 0.1f;

    public float minutesPerDay = 2;
    public float minutesPerWeatherChange = 1.5f;

    /// <summary>Walking this far also passes one weather period; 0 or less turns that off.</summary>
    public float metersPerWeatherChange = 100;

    /// <summary>The share of a period over which one weather turns into the next.</summary>
    public float weatherChangeLength = 0.1f;

    /// <summary>
    /// From the share of the day to a place among a weather's slots; see <see cref="Weather.GetState"/>.
    /// </summary>
    public Curve timeOfDayCycle = Curve.Constant(0);

    /// <summary>From the share of the day to the sun's tilt along the street, in degrees from overhead.</summary>
    public Curve sunDirectionCycle = Curve.Constant(0);

    public Curve shadowStrengthCycle = Curve.Constant(1);

    /// <summary>The sun's fixed tilt across the street, in degrees.</summary>
    public float lightZRotation = 20;

    public LightingState.ScreenEffects screenEffectDuringZoomIn;

    /// <summary>0 until the clock has started.</summary>
    public long currentWeatherTicks;

    public long maxWeatherDistanceTicks;

    /// <summary>The look of the hour and the weather, before any screen has its say.</summary>
    public LightingState desiredGameplayState
    {
        get
        {
            LightingState look = LookOfTheHour();
            look.screenEffects =
                LightingState.ScreenEffects.Lerp(look.screenEffects, screenEffectDuringZoomIn, DeathZoom());
            float brightness = 1 - 0.5f * darkenWorldAmount;
            look.globalColoring *= brightness;
            look.backgroundBottomGradient *= brightness;
            look.backgroundTopGradient *= brightness;
            return look;
        }
    }

    void AdvanceClock()
    {
        if (currentWeatherTicks == 0)
            currentWeatherTicks = Math.Max(0, Inventory.Instance.StartedPlayingAtTime.TimeSince.Ticks);
        currentWeatherTicks += Ticks(Time.Delta * (Input.IsHeld(Key.W) ? FastForwardSpeed : 1));
    }

    LightingState LookOfTheHour()
    {
        long day = Ticks(minutesPerDay * 60.0);
        float hour = day > 0 ? (float)(currentWeatherTicks % day) / day : 0;
        float slot = timeOfDayCycle.Evaluate(hour);
        float shadows = shadowStrengthCycle.Evaluate(hour);
        Vector3 sun = Quaternion.Euler(sunDirectionCycle.Evaluate(hour), 0, lightZRotation) * Vector3.Down;

        (long period, float progress) = WeatherClock();
        return LightingState.Lerp(
            GetWeather((int)period).GetState(slot, sun, shadows),
            GetWeather((int)(period + 1)).GetState(slot, sun, shadows),
            Calc.InverseLerp(0, weatherChangeLength, progress));
    }

    (long Period, float Progress) WeatherClock()
    {
        long length = Ticks(minutesPerWeatherChange * 60.0);
        long clock = length > 0 ? currentWeatherTicks : 0;
        if (length <= 0)
            length = StoppedWeatherPeriod;
        if (metersPerWeatherChange > 0)
            clock += TicksWalked((long)(length / (double)metersPerWeatherChange));
        return (clock / length, (float)(clock % length) / length);
    }

    // Walking back never turns the weather back, and the camera's wandering after a fall does not count.
    long TicksWalked(long ticksPerMetre)
    {
        float z = MainCamera.InstancePos.Z;
        long walked =
            (long)(Calc.Repeat(z, 1) * ticksPerMetre) + ticksPerMetre * Game.Instance.GetDistanceForWorldPosition(z);
        if (!Game.Instance.HasPlayerDied)
            maxWeatherDistanceTicks = Math.Max(maxWeatherDistanceTicks, walked);
        return maxWeatherDistanceTicks;
    }

    static float DeathZoom()
    {
        if (!Game.Instance.HasPlayerDied || BiPed.Instance is not { unscaledTimeSinceDeath: float since })
            return 0;

        float end = Game.Instance.deathCamera.zoomOutAtTime;
        return Calc.InverseLerp(0, DeathZoomFadeIn, since) * Calc.InverseLerp(end, end - DeathZoomFadeOut, since);
    }

    static long Ticks(double seconds) =>
        (long)Math.Round(seconds * 1000, MidpointRounding.AwayFromZero) * TimeSpan.TicksPerMillisecond;
}

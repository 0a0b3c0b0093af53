/*
 * Holds the timing of the day and the weather, read from a JSON table and checked on reading;
 * WalkerScene copies it into LightingSettings and takes the shadow distance from it.
 */
namespace Plodrakin.Content;

/// <summary>The table of the day and the weather. <see cref="LightingSettings"/> says what each value means.</summary>
sealed record LightingClock(
    [Limits(0.1, 100000)] float minutesPerDay,
    [Limits(0.01, 100000)] float minutesPerWeatherChange,
    [Limits(1, 1000000)] float metersPerWeatherChange,
    [Limits(0, 1)] float weatherChangeLength,
    Curve timeOfDayCycle,
    Curve sunDirectionCycle,
    Curve shadowStrengthCycle,
    [Limits(-360, 360)] float lightZRotation,
    [Limits(1, 10000)] float shadowDistance)
{
    const string Table = "lighting/clock.json";

    public static LightingClock Read()
    {
        // A null clock fails the pattern below as well, so the caller gets either a clock whose
        // three periods are above 0 or an exception.
        var clock = Tables.Read<LightingClock>(Table);
        ContentException.ThrowUnless(
            clock is { minutesPerDay: > 0, minutesPerWeatherChange: > 0, metersPerWeatherChange: > 0 },
            $"{Table}: minutesPerDay, minutesPerWeatherChange and metersPerWeatherChange must be above 0.");
        return clock;
    }
}

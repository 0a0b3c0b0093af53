namespace Plodrakin.Content;

/// <summary>The table of the day and the weather. <see cref="LightingSettings"/> says what each value means.</summary>
sealed record LightingClock(
    float minutesPerDay, float minutesPerWeatherChange, float metersPerWeatherChange, float weatherChangeLength,
    Curve timeOfDayCycle, Curve sunDirectionCycle, Curve shadowStrengthCycle, float lightZRotation,
    float shadowDistance)
{
    const string Table = "lighting/clock.json";

    public static LightingClock Read()
    {
        var clock = Tables.Read<LightingClock>(Table);
        ContentException.ThrowUnless(
            clock is { minutesPerDay: > 0, minutesPerWeatherChange: > 0, metersPerWeatherChange: > 0 },
            $"{Table}: minutesPerDay, minutesPerWeatherChange and metersPerWeatherChange must be above 0.");
        return clock;
    }
}

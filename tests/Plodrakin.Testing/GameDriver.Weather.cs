namespace Plodrakin.Testing;

public sealed partial class GameDriver
{
    /// <summary>
    /// Winds the clock on to the next day that has one of the world's weathers at an hour, and lets it set in.
    /// </summary>
    /// <param name="hour">The share of the day, from 0 to 1.</param>
    /// <param name="weather">An index into the world's weathers.</param>
    public void WaitFor(float hour, int weather = 0)
    {
        const int MostDays = 1000;
        LightingSettings lighting = LightingSettings.Instance!;
        long day = TimeSpan.FromMinutes(lighting.minutesPerDay).Ticks;
        long period = TimeSpan.FromMinutes(lighting.minutesPerWeatherChange).Ticks;
        lighting.currentWeatherTicks = Enumerable.Range((int)(lighting.currentWeatherTicks / day) + 1, MostDays)
            .Select(days => days * day + (long)(hour * day))
            .First(ticks => Enumerable.Range((int)((ticks + lighting.maxWeatherDistanceTicks) / period), 3)
                .All(index => lighting.GetWeather(index) == World.Instance.weathers[weather]));
        StepSeconds(2);
    }
}

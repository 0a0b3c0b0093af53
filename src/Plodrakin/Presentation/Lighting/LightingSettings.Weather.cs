namespace Plodrakin.Presentation;

public sealed partial class LightingSettings
{
    // A new player's first periods all have the world's first weather.
    const int LastFairPeriod = 5;
    const int LotsPerChance = 2000;

    static readonly Weather NoWeather = new();

    /// <summary>A hash that is the same on every device, so that all see the same weather at the same clock.</summary>
    public static int IntegerNoise(int n)
    {
        n ^= n >> 13;
        return unchecked(n * (n * n * 60493 + 19990303) + 1376312589) & int.MaxValue;
    }

    public static Weather PickWeather(Weather[] table, int weatherIndex)
    {
        int lots = 0;
        foreach (Weather weather in table)
            lots += weather.chance * LotsPerChance;
        if (weatherIndex > LastFairPeriod && lots > 0)
        {
            int lot = IntegerNoise(weatherIndex) % lots;
            foreach (Weather weather in table)
            {
                lot -= weather.chance * LotsPerChance;
                if (lot < 0)
                    return weather;
            }
        }

        return table.Length > 0 ? table[0] : NoWeather;
    }

    public Weather GetWeather(int weatherIndex) => PickWeather(World.Instance.weathers, weatherIndex);

    /// <summary>One entry of a world's weather table: how it looks through the day.</summary>
    public sealed class Weather
    {
        const int SlotsPerDay = 4;

        /// <summary>Its weight among the world's weathers.</summary>
        [Limits(0, 1000)]
        public int chance = 10;

        public LightingStateFile? midday;
        public LightingStateFile? afternoon;
        public LightingStateFile? night;

        /// <param name="t">0 is midday, 1 afternoon, 2 night, and 3 to 4 midday again.</param>
        /// <param name="defaultDirection">The sun's direction, for looks that have none of their own.</param>
        /// <param name="applyShadowStrength">Scales the shadows of those looks.</param>
        public LightingState GetState(float t, Vector3 defaultDirection, float applyShadowStrength)
        {
            int slot = Calc.FloorToInt(t);
            return LightingState.Lerp(
                GetStateForIndex(slot, defaultDirection, applyShadowStrength),
                GetStateForIndex(slot + 1, defaultDirection, applyShadowStrength),
                t - slot);
        }

        public LightingState GetStateForIndex(int index, Vector3 defaultDirection, float applyShadowStrength)
        {
            LightingStateFile? file = Utils.Mod(index, SlotsPerDay) switch
            {
                1 => afternoon,
                2 => night,
                _ => midday,
            };
            if (file is null)
                return default;

            LightingState look = file.settings;
            if (look.direction == Vector3.Zero)
            {
                look.direction = defaultDirection;
                look.shadowStrength *= applyShadowStrength;
            }

            return look;
        }
    }
}

namespace Plodrakin.Tour;

/// <summary>The City at each hour and in each weather, and with shadows switched on.</summary>
sealed class WeatherChapter : Chapter
{
    protected override void Play()
    {
        StartInGame();
        Show("day", hour: 0.1f);
        Show("dusk", hour: 0.57f);
        Show("night", hour: 0.8f);
        Show("rain", hour: 0.2f, isRaining: true);
        Show("rainy-night", hour: 0.8f, isRaining: true);

        Inventory.Instance.DisableShadows.Bool = false;
        Show("shadows", hour: 0.1f);
    }

    void Show(string name, float hour, bool isRaining = false)
    {
        Driver.WaitFor(hour, weather: isRaining ? 1 : 0);
        Shoot(name);
    }
}

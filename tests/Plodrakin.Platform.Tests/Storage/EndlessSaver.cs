namespace Plodrakin.Platform.Tests;

/// <summary>
/// A process that counts into the store until it is killed. Its save is large, so that a write takes a while.
/// </summary>
static class EndlessSaver
{
    public static readonly string Ballast = new('x', 8_000_000);

    static void Main(string[] arguments)
    {
        var store = new SettingsStore(arguments[0]);
        store.SetString("Ballast", Ballast);
        while (true)
        {
            store.SetInt("Count", store.GetInt("Count") + 1);
            Thread.Sleep(1);
        }
    }
}

namespace Plodrakin.Content;

/// <summary>Achievements, missions, the worlds' miniatures and what stands beside the street for them.</summary>
public static class ProgressionContent
{
    public static void Register()
    {
        Assets.Register("Achievements", () => Tables.Read<Achievements>("achievements.json"));
        MissionsContent.Register();
        Miniatures.Register();
        Decks.Register();
        UnlockDisplays.Register();
    }
}

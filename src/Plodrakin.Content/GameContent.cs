namespace Plodrakin.Content;

/// <summary>Puts everything authored at its load path. Nothing is built until it is asked for.</summary>
public static class GameContent
{
    public const int LaunchSceneIndex = 0;
    public const int WalkerSceneIndex = 1;

    public static void Register()
    {
        // The launch screen needs these in its first frame, where a fault would only be logged.
        _ = Services.Settings;

        Sounds.Register();
        TranslationsContent.Register();
        Looks.Register();
        Traffic.Register();
        CoreContent.Register();
        EditionContent.Register();
        StreetContent.Register();
        BadgeContent.Register();
        ProgressionContent.Register();
        CharacterContent.Register();

        Scene.Register("Launch", LaunchScene.Build);
        Scene.Register("Walker", WalkerScene.Build);
    }
}

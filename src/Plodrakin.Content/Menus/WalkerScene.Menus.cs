namespace Plodrakin.Content;

public sealed partial class WalkerScene
{
    /// <summary>The menus' objects that other code finds by path.</summary>
    static readonly string[] MenuPaths =
    [
        "BlockerCanvas/SafeArea",
        "GameScene/MainMenu/Canvas/SafeAreaSizer/ReviveMenu/Buttons/PayCoins",
        "GameScene/MainMenu/Canvas/SafeAreaSizer/ReviveMenu/VideoExplanation",
        "GameScene/MainMenu/Canvas/SafeAreaSizer/SpecialButtons/WatchAd/Text",
        "GameScene/WorldStuff/SettingsTruck/Truck/Canvas/SettingsCanvas/SFXToggle",
        "GameScene/WorldStuff/SettingsTruck/Truck/Canvas/SettingsCanvas/MusicToggle",
        "GameScene/WorldStuff/SettingsTruck/Truck/Canvas/SettingsCanvas/ShadowToggle",
    ];

    partial void BuildMenus()
    {
        game.mainButtons = gameScene.Child("MainMenu").Add(new MainButtons
        {
            scaleCurveX = Curve.Smooth((0, 0), (0.35f, 1.1f), (0.65f, 0.97f), (1, 1)),
            scaleCurveY = Curve.Smooth((0, 0), (0.5f, 1.12f), (0.8f, 0.98f), (1, 1)),
            positionOffsetCurve = Curve.Eased((0.4f, 0), (1, 1)),
            uploadCanvasArcAmountCurve = Curve.Ease(),
        });

        EndGameScreen.Build(game);
        PlayOverlay.Build(game);
        SettingsTruck.Build(game, worldStuff);
        HolidayCalendar.Build(game);
        foreach (string path in MenuPaths)
            root.Require(path);
    }
}

namespace Plodrakin.Edition;

/// <summary>The places below the game's root object where the edition adds its own buttons and labels.</summary>
public static class ScenePaths
{
    public const string Blocker = "BlockerCanvas/SafeArea";
    public const string MissionPosition = "GameScene/MissionPosition";
    public const string CoinCounter = "GameScene/ScorePosition/CoinCounter/CoinPos/CoinCounter";
    public const string CrateCoins = "GameScene/DeliveryAnimation/Base/Crate/CoinsEarned";
    public const string SettingsCanvas = "GameScene/WorldStuff/SettingsTruck/Truck/Canvas/SettingsCanvas";

    public const string MainMenu = "GameScene/MainMenu/Canvas/SafeAreaSizer";
    public const string PayCoinsButton = MainMenu + "/ReviveMenu/Buttons/PayCoins";
    public const string VideoExplanation = MainMenu + "/ReviveMenu/VideoExplanation";

    public const string Launcher = "LauncherMachine/LauncherBackCanvas/CanvasSafeArea";
    public const string LauncherButtons = Launcher + "/BottomButtons";
    public const string LauncherResult = "LauncherMachine/LauncherDoneCanvas/SafeAreaSizer/CapsuleRewardInfo";

    public const string WorldSelectTop = WorldSelect + "/TopOffset";
    public const string WorldSelectButtons = WorldSelect + "/BottomOffset/Buttons";
    public const string WorldCard = WorldSelect + "/BottomOffset/WorldInfo/WorldInfoContainer";
    public const string WorldCardBottom = WorldCard + "/BottomInfo";

    const string WorldSelect = "WorldSelectMenu/WorldSelectCanvas/CanvasSafeArea";

    static readonly string[] All =
    [
        Blocker, MissionPosition, CoinCounter, CrateCoins, PayCoinsButton, VideoExplanation, LauncherButtons,
        LauncherResult, WorldSelectTop, WorldSelectButtons, WorldCardBottom,
        SettingsCanvas + "/SFXToggle", SettingsCanvas + "/MusicToggle", SettingsCanvas + "/ShadowToggle",
    ];

    public static IEnumerable<string> Missing => All.Where(path => Find(path) is null);

    public static Transform? Find(string path) => Game.Instance.rootTransform.Find(path);

    /// <summary>Copies an interface template to one of the places; null when the scene lacks it.</summary>
    public static SceneObject? Create(string template, string path) =>
        Find(path) is { } parent ? PelkoUtils.Create(template, parent) : null;
}

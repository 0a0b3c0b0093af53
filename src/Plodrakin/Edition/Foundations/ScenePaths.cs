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
        WorldSelectTop + "/PelkoMission/Button/item",
    ];

    // The children that are looked up by name in a copy of a template.
    static readonly (string Template, string Child)[] TemplateChildren =
    [
        ("Pelko/UI/PelkoSettingButton", "Text"),
        ("Pelko/UI/PelkoLauncher", "LauncherInfo"),
        ("Pelko/GachaAdButton", "gachaTime"),
        ("Pelko/GachaAdButtonRetry", "againAPrize"),
        ("Pelko/FreeGiftDoubleButton", "GameObject/back"),
        ("Pelko/FreeGiftDoubleButton", "GameObject/DoubleButton"),
        ("Pelko/ShowVideo", "text"),
        ("Pelko/ShowInterstitial", "text"),
        ("Pelko/PelkoActivityCooldown", "Text"),
        ("Pelko/PelkoActivityPlayCount", "ActivityPlayCount"),
        ("Pelko/PelkoActivityPlayCount", "AdForPlayCount/Button"),
    ];

    /// <summary>Stops the start-up, rather than some later screen, when a name has been changed on one side.</summary>
    /// <exception cref="ContentException">A place or a template's child is missing.</exception>
    public static void RequireAll(Transform root)
    {
        string[] missing =
        [
            .. All.Where(path => root.Find(path) is null),
            .. TemplateChildren
                .Where(entry => Assets.Load<SceneObject>(entry.Template)?.Find(entry.Child) is null)
                .Select(entry => $"{entry.Child} in {entry.Template}"),
        ];
        ContentException.ThrowUnless(missing.Length == 0, $"The game scene lacks {string.Join(", ", missing)}.");
    }

    public static Transform? Find(string path) => Game.Instance.rootTransform.Find(path);

    /// <summary>Copies an interface template to one of the places; null when the scene lacks it.</summary>
    public static SceneObject? Create(string template, string path) =>
        Find(path) is { } parent ? PelkoUtils.Create(template, parent) : null;
}

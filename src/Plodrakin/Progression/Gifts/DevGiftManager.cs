namespace Plodrakin.Progression;

/// <summary>
/// Follows the link that the game was opened with, and shows the id for which a gift link can be made.
/// </summary>
public sealed class DevGiftManager : Component
{
    public const string LinkKey = "url";
    const string Scheme = "plodrakin://";
    const string StickerCommand = "makesticker";
    const int MaxChecks = 3;

    public FontRenderer? userIDText;

    int timesCheckedSinceAppWasOpened;

    public static string ID => Inventory.Instance.UserID;

    public static byte[] StringToByteArray(string hex) => Convert.FromHexString(hex);

    /// <summary>Takes the link out of the settings and returns what follows its scheme, if anything.</summary>
    public static string GetPassedData()
    {
        // The plain key: whoever stores the link cannot know which account will sign in.
        if (!SavedSettings.HasKey(LinkKey))
            return "";

        string link = SavedSettings.GetString(LinkKey, "");
        SavedSettings.DeleteKey(LinkKey);
        return link.StartsWith(Scheme, StringComparison.Ordinal) ? link[Scheme.Length..] : "";
    }

    /// <summary>Grants a gift that is for this player and new. Anything else changes nothing.</summary>
    public static void HandleData(string passedData)
    {
        if (Services.Settings is not { GiftKey: { Length: > 0 } key, GiftVector: { Length: > 0 } vector })
            return;
        if (Gift.Open(passedData, key, vector) is not { } gift || gift.UserId != ID
            || PelkoDataManager.HasKey(gift.UniqueId))
            return;

        PelkoDataManager.SetInt(gift.UniqueId, 1);
        foreach ((string name, int amount) in gift.Amounts)
        {
            var item = Inventory.Instance.GetItem(name, 0);
            item.Value = int.CreateSaturating((long)item.Value + amount);
        }
    }

    protected override void OnApplicationPause(bool isPaused) => timesCheckedSinceAppWasOpened = 0;

    protected override void FrameStep()
    {
        int framesSinceResume = Time.FrameCount - Game.Instance.LastPausedApplicationOnFrame;
        if (framesSinceResume >= 10 && framesSinceResume % 60 != 0)
            return;

        if (userIDText is { IsRunning: true })
            userIDText.SetActualText(ID);
        if (timesCheckedSinceAppWasOpened >= MaxChecks)
            return;

        timesCheckedSinceAppWasOpened++;
        string data = GetPassedData();
        if (data == StickerCommand)
            OpenStickerEditor(Game.Instance);
        else if (data.Length > 0)
            HandleData(data);
    }

    static void OpenStickerEditor(Game game)
    {
        if (game.IsInLauncherSelect || !game.CanDeepLink)
            return;

        game.IsInStartupCamera = false;
        game.menuState = MenuState.StickerEditor;
    }
}

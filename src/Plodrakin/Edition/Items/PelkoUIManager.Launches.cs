/*
 * Counts the prize launches of the day, saves the count with the account's data and shows it on
 * the machine. LoadLauncherCount fetches it at the scene's start and again when InitPelkoLauncher
 * builds the label, and launcherCount raises it. The cap is not applied here while counting, so
 * callers ask isMaxLauncher first.
 */
namespace Plodrakin.Edition;

public sealed partial class PelkoUIManager
{
    public const int MaxLaunchesPerDay = 50;

    const string LauncherCountKey = "LauncherCount";

    SceneObject? pelkoLauncherObj;
    FontRenderer? pelkoLauncherText;
    string pelkoLauncherTextTranslation = "";

    public int pelkoLauncherCount { get; private set; }

    public bool isMaxLauncher() => pelkoLauncherCount >= MaxLaunchesPerDay;

    /// <summary>Puts the day's count on the prize machine.</summary>
    public void InitPelkoLauncher()
    {
        if (pelkoLauncherObj.Exists())
            return;
        pelkoLauncherObj = ScenePaths.Create("Pelko/UI/PelkoLauncher", ScenePaths.Launcher);
        pelkoLauncherText = pelkoLauncherObj?.Require("LauncherInfo").Require<FontRenderer>();
        pelkoLauncherTextTranslation = pelkoLauncherText?.translationKey?.Translation ?? "";
        // Comes last, because it writes the count into the label through the template read just
        // above.
        LoadLauncherCount();
    }

    /// <summary>Counts one launch.</summary>
    public void launcherCount()
    {
        PelkoDataManager.SetInt(LauncherCountKey, ++pelkoLauncherCount);
        SetPelkoLauncherText(pelkoLauncherTextTranslation, pelkoLauncherCount);
    }

    public void SetPelkoLauncherText(string format, object arg0) =>
        pelkoLauncherText.OrNull()?.SetActualText(TranslationReference.FormatOrKeep(null, format, arg0));

    // Also at the scene's start, or the offers outside the machine would go by another account's count.
    void LoadLauncherCount()
    {
        // On a new day the saved count is zeroed before it is read, so the line below picks up 0.
        if (PelkoUtils.isNewDay("LauncherLastYesr", "LauncherLastMonth", "LauncherLastDay"))
            PelkoDataManager.SetInt(LauncherCountKey, 0);
        pelkoLauncherCount = PelkoDataManager.GetInRange(LauncherCountKey);
        SetPelkoLauncherText(pelkoLauncherTextTranslation, pelkoLauncherCount);
    }
}

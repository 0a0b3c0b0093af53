/*
 * Switches between five optional pages that share one background. The open methods and closePopup
 * go through Show, which turns on the wanted page, turns off the others and sets the background to
 * match. The isOpen methods instead set a single object and leave the rest alone, so a caller that
 * uses them must keep page and background in step itself.
 */
namespace Plodrakin.Edition;

/// <summary>The information panel, which shows one page at a time.</summary>
public sealed class PelkoPopupNew : Component
{
    public SceneObject backgroundObj = null!;
    public SceneObject? aboutObj;
    public SceneObject? helpObj;
    public SceneObject? LauncherTipObj;
    public SceneObject? LogoutObj;
    public SceneObject? noNetworkObj;

    /// <summary>Holds {0} where the version goes.</summary>
    public Label aboutText = null!;

    public void openAbout() => Show(aboutObj);

    public void openHelp() => Show(helpObj);

    public void openLauncherTip() => Show(LauncherTipObj);

    public void openLogout() => Show(LogoutObj);

    public void openNoNetwork() => Show(noNetworkObj);

    public void closePopup() => Show(null);

    /// <summary>Closes the panel, and answers whether it was open.</summary>
    public bool isClosePopup()
    {
        // Read before the background is hidden, or the answer would be false each time. The pages
        // keep their own state, and the next Show sets them again.
        bool wasOpen = backgroundObj.IsActive;
        backgroundObj.IsActive = false;
        return wasOpen;
    }

    public void isOpenAbout(bool isOpen) => aboutObj?.IsActive = isOpen;

    public void isOpenHelp(bool isOpen) => helpObj?.IsActive = isOpen;

    public void isOpenLauncherTip(bool isOpen) => LauncherTipObj?.IsActive = isOpen;

    public void isOpenLogout(bool isOpen) => LogoutObj?.IsActive = isOpen;

    public void isOpenNoNetwork(bool isOpen) => noNetworkObj?.IsActive = isOpen;

    /// <summary>
    /// Passes quietly over a background that has already been destroyed.
    /// </summary>
    public void isOpenPopup(bool isOpen) => backgroundObj.OrNull()?.IsActive = isOpen;

    public void Logout() => Services.Sdk.Logout();

    /// <summary>The tip page's own button, which has nothing more to explain.</summary>
    public void LauncherExplain()
    {
    }

    /// <summary>
    /// The result overwrites the template, so once the version is filled in, a later enable finds
    /// no {0} to replace.
    /// </summary>
    protected override void OnEnable() => aboutText.Text = TranslationReference.FormatOrKeep(null, aboutText.Text, Application.Version);

    void Show(SceneObject? shown)
    {
        foreach (SceneObject? page in new[] { aboutObj, helpObj, LauncherTipObj, LogoutObj, noNetworkObj })
            page?.IsActive = page == shown;
        // A page that is not assigned arrives here as null, so opening it closes the panel.
        backgroundObj.IsActive = shown is not null;
    }
}

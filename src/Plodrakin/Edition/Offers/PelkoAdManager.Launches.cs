/*
 * Offers free launches through three buttons: one at the launcher, one on a launch's result and
 * one in world select. The first two are wired by Serving, so a press runs showVideo and ends in
 * GrantFreeLaunch or GrantSecondLaunch; the third only leads to the launcher. Each show method
 * creates its button once, and the matching refresh method decides how it appears. The wait for a
 * free launch rests on a date that the inventory keeps under the property's own name, so renaming
 * showGachaAdButtonTime would look up another date.
 */
namespace Plodrakin.Edition;

public sealed partial class PelkoAdManager
{
    const int LaunchPrice = MainButtons.coinsNeededForNextPrize;

    /// <summary>Hours from one free launch to the next.</summary>
    public int gachaAdButtonTime = 6;

    /// <summary>The last launch was a free one.</summary>
    public bool isPelkoPurchaseLaunch;

    MeshButton? adButtonObj;
    FontRenderer? gachaAdButtonTimeFR;
    MeshButton? adButtonMenuObj;
    /// <summary>
    /// Set by GrantSecondLaunch and cleared by refreshGachaAdButtonRetry once that launch has been
    /// accounted for.
    /// </summary>
    bool isClickRetryButton;
    Countdown countdown;

    public SceneObject? adButtonRetryObj { get; private set; }

    /// <summary>When the next free launch is due.</summary>
    public SavedDate showGachaAdButtonTime => Inventory.Instance.GetDate(nameof(showGachaAdButtonTime));

    static bool HasLaunchPrice => Inventory.Instance.Coins >= LaunchPrice;

    /// <summary>
    /// TimeUntil turns negative once the saved date has passed, so a date one minute ahead gives
    /// false and one a minute ago gives true. At max launcher the answer is false whatever the
    /// date.
    /// </summary>
    public bool isShowGachaAdButton() =>
        !PelkoUIManager.Instance.isMaxLauncher() && showGachaAdButtonTime.TimeUntil < TimeSpan.Zero;

    public void PelkoPurchaseLaunch() => Game.Instance.launcherMachine.PelkoPurchaseLaunch();

    public void showGachaAdButton()
    {
        // If creation fails the field stays null, so a later call tries again. A button that
        // exists is kept, which also keeps Serving from adding a second click handler.
        if (adButtonObj is not null
            || ScenePaths.Create("Pelko/GachaAdButton", ScenePaths.LauncherButtons) is not { } created)
        {
            return;
        }
        created.Transform.LocalPosition = new Vector3(6f, -1.5f, 0f);
        created.IsActive = false;
        adButtonObj = Serving(ADPOSITION_GACHA, created);
        gachaAdButtonTimeFR = created.Require("gachaTime").Require<FontRenderer>();
    }

    public void refreshGachaAdButton()
    {
        if (adButtonObj is null)
            return;
        adButtonObj.Owner.IsActive = true;
        GiveOfferLook(adButtonObj, References.PelkoUIButtonIconVIPForGacha);
        adButtonObj.interactable = isShowGachaAdButton();
        // The time label shows only during a wait: not when the button can be pressed, and not at
        // max launcher, where no wait would end in a launch.
        gachaAdButtonTimeFR?.Owner.IsActive = !adButtonObj.interactable && !PelkoUIManager.Instance.isMaxLauncher();
    }

    public void showGachaAdButtonRetry()
    {
        if (adButtonRetryObj is not null
            || (adButtonRetryObj = ScenePaths.Create("Pelko/GachaAdButtonRetry", ScenePaths.LauncherResult)) is null)
        {
            return;
        }
        adButtonRetryObj.IsActive = false;
        GiveOfferLook(Serving(ADPOSITION_GACHA_RETRY, adButtonRetryObj.Require("againAPrize")),
            References.PelkoUIButtonIconVIPForGacha);
    }

    /// <summary>After a launch that won a repeat: offers a second launch, unless this was one.</summary>
    public void refreshGachaAdButtonRetry()
    {
        if (PelkoUIManager.Instance.isMaxLauncher())
            return;
        // Both flags are needed: the retry must have been granted and the last launch must have
        // been free. If so, the flag is cleared and the offer hidden, so one win leads to one
        // extra launch and not to a chain of them.
        bool wasSecondLaunch = isClickRetryButton && isPelkoPurchaseLaunch;
        isClickRetryButton &= !wasSecondLaunch;
        controlGachaAdButtonObj(!wasSecondLaunch);
    }

    public void controlGachaAdButtonObj(bool isActive) => adButtonRetryObj?.IsActive = isActive;

    public void showGachaAdButtonMenu()
    {
        if (adButtonMenuObj is null)
        {
            adButtonMenuObj =
                ScenePaths.Create("Pelko/GachaAdButtonMenu", ScenePaths.WorldSelectButtons)?.Require<MeshButton>();
            adButtonMenuObj?.onClick.Add(WinAPrizeButtonPressed);
        }
        adButtonMenuObj?.Owner.IsActive = true;
    }

    public void refreshGachaAdButtonMenu()
    {
        if (adButtonMenuObj is null)
            return;
        // Coins come before the free launch. With the price in hand the coin icon shows even if a
        // free launch is due; without it, a due launch gives the free icon; with neither, the coin
        // icon stays and does not flash.
        bool isFree = !HasLaunchPrice && isShowGachaAdButton();
        adButtonMenuObj.icon = isFree
            ? References.PelkoUIButtonIconVIPForGacha
            : References.PelkoUIButtonIconCoinForCharacter;
        adButtonMenuObj.flashInvertColours = (HasLaunchPrice || isFree) && !PelkoControl.Instance.isActiveActivity;
    }

    public void WinAPrizeButtonPressed()
    {
        if (HasLaunchPrice)
            PelkoCurrentAnalytics.customEvent(PelkoCurrentAnalytics.PelkoAnalytics_MenuCoinForGacha, "Click", "1");
        PelkoCurrentAnalytics.customEvent(PelkoCurrentAnalytics.PelkoStats_Gacha, "MenuClidk", "1");
        Score.Instance?.ResetScore();
        Game.Instance.IsInLauncherSelect = true;
        refreshGachaAdButton();
    }

    /// <summary>Whether the end-game prize button promises a free launch; if so it gets the icon for one.</summary>
    public bool isShowGachaAdButtonEndGame()
    {
        // Answers false when the coins suffice, and then leaves the icon as it was. Only a true
        // answer changes the button.
        if (HasLaunchPrice || !isShowGachaAdButton())
            return false;
        MainButtons.Instance.winAPrizeButton.icon = References.PelkoUIButtonIconVIPForGacha;
        return true;
    }

    protected override void AfterFrame()
    {
        // Once the wait is over, refreshGachaAdButton hides this label, so the check here ends the
        // per-frame work until a later refresh shows the label again.
        if (gachaAdButtonTimeFR is not { Owner.IsActiveInScene: true })
            return;
        TimeSpan left = showGachaAdButtonTime.TimeUntil;
        if (left < TimeSpan.Zero || PelkoUIManager.Instance.isMaxLauncher())
            refreshGachaAdButton();
        else if (countdown.HasTicked(left))
            gachaAdButtonTimeFR.SetActualText(FormattedTimeString(left));
    }

    void GrantFreeLaunch()
    {
        PelkoPurchaseLaunch();
        // The wait counts from the grant, not from the old due date: with 6 hours, a launch
        // granted at 10:00 makes the next one due at 16:00, however long the last had been
        // waiting.
        showGachaAdButtonTime.Value = Clock.Now.AddHours(gachaAdButtonTime);
    }

    /// <summary>
    /// Leaves showGachaAdButtonTime alone, so a second launch does not put off the next free one.
    /// </summary>
    void GrantSecondLaunch()
    {
        PelkoPurchaseLaunch();
        isClickRetryButton = true;
    }
}

/*
 * Leads the player through the launch screen by switching panels on and off. StartUp registers the
 * account listeners and hides the panels, then FirstFrame reads the channel and asks for consent
 * unless it is already saved. ContinueAfterConsent goes on to the offline choice, an automatic
 * login or the login panel. EntranceGame is the last step: it loads the game scene if the
 * agreement is ticked and MayEnter holds.
 */
namespace Plodrakin.Edition;

/// <summary>The launch screen: consent to the terms, login, the real-name check, and the way into the game.</summary>
public sealed partial class PelkoLaunch : Component
{
    public const int LaunchSceneIndex = 0;
    public const int GameSceneIndex = 1;

    const string ToggleKey = "PelkoToggleClauseIsON";
    const string StoreToggleKey = "PelkoToggleClauseStoreIsON";

    /// <summary>The consent panel.</summary>
    public SceneObject AcceptViewObj = null!;

    /// <summary>The reminder to tick the agreement toggle.</summary>
    public SceneObject AcceptViewObj2 = null!;

    public SceneObject LoginViewObj = null!;
    public SceneObject StoreLoginViewObj = null!;
    public SceneObject EntranceGameObj = null!;
    public SceneObject NoNetworkObj = null!;
    public SceneObject SaveTipsObj = null!;
    public SceneObject waitObj = null!;
    public SceneObject? tipsObj;
    public Toggle toggle = null!;
    public Toggle storeToggle = null!;
    public SceneObject loginText = null!;
    public SceneObject loginPelkoText = null!;
    public SceneObject entranceText = null!;
    public SceneObject entranceAltText = null!;

    string termsUrl = "";
    string privacyUrl = "";
    /// <summary>
    /// Set by RefreshButton when the real-name check reports, and read by MayEnter.
    /// </summary>
    bool hasPassedCheck;

    /// <summary>The agreement toggle of this channel.</summary>
    public Toggle Agreement => isStoreChannel ? storeToggle : toggle;

    /// <summary>
    /// Stores save their consent under a key of their own, so consent given on another channel does
    /// not count for them. The answer depends on channelCode, which FirstFrame must have set.
    /// </summary>
    static string ConsentKey => isStoreChannel ? "PelkoAcceptClauseStore" : "PelkoAcceptClause";

    /// <summary>
    /// Without a network the check cannot be asked for, so entry then rests on the services'
    /// offline flag alone.
    /// </summary>
    bool MayEnter => hasPassedCheck || (!Services.HasNetwork && !isForceLogin);

    public void AcceptButton()
    {
        // Saved before going on, so the next start skips the consent panel.
        SetDeviceFlag(ConsentKey, true);
        ContinueAfterConsent();
    }

    public void ToggleButton() => SetDeviceFlag(isStoreChannel ? StoreToggleKey : ToggleKey, Agreement.IsOn);

    /// <summary>Closes the reminder.</summary>
    public void AcceptPrivacy() => AcceptViewObj2.IsActive = false;

    public void OnPrivacyShowClick() => Services.Sdk.OpenWebPage(privacyUrl);

    public void OnTermsOfUseClick() => Services.Sdk.OpenWebPage(termsUrl);

    public void Show12Tips() => tipsObj?.IsActive = true;

    /// <summary>
    /// Clears the device flags as well, so consent and the agreement tick are asked for again.
    /// </summary>
    public void deleteAll() => SavedSettings.DeleteAll();

    /// <summary>The no-network panel's button.</summary>
    public void noNetwork()
    {
        NoNetworkObj.IsActive = false;
        // The network is not tested here: PelkoLogin does that when the player presses login, and
        // returns to the offline choice if there is still none.
        ShowLoginPanel();
    }

    /// <summary>
    /// The agreement is tested first and leaves the entrance button in place, so the player can
    /// tick it and press again.
    /// </summary>
    public void EntranceGame()
    {
        if (!Agreement.IsOn)
        {
            AcceptViewObj2.IsActive = true;
            return;
        }
        EntranceGameObj.IsActive = false;
        if (!MayEnter)
        {
            // The network has come back since the button was shown.
            ShowLoginPanel();
            return;
        }

        waitObj.IsActive = true;
        // An online player was reported as such in LoginDelegate; an offline one never passed
        // through there, so the state is set here, before the game scene loads.
        if (!Services.HasNetwork)
            AntiAddictionManager.Instance.SetInGameState(InGameState.Offline);
        Scene.Load(GameSceneIndex);
        if (!toggle.IsOn)
            AcceptViewObj.IsActive = true;
    }

    protected override void StartUp()
    {
        // Login and account switch share one listener, so a switched account goes through the same
        // check as a new login.
        PelkoSDKLoginState.setLoginDelegate(LoginDelegate);
        PelkoSDKLoginState.setSwitchAccountDelegate(LoginDelegate);
        PelkoSDKLoginState.setIndentifyUserDelegate(RefreshButton);
        foreach (SceneObject? view in new[]
            { LoginViewObj, StoreLoginViewObj, SaveTipsObj, EntranceGameObj, waitObj, AcceptViewObj2, tipsObj })
        {
            view?.IsActive = false;
        }
    }

    protected override void FirstFrame()
    {
        isLogined = Services.Sdk.IsLoggedIn;
        // Must come before the toggle, the consent key and the labels below, which all depend on
        // the channel. An unknown code becomes "pelko".
        channelCode = KnownChannel(Services.Sdk.ChannelCode);
        Log.Info($"PelkochannelCode : {channelCode}");
        (privacyUrl, termsUrl) = (Services.Sdk.PrivacyPolicyLink, Services.Sdk.TermsLink);
        Agreement.IsOn = GetDeviceFlag(isStoreChannel ? StoreToggleKey : ToggleKey);
        Agreement.Owner.IsActive = true;
        freshText();
        // Without a network this is left to RequestLogin, which starts it before the first login.
        if (Services.HasNetwork)
            AntiAddictionManager.Instance.Init();

        if (GetDeviceFlag(ConsentKey))
            ContinueAfterConsent();
        else
            AcceptViewObj.IsActive = true;
    }

    // These flags belong to the device, not to an account.
    static bool GetDeviceFlag(string key) => SavedSettings.GetString(key, "false") == "true";

    /// <summary>
    /// Stored as the words "true" and "false"; GetDeviceFlag takes anything but an exact "true" as
    /// unset.
    /// </summary>
    static void SetDeviceFlag(string key, bool value) => SavedSettings.SetString(key, value ? "true" : "false");

    /// <summary>
    /// A player whom the services still hold as logged in goes straight to PelkoLogin, except in a
    /// store, where the panel with its providers and toggle has to be used.
    /// </summary>
    void ContinueAfterConsent()
    {
        AcceptViewObj.IsActive = false;
        if (!Services.HasNetwork)
            ShowOfflineChoice();
        else if (isLogined && !isStoreChannel)
            PelkoLogin("");
        else
            ShowLoginPanel();
    }

    void ShowLoginPanel() => (isStoreChannel ? StoreLoginViewObj : LoginViewObj).IsActive = true;

    /// <summary>
    /// Where login is compulsory the player can only retry from the no-network panel; otherwise the
    /// entrance button appears at once.
    /// </summary>
    void ShowOfflineChoice() => (isForceLogin ? NoNetworkObj : EntranceGameObj).IsActive = true;

    void freshText()
    {
        bool usesAlternatives = isStoreChannel || IsAltLabelChannel;
        loginPelkoText.IsActive = entranceAltText.IsActive = usesAlternatives;
        loginText.IsActive = entranceText.IsActive = !usesAlternatives;
    }
}

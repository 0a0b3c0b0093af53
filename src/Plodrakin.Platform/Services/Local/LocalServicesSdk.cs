using System.Globalization;
using System.Text.Json;

namespace Plodrakin.Platform;

/// <summary>The services as this machine alone provides them: nothing is sent anywhere.</summary>
sealed class LocalServicesSdk : IServicesSdk
{
    const string DeviceIdKey = "Services.DeviceId";
    const string LoggedInKey = "Services.LoggedIn";

    readonly ServicesSettings settings;
    readonly AnswerQueue answers = new();
    Action<AccountEvent, ServicesUser?>? onLogin;
    Action<AccountEvent>? onLogout;
    ExitDialog? exitDialog;
    string? deviceId;

    // No saved id could be used, so any earlier local account may have been this device's.
    bool isMadeAnew;

    // A new id is saved only once its account has taken over the progress of the one before: saved sooner, the next
    // launch would find a good id, and take the earlier account for another device's.
    bool isAccountMade;

    public LocalServicesSdk(ServicesSettings settings)
    {
        this.settings = settings;
        Adverts = new LocalAdvertService(answers);
        PlayTime = new LocalPlayTimeService(settings, answers);
    }

    public string ChannelCode => settings.Channel;
    public string TermsLink => BundledPage.TermsPath;
    public string PrivacyPolicyLink => BundledPage.PrivacyPath;
    public bool IsLoggedIn => SavedSettings.GetInt(LoggedInKey, 0) != 0;
    public IAdvertService Adverts { get; }
    public IPlayTimeService PlayTime { get; }

    /// <summary>Made up on first use, and kept in the same file as the progress that it unlocks.</summary>
    public string DeviceId
    {
        get
        {
            deviceId ??= SavedDeviceId();

            // Written each time, in case all saved data has been deleted since.
            if (!isMadeAnew || isAccountMade)
                SavedSettings.SetString(DeviceIdKey, deviceId);
            return deviceId;
        }
    }

    string LocalAccountId => $"local-{DeviceId}";

    /// <summary>
    /// The account is made from the device's id, so a device whose saved id had to be replaced is known by another
    /// account than before, and the player's progress is saved under the one before.
    /// </summary>
    public bool IsFormerId(string accountId)
    {
        if (settings.AccountId is not null || accountId == LocalAccountId || !isMadeAnew || isAccountMade)
            return false;

        // The account before may have been made from the refused id, or from a good one that an editor or a tool
        // has emptied or spoilt since.
        return accountId.StartsWith("local-", StringComparison.Ordinal);
    }

    // It becomes the account's id, which every key of a later account carries, so it is held to an account id's limits.
    // Spaces and invisible characters around it are none of it: the id within is the one that the keys carry.
    string SavedDeviceId()
    {
        string made = Guid.NewGuid().ToString("N")[..16];
        string saved = SavedSettings.GetString(DeviceIdKey, made);
        if (saved == made)
        {
            Log.Info("This device has no saved id that can be read, and is given a new one.");
            isMadeAnew = true;
            return made;
        }
        string id = SavedIds.Bare(saved);
        // Padding alone is said to be blank, not empty.
        if (ServicesSettingsReader.NameProblem(id.Length > 0 ? id : saved) is not { } problem)
        {
            if (id.Length != saved.Length)
                Log.Info($"The saved device id has spaces or invisible characters around it; it is read as {id}.");
            return id;
        }
        Log.Warning($"The saved value \"{DeviceIdKey}\" {problem}; this device is given a new id.");
        isMadeAnew = true;
        return made;
    }

    // There is no server to show the key to.
    public void Initialise(string appKey) => Log.Info($"Local services ready on channel {ChannelCode}.");

    public void SetAccountCallbacks(Action<AccountEvent, ServicesUser?> login, Action<AccountEvent> logout) =>
        (onLogin, onLogout) = (login, logout);

    public void Login(LoginKind kind, string? extra = null) => answers.Post(() =>
    {
        AccountEvent outcome = settings.Answers.Next(settings.Answers.Login, AccountEvent.Success);
        bool succeeded = outcome == AccountEvent.Success;
        SavedSettings.SetInt(LoggedInKey, succeeded ? 1 : 0);
        Log.Info($"Local login by {kind} ({extra ?? "no extra"}): {outcome}");
        onLogin?.Invoke(outcome, succeeded ? new ServicesUser(settings.AccountId ?? LocalAccountId) : null);

        // The game has moved the progress to the account in the callback, so the id that it is made from is kept.
        if (succeeded && !isAccountMade)
        {
            isAccountMade = true;
            SavedSettings.SetString(DeviceIdKey, DeviceId);
        }
    });

    public void Logout() => answers.Post(() =>
    {
        AccountEvent outcome = settings.Answers.Next(settings.Answers.Logout, AccountEvent.Success);
        if (outcome == AccountEvent.Success)
            SavedSettings.SetInt(LoggedInKey, 0);
        onLogout?.Invoke(outcome);
    });

    public string GetParameter(string key) => settings.OnlineParameters.GetValueOrDefault(key) switch
    {
        { ValueKind: JsonValueKind.Undefined or JsonValueKind.Null } => "",
        { ValueKind: JsonValueKind.String } text => text.GetString()!,
        // The game reads a count as the digits of a whole number, which 30.0 in the file is as well.
        var number when WholeNumbers.TryRead(number, out int whole) => whole.ToString(CultureInfo.InvariantCulture),
        var other => other.GetRawText(),
    };

    public bool GetFlag(string key, bool fallback)
    {
        string text = GetParameter(key);
        if (bool.TryParse(text, out bool flag))
            return flag;
        if (text.Length > 0)
            Log.Warning($"The online parameter {key} is not true or false: {text}");
        return fallback;
    }

    public void OpenWebPage(string link)
    {
        if (Assets.Load<BundledPage>(link) is { } page)
            page.Copy();
        else
            Application.OpenUrl(link);
    }

    public void ShowExitDialog(Action<string> answer)
    {
        exitDialog = exitDialog.OrNull() ?? Assets.Require<ExitDialog>(ExitDialog.Path).Copy();
        exitDialog.Answered = leaves => answers.Post(() => answer($$"""{"code":{{(leaves ? 1 : 0)}}}"""));
    }

    public void ShowRecordedVideo() => Log.Info("The local services record no video.");

    public void SendEvent(string name, IReadOnlyDictionary<string, string>? parameters) =>
        Analytics.Record(new AnalyticsEvent(name, parameters ?? new Dictionary<string, string>()));

    public void DeliverAnswers() => answers.DeliverDue();
}

/*
 * Photographs the way into the game in three separate starts, each with its own scripted services:
 * a first start with a failed identity check, one without a network, and one from a store channel.
 * Each start discards the game before it, so the three do not depend on each other's clicks.
 */
namespace Plodrakin.Tour;

/// <summary>From the first start to the way in, and what can go wrong on the way.</summary>
sealed class LaunchChapter : Chapter
{
    protected override void Play()
    {
        // The check is to fail once and then let a guest in, so Login is clicked twice: once for
        // the picture of the failure and once to go on.
        StartAtLaunch(With("""{ "reachable": true, "answers": { "realNameCheck": ["Failed", "Guest"] } }"""));
        Driver.StepSeconds(1);
        Settle("consent");
        Visit("Consent/Card/Links/TermsLink", "terms", "Terms/Shade/Card/Buttons/Close");
        Visit("Consent/Card/Links/PrivacyLink", "privacy", "Privacy/Shade/Card/Buttons/Close");
        Driver.Click("Accept");
        Settle("login");
        Visit("Health", "health", "HealthTips/Card/Buttons/Close");
        Visit("Login", "check-failed", "Confirm");
        Driver.Click("Login");
        Visit("Enter", "reminder", "Agree");
        Settle("enter");

        StartAtLaunch(With("""{ "reachable": false, "onlineParameters": { "OFFLINE_ENTER_GAME_SWITCH": false } }"""));
        Driver.Click("Accept");
        Driver.StepSeconds(5);
        Settle("no-network");

        StartAtLaunch(With("""{ "reachable": true, "channel": "storea" }"""));
        SavedSettings.SetInt("Games", 2);
        Driver.Click("Accept");
        Driver.Click("StoreToggle");
        Driver.StepSeconds(10);
        Settle("store");
        Driver.Click("ProviderB");
        Settle("save-tips");
    }

    static GameSetup With(string services) => new() { ServicesJson = services };

    /// <summary>
    /// The closer must lead back to a page that holds the next opener. Full paths tell apart
    /// buttons of the same name, such as the Close of each card.
    /// </summary>
    void Visit(string opener, string picture, string closer)
    {
        Driver.Click(opener);
        Settle(picture);
        Driver.Click(closer);
    }

    void Settle(string picture)
    {
        // Gives a page that was just opened time to appear before its picture.
        Driver.StepSeconds(0.4f);
        Shoot(picture);
    }
}

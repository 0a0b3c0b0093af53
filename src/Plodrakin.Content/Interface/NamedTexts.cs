/*
 * Lists the translation keys that code uses, grouped by the JSON file each belongs to, and hands
 * them to TranslationReference. TranslationsContent.Register calls it right after registering the
 * loader that merges those files into one table. Ui.Text passes its key through
 * TranslationReference.Require, so a new text needs both a row in a file and its key in the list
 * for that file.
 */
namespace Plodrakin.Content;

/// <summary>
/// The translation keys that code names, by the file that should hold them. The check at start-up refuses a missing
/// one; a key that code asks for and that is not here is a fault in the code.
/// </summary>
public static class NamedTexts
{
    /// <summary>
    /// A file may be named in more than one call: core.json has one list here and another among the
    /// keys from game code. Renaming a file means changing each of its calls. A key stands in one
    /// list only, just as Merge refuses a key that two files hold.
    /// </summary>
    public static void Register()
    {
        // The first argument is the file and the rest are its keys. Moving a row to another file
        // means moving its key to that file's list as well.
        TranslationReference.Names(
            "collecting.json",
            "Prize_NewPiece", "Prize_Repeat", "Prize_Wear", "Sticker_GetReady", "Sticker_Hint", "Sticker_Processing");
        TranslationReference.Names(
            "core.json",
            "CheckpointGoal", "CountDownGo", "Motto", "SpeedUp");
        // Keys are plain strings that the compiler can't check against the JSON, so a spelling
        // must change here, in the file and at the place of use together.
        TranslationReference.Names(
            "edition.json",
            "ActivityPlayCount", "EditionAgree", "EditionBack", "EditionConsent", "EditionConsentAbroad",
            "EditionConsentText", "EditionDecline", "EditionDeleteData", "EditionDoubleGift", "EditionEnter",
            "EditionEnterAlt", "EditionEventEndsIn", "EditionEventFailed", "EditionEventTitle", "EditionEventWon",
            "EditionExitText", "EditionExitTitle", "EditionHealth", "EditionHealthText", "EditionHolidayGifts",
            "EditionIAgree", "EditionLaunchAgain", "EditionLaunchesToday", "EditionLogin", "EditionLoginA",
            "EditionLoginAccount", "EditionLoginB", "EditionNoNetwork", "EditionNoNetworkText", "EditionNoticeTitle",
            "EditionPrivacy", "EditionPrivacyText", "EditionPrizeTitle", "EditionQuit", "EditionReminder",
            "EditionReminderText", "EditionRetry", "EditionSaveTips", "EditionSaveTipsText", "EditionStay",
            "EditionTakeGift", "EditionTasksTitle", "EditionTerms", "EditionTermsText", "EditionUnlockAll",
            "EditionWalk", "PelkoTextAbout", "PelkoTextAboutContent", "PelkoTextHelp", "PelkoTextHelpContent",
            "PelkoTextLauntherProbability", "PelkoTextLogout", "PelkoTextLogoutContent", "PelkoTextNovice",
            "PelkoTextNoviceContent", "PelkoTextReviveCount");
        // A row needs only its Simplified Chinese text to load. For a language without a text,
        // Merge puts in a placeholder made from the key.
        TranslationReference.Names(
            "menus.json",
            "BadgeUnlockedLook", "BadgeUnlockedTitle", "BuyABadge", "Cancel", "CoinsEarnedFromAd", "CoinsToGo",
            "Credits", "CreditsMakers", "CreditsThanks", "CreditsYou", "DailyTasksEntrance", "DoubleCoinsAccept",
            "DoubleCoinsAmount", "DoubleCoinsTitle", "EarnCoins", "GiftReminderNo", "GiftReminderTitle", "GoBack",
            "HolidayDaysLeft", "HolidayTitle", "Language", "LanguageNote", "Next_Gift", "Ok", "Paused", "Present_Time",
            "QuickMatchButtonText", "ReviveForCoins", "ReviveForFree", "RevivePromise", "ReviveTitle", "Settings",
            "ShareGif", "SpecialDelivery", "TutorialText", "TutorialTextCrack", "TutorialTextHold",
            "TutorialTextHoldNotTooMuch", "WinAPrize", "WorldReminder");
        TranslationReference.Names(
            "progression.json",
            "ChallengeTitle", "ChallengeVersus", "MissionAccept", "MissionRemaining", "MissionStandTitle",
            "MissionWrongWorld", "UnlockDisplayVisit", "WorldLocked", "WorldSelectPlay");
        // The keys that game code names through its list of keys.
        TranslationReference.Names(
            "collecting.json",
            "CharacterAmountUnlockedFormating");
        // Where a row is filled in with values, its Simplified Chinese text sets how many. One
        // with {0} and {2} but no {1} is refused when the files are merged.
        TranslationReference.Names(
            "core.json",
            "BestScore", "BestScoreTimed", "ChallengeCheckpointReplacement", "ChallengeCheckpointReplacementSetScore",
            "Checkpoint", "CheckpointChallengeCheckpointText", "Combo", "ComboPointsFormat", "Faster", "NewBest",
            "RaceModeFinish", "Start");
        // Keys that differ only in their ending, such as ActivityProcessStr_Step and
        // ActivityProcessStr_Time, are separate rows, and each needs its own text.
        TranslationReference.Names(
            "edition.json",
            "ActivityAdForPlayCount", "ActivityProcessStr_Step", "ActivityProcessStr_Time",
            "ActivityReviveContent_Step", "ActivityReviveContent_Time", "ActivityReviveTitle_Dead",
            "ActivityReviveTitle_Step", "ActivityReviveTitle_Time", "ActivityStartStr_Reward", "ActivityStartStr_Step",
            "ActivityStartStr_Time", "LeftDays", "PelkoTextReviveCountContent", "PelkoTextReviveTime");
        TranslationReference.Names(
            "menus.json",
            "DisableShadows", "LocaleLanguageName", "PrivacyPolicy", "SpecialDeliveryReadyIn");
        TranslationReference.Names(
            "progression.json",
            "DefaultLocalPlayerName", "DefaultOpponentPlayerName", "NearbyScoreGot", "NearbyScoreIsOn",
            "OtherPlayerTopScoreFormat", "ShareTextBestScore", "ShareTextHighScore", "ShareTextLowScore",
            "ShareTextOkayScore");
        // The keys are sorted by character code, which puts capitals before small letters; that is
        // why the antiIndulged keys follow YouGotNCoins.
        TranslationReference.Names(
            "spare.json",
            "Buy", "DeliveryReadyNotification", "FailedToUploadGIF", "GenericCheckConnectionMessage", "GotSamePiece",
            "NewPieceUnlocked", "NumberOfCoinsEarned", "PelkoTextAboutContentCT", "PelkoTextLeaklist",
            "PelkoTextLeaklistContent", "PelkoTextReviveBuy1", "PelkoTextReviveBuy2", "RarityRare", "RarityUncommon",
            "StoreADescription", "StoreAKeywords", "StoreAName", "StoreBDescription", "StoreBLocaleIds",
            "StoreBShortDescription", "StoreBTrailerVideo", "TermsOfService", "YouGotNCoins", "antiIndulged_Times_1",
            "antiIndulged_Times_2", "antiIndulged_fail");
    }
}

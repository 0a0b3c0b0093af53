/*
 * Gives code compile-checked names for translation keys, and offers the same keys as a list for
 * editing data. Each field is filled by Shared, which receives the field's name from the compiler
 * and makes a reference with that text as its key. The list is built by reflection over the public
 * static fields of that type, so a new field appears in it without further work. It is rebuilt on
 * each read, and .NET promises no order for the fields, so a position in it is no lasting identity
 * for a key; the name is.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Plodrakin.Presentation;

/// <summary>The translation keys that code names directly. Each key is the name of its field.</summary>
public static class Strings
{
    /// <summary>
    /// Here Shared receives "WinAPrize", and that text is the key. Renaming a field therefore
    /// changes the key it looks up, even though the code still compiles after a rename throughout,
    /// so the translations and any data that holds the old key must change with it. The reference
    /// is made once and kept for the life of the program.
    /// </summary>
    public static readonly TranslationReference WinAPrize = Shared();
    public static readonly TranslationReference TutorialText = Shared();
    public static readonly TranslationReference TutorialTextHold = Shared();
    public static readonly TranslationReference TutorialTextHoldNotTooMuch = Shared();
    public static readonly TranslationReference TutorialTextCrack = Shared();
    public static readonly TranslationReference Credits = Shared();
    public static readonly TranslationReference PrivacyPolicy = Shared();
    public static readonly TranslationReference Buy = Shared();
    public static readonly TranslationReference Faster = Shared();
    public static readonly TranslationReference CoinsToGo = Shared();
    public static readonly TranslationReference NewBest = Shared();
    public static readonly TranslationReference BestScore = Shared();
    public static readonly TranslationReference BestScoreTimed = Shared();
    public static readonly TranslationReference EarnCoins = Shared();
    /// <summary>
    /// A key is only a name for a text: nothing here checks what values a format expects, so the
    /// translation and the code that fills it in must be kept in step.
    /// </summary>
    public static readonly TranslationReference OtherPlayerTopScoreFormat = Shared();
    public static readonly TranslationReference CoinsEarnedFromAd = Shared();
    public static readonly TranslationReference SpecialDelivery = Shared();
    public static readonly TranslationReference SpecialDeliveryReadyIn = Shared();
    public static readonly TranslationReference YouGotNCoins = Shared();
    public static readonly TranslationReference CharacterAmountUnlockedFormating = Shared();
    public static readonly TranslationReference NewPieceUnlocked = Shared();
    public static readonly TranslationReference GotSamePiece = Shared();
    public static readonly TranslationReference DeliveryReadyNotification = Shared();
    public static readonly TranslationReference Checkpoint = Shared();
    public static readonly TranslationReference ComboPointsFormat = Shared();
    public static readonly TranslationReference NumberOfCoinsEarned = Shared();
    public static readonly TranslationReference Start = Shared();
    public static readonly TranslationReference Combo = Shared();
    public static readonly TranslationReference Settings = Shared();
    public static readonly TranslationReference NearbyScoreIsOn = Shared();
    public static readonly TranslationReference NearbyScoreGot = Shared();
    public static readonly TranslationReference ShareTextLowScore = Shared();
    public static readonly TranslationReference ShareTextHighScore = Shared();
    public static readonly TranslationReference ShareTextOkayScore = Shared();
    public static readonly TranslationReference ShareTextBestScore = Shared();
    public static readonly TranslationReference RarityUncommon = Shared();
    public static readonly TranslationReference RarityRare = Shared();
    public static readonly TranslationReference DisableShadows = Shared();
    public static readonly TranslationReference CheckpointChallengeCheckpointText = Shared();
    public static readonly TranslationReference RaceModeFinish = Shared();
    public static readonly TranslationReference DefaultLocalPlayerName = Shared();
    public static readonly TranslationReference DefaultOpponentPlayerName = Shared();
    public static readonly TranslationReference QuickMatchButtonText = Shared();
    public static readonly TranslationReference Language = Shared();
    /// <summary>
    /// LanguageChangeButton asks for this key in its own button's language rather than the current
    /// one, so each language's column needs its own entry.
    /// </summary>
    public static readonly TranslationReference LocaleLanguageName = Shared();
    public static readonly TranslationReference Ok = Shared();
    public static readonly TranslationReference Cancel = Shared();
    public static readonly TranslationReference ShareGif = Shared();
    public static readonly TranslationReference FailedToUploadGIF = Shared();
    public static readonly TranslationReference GenericCheckConnectionMessage = Shared();
    public static readonly TranslationReference StoreADescription = Shared();
    public static readonly TranslationReference StoreAName = Shared();
    public static readonly TranslationReference StoreAKeywords = Shared();
    public static readonly TranslationReference StoreBDescription = Shared();
    public static readonly TranslationReference StoreBLocaleIds = Shared();
    public static readonly TranslationReference StoreBShortDescription = Shared();
    public static readonly TranslationReference StoreBTrailerVideo = Shared();
    public static readonly TranslationReference ChallengeCheckpointReplacement = Shared();
    public static readonly TranslationReference ChallengeCheckpointReplacementSetScore = Shared();
    /// <summary>
    /// The underscore is part of the key, since the name is passed on unchanged. Bringing such a
    /// name into line with its neighbours would ask for a different key.
    /// </summary>
    public static readonly TranslationReference Present_Time = Shared();
    public static readonly TranslationReference Next_Gift = Shared();
    public static readonly TranslationReference TermsOfService = Shared();
    /// <summary>
    /// The keys from here on that share a stem and differ in their ending are independent fields.
    /// Nothing in this class picks between them, so the calling code must choose the right one, and
    /// a new variant needs a field of its own.
    /// </summary>
    public static readonly TranslationReference ActivityStartStr_Reward = Shared();
    public static readonly TranslationReference ActivityStartStr_Step = Shared();
    public static readonly TranslationReference ActivityStartStr_Time = Shared();
    public static readonly TranslationReference ActivityProcessStr_Step = Shared();
    public static readonly TranslationReference ActivityProcessStr_Time = Shared();
    public static readonly TranslationReference ActivityReviveTitle_Step = Shared();
    public static readonly TranslationReference ActivityReviveTitle_Time = Shared();
    public static readonly TranslationReference ActivityReviveContent_Step = Shared();
    public static readonly TranslationReference ActivityReviveContent_Time = Shared();
    public static readonly TranslationReference ReviveTitle = Shared();
    public static readonly TranslationReference ActivityReviveTitle_Dead = Shared();
    public static readonly TranslationReference ActivityPlayCount = Shared();
    public static readonly TranslationReference ActivityAdForPlayCount = Shared();
    public static readonly TranslationReference LeftDays = Shared();
    public static readonly TranslationReference PelkoTextReviveCount = Shared();
    public static readonly TranslationReference PelkoTextReviveTime = Shared();
    public static readonly TranslationReference PelkoTextReviveCountContent = Shared();
    public static readonly TranslationReference PelkoTextHelpContent = Shared();
    public static readonly TranslationReference PelkoTextAboutContent = Shared();
    public static readonly TranslationReference PelkoTextAboutContentCT = Shared();
    /// <summary>
    /// The spelling is the key, letter for letter, so it has to match the translations rather than
    /// a dictionary.
    /// </summary>
    public static readonly TranslationReference PelkoTextLauntherProbability = Shared();
    public static readonly TranslationReference PelkoTextHelp = Shared();
    public static readonly TranslationReference PelkoTextAbout = Shared();
    public static readonly TranslationReference PelkoTextLeaklist = Shared();
    public static readonly TranslationReference PelkoTextLogout = Shared();
    public static readonly TranslationReference PelkoTextLogoutContent = Shared();
    public static readonly TranslationReference PelkoTextLeaklistContent = Shared();
    public static readonly TranslationReference PelkoTextReviveBuy1 = Shared();
    public static readonly TranslationReference PelkoTextReviveBuy2 = Shared();
    public static readonly TranslationReference PelkoTextNoviceContent = Shared();
    public static readonly TranslationReference PelkoTextNovice = Shared();
    /// <summary>
    /// The lower-case start makes no difference to the list of choosable keys, which selects by
    /// type and visibility and not by name. A field that is not public would still get its key, but
    /// would be missing from that list.
    /// </summary>
    public static readonly TranslationReference antiIndulged_Times_2 = Shared();
    public static readonly TranslationReference antiIndulged_Times_1 = Shared();
    public static readonly TranslationReference antiIndulged_fail = Shared();

    /// <summary>
    /// The keys offered for choice when data is edited, after the two entries for "none" and "other".
    /// </summary>
    public static IReadOnlyList<string> choosableTranslationKeys =>
    [
        " - ",
        "???",
        .. typeof(Strings).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(shared => shared.FieldType == typeof(TranslationReference))
            .Select(shared => shared.Name),
    ];

    /// <summary>
    /// Called without an argument from a field's initialiser, it gets the field's name, because the
    /// compiler fills in the caller's member name at each call. That holds only for a call made
    /// directly in the initialiser: from a helper method the key would be the helper's name, and
    /// from a static constructor it would be the constructor's. An argument given outright replaces
    /// the name, and the key would then differ from the one listed for choice, which is taken from
    /// the field.
    /// </summary>
    static TranslationReference Shared([CallerMemberName] string key = "") => new(key, allowCreation: true);
}

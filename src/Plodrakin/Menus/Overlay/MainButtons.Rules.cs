/*
 * Decides which overlay elements are wanted on screen, and how fast some of them change, through
 * small static functions that a table indexes by method name. GetDelegateWithName joins an
 * element's name to the name of a delegate type, so "Score" with ShouldBeVisible finds
 * ScoreShouldBeVisible. The rules store nothing: they read the game, the world and the flags on
 * MainButtons.Instance afresh at every call. HasNoInGameMenu, IsFreeToWalk and HasJustDied hold
 * conditions that several rules share.
 */
namespace Plodrakin.Menus;

public sealed partial class MainButtons
{
    const float OfferLifeAfterDeath = 10;

    /// <summary>A rule's name is its element's name followed by the name of its delegate type.</summary>
    [KeptBetweenBoots]
    static readonly Dictionary<string, Delegate> Rules = new Delegate[]
    {
        new ShouldBeVisible(ProcessingShouldBeVisible),
        new ShouldBeVisible(CharacterSlicesUnlockedCounterShouldBeVisible),
        new AnimationSpeed(CharacterSlicesUnlockedCounterAnimationSpeed),
        new ShouldBeVisible(TutorialAnimationShouldBeVisible),
        new ShouldBeVisible(WorldSwitchShouldBeVisible),
        new ShouldBeVisible(SetReminderMenuShouldBeVisible),
        new ShouldBeVisible(ReviveMenuShouldBeVisible),
        new ShouldBeVisible(DoubleCoinsMenuShouldBeVisible),
        new ShouldBeVisible(BadgeUnlockMenuShouldBeVisible),
        new ShouldBeVisible(ScoreShouldBeVisible),
        new ShouldBeVisible(CoinCounterShouldBeVisible),
        new ShouldBeVisible(NewBestShouldBeVisible),
        new ShouldBeVisible(CoinsEarnedFromAdShouldBeVisible),
        new ShouldBeVisible(UnpauseShouldBeVisible),
        new ShouldBeVisible(PauseShouldBeVisible),
        new AnimationSpeed(TapOnCharacterAnimationSpeed),
    }.ToDictionary(rule => rule.Method.Name);

    /// <summary>
    /// The type's own name is the second half of the lookup key, so renaming it means renaming the
    /// rule methods too.
    /// </summary>
    public delegate bool ShouldBeVisible();

    /// <summary>Seconds for which an element stays once it has appeared.</summary>
    public delegate float MinimalVisibilityTime();

    /// <summary>Change of the show amount in a second.</summary>
    public delegate float AnimationSpeed(bool shouldBeVisible);

    public delegate void ButtonPressed();

    static bool IsInEventWorld => World.isActivityWorldType(WorldType.AllWorlds);

    static bool HasNoInGameMenu => game.inGameMenuState == InGameMenuState.None;

    static bool IsFreeToWalk => HasNoInGameMenu && !game.HasPlayerDied && game.IsInGameplay;

    /// <summary>
    /// The comparison is strict, so the offers that depend on it go away once the time since death
    /// reaches 10.
    /// </summary>
    static bool HasJustDied => game.HasPlayerDied && game.timeSincePlayerLastDied < OfferLifeAfterDeath;

    /// <summary>
    /// Gives null both when no rule has the joined name and when the stored delegate is not a T, so
    /// callers must cope with an element that has no such rule.
    /// </summary>
    public static T? GetDelegateWithName<T>(string prefixName) where T : Delegate =>
        Rules.GetValueOrDefault(prefixName + typeof(T).Name) as T;

    /// <summary>Nothing in the game makes the player wait, so the spinner never shows.</summary>
    public static bool ProcessingShouldBeVisible() => false;

    /// <summary>
    /// Waits for the world select menu to have all but gone, not just for its state to end.
    /// </summary>
    static bool CharacterSlicesUnlockedCounterShouldBeVisible() =>
        game.worldSelectMenuAmount <= 0.01f && !game.IsInWorldSelect;

    /// <summary>
    /// A change of 1 in the show amount takes a quarter of a second, the same for showing and
    /// hiding.
    /// </summary>
    static float CharacterSlicesUnlockedCounterAnimationSpeed(bool shouldBeVisible) => 4;

    /// <summary>
    /// There are two ways in: a world that forces the tutorial shows it until 2 past its score
    /// start (up to 7 for a start at 5), even while walking, whereas the hesitation hint ends with
    /// the first step.
    /// </summary>
    static bool TutorialAnimationShouldBeVisible()
    {
        if (!IsFreeToWalk || game.ShouldShowCountDownTimerThisGame)
            return false;

        var world = World.Instance;
        bool isAtStart = game.GetDistanceForWorldPosition(BiPed.InstancePos.Z) < world.scoreStartDistance + 2;
        bool isHesitating = !game.HasPlayerStartedStepping && game.unscaledTimeSinceReset > 2.5f;
        return (world.forceTutorialAtStart && isAtStart) || isHesitating;
    }

    static bool WorldSwitchShouldBeVisible() =>
        IsFreeToWalk && !game.HasPlayerStartedStepping && game.unscaledTimeSinceReset > 0.5f;

    static bool SetReminderMenuShouldBeVisible() =>
        Instance.shouldShowSetReminderMenu && Instance.mainMenuCanvas.IsActive &&
        game.totalNumberOfTransientCollectedCoinEntities < 15;

    static bool ReviveMenuShouldBeVisible() => Instance.shouldShowReviveMenu && HasJustDied;

    static bool DoubleCoinsMenuShouldBeVisible() => Instance.shouldShowDoubleCoinsMenu && HasJustDied;

    /// <summary>
    /// Tests HasPlayerDied and not HasJustDied, so unlike the revive and double coins menus this
    /// one does not run out after 10.
    /// </summary>
    static bool BadgeUnlockMenuShouldBeVisible() => Instance.shouldShowBadgeMenu && game.HasPlayerDied;

    static bool ScoreShouldBeVisible() => HasNoInGameMenu;

    /// <summary>
    /// In an event world the counter follows the delivery truck alone, whatever in-game menu is
    /// open.
    /// </summary>
    static bool CoinCounterShouldBeVisible() => IsInEventWorld ? deliveryTruckActiveSelf : HasNoInGameMenu;

    static bool NewBestShouldBeVisible() => game.score.shouldShowNewBest;

    static bool CoinsEarnedFromAdShouldBeVisible() => WereAdvertCoinsPaidWithin(2);

    static bool UnpauseShouldBeVisible() => game.IsPaused;

    static bool PauseShouldBeVisible() => game.CanPause;

    /// <summary>
    /// Large enough to finish within one frame: at 60 frames a second the step is about 167, so the
    /// element appears and vanishes without a transition.
    /// </summary>
    static float TapOnCharacterAnimationSpeed(bool shouldBeVisible) => 10000;
}

/*
 * Creates the event's interface pieces on demand and keeps their visibility in line with the event
 * and the game's state. Each Refresh method checks whether it applies, reuses its cached object or
 * makes a new one if that was destroyed, then sets what is shown. They can therefore be called
 * repeatedly, and the moving parts, such as the costumes icon and the card's countdown, rely on
 * it. A Refresh that returns early leaves its piece as it was instead of hiding it.
 */
namespace Plodrakin.Edition;

// The event's pieces of interface. They die with the game scene and are made again on first need.
public sealed partial class PelkoActivityControl
{
    public const int EventCardIndex = 6;

    /// <summary>
    /// Covers both icons, so each one shows for 0.75 seconds.
    /// </summary>
    const float IconSwapPeriod = 1.5f;

    /// <summary>
    /// May refer to a destroyed object, so read it through pelkoActivityEndView, which turns that
    /// into null.
    /// </summary>
    PelkoActivityEndView? endView;
    SceneObject? missionDisplayObj;
    SceneObject? pelkoActivityEntraceButtonObj;
    SceneObject? coinCounterObj;
    SceneObject? pausePresentConterObj;
    SceneObject? characterPresentConterObj;
    MeshButton? pelkoActivityCostumesButton;
    EventCard? card;

    public PelkoActivityEndView? pelkoActivityEndView => endView.OrNull();

    /// <summary>
    /// From one whole day on, the hours are dropped: 1 day and 23 hours reads as 1 day. Anything
    /// shorter uses the finer format.
    /// </summary>
    public static string FormattedTimeString(TimeSpan span) =>
        span.Days >= 1 ? Strings.LeftDays.Formated(span.Days) : PelkoAdManager.FormattedTimeString(span);

    /// <summary>In the event's world a counter of presents takes the coin counter's place.</summary>
    public void RefreshPausePresentCounter()
    {
        if (!pausePresentConterObj.Exists())
        {
            // Without a coin counter that has a parent there is nowhere to put the new one, so
            // nothing changes and a later call tries again.
            if (ScenePaths.Find(ScenePaths.CoinCounter) is not { Parent: { } parent } coinCounter)
                return;
            coinCounterObj = coinCounter.Owner;
            pausePresentConterObj = PelkoUtils.Create("Pelko/PausePresentCounter", parent);
        }
        // The two counters are opposites: the present counter is set first and the coin counter
        // takes the reverse of it.
        pausePresentConterObj.IsActive = World.isActivityWorldType();
        coinCounterObj?.IsActive = !pausePresentConterObj.IsActive;
    }

    public void RefreshCharacterPresentCounter()
    {
        if (Game.Instance.characterTurnTable.topCanvasOffset is not { } canvas)
            return;
        characterPresentConterObj = characterPresentConterObj.OrNull()
            ?? PelkoUtils.Create("Pelko/CharacterPresentCounter", canvas.Transform);
        // The counter is created even when the event is off, but is then hidden.
        characterPresentConterObj.IsActive = Hub.isActiveActivity && !Hub.isAfterActivity();
    }

    public void RefreshActivityEntranButton(bool isShow)
    {
        if (!Hub.isActiveActivity)
            return;
        pelkoActivityEntraceButtonObj = pelkoActivityEntraceButtonObj.OrNull()
            ?? ScenePaths.Create("Pelko/PelkoActivityEntranceButton", ScenePaths.Blocker);
        // Shown where the event can be entered: outside its own world, before its end, after the
        // tutorial and while the player is alive.
        pelkoActivityEntraceButtonObj?.IsActive = isShow && !World.isActivityWorldType() && !Hub.isAfterActivity()
            && Game.Instance.hasPassedTutorial && !Game.Instance.HasPlayerDied;
    }

    public void RefreshMissionDisplay(bool isShow)
    {
        // Outside a running event even a call with false does nothing, so hide the display before
        // leaving the event's world.
        if (!IsBeingPlayed)
            return;
        missionDisplayObj = missionDisplayObj.OrNull()
            ?? ScenePaths.Create("Pelko/PelkoMissionDisplay", ScenePaths.MissionPosition);
        missionDisplayObj?.IsActive = isShow;
    }

    /// <summary>In the event's world its end panel takes the place of the end-game screen.</summary>
    public void RefreshActivityEndView()
    {
        if (ScenePaths.Find(ScenePaths.MainMenu) is not { Parent: { } canvas } mainMenu)
            return;
        // The panel is made here, beside the main menu. Until this has run, pelkoActivityEndView
        // is null and the code that uses it skips its step.
        endView = pelkoActivityEndView
            ?? PelkoUtils.Create("Pelko/PelkoActivityEndView", canvas).Require<PelkoActivityEndView>();
        // These two are set as opposites, so the canvas shows either the event's panel or the
        // ordinary menu.
        endView.Owner.IsActive = IsBeingPlayed;
        mainMenu.Owner.IsActive = !IsBeingPlayed;
    }

    public void RefreshCostumesButton()
    {
        if (!Hub.isActiveActivity || !Game.Instance.IsInWorldSelect)
            return;
        // The search through the children includes inactive ones, since the button may be hidden
        // at that moment, and its result is cached to avoid repeating it.
        pelkoActivityCostumesButton = pelkoActivityCostumesButton.OrNull()
            ?? Game.Instance.worldSelectMenu.Owner.GetAllInChildren<MeshButton>(includeInactive: true)
                .Find(button => button.Name == "Costumes");
        if (pelkoActivityCostumesButton is not { } costumes)
            return;
        GlobalReferences references = GlobalReferences.Instance;
        bool isRunning = !Hub.isAfterActivity();
        // At time 4.0 the remainder of 1.5 is 1.0, past the half at 0.75, so the present shows; at
        // 4.6 it is 0.1 and the character icon is back.
        bool showsPresent = isRunning && Game.unscaledTime % IconSwapPeriod >= IconSwapPeriod / 2f;
        costumes.borderColor = references.PelkoActivityCostumeColor;
        // After the event the main colour returns to the default and the icon stops swapping,
        // while the border keeps the event's colour.
        costumes.mainColor = isRunning ? references.PelkoActivityButtonMainColor : references.defaultButtonColour;
        costumes.icon = showsPresent ? references.PelkoActivityPresentSingle : references.PelkoActivityCharacterSelect;
    }

    /// <summary>Shows the time and the plays left on the event's card in world select.</summary>
    public void RefreshActivityCooldownTime()
    {
        if (!Hub.isActiveActivity)
            return;
        // Covers both no card yet and a card whose objects were destroyed, since a null comparison
        // with true also fails.
        if (card?.Exists != true)
            card = new EventCard();
        card.Refresh(Game.Instance.worldSelectMenu.currentSelectedWorld == EventCardIndex);
    }

    /// <summary>
    /// Pairs the cooldown text with the play counter below it. The field initialisers create both
    /// objects before the constructor body looks up their children, so the child paths must match
    /// the templates.
    /// </summary>
    sealed class EventCard
    {
        readonly SceneObject cooldown = Add("Pelko/PelkoActivityCooldown", ScenePaths.WorldCard);
        readonly SceneObject plays = Add("Pelko/PelkoActivityPlayCount", ScenePaths.WorldCardBottom);
        readonly FontRenderer cooldownText;
        readonly FontRenderer playCountText;
        readonly MeshButton morePlays;
        Countdown countdown;

        public EventCard()
        {
            plays.Transform.SiblingIndex = 0;
            cooldownText = cooldown.Require("Text").Require<FontRenderer>();
            playCountText = plays.Require("ActivityPlayCount").Require<FontRenderer>();
            playCountText.translationKey = Strings.ActivityPlayCount;
            morePlays = plays.Require("AdForPlayCount/Button").Require<MeshButton>();
            morePlays.onClick.Add(
                () => PelkoAdManager.instance.showVideo(PelkoAdManager.ADPOSITION_ACTIVITY_PLAYCOUNT));
            // Set once, when the card is made: a later change of activityPlayCount does not reach
            // this label.
            morePlays.fontRenderers[0].SetActualText(Strings.ActivityAdForPlayCount.Formated(Hub.activityPlayCount));
            PelkoAdManager.GiveOfferLook(morePlays, GlobalReferences.Instance.PelkoUIButtonIconVIP);
        }

        /// <summary>
        /// The cooldown object stands for the whole card; the play counter is not checked.
        /// </summary>
        public bool Exists => cooldown.Exists();

        public void Refresh(bool isShown)
        {
            cooldown.IsActive = plays.IsActive = isShown;
            if (!isShown)
                return;
            TimeSpan left = Hub.GetActivityCooldownTime();
            // The text is rewritten only when the countdown reports a tick, which saves formatting
            // it on each call.
            if (countdown.HasTicked(left))
                cooldownText.stringToInsert = FormattedTimeString(left);
            playCountText.numberToInsert = Inventory.Instance.PelkoActivityPlayCounts;
            // The count and the offer exclude each other: with 2 plays left the number shows, with
            // 0 the button takes its place.
            playCountText.Owner.IsActive = playCountText.numberToInsert > 0;
            morePlays.Owner.IsActive = playCountText.numberToInsert <= 0;
            // The button stays visible without a video to show, but cannot be pressed.
            morePlays.interactable = PlodraAds.IsIncentivisedAvailable();
        }

        static SceneObject Add(string template, string path) =>
            PelkoUtils.Create(template, Game.Instance.rootTransform.Require(path));
    }
}

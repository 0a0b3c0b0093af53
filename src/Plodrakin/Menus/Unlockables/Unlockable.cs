/*
 * Runs a display from start to removal and holds the settings its catalogue searches by. StartUp
 * puts a character on the stand; each frame then notes whether the place was reached and, once the
 * achievement is held, celebrates, grants the item and blends the button in. SwitchGameState opens
 * the menu chosen by gameStateSwitch. Progress is kept in inventory items keyed by Name, so
 * renaming a display loses its progress.
 */
namespace Plodrakin.Menus;

/// <summary>
/// A roadside display that announces what an achievement opens, with a button that leads there. This edition places
/// none; checkpoints only ask how far the next one would be.
/// </summary>
public sealed partial class Unlockable : Component
{
    const float ButtonBlendsPerSecond = 3.6f;

    /// <summary>The world it stands in. In <see cref="WorldType.AllWorlds"/> its distance is the total one.</summary>
    public WorldType worldSpawn = WorldType.AllWorlds;

    /// <summary>The world it opens, where it never stands.</summary>
    public WorldType worldUnlock = WorldType.AllWorlds;

    /// <summary>
    /// The raw setting; GetDistance moves it up to a checkpoint.
    /// </summary>
    public int distance;
    public string achievementId = "";
    public bool showAfterUnlock;

    /// <summary>It may stand again at later checkpoints until its world has been looked at.</summary>
    public bool repeatUntilUsed;

    public bool switchToWorldOnFirstLoad;
    public SceneObject? unlockEffect;
    public SceneObject? worldButton;
    public GameState gameStateSwitch;

    /// <summary>The saved item of a character that it grants.</summary>
    public string premiumProductName = "";

    public bool largeStandReq;
    public Transform? standTransform;

    float worldButtonInAmount;
    /// <summary>
    /// Set on leaving for character select, so that FrameStep removes the display once the level is
    /// almost fully back.
    /// </summary>
    bool killOnBackOut;
    /// <summary>
    /// Set by ShowUnlockables on the placed copy; it can lie beyond GetDistance.
    /// </summary>
    int spawnedAtDistance;
    string? seenKey;

    /// <summary>Where the button leads.</summary>
    public enum GameState
    {
        NONE,
        LAUNCHER_SELECT,
        CHARACTER_SELECT,
        WORLD_SELECT,
        SETTINGS,
    }

    /// <summary>
    /// The second test also keeps a display that may stand in any world out of the one it opens.
    /// </summary>
    public bool WorldIsMatch => (worldSpawn == WorldType.AllWorlds || worldSpawn == Game.Instance.currentWorldType)
        && worldUnlock != Game.Instance.currentWorldType;

    /// <summary>The checkpoint of the current world at which it stands.</summary>
    public int GetDistance
    {
        get
        {
            var world = World.Instance;
            // Total metres still to go are laid out from this world's base. With a base of 300, a
            // distance of 1000 and 900 walked in total, 100 remain, which gives 400.
            int here = worldSpawn == WorldType.AllWorlds
                ? world.DistanceReachedBaseValue + distance - Inventory.Instance.TotalDistanceReached.Value
                : distance;
            // A distance already on a checkpoint stays; any other moves on to the next one.
            return world.GetLastCheckpointAtDistance(here) == here ? here : world.GetNextCheckpointAtDistance(here);
        }
    }

    /// <summary>
    /// An unknown achievement counts as not held.
    /// </summary>
    bool IsHeld => Achievements.GetAchievementById(achievementId)?.unlockedSaveValue.Bool ?? false;

    /// <summary>
    /// The prefix keeps this item apart from HasBeenReached, which uses the bare Name.
    /// </summary>
    InventoryItem HasBeenSeen => Inventory.Instance.GetItem(seenKey ??= "hasSeenUnlock" + Name, 0);

    InventoryItem HasBeenReached => Inventory.Instance.GetItem(Name, 0);

    public void SwitchGameState()
    {
        var game = Game.Instance;
        switch (gameStateSwitch)
        {
            case GameState.LAUNCHER_SELECT:
                game.IsInLauncherSelect = true;
                break;
            case GameState.CHARACTER_SELECT:
                game.characterTurnTable.startOnCharacter = premiumProductName;
                game.IsInCharacterSelect = true;
                game.characterTurnTable.reloadOnBack = true;
                killOnBackOut = true;
                break;
            case GameState.WORLD_SELECT:
                game.worldSelectMenu.switchToWorld = worldUnlock;
                game.IsInWorldSelect = true;
                break;
            case GameState.SETTINGS:
                game.IsInSettings = true;
                break;
        }
    }

    protected override void StartUp()
    {
        if (Game.isTV)
            worldButton?.GetInChildren<MeshButton>(includeInactive: true)?.Owner.IsActive = false;

        var character = largeStandReq ? World.Instance.characterStandLarge : World.Instance.characterStandSmall;
        if (character != null && standTransform != null)
            character.Copy(standTransform).Transform.LocalPosition = Vector3.Zero;
    }

    protected override void FrameStep()
    {
        if (killOnBackOut && Game.Instance.levelBackAmount > 0.99f)
        {
            Utils.DestroyObject(Owner);
            return;
        }

        // Recorded before the achievement is checked, so a display that is not yet held still
        // counts as reached and IsDueAt does not treat its place as missed.
        int reached = Inventory.Instance.DistanceReached.Value;
        if (WorldIsMatch && reached >= GetDistance)
            HasBeenReached.Bool = true;
        if (!IsHeld)
            return;

        if (reached >= spawnedAtDistance)
            Celebrate();
        if (worldButton != null && HasBeenSeen.Bool && reached >= GetDistance)
            ShowButton(worldButton.Transform);
    }

    /// <summary>
    /// Frees the name, so that ShowUnlockables may place this display again.
    /// </summary>
    protected override void OnDestroy() => liveUnlockables.Remove(this);

    /// <summary>
    /// Called every frame from spawnedAtDistance on, so both halves guard themselves. The effect
    /// waits for gameplay and plays once; the grant does not wait, and its event is sent only when
    /// an item was really given.
    /// </summary>
    void Celebrate()
    {
        if (Game.Instance.IsInGameplay && !HasBeenSeen.Bool)
        {
            unlockEffect?.IsActive = true;
            HasBeenSeen.Bool = true;
        }

        if (GrantPremium())
            PelkoCurrentAnalytics.customEvent("FreeUlock", premiumProductName, "1");
    }

    /// <summary>Returns whether there was anything left to grant.</summary>
    bool GrantPremium()
    {
        // An item already owned fails the pattern, so a second call returns false.
        if (premiumProductName.Length == 0
            || Inventory.Instance.GetItem(premiumProductName, 0) is not { Bool: false } item)
            return false;

        item.Bool = true;
        return true;
    }

    void ShowButton(Transform button)
    {
        var game = Game.Instance;
        // In the first game since startup the button also waits for the player's first step; later
        // games show it at once.
        bool isWanted = game.menuState == MenuState.Gameplay
            && !game.HasPlayerDied
            && (game.HasPlayerStartedStepping || game.numGamesSinceStartup > 0)
            && game.inGameMenuState == InGameMenuState.None;
        // Going from hidden to full takes about 0.28 seconds (1 / 3.6), in unscaled time so that
        // slowed game time does not hold it up.
        worldButtonInAmount =
            Calc.MoveTowards(worldButtonInAmount, isWanted ? 1 : 0, ButtonBlendsPerSecond * Game.unscaledDeltaTime);
        PopIn.Show(button, worldButtonInAmount);
    }
}

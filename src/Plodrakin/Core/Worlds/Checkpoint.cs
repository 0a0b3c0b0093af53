/*
 * Takes one checkpoint from waiting to paid. OnEnable finds its distance, resets its looks and
 * enters it in the shared list; FrameStep compares that distance with the one reached and calls
 * Pass, then Rise until the flag stands. The amount upright doubles as the state: -1 waits, 0 up
 * to 1 rises, and 1 is done. Pass leads to Celebrate, with its coins, presents and labels, only
 * when the checkpoint was not already behind the player on its first step.
 */
namespace Plodrakin.Core;

/// <summary>The flag at a checkpoint. It lies flat until the player passes, then springs up and pays out.</summary>
public sealed partial class Checkpoint : Component
{
    /// <summary>
    /// A full rise takes a quarter of a second.
    /// </summary>
    const float RisesPerSecond = 4;
    const float Lying = -1;

    static readonly DateTime EventEnd = new(2018, 3, 2);

    /// <summary>Every enabled checkpoint, in order along the street.</summary>
    public static readonly List<Checkpoint> checkpoints = [];

    /// <summary>Turns the flag from lying to upright.</summary>
    public Transform rotateTransform = null!;
    public SceneObject flag = null!;
    public SceneObject flagGold = null!;
    public SceneObject? effects;
    public SceneObject? effectsGold;
    public SceneObject? extraEventParticleTemplate;
    public AudioClip? triggerSound;
    public AudioClip? triggerSoundGold;

    SceneObject? extraEventParticleInstance;
    bool isFirstUpdate = true;
    float upRightAmount = Lying;

    /// <summary>Metres, or stones where checkpoints grow further apart.</summary>
    public int DistanceRequired { get; private set; }

    public bool isGold { get; private set; }

    SceneObject? Effects => isGold ? effectsGold : effects;

    /// <summary>Which checkpoint this is, where they grow further apart.</summary>
    int Number => Utils.GetNumberThatIsForSumOfAllNumbersUpToNumber(DistanceRequired);

    /// <summary>
    /// The order matters: OnDisable puts the flag back to lying and clears the gold, which OnEnable
    /// does not do itself.
    /// </summary>
    public void ResetCheckpoint()
    {
        OnDisable();
        OnEnable();
    }

    public Vector3 GetCoinPos() => (Effects ?? (isGold ? flagGold : flag)).Transform.Position;

    protected override void OnEnable()
    {
        isFirstUpdate = true;
        DistanceRequired = FindDistance();
        World world = World.Instance;
        // Only a distance that the world itself counts as a checkpoint passes this test. Others
        // switch themselves off before they join the list.
        if (world.GetLastCheckpointAtDistance(DistanceRequired) != DistanceRequired)
        {
            Log.Info("Nooo");
            Owner.IsActive = false;
            return;
        }

        if (world.everIncreasingCheckpointSize && !Game.Instance.IsChallengeLoaded)
            Transform.SetLocalYPosition(Game.PavementHeight);
        PrepareLabels(world);
        ShowFlag(gold: world.everIncreasingCheckpointSize);
        effects?.IsActive = false;
        effectsGold?.IsActive = false;
        extraEventParticleInstance?.IsActive = false;
        checkpoints.AddUnique(this);
        // Checkpoints can be enabled in any order, so the list is sorted again after each one
        // joins.
        checkpoints.Sort(static (a, b) => a.Transform.Position.Z.CompareTo(b.Transform.Position.Z));
    }

    protected override void OnDisable()
    {
        upRightAmount = Lying;
        isGold = false;
        extraEventParticleInstance.OrNull()?.IsActive = false;
        checkpoints.Remove(this);
    }

    protected override void FrameStep()
    {
        // Comparing floats exactly works here because Lying is only ever assigned, never computed.
        // Pass moves the amount off it, so a checkpoint is passed once until it is disabled or
        // reset.
        if (upRightAmount == Lying && Inventory.Instance.DistanceReached >= DistanceRequired)
            Pass();
        else if (upRightAmount is >= 0 and < 1)
            Rise();

        // An eased amount of 0 gives -90 degrees, flat, and 1 gives no turn, upright.
        rotateTransform.LocalRotation =
            Quaternion.AngleAxis((1 - Game.GetDistanceForTime(upRightAmount)) * -90, Vector3.Right);
        // Cleared after the test above, so that Pass can still tell the first step from later
        // ones.
        isFirstUpdate = false;
    }

    int FindDistance()
    {
        float z = Transform.Position.Z;
        // Takes the crack before the closest one behind this place. Without one, or with a
        // negative index, the distance comes from the world position instead.
        Crack? before = Game.Instance.mainPlayerGround.ClosestCrackBeforePosition(z + 0.05f)?.prev;
        return before is { crackIndex: >= 0 }
            ? before.DistanceReachedForCrack
            : Game.Instance.GetDistanceForWorldPosition(z + 0.01f);
    }

    void ShowFlag(bool gold)
    {
        flag.IsActive = !gold;
        flagGold.IsActive = gold;
    }

    void Pass()
    {
        // Settled before Celebrate, since the coins, the sound and the effects all depend on it.
        isGold = Inventory.Instance.LastLevelRank > 0;

        // One that is behind the player when it appears was paid for in an earlier run.
        upRightAmount = isFirstUpdate ? 1 : 0;
        // Such a flag stands at once with its labels already in. Rise does not run for it, so its
        // effects stay off and nothing is paid.
        if (isFirstUpdate)
            ShowDistanceLabels(AtOnce);
        else
            Celebrate(World.Instance);
        ShowFlag(isGold);
    }

    void Celebrate(World world)
    {
        Inventory.Instance.GamesTotalWhenReachedLastCheckpoint.Value = Inventory.Instance.Games;
        PayCoins(world);
        // DeliverPresents does its work while this argument is evaluated, and its answer holds the
        // word back until the presents are in.
        AnnounceAfter(delay: DeliverPresents(world) ? PresentsAnnouncementTime : 0);
        Utils.PlayUI(world.checkpointCompleteOverrideSound ?? (isGold ? triggerSoundGold : triggerSound), 1);
        if (world.allowSpeedCheckpoints)
            Game.Instance.DoSpeedup();

        Mission.OnAction(MissionInfo.ActionType.Checkpoint, 1);
        Inventory.Instance.CheckpointsInCurrentWorld.Value++;
        PelkoCurrentAnalytics.customEvent("Game", world.Name, "1");
        if (world.worldType == WorldType.CheckpointChallenge)
            PelkoMissionManager.Instance.MissionCountAdd(PelkoMissions.MissionCountType.checkpointChallenge);
    }

    void PayCoins(World world)
    {
        int listed = isGold ? world.checkpointGoldCoinsAmount : world.checkpointNormalCoinsAmount;
        // Where checkpoints grow further apart, number 1 pays 2 coins and number 12 pays 2 * (12 /
        // 3 + 1) = 10. From number 27 on, the limit holds it at 20. The listed amounts are doubled
        // too.
        int coins = 2 * (world.everIncreasingCheckpointSize ? Math.Clamp(Number / 3 + 1, 1, 10) : listed);
        Game.Instance.AddCollectedCoin(
            GetCoinPos(), Quaternion.Identity, Coin.Destination.CoinCounter_MainMenu, coins, 0.05f, true, true);
        Mission.OnAction(MissionInfo.ActionType.Coins, coins, "");
        PelkoCurrentAnalytics.customEvent("CoinGet", "Checkpoint", $"{coins}");
    }

    bool DeliverPresents(World world)
    {
        Score score = Game.Instance.score;
        if (world.scoreType != World.ScoreType.COLLECTED || score.collectedScore <= 0)
            return false;

        // Eight presents with a last row of three make 8 + 6 = 14. The score does not rise here
        // but as each present lands, through DepositPresent, and the last lands within 1.25
        // seconds.
        int count = score.collectedScore + score.CollectedComboScore;
        Vector3 midFlight = Game.Instance.AddHolidayPresents(
            count, Transform.Position - Vector3.Up * 0.1f, gotoPlayer: false, timeToFly: 0.75f, timeForSpawn: 0.5f);
        // Emptied only after the count is taken, so that the next checkpoint does not pay for the
        // same presents again.
        score.collectedScore = 0;
        ShowCollected(count, midFlight);
        return true;
    }

    void Rise()
    {
        // Stops at exactly 1, after which FrameStep no longer calls this, so the effects below are
        // switched on once for each rise.
        upRightAmount = MathF.Min(1, upRightAmount + RisesPerSecond * Game.unscaledDeltaTime);
        if (upRightAmount < 1 || Effects is not { } shown)
            return;

        shown.IsActive = true;
        if (Clock.Now < EventEnd && extraEventParticleTemplate is not null)
        {
            // Copied on first need and kept; disabling only hides it, so later passes use the same
            // copy.
            extraEventParticleInstance ??= extraEventParticleTemplate.Copy(Transform);
            extraEventParticleInstance.Transform.LocalPosition = shown.Transform.LocalPosition;
            extraEventParticleInstance.IsActive = true;
        }
    }
}

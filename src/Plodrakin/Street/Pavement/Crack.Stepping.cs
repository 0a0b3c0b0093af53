/*
 * Works out what follows when a foot touches a gap or lands on a paver. SteppedOn deals with the
 * gap. SteppedInBetween deals with the paver: a bad landing blames the foot and stops, while a
 * good one credits distance, rewards a first landing, counts itself and then handles a crossed
 * checkpoint. Rivals take the same path as the player, with IsPlayer and Report holding back what
 * only the player earns. The marks stay on the record until ResetCrack clears them through
 * ForgetSteps and ForgetPayouts.
 */
namespace Plodrakin.Street;

// The rules of a step.
public sealed partial class Crack
{
    /// <summary>Landings on this paver.</summary>
    public int stepCount;

    /// <summary><see cref="footThatSteppedOnMe"/> touched the gap or came to grief on the paver.</summary>
    public bool steppedBetweenMeAndPrevious;
    /// <summary>
    /// Set by Blame and not by a plain landing; while it is null, activeBiped falls back on the
    /// lane's walker.
    /// </summary>
    public Foot? footThatSteppedOnMe;

    public float firstSteppedOnAtTime;
    public float lastSteppedOnAtTime;
    public float firstStartedLiftedNextFootAtTime;
    public float firstSteppedOnNextCrackAtTime;

    /// <summary>The index of the record landed on before this one.</summary>
    public int indexOfTheNextSteppedOnCrack;

    /// <summary>A foot touches the gap.</summary>
    public void SteppedOn(Foot foot)
    {
        obstacle?.SteppedOn(foot);
        foot.biPed.FootTouchedCrack(foot, this);
        // With the foot blamed first, activeBiped already gives its walker when Explode runs.
        Blame(foot);
        if (crackType == CrackType.EXPLOSIVE)
            Explode();
    }

    /// <summary>A foot leaves the gap.</summary>
    public void SteppedOff(Foot foot) => obstacle?.SteppedOff(foot);

    /// <summary>A foot has landed on the paver.</summary>
    public void SteppedInBetween(Foot foot)
    {
        BiPed body = foot.biPed;
        World world = World.Instance;
        // A bad landing ends here without raising stepCount, so an untrodden paver still counts as
        // skipped when the next one is reached.
        if (SlipsOnSnow(foot) || SkipsAPaver(world))
        {
            body.FootTouchDangerPaver(foot, this);
            Blame(foot);
            return;
        }

        lastSteppedOnAtTime = Time.Now;
        Report(body, MissionInfo.ActionType.Step, 1);
        // The checkpoint is read on both sides of CreditDistance, which sets
        // CurrentDistanceReached; a difference means that this landing crossed one.
        int checkpointBefore = world.GetLastCheckpointAtDistance(body.CurrentDistanceReached);
        CreditDistance(foot, world);
        int checkpointAfter = world.GetLastCheckpointAtDistance(body.CurrentDistanceReached);

        UpdateEventMarks();
        // This must come before CountLanding, which raises stepCount and replaces the
        // lastCrackSteppedOver that LandFirstTime reads.
        if (stepCount == 0)
            LandFirstTime(body, world);
        if (world.scoreType == World.ScoreType.COLLECTED)
            StepAmongPresents(foot);
        if (IsEventWorld)
            StepInEvent(foot);
        CountLanding(body, world);

        if (checkpointAfter != checkpointBefore)
            CrossCheckpoint(foot, world);
        Game.Instance.otherPlayers.OrNull()?.CheckShouldSpawnNextDancer();
        TakeCoffee(body);
        Collapse();
    }

    public void StartedLiftingNextFoot()
    {
        if (firstStartedLiftedNextFootAtTime <= 0)
            firstStartedLiftedNextFootAtTime = Time.Now;
    }

    // A rival walks by the same rules, but its steps earn the player nothing.
    static bool IsPlayer(BiPed body) => body.characterType == CharacterType.MainPlayer;

    static void Report(BiPed body, MissionInfo.ActionType action, float amount, string tag = "")
    {
        if (IsPlayer(body))
            Mission.OnAction(action, amount, tag);
    }

    /// <summary>
    /// No foot matches NONE, so a half that is not set gives false for both feet.
    /// </summary>
    static bool StandsOn(Foot foot, HalfPaverType half) =>
        half == (foot.IsLeft ? HalfPaverType.LEFT : HalfPaverType.RIGHT);

    void Blame(Foot foot)
    {
        steppedBetweenMeAndPrevious = true;
        footThatSteppedOnMe = foot;
    }

    bool SlipsOnSnow(Foot foot) => !isSafePaver && StandsOn(foot, AsWalked(snowType, foot.biPed));

    /// <summary>
    /// An untrodden previous paver counts as skipped only where this gap starts at or beyond the
    /// spawn offset. The lane's first record has none before it to skip, and a FILLED gap is let
    /// off.
    /// </summary>
    bool SkipsAPaver(World world) =>
        world.everIncreasingCheckpointSize
        && Game.Instance.characterSpawnOffsetInChunk <= minPos
        && prevCrack is { stepCount: 0 }
        && crackType != CrackType.FILLED;

    /// <summary>
    /// The lane's last record credits no distance, but the stride is still reported: a foot at 3.2
    /// with the other at 2.5 gives about 0.7.
    /// </summary>
    void CreditDistance(Foot foot, World world)
    {
        BiPed body = foot.biPed;
        if (nextCrack != null)
        {
            body.CurrentDistanceReached = DistanceReachedForCrack;
            if (world.worldType == WorldType.City && IsPlayer(body))
            {
                PelkoMissionManager tasks = PelkoMissionManager.Instance;
                // This is the whole way since startDistance, not the length of this step.
                int walked = DistanceReachedForCrack - tasks.startDistance;
                tasks.MissionCountAdd(PelkoMissions.MissionCountType.distanceTotal, walked);
            }
        }
        Report(body, MissionInfo.ActionType.Distance, foot.center.Z - foot.otherFoot!.center.Z);
    }

    void LandFirstTime(BiPed body, World world)
    {
        firstSteppedOnAtTime = Time.Now;
        if (body.lastCrackSteppedOver is { } last)
        {
            indexOfTheNextSteppedOnCrack = last.crackIndex;
            last.firstSteppedOnNextCrackAtTime = Time.Now;
        }
        CountCombo(body);
        if (!body.hasFallenOver && IsWorthPoints(world))
            ScoreStep(body);
        TellEditionOfStep();
        if (IsPlayer(body))
            CollectCoin();
        Report(body, MissionInfo.ActionType.Paver, 1, missionTag);
    }

    /// <summary>
    /// The bound is strict: with a scoreStartDistance of 20, a distance of 20 earns nothing and 21
    /// does.
    /// </summary>
    bool IsWorthPoints(World world) =>
        world.scoreType is World.ScoreType.PAVER or World.ScoreType.TIMED
        && nextCrack != null
        && DistanceReachedForCrack > world.scoreStartDistance;

    /// <summary>
    /// Reports the change in the score across both calls below, not a fixed amount: 40 before and
    /// 46 after reports 6.
    /// </summary>
    void ScoreStep(BiPed body)
    {
        Score score = Game.Instance.score;
        int before = score.score;
        if (currentPointsValueNumber > 1)
            PayCombo(body, score);
        if (IsPlayer(body))
            score.AddStep(1);
        Report(body, MissionInfo.ActionType.Score, score.score - before);
    }

    static void TellEditionOfStep()
    {
        if (PelkoControl.Instance is { } hub && hub.HolidayEntranceButton.OrNull() is { IsActive: true })
            hub.isShowHolidayEntranceButon(false);
        PelkoActivityControl.Instance.RefreshActivityEntranButton(false);
        if (!Game.Instance.hasPassedTutorial)
        {
            PelkoCurrentAnalytics.onceCustomEvent("TutorialsBegin");
            PelkoCurrentAnalytics.customEvent("TutorialsBegins");
        }
    }

    void CountLanding(BiPed body, World world)
    {
        body.lastCrackSteppedOver = this;
        stepCount++;
        if (stepCount > 1 || world.comboType == World.ComboType.OFF)
            body.LoseCombo();
    }

    void CrossCheckpoint(Foot foot, World world)
    {
        if (IsPlayer(foot.biPed))
        {
            // The scene's very first combo run is not graded.
            if (comboIndexOnStep >= 2)
                GradeCrossingGold();
            Game.Instance.thisGame.checkpointsCleared++;
        }
        if (world.endGameAtEndOfCheckpoint)
        {
            foot.biPed.FallOver(BiPed.DeathType.ReachedCheckpoint, foot);
            Explode();
            Blame(foot);
        }
        Game.Instance.levelChunks.OnCheckpointChange();
    }

    /// <summary>
    /// The best run can only rise: a run of 4 with a best of 4 makes both 5, while a best of 9
    /// would stay 9.
    /// </summary>
    static void GradeCrossingGold()
    {
        Inventory saved = Inventory.Instance;
        saved.LastLevelRank.Value = 1;
        saved.CurrentGoldCheckpointsInARow.Value++;
        saved.BestGoldCheckpointsInARow.Value =
            Math.Max(saved.BestGoldCheckpointsInARow.Value, saved.CurrentGoldCheckpointsInARow.Value);
    }

    /// <summary>
    /// firstSteppedOnAtTime is cleared in ForgetPayouts instead, so a revive in a collecting world
    /// sets stepCount back to 0 but keeps that time.
    /// </summary>
    void ForgetSteps()
    {
        stepCount = 0;
        steppedBetweenMeAndPrevious = false;
        footThatSteppedOnMe = null;
        lastSteppedOnAtTime = 0;
        firstStartedLiftedNextFootAtTime = 0;
        firstSteppedOnNextCrackAtTime = 0;
        indexOfTheNextSteppedOnCrack = -1;
        loseComboAtTime = 0;
        comboCountOnStep = 0;
        comboIndexOnStep = 0;
    }

    void ForgetPayouts()
    {
        firstSteppedOnAtTime = 0;
        cashInAtTime = 0;
        // A time of 0 would read as collected, since hasUncollectedPresent asks for a negative
        // one.
        presentCollectedAtTime = -1;
        collectedComboState = CollectComboState.NONE;
        collectedComboNumber = -1;
        collectedComboFailed = false;
    }
}

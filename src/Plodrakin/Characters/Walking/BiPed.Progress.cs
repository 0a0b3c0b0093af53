/*
 * Turns the walker's position and steps into credited distance, combo losses and the end of a
 * course. Distance goes through CurrentDistanceReached, which only rises and passes the main
 * player's progress on to the saved items. LoseComboWhenDawdling and CheckFinishLines test the
 * present state each time they are called, the one ending in LoseCombo, the other in a race
 * finish, a turn or a win.
 */
namespace Plodrakin.Characters;

// What the steps add up to: distance, combos and finish lines.
public sealed partial class BiPed
{
    const float RaceFinishDepth = 40;
    const float EventTurningDepth = 32;

    CrackHold lastCrackStepped;

    /// <summary>The paver last scored, while the street still has it.</summary>
    public Crack? lastCrackSteppedOver
    {
        get => lastCrackStepped.Target;
        set => lastCrackStepped = new CrackHold(value);
    }

    /// <summary>
    /// Below 0 means that nothing has been credited yet, and the getter then estimates the distance
    /// from where the walker is.
    /// </summary>
    int _currentDistanceReached = -1;

    /// <summary>The distance credited to this body. It never falls, and the player's is saved.</summary>
    public int CurrentDistanceReached
    {
        get
        {
            if (_currentDistanceReached >= 0)
                return _currentDistanceReached;
            float depth = averageFootPos.Z;
            // The last paver before the walker decides. Only without ground or such a paver is the
            // distance worked out from the position.
            return ground?.FurthestCrackBeforePosition(depth)?.DistanceReachedForCrack
                ?? Game.Instance.GetDistanceForWorldPosition(depth + 0.5f);
        }
        set
        {
            _currentDistanceReached = Math.Max(_currentDistanceReached, value);
            World world = World.Instance;
            if (IsMainPlayer && world.worldType != WorldType.EventWalk)
            {
                // The saved items have their own maximum, so a short run leaves an earlier best
                // alone.
                RaiseTo(world.DistanceReached, value);
                RaiseTo(world.MissionDistance, value);
            }
        }
    }

    /// <summary>Ends the combo. Its pavers go dark one after another, ever faster, from the newest back.</summary>
    public void LoseCombo()
    {
        float time = Time.Now;
        float delay = 0.1f;
        // Walks back from the newest paver and stops at the first one with another combo index, so
        // earlier combos are not touched.
        for (Crack? paver = lastCrackSteppedOver;
            paver is not null && paver.comboIndexOnStep == lastCrackSteppedOver!.comboIndexOnStep;
            paver = paver.prevCrack)
        {
            // Zero or less means that no time is set. An earlier time is kept, so calling this
            // again for the same combo does not put off the darkening.
            paver.loseComboAtTime = paver.loseComboAtTime <= 0 ? time : MathF.Min(paver.loseComboAtTime, time);
            time += delay;
            // Pavers go dark after 0, 0.1, 0.175 and about 0.23 seconds. The gaps add up to less
            // than 0.4, however long the combo is.
            delay *= 0.75f;
        }
        if (World.Instance.comboType == World.ComboType.SPEEDUP)
            currentSpeedMultiplier = 1;
    }

    static void RaiseTo(InventoryItem saved, int value)
    {
        if (value > saved.Value)
            saved.Value = value;
    }

    void LoseComboWhenDawdling()
    {
        // Applies to a paver stepped on once from which the next foot has not been lifted yet.
        // Lifting it in time stops the clock for that paver.
        if (lastCrackSteppedOver is { stepCount: 1, firstStartedLiftedNextFootAtTime: <= 0 } paver
            && World.Instance.comboType is World.ComboType.NORMAL or World.ComboType.SPEEDUP
            && Time.Now - paver.firstSteppedOnAtTime > paver.timeNeededToLiftFootBeforeLosingCombo)
        {
            LoseCombo();
        }
    }

    void CheckFinishLines()
    {
        World world = World.Instance;
        // A foot still in the air does not count, so a line is crossed only when the front foot is
        // planted beyond it.
        if (!HasStartedStepping || inFrontFoot is not { isAttachedToGround: true } front)
            return;
        if (world.scoreType == World.ScoreType.TIMED && front.tippyToePos.Z >= RaceFinishDepth)
            FinishRace(world, front);
        if (World.isActivityWorldType(world.worldType))
            TurnOrFinishEventWalk(front);
    }

    void FinishRace(World world, Foot front)
    {
        if (IsMainPlayer)
        {
            // Credits the full length of the course, not the spot where the toe came down. The
            // report below reads the saved value, so it must follow this.
            RaiseTo(world.DistanceReached, Game.Instance.GetDistanceForWorldPosition(world.checkpointLength));
            PelkoCurrentAnalytics.pelkoAnalyicsPlayerTotal(world.worldType, world.DistanceReached.Value);
        }
        // A finished race ends the run through the same path as a death, with its own type to tell
        // them apart.
        FallOver(DeathType.ReachedCheckpoint, front, allowOnChallengeOpponent: true);
    }

    // The event's course is there and back again.
    void TurnOrFinishEventWalk(Foot front)
    {
        // The two legs exclude each other: the toe must first reach 32, and only after that flip
        // does coming back to 0 win.
        if (!flipDirection && front.tippyToePos.Z >= EventTurningDepth)
        {
            SetFlipDirection(true);
            flipDirectioning = true;
        }
        else if (flipDirection && front.tippyToePos.Z <= 0)
        {
            PelkoActivityControl.Instance.Win(this, front);
        }
    }
}

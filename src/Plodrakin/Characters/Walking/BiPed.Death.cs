/*
 * Decides whether a walker may die, turns it into a ragdoll and keeps what is known about the
 * death. FallOver asks RefusesDeath, then lets NoteDeath set deathType, from which hasFallenOver
 * and the clocks follow; corpse, effects, counters and announcement come after and read that
 * state. Cracks and danger pavers call FallOver and name the guilty crack only if the death was
 * accepted. The static methods pass a call on to the slices of the player's corpse.
 */
namespace Plodrakin.Characters;

// Every way of dying ends in FallOver.
public sealed partial class BiPed
{
    public DeathType deathType;
    public Foot? footThatCausedDeath;
    CrackHold killedBy;
    public Vector3 wasHitByCarAtPoint;

    int m_fixedFrameOfDeath;
    /// <summary>
    /// Far enough back that a new walker does not count as freshly burned; the same goes for the
    /// monster below.
    /// </summary>
    float m_lastBurnedAtTime = -100;
    float lastMonsterCollision = -100;
    bool hasAttachedBurnedFX;
    bool hasPlayedDeathVO;

    public bool hasFallenOver => deathType != DeathType.NotDead;

    /// <summary>The crack of the fall, while the street still has it.</summary>
    public Crack? killedByCrack
    {
        get => killedBy.Target;
        set => killedBy = new CrackHold(value);
    }

    /// <summary>The race track stands a fallen walker up again by itself.</summary>
    public bool WillAutoRevive => hasFallenOver && World.Instance.AutoRevive && IsMishap;

    public float unscaledTimeOfDeath { get; private set; }

    /// <summary>
    /// Gives -1 while alive, which tells that from 0, the moment of death. The frame count below
    /// gives 0 for both.
    /// </summary>
    public float unscaledTimeSinceDeath => hasFallenOver ? Game.unscaledTime - unscaledTimeOfDeath : -1;

    public int fixedFramesSinceDeath => hasFallenOver ? fixedFrameCount - m_fixedFrameOfDeath : 0;

    public float timeSinceBurned => Time.Now - m_lastBurnedAtTime;

    public float TimeSinceMonsterCollision => Time.Now - lastMonsterCollision;

    /// <summary>
    /// A menu swap and a checkpoint also drop the ragdoll, but bring no automatic revival, stinger
    /// or death voice.
    /// </summary>
    bool IsMishap => deathType is not (DeathType.NotDead or DeathType.MenuSwap or DeathType.ReachedCheckpoint);

    public static void DestroyActiveDeadInstance() => ForEachSliceOfCorpse(static slice => slice.Destroy());

    public static void UpdateActiveDeadInstance() => ForEachSliceOfCorpse(static slice => slice.FrameStep());

    public static void UpdateActiveDeadInstanceBodyProperties() =>
        ForEachSliceOfCorpse(static slice => slice.UpdateBodyProperties());

    /// <summary>
    /// Drops the ragdoll, blaming the current foot unless told another. False if the death is refused.
    /// </summary>
    public bool FallOver(DeathType withDeathType, Foot? becauseOfFoot, bool allowOnChallengeOpponent = false)
    {
        if (RefusesDeath(withDeathType, allowOnChallengeOpponent))
            return false;
        // Read once, before MakeCorpse, so that the later steps still treat this as the player's
        // death if Instance changes.
        bool isPlayer = this == Instance;
        // Must come before the rest: WillAutoRevive, the effects and the name of the counter
        // depend on deathType.
        NoteDeath(withDeathType, becauseOfFoot ?? currentFoot);
        if (isPlayer && !WillAutoRevive)
            Game.Instance.characterTurnTable.MakeCorpse(this);
        PlayDeathEffects();
        // One counter for each cause, such as DeathCount_Crack. Menu swaps and checkpoints are
        // counted too.
        if (isPlayer)
            Inventory.Instance.GetItem($"DeathCount_{deathType}").Value++;
        GoLimp();
        if (isPlayer)
            AnnouncePlayerDeath();
        ground?.lastCollectedComboNumber = 0;
        return true;
    }

    /// <summary>
    /// A web only holds the main player's foot for a while, and a foot that is already stuck is
    /// left as it is. Any other crack, or a web under another walker, leads to a fall.
    /// </summary>
    public void FootTouchedCrack(Foot foot, Crack crack)
    {
        Game.Instance.pelkoControl.pelkoCurrentCrack = crack;
        if (crack.crackType == Crack.CrackType.WEB && IsMainPlayer)
        {
            if (!foot.IsStuckToGround)
                foot.StickToGround(crack, Crack.WebStickTime);
        }
        else if (FallOver(DeathType.Crack, foot))
        {
            if (IsMainPlayer)
                PelkoMissionManager.Instance.MissionCountAdd(PelkoMissions.MissionCountType.cracks);
            // Only after FallOver, because NoteDeath clears killedByCrack at the start of a new
            // fall.
            Blame(crack, foot);
            // The foot stays wedged in the crack while the rest goes over.
            foot.bodyContainer.isKinematic = true;
            foot.bodyContainer.massScale = 30;
        }
    }

    public void FootTouchDangerPaver(Foot foot, Crack crack)
    {
        if (FallOver(DeathType.Ice, foot))
            Blame(crack, foot);
    }

    /// <summary>
    /// Does not kill by itself. Each call renews the burn time, so the reddening starts over, but
    /// the effects are attached only once, to a random few of the bodies.
    /// </summary>
    public void HitByFlames()
    {
        m_lastBurnedAtTime = Time.Now;
        if (hasAttachedBurnedFX)
            return;
        hasAttachedBurnedFX = true;
        foreach (CharacterRigidbody part in allBodies)
        {
            if (Utils.RandomBool(0.175f))
                GlobalReferences.Instance.lavaBurnedPlayerPfx?.Copy(part.Transform);
        }
    }

    static void ForEachSliceOfCorpse(Action<CharacterSlice> action)
    {
        if (ActiveDeadInstance is not { } corpse)
            return;
        // The three slices are read before the first action runs, so an action may clear the
        // corpse's fields. The legs come last.
        foreach (CharacterSlice? slice
            in (ReadOnlySpan<CharacterSlice?>)[corpse.forcedBodySlice, corpse.forcedHeadSlice, corpse])
        {
            if (slice is not null)
                action(slice);
        }
    }

    bool RefusesDeath(DeathType cause, bool allowOnChallengeOpponent)
    {
        // These refusals hold for a menu swap too: a chaser falls only on catching the player, and
        // an opponent that the AI does not control only if the caller allows it.
        if ((isChaser && cause != DeathType.CaughtPlayer)
            || (isChallengeOpponent && !isControlledByAI && !allowOnChallengeOpponent))
        {
            return true;
        }
        // A menu swap gets past an earlier death and invincibility, but not past another menu
        // swap. A walker that fell on a crack can so die a second time.
        bool overridesAnything = cause == DeathType.MenuSwap && deathType != DeathType.MenuSwap;
        return !overridesAnything && (hasFallenOver || movementProperties.isInvincible || DebugOptions.Invincible);
    }

    void NoteDeath(DeathType cause, Foot? foot)
    {
        if (ground is not null)
            LoseCombo();
        if (cause != DeathType.MenuSwap)
            RecordEvent(RecordedEventId.GetEventIdForDeathType(cause), foot?.solePos.Z ?? 0);
        // Blamed afresh for each fall.
        if (!hasFallenOver)
            killedByCrack = null;
        // Set after the test above, since hasFallenOver is read from it. A menu swap on top of a
        // crack death therefore keeps the crack.
        deathType = cause;
        footThatCausedDeath = foot;
        hasPlayedDeathVO = false;
        unscaledTimeOfDeath = Game.unscaledTime;
        m_fixedFrameOfDeath = fixedFrameCount;
    }

    void Blame(Crack crack, Foot foot)
    {
        GlobalReferences.Instance.crackStepRingEffect?.Copy(foot.solePos, Quaternion.Identity);
        killedByCrack = crack;
        crack.stepCount = -1;
    }

    void PlayDeathEffects()
    {
        RandomSoundCollection? sounds = deathType switch
        {
            DeathType.Crack or DeathType.Ice => properties.crackDeathSounds,
            DeathType.Stretch => properties.overStepDeathSound,
            DeathType.CaughtPlayer => properties.caughtPlayerDeathSound,
            _ => null,
        };
        RandomSoundCollectionHelper.PlayNextSound(sounds, AudioMixerType.Foley, 1);
        // The two times drive WithInjuries: the red lasts 1.5 seconds after a burn and half a
        // second after a catch.
        switch (deathType)
        {
            case DeathType.Burned:
                m_lastBurnedAtTime = Time.Now;
                break;
            case DeathType.CaughtPlayer:
                lastMonsterCollision = Time.Now;
                break;
            case DeathType.ReachedCheckpoint:
                Utils.PlayUI(World.Instance.reachedCheckpointSound, 1);
                break;
            case DeathType.Crack or DeathType.Stretch when World.isActivityWorldType(World.Instance.worldType):
                PelkoActivityControl.Report("FailedCount", deathType);
                break;
        }
    }

    /// <summary>
    /// A walker that will be stood up again does not count as a player's death, yet still gets the
    /// youDied display and the stinger.
    /// </summary>
    void AnnouncePlayerDeath()
    {
        Game game = Game.Instance;
        if (!WillAutoRevive)
        {
            game.PlayerDied();
            CountPlayerDeath(game);
        }
        if (deathType != DeathType.MenuSwap)
            game.youDied.IsActive = true;
        if (IsMishap)
            RandomSoundCollectionHelper.PlayNextSound(game.deathStingers, AudioMixerType.UI, 1);
    }

    void CountPlayerDeath(Game game)
    {
        // Until the tutorial is passed, only overstretching and cracks are reported, and no
        // mission progress is made here.
        if (!game.hasPassedTutorial)
        {
            if (deathType is DeathType.Stretch or DeathType.Crack)
                PelkoCurrentAnalytics.customEvent($"TutorialsDeath_{deathType}");
            return;
        }
        PelkoCurrentAnalytics.customEvent("Death", game.currentWorldType.ToString(), deathType.ToString());
        // Cracks are missing here because FootTouchedCrack counts them for their mission.
        if (deathType is DeathType.Burned or DeathType.Ice)
        {
            PelkoMissionManager.Instance.MissionCountAdd(deathType == DeathType.Burned
                ? PelkoMissions.MissionCountType.burned
                : PelkoMissions.MissionCountType.slipped);
        }
    }

    /// <summary>
    /// Needs repeated calls: each one preloads the clip until the delay has passed, then it plays
    /// once per death. Without a head it keeps waiting. The delay runs on unscaled time, so slowed
    /// game time does not stretch it.
    /// </summary>
    void PlayDeathVoiceWhenDue()
    {
        if (!IsMishap || hasPlayedDeathVO || desiredHeadSlice is not { } voice)
            return;
        RandomSoundCollectionHelper.PreloadNextClip(voice.deathVO);
        if (unscaledTimeSinceDeath > movementProperties.delayBeforePlayingDeathVO)
        {
            RandomSoundCollectionHelper.PlayNextSound(voice.deathVO, AudioMixerType.VO, 1);
            hasPlayedDeathVO = true;
        }
    }
}

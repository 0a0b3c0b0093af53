namespace Plodrakin.Characters;

// A revive plays the fall and the fatal step backwards, from snapshots taken along the way.
public sealed partial class BiPed
{
    const int StepsPerSnapshot = 4;
    const int SpareSnapshots = 5;
    const int StepsUntilAutoRevive = 60;
    const int CracksFilledByRevive = 3;

    public int numberOfRevives;

    int recordedFrames;
    int previouslyRecordedFrames;
    int currentStepFrameIndex;
    int playbackwardsFrame = -1;

    public bool isReversingDeath => playbackwardsFrame >= 0;

    /// <summary>How much of the rewind has played, 0 to 1.</summary>
    public float amountThroughResurection => recordedFrames > 0 ? 1 - playbackwardsFrame / (float)recordedFrames : 1;

    /// <summary>Starts the rewind. False while alive or already rewinding.</summary>
    public bool StartRevive()
    {
        if (isReversingDeath || !hasFallenOver)
            return false;
        numberOfRevives++;
        Game.Instance.DoTimeSlowdown();
        ChooseStepsToUndo();
        Car.RemoveAllCars();
        playbackwardsFrame = recordedFrames;
        Inventory.Instance.TimeOfLastRevive.SetToNow();
        Inventory.Instance.RevivesUsed.Value++;
        Utils.PlayUI(GlobalReferences.Instance.rewindSound, 1);
        if (m_pelkoFixedFrameOfDeath == 0 && m_fixedFrameOfDeath > 0)
            m_pelkoFixedFrameOfDeath = fixedFramesSinceDeath;
        PelkoMissionManager.Instance.MissionCountAdd(PelkoMissions.MissionCountType.revive);
        if (recordedFrames == 0)
            FinishRewind();
        return true;
    }

    /// <summary>At each lift: keeps the snapshots of the step just finished, and drops any older.</summary>
    public void RestartRecording()
    {
        recordedFrames -= previouslyRecordedFrames;
        previouslyRecordedFrames = recordedFrames;
        currentStepFrameIndex = 1;
        RecordFrame();
    }

    public void RecordFrame()
    {
        foreach (CharacterRigidbody part in allBodies)
            part.StoreFrame();
        recordedFrames++;
    }

    /// <summary>Brings the body back to life where it stands, with a step just finished.</summary>
    public void Resurect()
    {
        currentSpeedMultiplier = 1;
        Game.Instance.characterTurnTable.UncorpsifyActiveDeadInstance(this);
        deathType = DeathType.NotDead;
        unscaledTimeOfDeath = 0;
        footThatCausedDeath = null;
        recordedFrames = previouslyRecordedFrames = 0;
        playbackwardsFrame = -1;
        foreach (CharacterRigidbody part in allBodies)
        {
            part.jointIsConnected = true;
            part.ApplyBodyProperties();
        }
        ResetCracksAhead();
        foreach (Foot foot in feet)
            foot.ResurectFoot();
        MakeNextStepsSafe();
        ResetCurrentStep();
        hasLiftedCurrentFoot = true;
    }

    void ChooseStepsToUndo()
    {
        if (footThatCausedDeath == currentFoot)
        {
            recordedFrames -= previouslyRecordedFrames;
            previouslyRecordedFrames = 0;
            currentFootIndex -= 1;
        }
        else
        {
            currentFootIndex -= 2;
        }
    }

    void RewindOrRecord()
    {
        if (playbackwardsFrame > 0)
        {
            RewindOneSnapshot();
        }
        else if (isFootInTheAir
            && recordedFrames + SpareSnapshots < CharacterRigidbody.NumberOfPreviousFramesToStore
            && currentStepFrameIndex++ % StepsPerSnapshot == 0)
        {
            RecordFrame();
        }
    }

    void RewindOneSnapshot()
    {
        foreach (CharacterRigidbody part in allBodies)
        {
            part.isKinematic = true;
            part.RestoreFrame();
        }
        if (--playbackwardsFrame == 0)
            FinishRewind();
    }

    void FinishRewind()
    {
        foreach (CharacterRigidbody part in allBodies)
            part.isKinematic = part.IsFoot;
        Resurect();
        Game.Instance.Resurect();
    }

    void ResetCracksAhead()
    {
        Crack? first = HasFeet ? ground?.ClosestCrackBeforePosition(backFoot!.heelPos.Z) : null;
        if (isChallengeOpponent)
            first = first?.prevCrack ?? first;
        for (Crack? crack = first; crack is not null; crack = crack.nextCrack)
            crack.ResetCrack(revive: true);
    }

    void MakeNextStepsSafe()
    {
        Crack? crack = HasFeet ? ground?.ClosestCrackAfterPosition(backFoot!.heelPos.Z) : null;
        crack?.prevCrack?.isSafePaver = true;
        if (World.Instance.AutoRevive)
            return;
        for (int i = 0; i < CracksFilledByRevive && crack is not null; i++, crack = crack.nextCrack)
        {
            crack.crackType = Crack.CrackType.FILLED;
            crack.isSafePaver = true;
            crack.obstacle?.Fill();
        }
    }

    /// <summary>Stands the walker up without a rewind: on the race track, or where a recording says so.</summary>
    void SetDownAgainWhenDue(float? replayedDepth)
    {
        bool revivesItself = (IsMainPlayer || (isChallengeOpponent && isControlledByAI)) && WillAutoRevive;
        if (replayedDepth is null && !(revivesItself && fixedFramesSinceDeath > StepsUntilAutoRevive))
            return;
        float depth = replayedDepth ?? DepthToSetDownAt();
        RecordEvent(RecordedEventId.Resurect, depth);
        // Stood up facing the way it walks: set down facing the other way, the feet would swing round on the spot
        // and could sweep over a gap.
        RebaseWholeBody(new Vector3(MeanFootBase.X, Game.PavementHeight, depth), rotationOffset);
        foreach (Foot foot in feet)
        {
            Transform place = (flipDirection ? foot.otherFoot ?? foot : foot).transform;
            foot.bodyContainer.isKinematic = true;
            foot.currentBasePosition = place.Position;
            foot.currentRotation = place.Rotation;
        }
        needsToLetGoBeforeAllowingInput |= IsMainPlayer;
        Resurect();
    }

    /// <summary>Near the far end of the paver last scored, with the feet clear of any gap.</summary>
    float DepthToSetDownAt()
    {
        float depth = lastCrackSteppedOver is { } paver
            ? paver.maxPos + paver.length + Game.startCharacterOffset.Z
            : inFrontFoot?.currentBasePosition.Z ?? 0;
        if (!HasFeet)
            return depth;
        float soleOffset = (rotationOffset * feet[0].InitialSoleCenter).Z;
        return depth + feet[0].ShiftToClearCracks(depth + soleOffset);
    }
}

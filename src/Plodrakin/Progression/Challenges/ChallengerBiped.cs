/*
 * Owns one opponent's body from spawn to removal and feeds it input. FrameStep removes an unwanted
 * or used body, spawns one when CanSpawn allows and holds it at its spawn place; FixedStep
 * supplies the input and then advances the figure. With a challenge loaded the input is the
 * recording in Entry, otherwise StepAsRival produces it. PlodraChallenges creates these components
 * and sets their positions.
 */
namespace Plodrakin.Progression;

/// <summary>An opponent in a lane beside the player: a recorded run played back, or the race track's rival.</summary>
public sealed partial class ChallengerBiped : Component
{
    /// <summary>Its place in the challenge's list of opponents, and so its lane.</summary>
    public int opponentIndex;

    CharacterFigure? figure;
    Vector3 spawnedPos;

    // A body that has begun its replay cannot start another.
    bool needReset;

    public BiPed? legs => figure?.Legs;

    public BodySlice? body => figure?.Body;

    public HeadSlice? head => figure?.Head;

    public static bool IsControlledByAI => !Game.Instance.IsChallengeLoaded;

    public InputRecording? desiredInputRecording => Entry.recordedInput;

    /// <summary>Points or, in a timed world, tenths of a second.</summary>
    public int bestScore => (int)(Math.Max(0, Entry.bestScoreValue) * (IsTimed ? 10 : 1));

    public bool CanSpawn => Game.Instance.levelChunks.allChunksAreLoaded
        && IsWanted
        && (IsControlledByAI || desiredInputRecording != null);

    static bool IsTimed => PlodraChallenges.currentChallengeInfo.world?.scoreType == World.ScoreType.TIMED;

    PlodraChallenges.ChallengeInfo.Opponent Entry => PlodraChallenges.currentChallengeInfo.OpponentAt(opponentIndex);

    bool IsWanted => opponentIndex < PlodraChallenges.DesiredOpponentCount;

    /// <summary>
    /// Lanes lie on the negative side of the player: index 0 is one offset away, index 1 two.
    /// </summary>
    float LaneX => -World.Instance.opponentPlayerOffset * (opponentIndex + 1);

    public void SpawnBiped()
    {
        if (figure != null || !CanSpawn)
            return;

        // The rival's state outlives a body, so it is cleared here; a timer of 0 lets the new one
        // press at once.
        nextPointToLandAt = NoTarget;
        stepTimer = 0;

        var look = Entry.characterCustomization;
        figure =
            new CharacterFigure(look.Legs, look.Body, look.Head, look.BeFemale != 0, CharacterType.ChallengeOpponent);
        figure.Legs.opponentIndex = opponentIndex;
        figure.Legs.isControlledByAI = IsControlledByAI;
        // Kept for the body's lifetime, because FrameStep passes it to Place each frame even if
        // this component is moved meanwhile.
        spawnedPos = Transform.Position.WithX(LaneX);
    }

    public void DestroyCharacter()
    {
        figure?.Destroy();
        figure = null;
        DestroyScoreTag();
    }

    protected override void FrameStep()
    {
        if (!IsWanted)
        {
            DestroyCharacter();
            return;
        }

        // The swap waits for the prepare screen, where a used body can vanish out of sight of
        // play; SpawnBiped below can replace it in the same frame.
        if (figure != null && needReset && Game.Instance.menuState == MenuState.ChallengePrepare)
        {
            needReset = false;
            DestroyCharacter();
        }

        SpawnBiped();
        figure?.Place(spawnedPos, Transform.Rotation, Transform.LocalScale);
        figure?.FrameStep();
    }

    protected override void FixedStep()
    {
        if (figure == null)
            return;

        if (Game.Instance.HasPlayerStartedStepping)
        {
            if (IsControlledByAI)
            {
                StepAsRival(figure.Legs);
            }
            else if (figure.Legs.recordedInput == null)
            {
                // Handed over only after the player's first step, so a recorded run does not start
                // ahead of the player.
                figure.Legs.recordedInput = desiredInputRecording;
                needReset = true;
            }
        }

        figure.FixedStep();
    }

    protected override void OnDestroy() => figure = null;

    protected override void AfterFrame()
    {
        if (Game.Instance.IsChallengeLoaded && IsWanted)
            UpdateScoreTag();
    }
}

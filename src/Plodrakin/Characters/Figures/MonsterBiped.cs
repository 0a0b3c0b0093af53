/*
 * Makes a figure that walks after the player by itself in chosen worlds. Each frame step removes
 * it in other worlds, or else spawns it if absent, holds it back while the game is frozen or lets
 * it pursue, and then steps the figure. It walks by pressing and releasing autoInputHeld: timer
 * and the wait curves decide when to press and, in gameplay, a chosen landing point when to
 * release. A fall only marks the figure for replacement, which AwaitNextRun carries out.
 */
namespace Plodrakin.Characters;

/// <summary>
/// The chaser, which walks after the player and ends the run if it catches up. No world has it at present.
/// </summary>
public sealed class MonsterBiped : Component
{
    const float HeadStartSeconds = 0.8f;
    const float LongestHold = 2;

    public WorldType[] worldsToChaseIn = [];
    public CharacterProperties[] monstersToCreate = [];

    /// <summary>
    /// Seconds that a step is held, and between steps, by the gap to the player: at full speed and at first.
    /// </summary>
    public Curve stepCurve = null!;
    public Curve stepCurveStart = null!;
    public Curve waitCurve = null!;
    public Curve waitCurveStart = null!;

    public int distToStartChasing;
    public float distToFullSpeed = 1;

    /// <summary>Where the chaser waits, to one side, for a player who has not yet come that far.</summary>
    public float tutorialXPos;

    public AudioSource? startChaseSFX;
    public bool allowAutoStep = true;

    CharacterFigure? figure;
    Vector3 spawnedPos;
    /// <summary>
    /// In gameplay this is not zeroed on release, so a wait counts from the press: with a wait of 1
    /// second and a hold of 0.6, 0.4 remain.
    /// </summary>
    float timer;
    float? nextPointToLandAt;
    float disallowWalkingUntilTime = -100;
    bool hasSteppedBefore;
    bool needReset;
    bool sfxHasBeenTriggered;

    public BiPed? legs => figure?.Legs;

    bool IsWanted => Array.IndexOf(worldsToChaseIn, World.Instance.worldType) >= 0;

    static float PlayerDepth => BiPed.InstancePos.Z;

    float ChaseStart => Game.Instance.GetWorldFromDistance(distToStartChasing);

    /// <summary>
    /// Positive while the player is ahead; it may be read only while a figure exists.
    /// </summary>
    float Gap => PlayerDepth - legs!.averageFootPos.Z;

    public void SpawnBiped()
    {
        if (figure is not null || monstersToCreate.Length == 0)
            return;
        figure = new CharacterFigure(ChooseCostume(), Dice.Value > 0.5f, CharacterType.Chaser);
        spawnedPos = Transform.Position;
        // Short of the start, this object's Z is an offset from it: with the start at 20 and Z at
        // -3, the chaser waits at 17.
        if (PlayerDepth < ChaseStart)
            spawnedPos = new Vector3(tutorialXPos, spawnedPos.Y, ChaseStart + spawnedPos.Z);
        sfxHasBeenTriggered = false;
    }

    public void DestroyCharacter()
    {
        figure?.Destroy();
        figure = null;
    }

    protected override void FrameStep()
    {
        if (!IsWanted)
        {
            DestroyCharacter();
            return;
        }
        SpawnBiped();
        if (figure is null)
            return;
        Game game = Game.Instance;
        bool isOverlayShown = game.inGameMenuState != InGameMenuState.None;
        bool isFrozen = isOverlayShown || game.levelBackAmount >= 1;
        figure.SetKinematic(feet: isFrozen, others: isFrozen);
        if (isFrozen)
        {
            HangBack(figure.Legs, isOverlayShown);
        }
        else
        {
            Pursue(game);
        }
        figure.FrameStep();
    }

    protected override void FixedStep()
    {
        if (figure is not null && PlayerDepth <= ChaseStart - 2)
            figure.Legs.legStrength = 0;
        figure?.FixedStep();
    }

    // Past the first checkpoint the costume varies, and avoids looking like the player if it can.
    CharacterProperties ChooseCostume()
    {
        if (World.Instance.DistanceReached.Value <= World.Instance.checkpointLength)
            return monstersToCreate[0];
        int first = Dice.Range(0, monstersToCreate.Length);
        for (int i = 0; i < monstersToCreate.Length; i++)
        {
            // Wrapping round from a random place tries each costume at most once: of three, from
            // 2, the order is 2, 0, 1.
            CharacterProperties costume = monstersToCreate[(first + i) % monstersToCreate.Length];
            if (BiPed.Instance?.HasMatchingProperty(costume, matchAll: false) != true)
                return costume;
        }
        return monstersToCreate[first];
    }

    /// <summary>
    /// Blends both curves, read at the present gap, by how far the player is past the start: with
    /// the start at 10, distToFullSpeed 40 and the player at 30, halfway.
    /// </summary>
    float AtCurrentPace(Curve atFirst, Curve atFullSpeed) => Calc.Lerp(
        atFirst.Evaluate(Gap), atFullSpeed.Evaluate(Gap), (PlayerDepth - MathF.Max(0, ChaseStart)) / distToFullSpeed);

    void HangBack(BiPed chaser, bool isOverlayShown)
    {
        if (isOverlayShown && Gap < 3)
            chaser.MoveWholeBody(Vector3.Forward * (-0.1f * Gap));
        // Leaves the starting curve's wait still to run on resuming: if the current wait is 0.5
        // and the starting one 0.8, the timer becomes -0.3.
        timer = AtCurrentPace(waitCurveStart, waitCurve) - waitCurveStart.Evaluate(Gap);
        chaser.autoInputHeld = false;
    }

    void Pursue(Game game)
    {
        // Pushed forward until the player passes the start, so the chaser may set off only 0.8
        // seconds after that.
        if (PlayerDepth <= ChaseStart)
            disallowWalkingUntilTime = Game.unscaledTime + HeadStartSeconds;
        if (BiPed.Instance is { HasStartedStepping: true } player
            && allowAutoStep
            && Game.unscaledTime > disallowWalkingUntilTime)
        {
            Walk(legs!, player, game.IsInGameplay);
            // A fallen figure stays until walking next stops, as when a new run has yet to take
            // its first step; AwaitNextRun then replaces it.
            needReset = player.hasFallenOver || legs!.hasFallenOver;
        }
        else
        {
            AwaitNextRun();
        }
        if (!legs!.autoInputHeld)
            nextPointToLandAt = null;
        figure!.Place(spawnedPos, Transform.Rotation, Transform.WorldScale);
    }

    void Walk(BiPed chaser, BiPed player, bool isInGameplay)
    {
        if (!isInGameplay)
        {
            chaser.autoInputHeld &= timer <= AtCurrentPace(stepCurveStart, stepCurve);
            timer = chaser.autoInputHeld ? timer : 0;
            return;
        }
        // Drawing level counts as a catch even if no bodies touch; CharacterRigidbody deals with a
        // touch.
        if (Gap <= 0)
        {
            player.FallOver(BiPed.DeathType.CaughtPlayer, player.currentFoot);
            chaser.FallOver(BiPed.DeathType.CaughtPlayer, chaser.currentFoot);
        }
        timer += Game.unscaledDeltaTime;
        if (chaser.autoInputHeld)
        {
            chaser.autoInputHeld = !HasSwungFarEnough(chaser, player) && timer <= LongestHold;
        }
        else if (timer > AtCurrentPace(waitCurveStart, waitCurve))
        {
            timer = hasSteppedBefore ? 0 : 0.5f * stepCurveStart.Evaluate(Gap);
            hasSteppedBefore = chaser.autoInputHeld = true;
        }
        if (!sfxHasBeenTriggered)
        {
            sfxHasBeenTriggered = true;
            startChaseSFX?.Play();
        }
    }

    bool HasSwungFarEnough(BiPed chaser, BiPed player)
    {
        if (chaser is not { hasLiftedCurrentFoot: true, differenceBetweenSoles: > 0 })
            return false;
        // The aim is drawn once a step, then shifted to avoid cracks within limits relative to
        // itself: with the sole at 10, an aim of 11 may move by -0.5 to 0.4.
        if (nextPointToLandAt is null)
        {
            float nearest = chaser.nextFoot!.solePos.Z + 0.5f;
            float furthest = chaser.nextFoot.solePos.Z + 1.4f;
            float aim = Dice.Range(nearest, furthest);
            nextPointToLandAt =
                aim + (player.ground?.MovementNeededToAvoidAnyCracks(aim, 0.6f, nearest - aim, furthest - aim) ?? 0);
        }
        return Foot.CalculateLanding(chaser.currentFoot!).solePos.Z > nextPointToLandAt
            || chaser.hasStretchedToFar(deathCheck: false);
    }

    void AwaitNextRun()
    {
        if (needReset)
        {
            needReset = false;
            DestroyCharacter();
            SpawnBiped();
        }
        hasSteppedBefore = false;
        legs!.autoInputHeld = false;
        // Exceeds any ordinary wait, so the first step comes as soon as Walk next runs in
        // gameplay, unless HangBack has set the timer since.
        timer = float.MaxValue;
    }
}

/*
 * Runs a geyser from its timetable: each frame it compares the shots due by now with those due by
 * the last frame, then fires, warns or lets the flame burn down. UpdateGeyser sets blockTimer, and
 * IsBlocking turns that into the one answer that the flames, the burning sound and the deadly
 * column go by. In the fixed step BurnPlayer fells a walker whose feet span the column and throws
 * up a body that already lies in it. TrySetUp has to set lastTimetableTime and originalPosition
 * before the first update.
 */
using System.Collections;

namespace Plodrakin.Street;

// A geyser keeps no clock of its own: its shots follow from the game time, so a pattern's geysers stay in step.
public sealed partial class ObstacleObject
{
    // Places among the visual's particle systems...
    const int FlameParticles = 0;
    const int ShotParticles = 1;
    const int WarningParticles = 4;

    // ...and among its sound sources.
    const int BurningLoop = 0;
    const int ShotSound = 1;
    const int BurnOutSound = 2;
    const int WarningSound = 3;
    const int WalkerBurnedSound = 4;

    const float WarningTime = 1;
    const float ColumnRadius = 0.2f;
    const float ColumnHeight = 2;
    const float LiftPerMass = 170;

    // A lifted foot stops counting over this time, until the walker is no longer than a standing one.
    const float LiftedFootGraceTime = 0.15f;
    const float StandingLength = 0.5f;

    /// <summary>The time to the next shot.</summary>
    public float timer;

    /// <summary>How much longer the last shot burns.</summary>
    public float blockTimer;

    bool blockingLastFrame;
    double lastTimetableTime;

    /// <summary>
    /// An override of 0 or more picks from custom and must be a valid index there; a negative one
    /// leaves the timetable drawn in GetNewObstacle.
    /// </summary>
    public Obstacle.Stats Stats =>
        parentCrack!.obstacleIndexOverride >= 0
            ? info!.custom[parentCrack.obstacleIndexOverride]
            : info!.stats[statsIndex];

    public bool IsBlocking => blockTimer > 0 && !isFilled;

    double TimetableTime => (double)Time.Now + parentCrack!.obstacleTimeOffset;

    void UpdateGeyser()
    {
        // Comparing with the last frame's own time, not with now less the frame's length, no shot can fall between.
        double now = TimetableTime;
        // With a pause of 3, two shots and 0.5 between them, the count reaches 1 at 3.0 and 2 at
        // 3.5. Several shots within one frame still fire only once.
        bool fires = Stats.ShotsFiredBy(now) > Stats.ShotsFiredBy(lastTimetableTime);
        lastTimetableTime = now;
        timer = Stats.WaitAt(now);

        // A new shot restarts the burn at its full length instead of adding to what is left.
        blockTimer = fires ? Stats.projectileSpeed : MathF.Max(0, blockTimer - Time.Delta);
        if (fires)
            Fire();
        else if (timer <= WarningTime)
            Warn();
        UpdateFlames();
    }

    void Warn()
    {
        // The emission flag remembers that the warning has begun, so its sound starts once; Fire
        // clears it for the next. Without this particle system the geyser trembles but gives no
        // warning sound.
        if (Particles(WarningParticles) is { EmissionEnabled: false } warning)
        {
            warning.EmissionEnabled = true;
            StartGeyserSound(WarningSound);
        }
        Tremble(0.0225f);
    }

    void Fire()
    {
        Particles(WarningParticles)?.EmissionEnabled = false;
        Particles(ShotParticles)?.Play();
        StartGeyserSound(ShotSound);
    }

    void UpdateFlames()
    {
        Particles(FlameParticles)?.EmissionEnabled = IsBlocking;
        if (IsBlocking)
        {
            // Asked again in each burning frame; StartGeyserSound ignores a source that is
            // playing, so this also brings the loop back after a menu.
            StartGeyserSound(BurningLoop);
            Tremble(0.0375f);
        }
        else if (blockingLastFrame)
        {
            StartGeyserSound(BurnOutSound);
            Sound(BurningLoop)?.Stop();
        }
        blockingLastFrame = IsBlocking;
    }

    void Tremble(float radius)
    {
        Vector2 jolt = Dice.InsideUnitCircle * radius;
        // Each jolt starts from originalPosition, so jolts do not add up, and the flames' wider
        // one replaces the warning's in the same frame.
        visual!.Transform.LocalPosition = originalPosition + new Vector3(jolt.X, 0, jolt.Y);
    }

    void StartGeyserSound(int slot)
    {
        // The street keeps its timetable behind the menus, where it is neither seen nor heard.
        if (Game.Instance.levelBackAmount > 0.5f || Sound(slot) is not { IsPlaying: false } source)
            return;
        source.Pitch = Dice.Range(0.9f, 1.1f);
        source.Play();
    }

    void BurnPlayer()
    {
        if (Game.Instance.menuState != MenuState.Gameplay || BiPed.Instance is not { } player)
            return;
        float columnZ = visual!.Transform.Position.Z;
        if (player.hasFallenOver)
            TossCorpse(player, columnZ);
        if (!StandsOverColumn(player, columnZ))
            return;
        // Asked before FallOver, so only a walker still on their feet yelps.
        if (!player.hasFallenOver && Sound(WalkerBurnedSound) is { IsPlaying: false } yelp)
            yelp.StartRoutine(PlayAfterTheFall(yelp));
        player.FallOver(BiPed.DeathType.Burned, player.currentFoot);
    }

    static IEnumerator PlayAfterTheFall(AudioSource source)
    {
        yield return Wait.Seconds(0.75f);
        source.Play();
    }

    static void TossCorpse(BiPed corpse, float columnZ)
    {
        bool wasHit = false;
        foreach (CharacterRigidbody part in corpse.allBodies)
        {
            if (!ReachesIntoColumn(part, columnZ))
                continue;
            // Scaling the force by mass gives light and heavy parts the same acceleration.
            part.body.AddForce(Vector3.Up * LiftPerMass * part.body.Mass);
            wasHit = true;
        }
        if (wasHit)
            corpse.HitByFlames();
    }

    static bool ReachesIntoColumn(CharacterRigidbody part, float columnZ)
    {
        foreach (Collider collider in part.colliders)
        {
            Bounds box = collider.Bounds;
            // The collider's box is widened by the radius: a half-depth of 0.1 is hit up to 0.3
            // from the column. Sideways the column stands at x = 0, and only the box's lowest
            // point counts for height.
            if (MathF.Abs(box.Center.Z - columnZ) <= box.Extents.Z + ColumnRadius
                && MathF.Abs(box.Center.X) <= box.Extents.X + ColumnRadius
                && box.Min.Y < ColumnHeight)
            {
                return true;
            }
        }
        return false;
    }

    static bool StandsOverColumn(BiPed player, float columnZ)
    {
        if (player is not { inFrontFoot: { } frontFoot, backFoot: { } backFoot })
            return false;
        float front = frontFoot.tippyToePos.Z;
        float back = backFoot.heelPos.Z;
        if (front - back > StandingLength && !backFoot.isAttachedToGround)
        {
            float lifted = Calc.InverseLerp(0, LiftedFootGraceTime, Time.Now - backFoot.attachedToGroundChangedAtTime);
            back = Calc.Lerp(back, front - StandingLength, lifted);
        }
        // The span from back heel to front toe must overlap the column; x plays no part. For a
        // column at 5, a toe at 4.8 is caught, and a heel at 5.3 is past it.
        return columnZ - ColumnRadius <= front && columnZ + ColumnRadius >= back;
    }
}

namespace Plodrakin.Street;

// Fuses, collapsing pavers, and the geyser or web in the gap.
public sealed partial class Crack
{
    const float FuseTime = 0.5f;
    const float BlastRadius = 6;
    const float BlastLift = 0.5f;
    const float BlastForceOnLegs = 750;
    const float BlastForceAboveLegs = 1000;

    /// <summary>Unscaled time at which the fuse was lit; negative before that.</summary>
    public float explosionStartedAtTime = -1;
    public bool hasSpawnedExplosionParticle;

    /// <summary>Which of <see cref="GlobalReferences.timedPavementObject"/> this is; -1 for a lasting paver.</summary>
    public int timedPaverIndex = -1;

    /// <summary>When the paver falls; 0 until it is stepped on.</summary>
    public float collapsePaverAtTime;
    public Vector3 collapseShake;
    public AudioSource? customSound;
    public bool timePaverSoundPlayed;

    public ObstacleObject? obstacle;

    /// <summary>Set by a pattern: the geyser's head start, and which of its custom timetables it keeps.</summary>
    public float obstacleTimeOffset;
    public int obstacleIndexOverride = -1;

    public bool isTimedPaver => timedPaverIndex >= 0;

    /// <summary>Drawn each frame instead of being baked into its chunk.</summary>
    public bool isSelfDrawn => isTimedPaver;

    public bool IsCollapsed => collapsePaverAtTime > 0 && collapsePaverAtTime <= Time.Now;

    public TimedPaverHelper timedPaver => GlobalReferences.Instance.timedPavementObject[timedPaverIndex];

    float timeSinceFuseLit => explosionStartedAtTime < 0 ? 0 : Game.unscaledTime - explosionStartedAtTime;

    /// <summary>Puts the named obstacle in the gap, if there is such an obstacle.</summary>
    public void AttachObstacle(string name, SeededRandom random)
    {
        obstacle = ObstacleObject.GetNewObstacle(name, random);
        obstacle?.parentCrack = this;
    }

    /// <summary>Lights the fuse.</summary>
    public void Explode()
    {
        if (explosionStartedAtTime >= 0)
            return;
        explosionStartedAtTime = Game.unscaledTime;
        if (crackType == CrackType.EXPLOSIVE)
            Utils.PlayUI(GlobalReferences.Instance.tntBuzz, 0.7f);
    }

    /// <summary>Starts a timed paver's countdown.</summary>
    public void Collapse()
    {
        if (!isTimedPaver || isSafePaver || collapsePaverAtTime != 0)
            return;
        CollectCoin();
        collapsePaverAtTime = Time.Now + GlobalReferences.Instance.timedPaverTimeToCollapse;
        timedPaver.PlaySound(wobble: true, customSound);
    }

    /// <summary>The work of one fixed step.</summary>
    public void UpdateCollision()
    {
        if (isTimedPaver && collapsePaverAtTime > 0)
            UpdateCollapse();
        obstacle?.FixedStep();
    }

    void UpdateCollapse()
    {
        if (IsCollapsed && collision != null)
            collision.Owner.IsActive = false;
        float soundLead = GlobalReferences.Instance.timedPaverTimeToOffsetSound;
        if (!timePaverSoundPlayed && collapsePaverAtTime < Time.Now + soundLead)
        {
            timedPaver.PlaySound(wobble: false, customSound);
            timePaverSoundPlayed = true;
        }
    }

    void UpdateFuse()
    {
        if (timeSinceFuseLit < FuseTime || hasSpawnedExplosionParticle)
            return;
        // The blast waits for the death's slow motion to end, and then comes at once.
        if (Game.Instance.isDoingDeathSlowdown)
            explosionStartedAtTime = Game.unscaledTime - 0.75f;
        else
            Blast(new Vector3(0, 0, centerOfCrackHole.Z));
    }

    void Blast(Vector3 center)
    {
        hasSpawnedExplosionParticle = true;
        SpawnEffect(GlobalReferences.Instance.ExplosionParticle, center);
        if (BiPed.Instance is not { } player)
            return;
        foreach (CharacterRigidbody part in player.allBodies)
        {
            part.isKinematic = false;
            if (!part.properties.canBeExploded)
                continue;
            float force = part.parentSlice == player ? BlastForceOnLegs : BlastForceAboveLegs;
            part.body.AddExplosionForce(force * MathF.Pow(part.body.Mass, 0.9f), center, BlastRadius, BlastLift);
        }
    }

    static SceneObject? SpawnEffect(SceneObject? template, Vector3 position, Quaternion? rotation = null) =>
        template?.Copy(position, rotation ?? template.Transform.LocalRotation);

    void ResetHazards()
    {
        explosionStartedAtTime = -1;
        hasSpawnedExplosionParticle = false;
        collapsePaverAtTime = 0;
        timePaverSoundPlayed = false;
        collision?.Owner.IsActive = true;
    }

    void ClearHazards()
    {
        ResetHazards();
        timedPaverIndex = -1;
        customSound = null;
        ObstacleObject.ReleaseObstacle(obstacle);
        obstacle = null;
        obstacleTimeOffset = 0;
        obstacleIndexOverride = -1;
    }
}

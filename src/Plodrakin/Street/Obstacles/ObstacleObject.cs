/*
 * Keeps the life cycle and shared state of an obstacle, whose geyser and web behaviour build on
 * the fields here. GetNewObstacle takes an idle object or makes one; parentCrack and visual must
 * then be assigned before FrameStep can set it up. From then on FrameStep picks the behaviour by
 * the crack's type, while FixedStep applies the burning between frames. ReleaseObstacle cuts the
 * references and returns the object to the pool.
 */
namespace Plodrakin.Street;

/// <summary>
/// The geyser or web in one gap. Its <see cref="Crack"/> drives it, and the crack's type says which it is.
/// </summary>
public sealed partial class ObstacleObject
{
    static readonly Stack<ObstacleObject> pool = new();

    public Obstacle? info;
    public Crack? parentCrack;
    public SceneObject? visual;

    /// <summary>A revive has filled the gap, and the obstacle is harmless.</summary>
    public bool isFilled;
    public int statsIndex;

    readonly List<ParticleSystem> particleSystems = [];
    readonly List<AudioSource> audioSources = [];
    bool setup;
    Vector3 originalPosition;

    /// <summary>
    /// None when there is no obstacle of that name. It draws only when there is a choice of timetables.
    /// </summary>
    public static ObstacleObject? GetNewObstacle(string name, SeededRandom random)
    {
        if (Obstacle.GetLoadInfo(name) is not { } definition)
            return null;
        ObstacleObject obstacle = pool.TryPop(out ObstacleObject? idle) ? idle : new ObstacleObject();
        obstacle.Init(definition);
        obstacle.statsIndex = definition.stats.Length < 2 ? 0 : random.Next(0, definition.stats.Length);
        return obstacle;
    }

    /// <summary>
    /// Hand back each object once, or the pool would give it to two gaps. The visual is only let go
    /// here, not destroyed.
    /// </summary>
    public static void ReleaseObstacle(ObstacleObject? obj)
    {
        if (obj == null)
            return;
        obj.info = null;
        obj.parentCrack = null;
        obj.visual = null;
        obj.LetGoOfFeet();
        pool.Push(obj);
    }

    public void Init(Obstacle obstacle)
    {
        info = obstacle;
        // Makes the next FrameStep collect the parts of the new visual; until then the lists still
        // hold those of the previous use.
        setup = false;
        isFilled = false;
        blockTimer = 0;
        blockingLastFrame = false;
        shakeTime = 0;
    }

    public void Fill() => isFilled = true;

    public void FrameStep()
    {
        if (!setup && !TrySetUp())
            return;
        switch (parentCrack!.crackType)
        {
            case Crack.CrackType.FILLED:
                FallQuiet();
                break;
            case Crack.CrackType.GEYSER:
                UpdateGeyser();
                break;
            case Crack.CrackType.WEB:
                // A web follows the gap's centre each frame. A geyser is placed only at set-up,
                // because Tremble moves it afterwards.
                PlaceInGap();
                UpdateWeb();
                break;
        }
    }

    public void FixedStep()
    {
        if (parentCrack?.crackType == Crack.CrackType.GEYSER && IsBlocking)
            BurnPlayer();
    }

    bool TrySetUp()
    {
        if (!visual.Exists())
        {
            Log.Info($"Crack, {info?.Name} no longer has a visual");
            return false;
        }
        particleSystems.Clear();
        audioSources.Clear();
        visual.GetAllInChildren(false, particleSystems);
        visual.GetAllInChildren(false, audioSources);
        if (parentCrack!.crackType == Crack.CrackType.WEB)
            SpinWeb(visual);
        PlaceInGap();
        // Starts one frame back, so that a reused object does not fire for shots that fell due
        // since its last use.
        lastTimetableTime = TimetableTime - Time.Delta;
        setup = true;
        return true;
    }

    void PlaceInGap()
    {
        originalPosition = parentCrack!.localGapCenter;
        visual!.Transform.LocalPosition = originalPosition;
    }

    void FallQuiet()
    {
        foreach (ParticleSystem particles in particleSystems)
        {
            particles.EmissionEnabled = false;
            particles.Stop();
        }
        foreach (AudioSource source in audioSources)
            source.Stop();
    }

    /// <summary>
    /// A visual may lack a slot, so callers treat null as an effect to leave out.
    /// </summary>
    ParticleSystem? Particles(int slot) => Utils.GetElementOrDefault(particleSystems, slot);

    AudioSource? Sound(int slot) => Utils.GetElementOrDefault(audioSources, slot);
}

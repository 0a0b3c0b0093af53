namespace Plodrakin.Street;

/// <summary>A kind of obstacle in a gap: what it looks like and, for a geyser, when it fires.</summary>
public sealed class Obstacle : Asset
{
    /// <summary>
    /// A timetable: a pause of <c>reloadTime</c>, then <c>clipSize</c> shots <c>rateOfFire</c> apart.
    /// </summary>
    /// <param name="projectileSpeed">How long each shot burns, in seconds.</param>
    public readonly record struct Stats(
        [Limits(0, 100)] float rateOfFire,
        [Limits(0, 100)] int clipSize,
        [Limits(0, 1000)] float reloadTime,
        [Limits(0, 100)] float projectileSpeed)
    {
        public float CycleTime => reloadTime + rateOfFire * (clipSize - 1);

        /// <summary>How many shots have been fired between time 0 and <paramref name="time"/>.</summary>
        public long ShotsFiredBy(double time)
        {
            long cycles = (long)Math.Floor(time / CycleTime);
            double intoClip = time - cycles * (double)CycleTime - reloadTime;
            int shots = intoClip < 0 || clipSize < 2 ? 0 : Math.Min(clipSize - 1, (int)(intoClip / rateOfFire) + 1);
            return cycles * clipSize + shots;
        }

        /// <summary>The time from <paramref name="time"/> to the next shot.</summary>
        public float WaitAt(double time)
        {
            long fired = ShotsFiredBy(time);
            long cycles = (long)Math.Floor((double)fired / clipSize);
            return (float)(cycles * (double)CycleTime + reloadTime + rateOfFire * (fired - cycles * clipSize) - time);
        }
    }

    public const string Folder = @"Environments\Obstacles\";
    public const string Geyser = "Geyser";
    public const string Web = "Web";

    static readonly Dictionary<string, Obstacle?> infoMap = [];

    /// <summary>Each obstacle draws one of these.</summary>
    public Stats[] stats = [];

    /// <summary>Timetables that a <see cref="PavementPattern"/> picks by number.</summary>
    public Stats[] custom = [];

    /// <summary>
    /// Its particle systems and sound sources must be in the order <see cref="ObstacleObject"/> gives.
    /// </summary>
    public SceneObject? visual;

    public static Obstacle? GetLoadInfo(string name) =>
        infoMap.TryGetValue(name, out Obstacle? info) ? info : infoMap[name] = Assets.Load<Obstacle>(Folder + name);
}

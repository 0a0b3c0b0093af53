namespace Plodrakin.Street;

/// <summary>
/// Gives a level object a seed and a generator of its own, derived from its chunk and its place in it.
/// </summary>
public class RandomisedLevelComponent : Component
{
    const float OffsetStepsPerUnit = 128;

    /// <summary>
    /// Shared by the components that have no seeded ancestor; drawn from the clock when first needed.
    /// </summary>
    static uint? topLevelSeed;

    uint? m_seed;
    SeededRandom? m_rand;

    /// <summary>Fixed at the first reading, until the component is disabled.</summary>
    public uint seed => m_seed ??= DeriveSeed();

    public SeededRandom random => m_rand ??= new SeededRandom((int)seed);

    public static void ClearTopLevelSeed() => topLevelSeed = null;

    /// <summary>Makes this the root of a chunk.</summary>
    public void RecalcSeedForIndex(int index)
    {
        m_seed = Utils.sdbm(1u, (uint)index);
        m_rand = null;
    }

    protected override void OnDisable()
    {
        m_seed = null;
        m_rand = null;
    }

    uint DeriveSeed()
    {
        Vector3 offset = Transform.LocalPosition;
        for (Transform? parent = Transform.Parent; parent != null; parent = parent.Parent)
        {
            if (parent.Get<RandomisedLevelComponent>() is { } ancestor)
                return Fold(ancestor.seed, offset);
            offset += parent.LocalPosition;
        }
        return topLevelSeed ??= (ushort)Clock.DeviceNow.Ticks;
    }

    static uint Fold(uint hash, Vector3 offset)
    {
        for (int axis = 0; axis < 3; axis++)
            hash = Utils.sdbm(hash, (uint)Calc.RoundToInt(OffsetStepsPerUnit * offset[axis]));
        return hash;
    }
}

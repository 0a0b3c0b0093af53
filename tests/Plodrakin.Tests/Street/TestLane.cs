/*
 * Gives the street tests a Ground of their own, filled either record by record with Lay or by a
 * generator with Pave. Both ways add to the same linked list, which CracksOf copies out in street
 * order.
 */
namespace Plodrakin.Tests;

/// <summary>A lane apart from the walker's, laid by hand in the running game.</summary>
sealed class TestLane
{
    public Ground Ground { get; } = new() { isForOpponent = -1, allowCoins = true };

    public Transform Chunk { get; } = new SceneObject("Test chunk").Transform;

    public static List<Crack> CracksOf(Ground lane)
    {
        List<Crack> cracks = [];
        for (Crack? crack = lane.Head; crack != null; crack = crack.nextCrack)
            cracks.Add(crack);
        return cracks;
    }

    /// <summary>
    /// The paver begins at start, with its gap just before. Calls may come in any order, because
    /// the list sorts each record in.
    /// </summary>
    public Crack Lay(float start, float length, Crack.CrackType type = Crack.CrackType.NORMAL)
    {
        Crack crack = new PavementPlacer().NewCrack(start, 0, Ground, Chunk, length);
        crack.crackType = type;
        Ground.AddCrackToListInOrder(crack);
        return crack;
    }

    public List<Crack> Pave(PavementPlacer placer, SeededRandom random, float start = 0)
    {
        // Works on a copy of the list, since destroying records takes them out of the chain being
        // followed.
        CracksOf(Ground).ForEach(Crack.Destroy);
        // A placer reused over many seeds is attached to the chunk once.
        if (placer.Owner is null)
            Chunk.Owner.Add(placer);
        placer.CreateCracks(random, Ground, Chunk, start, 0, out _, out _);
        return CracksOf(Ground);
    }
}

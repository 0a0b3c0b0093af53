namespace Plodrakin.Street;

// Records are recycled, so that streaming the street makes no garbage.
public sealed partial class Crack
{
    // Each boot starts with an empty pool: a record that an earlier boot gave back would outlive its street.
    static Crack? pool;

    static Crack freeList => pool ??= NewSentinel();

    /// <summary>The raw links: in a lane, in the pool, or in the chain of a stretch being laid.</summary>
    public Crack? prev;
    public Crack? next;

    /// <summary>How often the record has gone back to the pool; a <see cref="CrackHold"/> lets go when it changes.</summary>
    public int releases { get; private set; }

    /// <summary>The neighbours in the lane; none at its ends.</summary>
    public Crack? prevCrack => prev is { crackIndex: >= 0 } ? prev : null;

    public Crack? nextCrack => next is { crackIndex: >= 0 } ? next : null;

    public static Crack NewSentinel()
    {
        var sentinel = new Crack();
        sentinel.prev = sentinel;
        sentinel.next = sentinel;
        return sentinel;
    }

    public static Crack GetNewCrack()
    {
        Crack crack = freeList.next == freeList ? new Crack() : freeList.next!;
        crack.RemoveFromList();
        crack.scale = Vector3.One;
        crack.xPos = 0;
        crack.allowMidgroundCharacters = true;
        return crack;
    }

    /// <summary>Returns a record to the pool. What walking left in it is cleared when it next joins a lane.</summary>
    public static void Destroy(Crack? crack)
    {
        if (crack == null)
            return;
        crack.RemoveFromList();
        crack.releases++;
        crack.ClearPaver();
        crack.ClearCollectables();
        crack.ClearHazards();
        crack.InsertAfterCrack(freeList);
    }

    /// <summary>Takes the record and its coin out of the lane without returning it to the pool.</summary>
    public void Disable()
    {
        RemoveCoin();
        RemoveFromList();
    }

    public void InsertAfterCrack(Crack? after)
    {
        if (after == null)
            return;
        prev = after;
        next = after.next;
        next?.prev = this;
        after.next = this;
    }

    public void RemoveFromList()
    {
        prev?.next = next;
        next?.prev = prev;
        prev = null;
        next = null;
    }

    void ClearPaver()
    {
        ground = null;
        crackIndex = -1;
        crackType = CrackType.NORMAL;
        chunkTransform = null;
        collision = null;
        customObject = null;
        customPaverColorIndex = -1;
        sfxTag = null;
        missionTag = "";
        isSafePaver = false;
        snowType = HalfPaverType.NONE;
        snowMeshIndex = -1;
        isShowLightCrack = false;
        pelkoStepCount = 0;
    }
}

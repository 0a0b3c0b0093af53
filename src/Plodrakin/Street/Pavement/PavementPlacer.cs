namespace Plodrakin.Street;

/// <summary>
/// Lays one stretch of a chunk's pavers into a lane. Recorded runs are replayed on the stones that a seed gives, so
/// the number and the order of the draws must never change.
/// </summary>
public class PavementPlacer : Component
{
    public const float SizeTolerance = 0.125f;

    const float ChanceOfCoinBag = 0.2f;
    const float ChanceOfPresentsAlternating = 0.75f;

    static readonly List<Crack> presentCandidates = [];

    /// <summary>The shortest and the longest paver, its gap included.</summary>
    [Limits(0.1, 100)]
    public float minPavingLength;
    [Limits(0.1, 100)]
    public float maxPavingLength;
    [Limits(0, 1000)]
    public float totalLength;
    [Limits(0, 10)]
    public float distanceBetweenCracks = Crack.DefaultCrackSize;
    [Limits(0, 100)]
    public float width = 1;

    /// <summary>The pavers' thickness, in units of <see cref="Crack.Height"/>.</summary>
    [Limits(0, 100)]
    public float yScale = 1;

    /// <summary>Which of <see cref="GlobalReferences.PavementMesh"/> the pavers are.</summary>
    [Limits(0, 100)]
    public int pavementMeshIndex;

    [Limits(0, 1)]

    public float chanceOfCoin = 0.05f;
    [Limits(0, 1)]
    public float chanceOfTNT = 0.05f;
    [Limits(0, 1)]
    public float chanceOfWeb;
    [Limits(0, 1)]
    public float chanceOfSnow;

    /// <summary>The number of presents; the maximum itself is never drawn.</summary>
    [Limits(0, 100)]
    public int minPresents;
    [Limits(0, 100)]
    public int maxPresents;

    /// <summary>Fills the gaps at chunk borders.</summary>
    public bool fillInCheckpointCracks;
    public bool fillInZeroCracks;
    public bool allowObstaclesOnFirstCrack;

    /// <summary>Lays the same number of pavers whatever the draws.</summary>
    public bool ensureConsistentNumberOfCracks;

    /// <summary>What is wrong with the settings, if they would hang or crash the laying.</summary>
    public virtual string? FindProblem()
    {
        if (!(totalLength > 0))
            return $"{nameof(totalLength)} must be above 0";
        if (!(minPavingLength > distanceBetweenCracks && distanceBetweenCracks >= 0))
            return $"{nameof(minPavingLength)} must be above {nameof(distanceBetweenCracks)}, and that 0 or more";
        if (maxPavingLength < minPavingLength)
            return $"{nameof(maxPavingLength)} is below {nameof(minPavingLength)}";
        if (maxPresents > 0 && minPresents > maxPresents)
            return $"{nameof(minPresents)} is above {nameof(maxPresents)}";
        bool hasMesh = pavementMeshIndex >= 0 && pavementMeshIndex < GlobalReferences.Instance.PavementMesh.Length;
        return hasMesh ? null : $"{nameof(pavementMeshIndex)} names no mesh";
    }

    public virtual void CreateCracks(
        SeededRandom random, Ground ground, Transform chunkTransform, float startPos, float xPos,
        out Crack? firstCrack, out Crack? lastCrack)
    {
        firstCrack = null;
        lastCrack = null;
        float meanStep = (minPavingLength + maxPavingLength) / 2;
        int wanted = ensureConsistentNumberOfCracks ? Utils.RoundToInt(totalLength / meanStep) : 0;
        float pos = 0;
        float lengthToFill = totalLength;
        for (int made = 0; wanted > 0 ? made < wanted : pos == 0 || pos + minPavingLength < totalLength; made++)
        {
            float step = DrawStep(random, pos);
            Crack crack = NewCrack(pos + startPos, xPos, ground, chunkTransform, step - distanceBetweenCracks);
            crack.hasCoin = Utils.NextBool(random, chanceOfCoin);
            crack.InsertAfterCrack(lastCrack);

            float hazardRoom = made > 0 || allowObstaclesOnFirstCrack ? DrawHazard(random, crack) : 0;
            crack.localStartPoint += hazardRoom;
            if (made == 0)
                lengthToFill -= hazardRoom;
            else
                DrawSnow(random, crack);

            pos += hazardRoom + step;
            firstCrack ??= crack;
            lastCrack = crack;
        }
        StretchCracksToLengthAndAddToList(random, ground, firstCrack, xPos, lengthToFill, distanceBetweenCracks);
    }

    /// <summary>
    /// Scales a chain's pavers to fill <paramref name="desiredLength"/>, a last gap of
    /// <paramref name="lastcrackdist"/> included, and moves them into the lane.
    /// </summary>
    public virtual void StretchCracksToLengthAndAddToList(
        SeededRandom random, Ground ground, Crack? firstCrack, float xPos, float desiredLength, float lastcrackdist)
    {
        if (firstCrack == null)
            return;
        float paved = 0;
        for (Crack? crack = firstCrack; crack != null; crack = crack.next)
            paved += crack.length;
        float gaps = SpanOf(firstCrack, lastcrackdist) - paved;
        float factor = (desiredLength - gaps) / paved;

        presentCandidates.Clear();
        float shift = 0;
        for (Crack? crack = firstCrack, following; crack != null; crack = following)
        {
            following = crack.next;
            crack.localStartPoint += shift;
            shift += Resize(crack, crack.length * factor);
            AddToLane(crack, ground, isFirst: crack == firstCrack);
        }
        if (maxPresents > 0)
            PlacePresents(random);
    }

    public virtual Crack NewCrack(float pos, float xPos, Ground ground, Transform chunkTransform, float length)
    {
        Crack crack = Crack.GetNewCrack();
        crack.ground = ground;
        crack.chunkTransform = chunkTransform;
        crack.localStartPoint = pos;
        crack.xPos = xPos;
        crack.width = width;
        crack.length = length;
        crack.scale = new Vector3(width, yScale * Crack.Height, length);
        return crack;
    }

    // Lengths are worked out in the chunk's own frame, so that they do not depend on where the chunk lies.
    protected static float LocalEnd(Crack crack) => crack.localStartPoint + crack.length;

    protected static float SpanOf(Crack first, float lastGap)
    {
        Crack last = first;
        while (last.next != null)
            last = last.next;
        return LocalEnd(last) + lastGap - first.localStartPoint;
    }

    /// <summary>Gives a paver a new length, and answers how much it grew.</summary>
    protected static float Resize(Crack crack, float length)
    {
        float growth = length - crack.length;
        crack.length = length;
        crack.scale.Z = length;
        return growth;
    }

    /// <summary>Coins lie only beyond the best distance and clear of chunk borders; some are bags.</summary>
    protected static void SettleCoin(Crack crack)
    {
        if (World.Instance.DistanceReached.Value >= Game.Instance.GetDistanceForWorldPosition(crack.minPos)
            || Crack.IsCloseToChunkBorder(crack.minPos)
            || Crack.IsCloseToChunkBorder(crack.paverEnd)
            || crack.isSnowPaver)
        {
            crack.hasCoin = false;
        }
        crack.isCoinBag = crack.hasCoin && Utils.RandomBool(ChanceOfCoinBag);
    }

    static Crack.HalfPaverType DrawHalf(SeededRandom random) =>
        Utils.NextBool(random, 0.5f) ? Crack.HalfPaverType.LEFT : Crack.HalfPaverType.RIGHT;

    static bool IsBeforeLastCheckpoint(Crack crack)
    {
        World world = World.Instance;
        return Game.Instance.GetDistanceForWorldPosition(crack.minPos) / world.checkpointLength
            < world.DistanceReached.Value / world.checkpointLength;
    }

    float DrawStep(SeededRandom random, float pos)
    {
        float shortest = minPavingLength;
        float longest = maxPavingLength;
        float rest = totalLength - pos;
        if (rest >= shortest && rest <= longest)
            shortest = longest = rest;
        else if (rest > 0)
            longest = MathF.Max(shortest, MathF.Min(rest - shortest, longest));
        return Calc.Lerp(shortest, longest, Utils.NextUnilateral(random));
    }

    /// <summary>May put a fuse or a web in the gap. Answers the room that takes.</summary>
    float DrawHazard(SeededRandom random, Crack crack)
    {
        float room = 0;
        if (Utils.NextBool(random, chanceOfTNT))
        {
            crack.crackType = Crack.CrackType.EXPLOSIVE;
            room += Crack.GeyserSize;
        }
        if (Utils.NextBoolStrict(random, chanceOfWeb))
        {
            crack.crackType = Crack.CrackType.WEB;
            crack.AttachObstacle(Obstacle.Web, random);
            room += Crack.GeyserSize;
        }
        return room;
    }

    void DrawSnow(SeededRandom random, Crack crack)
    {
        if (!Utils.NextBoolStrict(random, chanceOfSnow))
            return;
        // Snow on neighbouring pavers changes sides, as the feet do.
        crack.snowType = crack.prev!.isSnowPaver ? Crack.OtherHalf(crack.prev.snowType) : DrawHalf(random);
        crack.snowMeshIndex = random.Next(GlobalReferences.Instance.SnowMesh.Length);
    }

    void AddToLane(Crack crack, Ground ground, bool isFirst)
    {
        if (fillInCheckpointCracks && Crack.IsCloseToChunkBorder(crack.minPos))
            crack.crackType = Crack.CrackType.FILLED;
        if (Crack.IsCloseToChunkBorder(crack.paverEnd))
            crack.snowType = Crack.HalfPaverType.NONE;
        else if (!isFirst && !IsBeforeLastCheckpoint(crack))
            presentCandidates.Add(crack);
        SettleCoin(crack);

        ground.AddCrackToListInOrder(crack);
        if (fillInZeroCracks && Utils.IsAbout(crack.gapLength, 0, 0.001f))
            crack.crackType = Crack.CrackType.FILLED;
    }

    void PlacePresents(SeededRandom random)
    {
        for (int left = random.Next(minPresents, maxPresents); left > 0 && presentCandidates.Count > 0; left--)
        {
            int index = random.Next(presentCandidates.Count - 1);
            Crack crack = presentCandidates[index];
            presentCandidates.RemoveAt(index);
            crack.presentType = crack.isSnowPaver ? Crack.OtherHalf(crack.snowType) : DrawPresentHalf(random, crack);
            crack.RemoveCoin();
        }
    }

    static Crack.HalfPaverType DrawPresentHalf(SeededRandom random, Crack crack)
    {
        Crack.HalfPaverType half = DrawHalf(random);
        if (crack.prevCrack is { isPresentPaver: true } previous && Utils.NextBool(random, ChanceOfPresentsAlternating))
            half = Crack.OtherHalf(previous.presentType);
        return half;
    }
}

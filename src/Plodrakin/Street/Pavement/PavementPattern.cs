namespace Plodrakin.Street;

/// <summary>A hand-made run of hazards, laid over part of a stretch. Its pieces are gaps and pavers by turns.</summary>
public sealed class PavementPattern : Asset
{
    public struct Piece()
    {
        /// <summary>For a paver.</summary>
        [Limits(0, 1)]
        public float chanceOfTimed;

        /// <summary>For a gap.</summary>
        [Limits(0, 1)]
        public float chanceOfExplosive;
        [Limits(0, 1)]
        public float chanceOfFireball;

        /// <summary>The geyser's head start in seconds, and which custom timetable it keeps (-1 for any).</summary>
        [Limits(-1000, 1000)]
        public float timeOffset;
        [Limits(-1, 1000)]
        public int indexOverride = -1;

        public void Clear() => this = new Piece();
    }

    const float ChunkEndMargin = 0.25f;

    public bool startOnPaver;
    public Piece[] pieceList = [];

    /// <summary>The number of records the pattern needs.</summary>
    public int NumOfCracks => pieceList.Length / 2 + (pieceList.Length % 2 == 1 ? 1 : startOnPaver ? 2 : 0);

    /// <summary>
    /// Lays the pattern somewhere on a chain. Answers its first record, or none when it does not fit.
    /// </summary>
    public Crack? PlacePattern(SeededRandom random, Crack first, Crack last)
    {
        List<Crack> candidates = FindCandidates(first, last);
        if (NumOfCracks >= candidates.Count)
            return null;

        int start = random.Next(candidates.Count - NumOfCracks + 1);
        int index = start;
        bool isPaver = startOnPaver;
        foreach (Piece piece in pieceList)
        {
            if (isPaver)
                ApplyToPaver(piece, candidates[index++], random);
            else
                ApplyToGap(piece, candidates[index], random);
            isPaver = !isPaver;
        }
        return candidates[start];
    }

    static List<Crack> FindCandidates(Crack first, Crack last)
    {
        List<Crack> candidates = [];
        for (Crack? crack = first; crack != null && crack != last; crack = crack.next)
        {
            float start = crack.localStartPoint % Game.LengthPerChunk;
            if (start < ChunkEndMargin)
                continue;
            if (start + crack.length > Game.LengthPerChunk - ChunkEndMargin)
                break;
            candidates.Add(crack);
        }
        return candidates;
    }

    static void ApplyToPaver(Piece piece, Crack crack, SeededRandom random)
    {
        if (!Utils.NextBoolStrict(random, piece.chanceOfTimed))
            return;
        TimedPaverHelper[] kinds = GlobalReferences.Instance.timedPavementObject;
        int longEnough = 0;
        while (longEnough < kinds.Length
            && crack.length <= kinds[longEnough].lengthOfPaver + PavementPlacer.SizeTolerance)
            longEnough++;
        crack.timedPaverIndex = Math.Max(0, longEnough - 1);
    }

    static void ApplyToGap(Piece piece, Crack crack, SeededRandom random)
    {
        crack.crackType = Crack.CrackType.NORMAL;
        if (Utils.NextBoolStrict(random, piece.chanceOfExplosive))
            crack.crackType = Crack.CrackType.EXPLOSIVE;
        if (Utils.NextBoolStrict(random, piece.chanceOfFireball))
        {
            crack.crackType = Crack.CrackType.GEYSER;
            crack.obstacleTimeOffset = piece.timeOffset;
            crack.obstacleIndexOverride = piece.indexOverride;
        }
    }
}

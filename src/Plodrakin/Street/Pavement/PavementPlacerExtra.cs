/*
 * Fills a stretch with a chain of pavers, may lay a pattern over it, fits it to its length and
 * only then gives the records their looks. CreateCracks runs these steps in order, and Dress must
 * come last because it reads the fitted lengths and positions. The running pos counts from the
 * start of the chain and is shared by both fills. The draws come from one seeded random, so
 * adding, dropping or reordering one changes what is laid after it.
 */
namespace Plodrakin.Street;

/// <summary>
/// Lays pavement from a catalogue of models in size classes, with uneven gaps, geysers, collapsing pavers and
/// patterns. Here the paving lengths leave out the gap, and fuses, webs, snow and presents are not drawn.
/// </summary>
public sealed partial class PavementPlacerExtra : PavementPlacer
{
    /// <summary>The models of one length, and how often that length is laid.</summary>
    public sealed class ObjectSize
    {
        [Limits(0.1, 100)]
        public float length;
        /// <summary>
        /// A weight against the other sizes in DrawSize, so the chances need not add up to 1.
        /// </summary>
        [Limits(0, 1000)]
        public float chance;
        public PaverInfo[] pavers = [];

        public float Min => length - SizeTolerance;

        public float Max => length + SizeTolerance;

        public static int Compare(ObjectSize lhs, ObjectSize rhs) => lhs.length.CompareTo(rhs.length);
    }

    public ObjectSize[] objectSizes = [];
    [Limits(0, 1)]
    public float chanceOfTimer = 0.05f;
    [Limits(0, 1)]
    public float chanceOfGeyser = 0.05f;

    /// <summary>The widest plain gap.</summary>
    [Limits(0, 10)]
    public float distanceBetweenCracksMax = Crack.DefaultCrackSize;
    [Limits(0, 1)]
    public float chanceOfPattern;
    public PavementPattern[] patternList = [];

    static TimedPaverHelper[] TimedKinds => GlobalReferences.Instance.timedPavementObject;

    public static bool FitsInTolerance(float a, float b) => MathF.Abs(a - b) <= SizeTolerance;

    public override string? FindProblem()
    {
        // CreateCracks takes this index as the smallest size to draw, and -1 would point outside
        // the array.
        if (IndexOfSizeFitting(minPavingLength) < 0)
            return $"{nameof(objectSizes)} has no size that fits {nameof(minPavingLength)}";
        // DressAsModel picks one of a size's pavers and could pick nothing from an empty array.
        int withoutPaver = Array.FindIndex(objectSizes, size => size.pavers.Length == 0);
        if (withoutPaver >= 0)
            return $"{nameof(objectSizes)}[{withoutPaver}].{nameof(ObjectSize.pavers)} is empty, and a size needs one";
        return base.FindProblem();
    }

    public override void CreateCracks(
        SeededRandom random, Ground ground, Transform chunkTransform, float startPos, float xPos,
        out Crack? firstCrack, out Crack? lastCrack)
    {
        Trace("Create Cracks for {0}", Owner.Name);
        // DrawSize and ResizeWithinClass stop at the first size that is too long, which works only
        // in ascending order.
        Array.Sort(objectSizes, ObjectSize.Compare);
        int minIdx = IndexOfSizeFitting(minPavingLength);
        firstCrack = null;
        lastCrack = null;
        float pos = 0;
        FillWithPavement(
            random, ground, chunkTransform, startPos, xPos, ref firstCrack, ref lastCrack, ref pos, minIdx);
        // A pattern may shorten the chain, and the second fill then closes the space left at its
        // end. The first fill lays at least one paver, so neither end is null here.
        if (AttemptPattern(random, firstCrack!, lastCrack!, ref pos))
            FillWithPavement(
                random, ground, chunkTransform, startPos, xPos, ref firstCrack, ref lastCrack, ref pos, minIdx);

        // When maxPos plus totalLength lands on a multiple of checkpointLength, the last gap is
        // the narrowest: 300 with checkpoints of 100 leaves 0. Otherwise the gap is drawn.
        float pastCheckpoint = (firstCrack!.maxPos + totalLength) % World.Instance.checkpointLength;
        float lastGap = Utils.IsAbout(pastCheckpoint, 0, 0.001f) ? distanceBetweenCracks : DrawGap(random);
        StretchCracksToLengthAndAddToList(random, ground, firstCrack, xPos, totalLength, lastGap);

        for (Crack crack = firstCrack; crack != lastCrack!.next; crack = crack.next!)
            Dress(crack, random);
    }

    /// <summary>Appends pavers from <paramref name="pos"/> until the stretch is full.</summary>
    public void FillWithPavement(
        SeededRandom random, Ground ground, Transform chunkTransform, float startPos, float xPos,
        ref Crack? firstCrack, ref Crack? lastCrack, ref float pos, int minIdx)
    {
        int added = 0;
        bool followsGeyser = false;
        // The first paver is laid however short the stretch is. After it, another needs space for
        // the smallest size and a narrow gap: with 20 in all, a Min of 0.9 and a gap of 0.1, the
        // loop runs while pos is below 19.
        for (; pos == 0 || objectSizes[minIdx].Min + distanceBetweenCracks + pos < totalLength; added++)
        {
            bool isGeyserGap = Utils.NextBoolStrict(random, chanceOfGeyser);
            float gap = isGeyserGap ? Crack.GeyserSize : DrawGap(random);
            float room = MathF.Min(totalLength - pos - gap, maxPavingLength);
            int timedKind = Utils.NextBoolStrict(random, chanceOfTimer) ? DrawTimedKind(random, room) : -1;
            float nominal = timedKind >= 0
                ? TimedKinds[timedKind].lengthOfPaver
                : DrawSize(random, room, minIdx).length;
            float length = DrawLength(random, nominal, room);

            Crack crack = NewCrack(pos + startPos, xPos, ground, chunkTransform, length);
            crack.hasCoin = Utils.NextBoolStrict(random, chanceOfCoin);
            // The gap drawn in one turn lies after that turn's paver, while a record's type
            // describes the gap before it, so the mark goes to the next record.
            crack.crackType = followsGeyser ? Crack.CrackType.GEYSER : Crack.CrackType.NORMAL;
            crack.timedPaverIndex = timedKind;
            crack.InsertAfterCrack(lastCrack);
            firstCrack ??= crack;
            lastCrack = crack;

            pos += length + gap;
            // Nobody can wait for a geyser on a paver that is falling.
            followsGeyser = isGeyserGap && timedKind < 0;
        }
        Trace("Adding {0} Cracks", added);
    }

    /// <summary>May lay a pattern over the chain; <paramref name="pos"/> then moves by the length it added.</summary>
    public bool AttemptPattern(SeededRandom random, Crack firstCrack, Crack lastCrack, ref float pos)
    {
        if (patternList.Length == 0 || !Utils.NextBoolStrict(random, chanceOfPattern))
            return false;
        PavementPattern pattern = Utils.NextArray(random, patternList);
        int left = pattern.NumOfCracks;
        float shift = 0;
        // The first NumOfCracks records from the pattern's start are resized, and the later ones
        // only move. A null start, or a walk that does not meet lastCrack, leaves pos alone and
        // answers false.
        for (Crack? crack = pattern.PlacePattern(random, firstCrack, lastCrack); crack != null; crack = crack.next)
        {
            crack.localStartPoint += shift;
            if (left-- > 0)
                shift += MakeRoomForPattern(crack, random);
            if (crack == lastCrack)
            {
                pos += shift;
                Trace("Adding {0} Pattern", pattern.Name);
                return true;
            }
        }
        return false;
    }

    static void Trace<T>(string format, T detail)
    {
        if (Game.Instance.enableChunkTest)
            Log.Info(string.Format(format, detail));
    }

    static int DrawTimedKind(SeededRandom random, float room)
    {
        int last = TimedKinds.Length - 1;
        while (last >= 0 && !FitsInTolerance(TimedKinds[last].lengthOfPaver, room))
            last--;
        return random.Next(last + 1);
    }

    int IndexOfSizeFitting(float length)
    {
        for (int i = 0; i < objectSizes.Length; i++)
        {
            if (FitsInTolerance(objectSizes[i].length, length))
                return i;
        }
        return -1;
    }

    float DrawGap(SeededRandom random) =>
        Calc.Lerp(distanceBetweenCracks, distanceBetweenCracksMax, Utils.NextUnilateral(random));

    /// <summary>
    /// Draws by weight among the sizes from minIdx on whose Min is below the room. With chances 1
    /// and 3 and a draw of 0.5, rest starts at 2, drops to 1 and then to -2, so the second is
    /// chosen. If none fits, the weight is 0 and the size at minIdx is taken.
    /// </summary>
    ObjectSize DrawSize(SeededRandom random, float room, int minIdx)
    {
        float weight = 0;
        for (int i = minIdx; i < objectSizes.Length && objectSizes[i].Min < room; i++)
            weight += objectSizes[i].chance;

        float rest = weight * Utils.NextUnilateral(random);
        int index = minIdx;
        while ((rest -= objectSizes[index].chance) > 0 && index < objectSizes.Length - 1)
            index++;
        return objectSizes[index];
    }

    float DrawLength(SeededRandom random, float nominal, float room) =>
        Calc.Lerp(ShortestOf(nominal), MathF.Min(LongestOf(nominal), room), Utils.NextUnilateral(random));

    /// <summary>
    /// Lengths stay near the nominal one because Dress later finds the model's size from the length
    /// alone.
    /// </summary>
    float ShortestOf(float nominal) => MathF.Max(minPavingLength, nominal - SizeTolerance);

    float LongestOf(float nominal) => MathF.Min(maxPavingLength, nominal + SizeTolerance);

    /// <summary>Sizes a record for what the pattern made of it. Answers how far that moves the later ones.</summary>
    float MakeRoomForPattern(Crack crack, SeededRandom random)
    {
        float shift = 0;
        // The gap before a chain's first record belongs to the stretch before.
        if (crack is { crackType: Crack.CrackType.GEYSER, prev: { } previous })
        {
            // Sets the record exactly GeyserSize past the end of the one before. With that end at
            // 10 and a start at 10.3, the shift is GeyserSize - 0.3.
            shift = LocalEnd(previous) + Crack.GeyserSize - crack.localStartPoint;
            crack.localStartPoint += shift;
        }
        if (crack.isTimedPaver)
            shift += Resize(crack, DrawLength(random, crack.timedPaver.lengthOfPaver, maxPavingLength));
        return shift;
    }

    void Dress(Crack crack, SeededRandom random)
    {
        // Pavers near a chunk's edge turn plain before anything is attached to them. With chunks
        // of 20 and a minPavingLength of 1, one from 18.5 to 19.5 is changed, as it ends past 19.
        float start = crack.localStartPoint % Game.LengthPerChunk;
        if (start < minPavingLength || start + crack.length > Game.LengthPerChunk - minPavingLength)
        {
            crack.crackType = Crack.CrackType.NORMAL;
            crack.timedPaverIndex = -1;
        }
        if (crack.crackType == Crack.CrackType.GEYSER)
            crack.AttachObstacle(Obstacle.Geyser, random);

        // A plain paver whose length fits no size is given no model here.
        if (crack.isTimedPaver)
            DressAsTimed(crack);
        else if (IndexOfSizeFitting(crack.length) is >= 0 and var size)
            DressAsModel(crack, objectSizes[size], random);
    }

    static void DressAsTimed(Crack crack)
    {
        // The model is scaled to the fitted length: one of 1.5 laid at 1.56 gets 1.04.
        crack.scale = new Vector3(crack.length / crack.timedPaver.lengthOfPaver);
        crack.customSound = crack.timedPaver.MakeSoundSource(new Vector3(0, 0, crack.paverMiddle));
        crack.allowMidgroundCharacters = false;
        crack.missionTag = "Timed";
    }

    static void DressAsModel(Crack crack, ObjectSize size, SeededRandom random)
    {
        PaverInfo model = Utils.NextArray(random, size.pavers);
        crack.customObject = model.Owner;
        crack.sfxTag = model.Owner.Get<PaverSoundTag>();
        crack.scale = new Vector3(crack.length / size.length);
        crack.allowMidgroundCharacters = model.allowMidgroundCharacters;
        crack.missionTag = model.missionTag;
    }
}

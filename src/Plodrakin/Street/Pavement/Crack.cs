namespace Plodrakin.Street;

/// <summary>
/// One stretch of a lane: a gap from <see cref="minPos"/> to <see cref="maxPos"/>, then the paver after it.
/// Times are in scaled seconds unless they say otherwise.
/// </summary>
[Shared]
public sealed partial class Crack
{
    public enum CrackType
    {
        NORMAL,
        FILLED,
        EXPLOSIVE,
        GEYSER,
        WEB,
    }

    /// <summary>A half of a paver. The left one is toward negative x.</summary>
    public enum HalfPaverType
    {
        NONE,
        LEFT,
        RIGHT,
    }

    /// <summary>Added to a lane's first index, so that a street may start before distance 0.</summary>
    public const int StartCrackIndexOffset = 1024;

    /// <summary>The height of the walking surface.</summary>
    public const float Height = 0.0625f;
    public const float DefaultCrackSize = 0.0625f;

    /// <summary>The room that a hazard needs in a gap.</summary>
    public const float GeyserSize = 0.65f;
    public const float ExplosiveSize = GeyserSize + DefaultCrackSize;

    /// <summary>Fixed steps for which a web holds a foot.</summary>
    public const int WebStickTime = 33;

    const float ChunkBorderMargin = 0.25f;

    public Ground? ground;

    /// <summary>The place in the lane; -1 for a sentinel, a pooled record and one that is still being laid.</summary>
    public int crackIndex = -1;
    public CrackType crackType;

    public Transform? chunkTransform;

    /// <summary>Where the paver starts, from its chunk's start.</summary>
    public float localStartPoint;
    public float xPos;
    public float length = 1;
    public float width = 1;
    public Vector3 scale = Vector3.One;
    public Transform? collision;

    /// <summary>The paver's own model; none for one of the plain meshes.</summary>
    public SceneObject? customObject;

    /// <summary>Which plain mesh the paver is; it also picks the shade under a present.</summary>
    public int customPaverColorIndex = -1;
    public PaverSoundTag? sfxTag;
    public string missionTag = "";
    public bool allowMidgroundCharacters = true;
    public bool isFirstCrackOfCheckpoint;

    /// <summary>A revive has taken away the paver's snow and its collapse.</summary>
    public bool isSafePaver;
    public HalfPaverType snowType;
    public int snowMeshIndex = -1;

    public float maxPos
    {
        get => chunkTransform!.Position.Z + localStartPoint;
        set => localStartPoint = value - chunkTransform!.Position.Z;
    }

    /// <summary>Where the gap starts: at the end of the nearest earlier paver that still stands.</summary>
    public float minPos
    {
        get
        {
            Crack first = this;
            while (first.prevCrack is { IsCollapsed: true } fallen)
                first = fallen;
            return first.prevCrack?.paverEnd ?? first.maxPos - DefaultCrackSize;
        }
    }

    public float paverMiddle => maxPos + length / 2;

    public float paverEnd => maxPos + length;

    public float gapLength => maxPos - minPos;

    public Vector3 centerOfCrackHole => new(xPos, Height, (minPos + maxPos) / 2);

    /// <summary>The middle of the gap, in the chunk's frame.</summary>
    public Vector3 localGapCenter => new(0, Height, localStartPoint - gapLength / 2);

    /// <summary>Where the paver's model goes in its chunk.</summary>
    public Matrix localChunkTransformMatrix =>
        Matrix.TRS(new Vector3(xPos, Height, localStartPoint), Quaternion.Identity, scale);

    /// <summary>How much of a foot's length, from its centre, counts as touching the gap.</summary>
    public float OverlapLenience => crackType == CrackType.WEB ? 0.25f : 0.5f;

    public bool isSnowPaver => snowType != HalfPaverType.NONE;

    public BiPed? activeBiped => footThatSteppedOnMe?.biPed ?? (ground != null ? ground.activeBiPed : BiPed.Instance);

    /// <summary>The distance credited for landing on this paver.</summary>
    public int DistanceReachedForCrack
    {
        get
        {
            if (World.Instance.everIncreasingCheckpointSize)
                return crackIndex - StartCrackIndexOffset + 1;
            float nextStart = nextCrack?.maxPos ?? paverEnd + DefaultCrackSize;
            return Game.Instance.GetDistanceForWorldPosition(nextStart + 0.05f);
        }
    }

    public static bool IsCloseToChunkBorder(float position)
    {
        float chunkLength = Game.LengthPerChunk;
        float fraction = position / chunkLength - MathF.Floor(position / chunkLength);
        return fraction > 1 - ChunkBorderMargin / chunkLength || fraction < ChunkBorderMargin / chunkLength;
    }

    public static HalfPaverType OtherHalf(HalfPaverType half) => half switch
    {
        HalfPaverType.LEFT => HalfPaverType.RIGHT,
        HalfPaverType.RIGHT => HalfPaverType.LEFT,
        _ => HalfPaverType.NONE,
    };

    public bool IsOverlapping(float pos, float width)
    {
        float reach = OverlapLenience * width;
        return pos - reach <= maxPos && pos + reach >= minPos;
    }

    /// <summary>Forgets what walking did here. A revive in a collecting world keeps the collected presents.</summary>
    public void ResetCrack(bool revive)
    {
        World world = World.Instance;
        isFirstCrackOfCheckpoint = StartsCheckpoint(world);
        isSpeedupCrack = world.allowCoffee && IsFirstPastChunkMiddle();
        if (isSpeedupCrack)
            hasCoin = false;
        if (maxPos < 0)
            presentType = HalfPaverType.NONE;

        if (!revive || world.scoreType != World.ScoreType.COLLECTED)
            ForgetPayouts();
        ForgetSteps();
        ResetHazards();
    }

    bool StartsCheckpoint(World world)
    {
        const float Tolerance = 0.01f;
        if (world.everIncreasingCheckpointSize)
        {
            int distance = DistanceReachedForCrack;
            return crackIndex != StartCrackIndexOffset
                && !world.AreDistancesInSameCheckpoint(distance - 1, distance - 2);
        }
        return Utils.IsAbout(Utils.DeltaRepeat(maxPos, 0, 1), 0, Tolerance)
            && Utils.Repeat(Game.Instance.GetDistanceForWorldPosition(maxPos + Tolerance), world.checkpointLength) == 0;
    }

    bool IsFirstPastChunkMiddle() =>
        prevCrack is { } previous
        && Utils.RoundToInt(previous.maxPos / Game.LengthPerChunk) != Utils.RoundToInt(maxPos / Game.LengthPerChunk);
}

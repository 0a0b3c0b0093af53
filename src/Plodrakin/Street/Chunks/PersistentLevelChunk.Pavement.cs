/*
 * Lays the pavement when the walk meets a PavementPlacer. LayPavement picks a generator for each
 * lane, and PlacePavers has the placer make a linked run of records, then gives each its mesh,
 * collision boxes and hazard parts. The meshes go to the grid cells, so this has to happen before
 * baking starts. The range kept for each lane serves later to place checkpoints and to destroy the
 * records.
 */
namespace Plodrakin.Street;

// The chunk's share of each lane: its records, their meshes and their collision.
public sealed partial class PersistentLevelChunk
{
    /// <summary>The range of records that the chunk has put in one lane.</summary>
    public sealed class CrackList(Ground ground)
    {
        public readonly Ground ground = ground;
        public Crack? firstCrack;
        public Crack? lastCrack;

        /// <summary>The next record of the range; none after the last.</summary>
        public Crack? After(Crack crack) => crack == lastCrack ? null : crack.nextCrack;

        /// <summary>
        /// Compares indices, so runs may be added in any order and the range still spans them.
        /// </summary>
        public void Include(Crack crack)
        {
            if (firstCrack == null || crack.crackIndex < firstCrack.crackIndex)
                firstCrack = crack;
            if (lastCrack == null || crack.crackIndex > lastCrack.crackIndex)
                lastCrack = crack;
        }

        public void DestroyCracks()
        {
            while (firstCrack is { } crack)
            {
                // Steps on before the record is destroyed, while its link can still be read.
                // lastCrack has to stay set until the loop ends, since After stops there: with
                // records 40 to 42, firstCrack becomes 41, 42, then null.
                firstCrack = After(crack);
                Crack.Destroy(crack);
            }
            lastCrack = null;
        }
    }

    public const string PathCollisionTag = "PathCollision";

    static readonly List<BoxCollider> boxCollidersArray = [];

    readonly List<CrackList> crackLists = [];

    public CrackList GetCrackListForGround(Ground ground)
    {
        foreach (CrackList list in crackLists)
        {
            if (list.ground == ground)
                return list;
        }
        crackLists.Add(new CrackList(ground));
        return crackLists[^1];
    }

    public void PlacePavers(SeededRandom generator, PavementPlacer placer, float xOffset, Ground ground, float startZ)
    {
        placer.CreateCracks(generator, ground, baseTransform, startZ, xOffset, out Crack? first, out Crack? last);
        CrackList range = GetCrackListForGround(ground);
        for (Crack? crack = first; crack != null; crack = crack == last ? null : crack.nextCrack)
        {
            range.Include(crack);
            if (!ground.allowCoins)
                crack.RemoveCoin();
            // A record with its own model is placed even under noPaverDrawing. A plain one then
            // gets neither mesh nor surface box, as AddPlainPaver makes both.
            if (crack.customObject != null)
                AddModelPaver(crack, crack.customObject);
            else if (!World.Instance.noPaverDrawing)
                AddPlainPaver(crack, placer.pavementMeshIndex);
            AddHazardParts(crack);
        }
    }

    void LayPavement(PavementPlacer placer, float startZ)
    {
        SeededRandom mainGenerator = rand;
        if (madeForWorldType == WorldType.RaceTrack)
        {
            // In a race the pavement takes a single draw from the chunk's generator, however many
            // stones it needs. Elsewhere it draws from that generator directly, so its draws shift
            // what the props after it get.
            mainGenerator = new SeededRandom(rand.Next());
            for (int lane = 0; trialLane == null && lane < PlodraChallenges.DesiredOpponentCount; lane++)
                LayOpponentLane(placer, lane, startZ);
        }
        PlacePavers(mainGenerator, placer, 0, MainLane, startZ);
    }

    // An opponent gets the stones that the player gets in the chunk where its run began.
    void LayOpponentLane(PavementPlacer placer, int lane, float startZ)
    {
        // Integer division: if a chunk were 30 long, a start at 95 would give chunk 3. A result of
        // 0 leaves the lane without stones.
        int source = PlodraChallenges.currentChallengeInfo.opponents is { } opponents
            ? opponents[lane].startingDistance / Game.LengthPerChunk
            : chunkIndex;
        if (source <= 0)
            return;
        SeededRandom sourceGenerator = PersistentLevelChunkPlacer.GetFreshRandForChunkIndex(source);
        // Repeats the draw with which ChooseTemplate picked the source chunk's template, so that
        // the Next below matches the one in LayPavement. They agree as long as that chunk's walk
        // drew nothing before reaching its pavement.
        Utils.NextUnilateral(sourceGenerator);
        float xOffset = -World.Instance.opponentPlayerOffset * (lane + 1);
        PlacePavers(new SeededRandom(sourceGenerator.Next()), placer, xOffset,
            Game.Instance.opponentPlayerGrounds[lane], startZ);
    }

    void AddModelPaver(Crack crack, SceneObject model)
    {
        Matrix placement = crack.localChunkTransformMatrix;
        AddMesh(Utils.GetMesh(model.Transform), placement, 0, model.Get<MeshRenderer>()?.Material, false, false);
        crack.collision = AddPathBox(Layers.Ground, placement, model.Require<BoxCollider>());

        boxCollidersArray.Clear();
        // Multiplying by the model's WorldToLocal cancels the place where the model itself stands,
        // leaving each box's pose relative to it.
        foreach (BoxCollider box in model.GetAllInChildren(false, boxCollidersArray))
            AddPathBox(box.Owner.Layer, placement * model.Transform.WorldToLocal * box.Transform.LocalToWorld, box);
    }

    void AddPlainPaver(Crack crack, int meshIndex)
    {
        crack.collision = AddSurfaceBox(crack, crack.localStartPoint, crack.length);
        if (crack.isSelfDrawn)
            return;
        crack.customPaverColorIndex = meshIndex;
        AddMesh(
            GlobalReferences.Instance.PavementMesh[meshIndex], crack.localChunkTransformMatrix, 0, null, false, false);
    }

    void AddHazardParts(Crack crack)
    {
        if (crack.customSound != null)
        {
            crack.customSound.Transform.SetParent(dynamicObjects, true);
            didHeavyWork = true;
        }
        // The gap lies before the stone, and here it gets a floor: a start of 12 and a gap of 1.5
        // give a box from 10.5 to 12.
        if (crack.crackType == Crack.CrackType.EXPLOSIVE)
            AddSurfaceBox(crack, crack.localStartPoint - crack.gapLength, crack.gapLength);
        if (crack.obstacle?.info?.visual is { } visual)
            crack.obstacle.visual = AddCopy(visual, Matrix.Translate(crack.localGapCenter));
    }

    /// <summary>
    /// Passes no side limit, so the lanes of opponents keep their boxes however far out they lie.
    /// </summary>
    Transform? AddPathBox(int layer, in Matrix placement, BoxCollider shape) =>
        BoxManager.Instance.AddBox(boxes, layer, PathCollisionTag, placement, shape.Center, shape.Size);

    Transform? AddSurfaceBox(Crack crack, float start, float length)
    {
        var size = new Vector3(crack.width, crack.scale.Y, length);
        // Half the thickness is taken off so that the top face lies at Crack.Height, whatever the
        // thickness.
        var center = new Vector3(crack.xPos, Crack.Height - size.Y / 2, start + length / 2);
        return BoxManager.Instance.AddBox(boxes, Layers.Ground, PathCollisionTag, Matrix.Identity, center, size);
    }
}

/*
 * Merges the chunk's scenery and pavers into one mesh per grid cell. While the template is walked,
 * AddMesh files each piece under a cell chosen by place, material and shadow flags. Once the walk
 * is over, CreateNextItem hands the cells to Bake, one per step, so a piece filed after that would
 * not be drawn. Release destroys the merged meshes.
 */
using System.Runtime.InteropServices;

namespace Plodrakin.Street;

// Scenery is merged by cells of a grid: few draws, and what is out of view can still be left out.
public sealed partial class PersistentLevelChunk
{
    /// <summary>The pieces of one cell that share a material and shadow settings.</summary>
    public sealed class BakedMesh(BakedMesh.Kind kind)
    {
        /// <summary>
        /// Two pieces share a mesh when their kinds are equal, so whatever a renderer sets for the
        /// whole mesh has to be a field here. yPos counts cells along z.
        /// </summary>
        public readonly record struct Kind(
            int xPos, int yPos, Material material, bool noShadowsCast, bool noShadowsRecieved);

        public readonly Kind kind = kind;
        public readonly List<MeshPiece> meshes = [];
        public MeshFilter? filter;

        /// <summary>
        /// The filter is null until the cell is baked; clearing its mesh makes a second call
        /// harmless.
        /// </summary>
        public void Release()
        {
            filter?.Mesh?.Destroy();
            filter?.Mesh = null;
        }
    }

    public const int MeshesWide = 3;
    public const int MeshesLong = 5;

    // The scenery lies toward negative x.
    const float CellWidth = -12;
    const float ReducedShadowsEndAtX = -0.1f;

    public readonly List<BakedMesh> bakedMeshes = [];

    int bakedMeshesCreated;

    public void AddMesh(
        Mesh? mesh, in Matrix matrix, int subMesh, Material? material, bool noShadowsCast, bool noShadowsRecieved)
    {
        if (mesh == null)
            return;
        GlobalReferences art = GlobalReferences.Instance;
        if (material == null || material == art.characterMaterial)
            material = art.levelMaterial;
        GetBakedMeshForPos(matrix.TransformPoint(mesh.Bounds.Center), material, noShadowsCast, noShadowsRecieved)
            .meshes.Add(new MeshPiece(mesh, matrix, subMesh));
    }

    public BakedMesh GetBakedMeshForPos(Vector3 position, Material material, bool noShadowsCast, bool noShadowsRecieved)
    {
        // With a width of -12, x = -30 gives 2.5 and so column 2; x = 5 floors to -1 and is raised
        // to 0, and x = -40 gives 3, held to 2.
        int across = Math.Clamp(Calc.FloorToInt(position.X / CellWidth), 0, MeshesWide - 1);
        int along = Math.Clamp(
            Calc.FloorToInt(position.Z / ((float)Game.LengthPerChunk / MeshesLong)), 0, MeshesLong - 1);
        // From x = -12 outward, pieces neither cast nor receive shadows. Nearer ones left of -0.1
        // merely stop casting, and that under useLessShadows. Deciding this before the search lets
        // far pieces with different flags share a cell.
        bool isFar = across > 0;
        bool isSpared = position.X < ReducedShadowsEndAtX && Game.Instance.useLessShadows;
        var kind = new BakedMesh.Kind(
            across, along, material, noShadowsCast || isFar || isSpared, noShadowsRecieved || isFar);
        foreach (BakedMesh cell in bakedMeshes)
        {
            if (cell.kind == kind)
                return cell;
        }
        bakedMeshes.Add(new BakedMesh(kind));
        return bakedMeshes[^1];
    }

    void AddMeshOf(SceneObject node, in Matrix placement)
    {
        if (node.Get<MeshFilter>()?.Mesh is not { } mesh || node.Get<MeshRenderer>() is not { } renderer)
            return;
        mesh = node.Get<StaticLOD>()?.Choose(mesh, placement) ?? mesh;
        for (int i = 0; i < mesh.SubMeshes.Length; i++)
        {
            Material? material = Utils.GetClampedElementOrDefault(renderer.Materials, i);
            AddMesh(mesh, placement, i, material, renderer.Shadows == ShadowCasting.Off, !renderer.ReceiveShadows);
        }
    }

    void Bake(BakedMesh cell)
    {
        if (cell.meshes.Count == 0)
            return;
        SceneObject baked = baseTransform.Owner.Child("BakedMesh");
        baked.Layer = Layers.World;
        // The span reads the list's own storage, so the list must not change during the merge.
        cell.filter = baked.Add(new MeshFilter { Mesh = Mesh.Combine(CollectionsMarshal.AsSpan(cell.meshes)) });
        baked.Add(new MeshRenderer
        {
            Material = cell.kind.material,
            Shadows = cell.kind.noShadowsCast ? ShadowCasting.Off : ShadowCasting.On,
            ReceiveShadows = !cell.kind.noShadowsRecieved,
        });
        didHeavyWork = true;
    }
}

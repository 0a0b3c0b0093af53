namespace Plodrakin.Platform;

/// <summary>Draws its object's mesh in every frame, on its object's layer.</summary>
public sealed class MeshRenderer : Component
{
    static readonly List<MeshRenderer> visible = [];

    SurfaceValues overrides;
    MeshFilter? filter;
    int slot;

    /// <summary>One for each sub-mesh; the last serves any further ones.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The first material. Setting it makes it the only one.</summary>
    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set
        {
            if (Materials.Length != 1 || Materials[0] != value)
                Materials = value is null ? [] : [value];
        }
    }

    public ShadowCasting Shadows { get; set; } = ShadowCasting.On;

    public bool ReceiveShadows { get; set; } = true;

    public Mesh? Mesh => (filter.Exists() ? filter : filter = Owner.Get<MeshFilter>())?.Mesh;

    /// <summary>The axis-aligned box round the mesh where it stands now.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    /// <summary>Copies values that replace the materials' own from now on; none takes them away.</summary>
    public void SetProperties(PropertyBlock? block) => overrides = block?.Values ?? default;

    /// <summary>Fills a block with the values last set.</summary>
    public void GetProperties(PropertyBlock block) => block.Values = overrides;

    internal static void CollectAll(int layerMask, DrawQueue queue)
    {
        foreach (MeshRenderer renderer in visible)
        {
            if ((layerMask & (1 << renderer.Owner.Layer)) != 0)
                renderer.Collect(queue);
        }
    }

    protected override void OnEnable()
    {
        slot = visible.Count;
        visible.Add(this);
    }

    protected override void OnDisable()
    {
        visible[slot] = visible[^1];
        visible[slot].slot = slot;
        visible.RemoveAt(visible.Count - 1);
    }

    void Collect(DrawQueue queue)
    {
        if (Mesh is not { } mesh || Materials.Length == 0)
            return;

        Matrix matrix = Transform.LocalToWorld;
        for (int submesh = 0; submesh < mesh.SubMeshes.Length; submesh++)
        {
            Material material = Materials[Math.Min(submesh, Materials.Length - 1)];
            queue.Add(mesh, submesh, matrix, material, overrides, Owner.Layer, Shadows, ReceiveShadows);
        }
    }
}

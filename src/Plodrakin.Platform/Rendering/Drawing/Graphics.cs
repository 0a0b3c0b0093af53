namespace Plodrakin.Platform;

/// <summary>Takes the draws that last for one frame, and renders the frame through every camera.</summary>
public static partial class Graphics
{
    static readonly DrawQueue immediateDraws = new();
    static readonly DrawQueue overlayDraws = new();

    /// <summary>
    /// Draws a mesh in this frame, for one camera or for all. A missing mesh or material draws nothing.
    /// </summary>
    public static void DrawMesh(
        Mesh? mesh, in Matrix matrix, Material? material, int layer, Camera? camera = null, int submesh = 0,
        PropertyBlock? properties = null, ShadowCasting shadows = ShadowCasting.On, bool receiveShadows = true)
    {
        if (mesh is null || material is null || (uint)submesh >= mesh.SubMeshes.Length)
            return;

        SurfaceValues overrides = properties?.Values ?? default;
        immediateDraws.Add(mesh, submesh, matrix, material, overrides, layer, shadows, receiveShadows).OnlyFor = camera;
    }

    /// <summary>
    /// Draws one of many like meshes, with the material's colour multiplied by its own and no shadows.
    /// </summary>
    public static void DrawParticle(Mesh mesh, in Matrix matrix, Color color, Material material, int layer) =>
        AddParticle(mesh, matrix, color, material, layer);

    /// <summary>Draws a particle as a rectangle that faces each camera.</summary>
    public static void DrawBillboard(
        Vector3 position, Vector2 size, float rollDegrees, Color color, Material material, int layer)
    {
        Quaternion roll = Quaternion.AngleAxis(rollDegrees, Vector3.Forward);
        Matrix matrix = Matrix.TRS(position, roll, new Vector3(size, 1));
        AddParticle(Primitives.Quad, matrix, color, material, layer).IsBillboard = true;
    }

    /// <summary>
    /// Draws over all cameras, in the order of the calls and in pixels from the screen's bottom left.
    /// </summary>
    public static void DrawOverlay(
        Mesh mesh, in Matrix matrix, Material material, PropertyBlock? properties = null, Rect? clip = null) =>
        AddOverlay(mesh, matrix, material, properties?.Values ?? default, clip);

    /// <summary>Draws a plain or textured rectangle of the overlay.</summary>
    public static void DrawOverlayRect(
        Rect pixels, Color color, Texture? texture = null, Rect? uv = null, Rect? clip = null)
    {
        Matrix matrix = Matrix.TRS(pixels.Center.WithZ(0), Quaternion.Identity, pixels.Size.WithZ(1));
        var values = new SurfaceValues { Color = color, MainTexture = texture };
        if (uv is { } part)
            values.TextureTiling = new Vector4(part.Width, part.Height, part.X, part.Y);
        AddOverlay(Primitives.Quad, matrix, Primitives.FlatMaterial, values, clip);
    }

    static ref Draw AddParticle(Mesh mesh, in Matrix matrix, Color color, Material material, int layer)
    {
        var tint = new SurfaceValues { Color = material.Color * color };
        ref Draw draw = ref immediateDraws.Add(mesh, 0, matrix, material, tint, layer, ShadowCasting.Off, false);
        draw.IsParticle = true;
        return ref draw;
    }

    static void AddOverlay(Mesh mesh, in Matrix matrix, Material material, in SurfaceValues values, Rect? clip)
    {
        ref Draw draw = ref overlayDraws.Add(mesh, 0, matrix, material, values, 0, ShadowCasting.Off, false);
        draw.State = draw.State with { Clip = clip };
    }
}

/*
 * Gathers what one picture is drawn from: view, lights, atmosphere, surfaces and shadow casters.
 * Build does so for a camera, from the scene's renderers and the immediate draws, and BuildOverlay
 * for the overlay; both start with Begin, which replaces what the last picture left. A camera's
 * surfaces are culled against its own view and the casters against the sun's, which is fitted only
 * if some surface can show a shadow.
 */
namespace Plodrakin.Platform;

/// <summary>
/// Everything the backend needs for one camera's picture. It is reused, so the backend keeps none of it.
/// </summary>
public sealed class RenderPass
{
    // Overlay meshes may have depth; this much of it, in pixels to either side of the screen, is drawn.
    const float OverlayDepth = 1000;

    readonly DrawQueue sceneDraws = new();
    Atmosphere atmosphere;
    CameraView view;
    CameraView shadowView;

    /// <summary>None for the overlay.</summary>
    public Camera? Camera { get; private set; }

    public ref readonly CameraView View => ref view;

    public Rect Viewport { get; private set; }

    public RenderTexture? Target { get; private set; }

    public CameraClear Clear { get; private set; }

    public Color BackgroundColor { get; private set; }

    public ref readonly Atmosphere Atmosphere => ref atmosphere;

    public LightSet Lights { get; } = new();

    public DrawList Surfaces { get; } = new();

    /// <summary>What the shadow map is drawn from; empty when this picture has no shadows.</summary>
    public DrawList ShadowCasters { get; } = new();

    /// <summary>
    /// Set only when a picture has shadows; otherwise it still holds the view of an earlier one.
    /// </summary>
    public ref readonly CameraView ShadowView => ref shadowView;

    public int ShadowMapSize { get; private set; }

    public float ShadowDistance { get; private set; }

    internal void Build(Camera camera, DrawQueue immediateDraws)
    {
        Begin(camera, camera.View, camera.Viewport, camera.Clear);
        sceneDraws.Clear();
        MeshRenderer.CollectAll(camera.CullingMask, sceneDraws);

        // The single | makes both calls run; with || the immediate draws would be left out once
        // the scene shows shadows.
        bool showsShadows = AddSurfaces(sceneDraws, camera) | AddSurfaces(immediateDraws, camera);
        if (showsShadows && ShadowMapSize > 0 && Lights.ShadowStrength > 0)
        {
            // Must be set before the casters are added, as they are culled against it. They come
            // from the queues and not from Surfaces, so a mesh outside the camera's view can still
            // throw a shadow into it.
            shadowView = SunView.Around(view, ShadowDistance, Lights.SunDirection, ShadowMapSize);
            AddCasters(sceneDraws, camera);
            AddCasters(immediateDraws, camera);
        }

        Surfaces.Finish();
        ShadowCasters.Finish();
    }

    internal void BuildOverlay(DrawQueue draws)
    {
        Vector2 half = Screen.Size / 2;
        var pixels = new CameraView(new Vector3(half, 0), Quaternion.Identity, true, half, -OverlayDepth, OverlayDepth);
        Begin(null, pixels, new Rect(0, 0, 1, 1), CameraClear.DepthOnly);
        // Begin took the current globals; this puts back the defaults, which have no fog and a
        // white tint.
        atmosphere = new Atmosphere();
        foreach (ref readonly Draw draw in draws.Draws)
            Surfaces.AddInSequence(draw.State, draw.Instance, DrawOrder.Interface, 0);
        Surfaces.Finish();
    }

    void Begin(Camera? camera, in CameraView cameraView, Rect viewport, CameraClear clear)
    {
        Camera = camera;
        view = cameraView;
        Viewport = viewport;
        Clear = clear;
        Target = camera?.TargetTexture;
        BackgroundColor = camera?.BackgroundColor ?? Color.Black;
        atmosphere = ShaderGlobals.Current;
        ShadowDistance = Quality.ShadowDistance;
        // A distance of 0 or less gives a size of 0, with which Build adds no casters.
        ShadowMapSize = ShadowDistance > 0 ? Quality.ShadowMapSize : 0;
        Lights.Gather(view);
        Surfaces.Clear();
        ShadowCasters.Clear();
    }

    /// <returns>Whether anything that was added is near enough to show a shadow.</returns>
    bool AddSurfaces(DrawQueue queue, Camera camera)
    {
        bool showsShadows = false;
        foreach (ref readonly Draw draw in queue.Draws)
        {
            bool isUnlitLamp = draw.State.Shader.Shading == Shading.NightGlow && atmosphere.NightLights <= 0;
            if (draw.Shadows == ShadowCasting.ShadowsOnly || isUnlitLamp || !IsFor(draw, camera))
                continue;

            Instance instance = Place(draw);
            (Vector3 center, Vector3 extents) = instance.Enclose(draw.State.Mesh.Bounds);
            if (!view.Sees(center, extents))
                continue;

            float depth = view.DepthOf(center);
            // Particles rank as if at the near plane: with Near at 0.3, a blended one gets rank
            // -0.3 and follows a surface at depth 10, whose rank is -10.
            Surfaces.Add(draw.State, instance, draw.IsParticle ? view.Near : depth);
            // Tests the nearest that the bounds can reach: with extents (3, 4, 0), whose length is
            // 5, and a shadow distance of 50, a depth of 54 counts and one of 60 does not.
            showsShadows |= draw.State.Has(DrawFlags.ReceivesShadows) && depth - extents.Length() < ShadowDistance;
        }

        return showsShadows;
    }

    void AddCasters(DrawQueue queue, Camera camera)
    {
        foreach (ref readonly Draw draw in queue.Draws)
        {
            if (draw.Shadows == ShadowCasting.Off || !draw.State.Shader.CastsShadows || !IsFor(draw, camera))
                continue;

            Instance instance = Place(draw);
            (Vector3 center, Vector3 extents) = instance.Enclose(draw.State.Mesh.Bounds);
            if (!shadowView.Sees(center, extents))
                continue;

            // Only the flags that decide which faces are drawn are kept, and the textures are
            // dropped, so casters that differ merely in material can share a batch.
            DrawFlags flags = draw.Shadows == ShadowCasting.TwoSided
                ? DrawFlags.TwoSided
                : draw.State.Flags & (DrawFlags.TwoSided | DrawFlags.Mirrored);
            ShadowCasters.Add(new DrawState(draw.State.Mesh, draw.State.SubMesh, Shader.Unlit, flags), instance, 0);
        }
    }

    Instance Place(in Draw draw)
    {
        // Works on a copy, since the queued draw may be read again for the shadows and by further
        // cameras.
        Instance instance = draw.Instance;
        if (draw.IsBillboard)
            instance.Face(view);
        if (draw.FliesBack)
            instance.Move(atmosphere.Flyback);
        return instance;
    }

    static bool IsFor(in Draw draw, Camera camera) =>
        (camera.CullingMask & (1 << draw.Layer)) != 0 && (draw.OnlyFor is null || draw.OnlyFor == camera);
}

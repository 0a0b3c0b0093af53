/*
 * Renders a frame: each running camera in order of depth, then the overlay, all through one reused
 * pass that is built, counted and handed to the backend before it is filled again. The queues are
 * emptied only at the end, since every camera rendered reads the immediate draws. Without a
 * backend the passes are still built and counted.
 */
namespace Plodrakin.Platform;

public static partial class Graphics
{
    static readonly RenderPass pass = new();
    static readonly List<Camera> camerasByDepth = [];

    /// <summary>Can be attached and taken away between any two frames.</summary>
    public static IRenderBackend? Backend { get; set; }

    /// <summary>The batches of the last frame, over all cameras, shadow maps and the overlay.</summary>
    public static int DrawCalls { get; private set; }

    /// <summary>The triangles in those batches.</summary>
    public static int Triangles { get; private set; }

    internal static void RenderFrame()
    {
        DrawCalls = Triangles = 0;
        Backend?.BeginFrame(Screen.Width, Screen.Height, ScreenCapture.Scale);
        SortCameras();
        foreach (Camera camera in camerasByDepth)
        {
            // Asked only when the camera's turn comes, so a hook of an earlier camera can still
            // affect the answer.
            if (camera.IsRunning)
                Render(camera);
        }

        if (overlayDraws.Draws.Length > 0)
        {
            pass.BuildOverlay(overlayDraws);
            Execute();
        }

        immediateDraws.Clear();
        overlayDraws.Clear();
        ScreenCapture.WritePending();
    }

    internal static void Render(Camera camera)
    {
        CallHooks(camera, static hooks => hooks.BeforeCulling());
        CallHooks(camera, static hooks => hooks.BeforeRendering());
        pass.Build(camera, immediateDraws);
        Execute();
        CallHooks(camera, static hooks => hooks.AfterRendering());
    }

    // By insertion, so that cameras of one depth keep their order.
    static void SortCameras()
    {
        camerasByDepth.Clear();
        for (int i = 0; i < Camera.All.Count; i++)
        {
            int place = camerasByDepth.Count;
            // Depths 0, 1, 0 give the order first, third, second: the third camera passes the 1
            // but stops behind its equal.
            while (place > 0 && camerasByDepth[place - 1].Depth > Camera.All[i].Depth)
                place--;
            camerasByDepth.Insert(place, Camera.All[i]);
        }
    }

    static void CallHooks(Camera camera, Action<ICameraHooks> call)
    {
        // The count is read anew at each step, so a hook may add components without breaking the
        // loop.
        for (int i = 0; i < camera.Owner.Components.Count; i++)
        {
            if (camera.Owner.Components[i] is not (ICameraHooks hooks and Component { IsRunning: true }))
                continue;

            // A failing hook is logged, and the remaining hooks and the render go on.
            try
            {
                call(hooks);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, hooks);
            }
        }
    }

    static void Execute()
    {
        Count(pass.ShadowCasters);
        Count(pass.Surfaces);
        Backend?.Execute(pass);
    }

    static void Count(DrawList list)
    {
        DrawCalls += list.Batches.Length;
        // Three indices make a triangle, so a submesh of 6 indices drawn 10 times adds 20.
        foreach (ref readonly Batch batch in list.Batches)
            Triangles += batch.State.Mesh.SubMeshes[batch.State.SubMesh].Length / 3 * batch.InstanceCount;
    }
}

/*
 * Brings each way of asking for a mesh down to one decision: draw it or record it. Position and
 * rotation become a matrix, the yes or no for shadows becomes a ShadowCasting mode, and the last
 * overload then tests captureMeshes.
 */
namespace Plodrakin.Presentation;

/// <summary>The way the game draws a mesh for one frame. A camera of none means every camera.</summary>
public static partial class SceneRender
{
    public static void DrawMesh(
        Mesh? mesh, Vector3 position, Quaternion rotation, Material? material, int layer, Camera? camera = null,
        int submeshIndex = 0, PropertyBlock? properties = null, bool castShadows = true, bool receiveShadows = true)
    {
        Matrix matrix = Matrix.TRS(position, rotation, Vector3.One);
        DrawMesh(mesh, matrix, material, layer, camera, submeshIndex, properties, castShadows, receiveShadows);
    }

    public static void DrawMesh(
        Mesh? mesh, in Matrix matrix, Material? material, int layer, Camera? camera = null, int submeshIndex = 0,
        PropertyBlock? properties = null, bool castShadows = true, bool receiveShadows = true)
    {
        ShadowCasting shadows = castShadows ? ShadowCasting.On : ShadowCasting.Off;
        DrawMesh(mesh, matrix, material, layer, camera, submeshIndex, properties, shadows, receiveShadows);
    }

    public static void DrawMesh(
        Mesh? mesh, in Matrix matrix, Material? material, int layer, Camera? camera, int submeshIndex,
        PropertyBlock? properties, ShadowCasting castShadows, bool receiveShadows)
    {
        // A mesh goes one way or the other, so nothing passes from here to Graphics while
        // capturing. The capture gets just mesh, matrix, material and properties; layer, camera,
        // submesh and shadow settings are dropped.
        if (captureMeshes)
            CaptureMesh(mesh, matrix, material, properties);
        else
            Graphics.DrawMesh(
                mesh, matrix, material, layer, camera, submeshIndex, properties, castShadows, receiveShadows);
    }
}

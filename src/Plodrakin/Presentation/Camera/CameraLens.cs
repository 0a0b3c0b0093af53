namespace Plodrakin.Presentation;

static class CameraLens
{
    /// <summary>Takes over another camera's field of view and clip distances.</summary>
    public static void CopyLensFrom(this Camera camera, Camera source)
    {
        camera.FieldOfView = source.FieldOfView;
        camera.NearClip = source.NearClip;
        camera.FarClip = source.FarClip;
    }
}

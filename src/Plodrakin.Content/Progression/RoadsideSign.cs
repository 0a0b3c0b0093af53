namespace Plodrakin.Content;

/// <summary>A small canvas that floats over something beside the street, facing the road.</summary>
static class RoadsideSign
{
    const float MetresPerUnit = 0.26f;

    public static RectLayout Build(SceneObject parent, float height)
    {
        RectLayout canvas = parent.Transform.WorldCanvas("Sign", 10, 4, MetresPerUnit);
        canvas.Owner.Layer = Layers.UI_World3D;
        canvas.Transform.LocalPosition = new Vector3(0.3f, height, 0);
        canvas.Transform.LocalEulerAngles = new Vector3(10, -80, 0);
        return canvas;
    }
}

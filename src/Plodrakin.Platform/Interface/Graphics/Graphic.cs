/*
 * Gives each subclass one way to draw its mesh: Submit tints it, places it and sends it to the
 * overlay or the scene, as the canvas's mode asks.
 */
namespace Plodrakin.Platform;

/// <summary>A flat, unlit shape that a <see cref="Canvas"/> draws.</summary>
public abstract class Graphic : InterfaceElement
{
    /// <summary>
    /// Shared by all graphics, so Submit must set both colour and texture each time, or the
    /// previous graphic's would remain.
    /// </summary>
    static Material? flat;
    static PropertyBlock? values;

    public Color Color { get; set; } = Color.White;

    internal abstract void Draw(Canvas canvas, float alpha);

    private protected void Submit(Canvas canvas, Mesh mesh, in Matrix local, Color color, float alpha, Texture? texture)
    {
        flat ??= new Material(Shader.Flat);
        values ??= new PropertyBlock();
        values.Color = color.WithAlpha(color.A * alpha);
        values.MainTexture = texture ?? Texture.White;
        Matrix placement = Transform.LocalToWorld * local;
        if (canvas.Mode == CanvasMode.Overlay)
            Graphics.DrawOverlay(mesh, placement, flat, values);
        else
            Graphics.DrawMesh(mesh, placement, flat, Owner.Layer, null, 0, values, ShadowCasting.Off, false);
    }
}

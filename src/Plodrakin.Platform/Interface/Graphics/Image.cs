namespace Plodrakin.Platform;

/// <summary>A picture or a plain panel that fills its rectangle.</summary>
public sealed class Image : Graphic
{
    ImageShape? shape;

    public Texture? Texture { get; set; }

    /// <summary>At most half the shorter side, which makes a pill or a disc.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Above 0, only a rim this wide is drawn: a frame, or a ring.</summary>
    public float RimWidth { get; set; }

    public FillMethod Fill { get; set; }
    public float FillAmount { get; set; } = 1f;

    protected override void OnDestroy() => shape?.Mesh.DestroyNow();

    internal override void Draw(Canvas canvas, float alpha)
    {
        float amount = Fill == FillMethod.None ? 1f : Calc.Clamp01(FillAmount);
        if (amount <= 0f || Color.A <= 0f)
            return;
        shape ??= new ImageShape();
        shape.Become(new ImageShape.Outline(Layout.Rect, CornerRadius, RimWidth, Fill, amount));
        Submit(canvas, shape.Mesh, Matrix.Identity, Color, alpha, Texture.OrNull());
    }
}

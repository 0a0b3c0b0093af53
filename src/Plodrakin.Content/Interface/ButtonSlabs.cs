namespace Plodrakin.Content;

/// <summary>
/// The six pieces that every mesh button is put together from, 2.5 units tall. A middle piece is 1 wide and centred; a
/// cap reaches 0.75 outward from x = 0. They are white where the button's colours should show in full.
/// </summary>
public static class ButtonSlabs
{
    public const float FaceFront = -0.2f;

    const float HalfHeight = 1.25f;
    const float CapWidth = 0.75f;
    const int CornerSteps = 5;

    // From the middle of the front outward and then backward.
    static readonly Band[] Face =
    [
        new(0.26f, FaceFront, Color.White),
        new(0.15f, FaceFront + 0.07f, Color.White),
        new(0.15f, 0.1f, Color.White.Shaded(0.7f)),
    ];

    static readonly Band[] Border =
    [
        new(0.04f, -0.04f, Color.White),
        new(0, 0, Color.White),
        new(0, 0.1f, Color.White.Shaded(0.8f)),
        new(-0.11f, 0.1f, Palette.Ink),
        new(-0.11f, 0.4f, Palette.Ink),
    ];

    public static Mesh Left => Piece(nameof(Left), Cap(Face).Scaled(-1, 1, 1));

    public static Mesh Middle => Piece(nameof(Middle), Span(Face), patternStart: -0.5f);

    public static Mesh Right => Piece(nameof(Right), Cap(Face));

    public static Mesh BorderLeft => Piece(nameof(BorderLeft), Cap(Border).Scaled(-1, 1, 1));

    public static Mesh BorderMiddle => Piece(nameof(BorderMiddle), Span(Border));

    public static Mesh BorderRight => Piece(nameof(BorderRight), Cap(Border));

    /// <summary>Slanting stripes to scroll over a face.</summary>
    public static Texture Stripes => Assets.Shared("Buttons/Stripes", () => Texture.Paint(64, 64, uv =>
        Color.White.Shaded(Calc.Lerp(0.86f, 1, 0.5f + 8 * MathF.Sin(2 * (uv.X + uv.Y) * Calc.Tau)))));

    static Mesh Piece(string name, Model model, float patternStart = 0) => Assets.Shared($"Buttons/{name}", () =>
    {
        Mesh mesh = model.ToMesh(name);
        mesh.Uvs = Array.ConvertAll(mesh.Vertices, point => new Vector2(point.X - patternStart, point.Y) / 2);
        return mesh;
    });

    static Model Cap(Band[] bands) =>
        Model.Polygon(bands[0].Color, CapEdge(bands[0])) + Sides(bands, CapEdge);

    static Model Span(Band[] bands) =>
        Model.Polygon(bands[0].Color, [.. TopEdge(bands[0]), .. BottomEdge(bands[0])]) +
        Sides(bands, TopEdge) + Sides(bands, BottomEdge);

    /// <summary>Joins each band's edge, which runs clockwise, to the next band's.</summary>
    static Model Sides(Band[] bands, Func<Band, Vector3[]> edgeOf) => Model.Many(bands.Length - 1, band =>
    {
        var (inner, outer) = (edgeOf(bands[band]), edgeOf(bands[band + 1]));
        return Model.Many(inner.Length - 1, i =>
            Model.Polygon(bands[band + 1].Color, inner[i], outer[i], outer[i + 1], inner[i + 1]));
    });

    static Vector3[] TopEdge(Band band) => [new(-0.5f, band.Reach, band.Z), new(0.5f, band.Reach, band.Z)];

    static Vector3[] BottomEdge(Band band) => [new(0.5f, -band.Reach, band.Z), new(-0.5f, -band.Reach, band.Z)];

    static Vector3[] CapEdge(Band band)
    {
        var centre = new Vector3(0, HalfHeight - CapWidth, band.Z);
        Vector3[] upper = [.. Enumerable.Range(0, CornerSteps + 1)
            .Select(step => MathF.SinCos(step * Calc.Pi / 2 / CornerSteps))
            .Select(turn => centre + new Vector3(turn.Sin, turn.Cos, 0) * (CapWidth - band.Inset))];
        return [.. upper, .. Enumerable.Reverse(upper).Select(point => point.WithY(-point.Y))];
    }

    /// <summary>
    /// An outline this far inside the slab's, at a depth, and the colour of the surface that leads to it.
    /// </summary>
    readonly record struct Band(float Inset, float Z, Color Color)
    {
        public float Reach => HalfHeight - Inset;
    }
}

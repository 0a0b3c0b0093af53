namespace Plodrakin.Content;

/// <summary>The shape of one bone, with any extra parts that are jointed to it. A plain model is a piece too.</summary>
public sealed record Piece(Model Shape, params Piece.Extra[] Extras)
{
    public static implicit operator Piece(Model shape) => new(shape);

    /// <summary>Adds a part that is modelled around its own pivot, and may have wobbling parts of its own.</summary>
    public Piece With(Wobble wobble, Piece part, Vector3 pivot) =>
        new(Shape, [.. Extras, new Extra(wobble, part, pivot)]);

    /// <summary>Adds a part on the right and its mirror image on the left.</summary>
    public Piece WithPair(Wobble wobble, Piece part, Vector3 pivot) =>
        With(wobble, part, pivot).With(wobble, part.Mirrored(), pivot.WithX(-pivot.X));

    public Piece Mirrored() => new(
        Shape.Scaled(-1, 1, 1),
        [.. Extras.Select(extra => new Extra(extra.Wobble, extra.Part.Mirrored(), extra.Pivot.WithX(-extra.Pivot.X)))]);

    public sealed record Extra(Wobble Wobble, Piece Part, Vector3 Pivot);
}

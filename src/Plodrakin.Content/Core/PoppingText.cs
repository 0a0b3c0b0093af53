namespace Plodrakin.Content;

/// <summary>Text whose letters hop in one after another, and leave the same way.</summary>
public static class PoppingText
{
    /// <summary>Turns a text to be read from the road.</summary>
    public static readonly Vector3 FacingRoad = new(0, -90, 0);

    public static FontRenderer Make(float size, Color color, string? key = null) => new()
    {
        translationKey = key is null ? null : TranslationReference.Require(key),
        fontSize = size,
        color = color,
        maxLines = 1,
        castShadows = false,
        animateInTimePerLetter = 0.04f,
        xScaleAnimateIn = Curve.Smooth((0, 0), (0.1f, 0.85f), (0.2f, 1.1f), (0.3f, 1)),
        yScaleAnimateIn = Curve.Smooth((0, 0), (0.1f, 1.3f), (0.2f, 0.9f), (0.3f, 1)),
        yPosAnimateIn = Curve.Smooth((0, -3), (0.12f, 2.5f), (0.3f, 0)),
    };
}

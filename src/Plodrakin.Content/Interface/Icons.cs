/*
 * Turns drawings made of figures into outlined meshes and keeps each under the name of the
 * property that asked for it. Plain wraps a single figure as one white layer and passes it to
 * Painted, which returns the cached mesh or else runs the drawing and gives its layers to Make.
 * Make joins the shapes into an ink backing, stands the layers in front of it and scales the
 * result. Since the name is the only cache key, two different drawings must never share one.
 */
using System.Runtime.CompilerServices;
using static Plodrakin.Content.Figure;

namespace Plodrakin.Content;

/// <summary>
/// The pictures on buttons, outlined like the font. Each is drawn on a grid from -8 to 8 and ends up 1.8 units across,
/// standing just in front of a slab's face. White parts take the button's content colour.
/// </summary>
public static partial class Icons
{
    /// <summary>
    /// A drawing 16 grid units wide becomes 1.6 units, and the outline adds 0.11 on either side:
    /// 1.82, the 1.8 that Ui.Picture divides by.
    /// </summary>
    const float GridUnit = 0.1f;
    /// <summary>
    /// In grid units, because the figure is grown before the model is scaled.
    /// </summary>
    const float OutlineWidth = 1.1f;
    /// <summary>
    /// Depths are in final units, as Make leaves z unscaled. Smaller values are nearer to the
    /// viewer.
    /// </summary>
    const float OutlineFront = -0.28f;
    const float FirstLayerFront = -0.36f;
    /// <summary>
    /// Each layer's front is this much nearer than the one before: -0.36, -0.38, -0.4 and so on.
    /// With equal depths, overlapping layers would flicker through each other.
    /// </summary>
    const float LayerStep = 0.02f;

    // Joining figures is slow and an icon never changes, so each is made once however often the game boots.
    static readonly Dictionary<string, Mesh> Made = [];

    public static Mesh Play => Plain(() => Area((-3.5f, -5.5f), (-3.5f, 5.5f), (6, 0)).Grown(1.2f));

    public static Mesh Pause => Plain(() => Tile(3.4f, 0, 4.2f, 13, 1).Mirrored());

    public static Mesh Back =>
        Plain(() => Stroke(3.2f, (-0.5f, 5), (-5.5f, 0), (-0.5f, -5)) + Stroke(3.2f, (-5, 0), (5.5f, 0)));

    public static Mesh Left => Plain(() => Chevron.Turned(180));

    public static Mesh Right => Plain(() => Chevron);

    public static Mesh Close => Plain(() => Stroke(3.4f, (-4.6f, -4.6f), (4.6f, 4.6f)).Mirrored());

    public static Mesh Tick => Plain(() => Stroke(3.4f, (-5.5f, 0), (-1.8f, -4), (5.6f, 4.6f)));

    public static Mesh Plus => Plain(() => Stroke(3.4f, (-5, 0), (5, 0)) + Stroke(3.4f, (0, -5), (0, 5)));

    public static Mesh Menu => Plain(() => MenuBar + MenuBar.At(0, 4.6f) + MenuBar.At(0, -4.6f));

    /// <summary>
    /// The arc sweeps 285 degrees, from 80 to 365. It starts near (0.9, 4.6), halfway up the flat
    /// side of the arrowhead.
    /// </summary>
    public static Mesh Retry =>
        Plain(() => Arc(0, -0.5f, 5.2f, 80, 365, 3) + Area((0.5f, 8), (5.6f, 4.4f), (0.5f, 1.2f)).Grown(0.3f));

    /// <summary>
    /// The door is subtracted last, so it cuts the finished house. It reaches down to -8.25, past
    /// the wall's foot at -7, which leaves it open below.
    /// </summary>
    public static Mesh Home => Plain(() =>
        Area((-7, 0.5f), (0, 7), (7, 0.5f)).Grown(0.5f) + Tile(0, -3, 10.5f, 8, 0.8f) - Tile(0, -5, 3.6f, 6.5f, 1));

    /// <summary>
    /// The teeth reach in to 4.3, well inside the disc of radius 5.7, so they join it without gaps.
    /// </summary>
    public static Mesh Settings =>
        Plain(() => Tile(0, 6, 3.2f, 3.4f, 0.6f).Around(8) + Dot(0, 0, 5.7f) - Dot(0, 0, 2.6f));

    public static Mesh Music => Plain(() =>
        Dot(-4.4f, -4.8f, 2.7f) + Dot(3.8f, -3.4f, 2.7f) +
            Stroke(1.8f, (-2.6f, -4.6f), (-2.6f, 5), (5.6f, 6.6f), (5.6f, -3.2f)) +
        Area((-2.6f, 5), (5.6f, 6.6f), (5.6f, 3.4f), (-2.6f, 1.8f)));

    public static Mesh Sound => Plain(() =>
        Area((-7, -2), (-7, 2), (-4.2f, 2), (-0.8f, 5.6f), (-0.8f, -5.6f), (-4.2f, -2)).Grown(0.6f) +
        Arc(0, 0, 3.2f, -42, 42, 1.7f) + Arc(0, 0, 6.6f, -46, 46, 1.7f));

    public static Mesh Shadow => Painted(() =>
    [
        (Dot(0, 0, 4.2f) + Stroke(1.7f, (0, 6.3f), (0, 7.2f)).Around(8), Palette.White),
        (Dot(0, 0, 3.1f) & Tile(4, 0, 8, 8), Palette.Ink),
    ]);

    /// <summary>
    /// The curved lines are a narrow ellipse minus a narrower one: half widths of 3.95 and about
    /// 2.74 leave some 1.2 at the middle. Cutting everything to the white disc trims the ends of
    /// the bars.
    /// </summary>
    public static Mesh Language => Painted(() =>
    [
        (Dot(0, 0, 7.3f), Palette.White),
        ((Dot(0, 0, 7.9f).Scaled(0.5f, 1) - Dot(0, 0, 7.2f).Scaled(0.38f, 1) + Tile(0, 2.5f, 16, 1.1f) +
            Tile(0, -2.5f, 16, 1.1f)) &
            Dot(0, 0, 7.3f), Palette.Ink),
    ]);

    public static Mesh Info => Plain(() => Dot(0, 5.4f, 2) + Stroke(3.2f, (0, 0.4f), (0, -5.6f)));

    public static Mesh Help => Plain(() =>
        Arc(0, 3, 3.5f, 175, -50, 2.9f) + Stroke(2.9f, (2.2f, 0.3f), (0, -1), (0, -1.6f)) + Dot(0, -6, 1.7f));

    public static Mesh Lock => Plain(() =>
        Tile(0, -2.8f, 12, 9, 1.3f) + Arc(0, 3, 3.5f, -20, 200, 2.2f) - Dot(0, -2, 1.5f) - Tile(0, -3.8f, 1.4f, 3));

    public static Mesh Shield => Plain(() =>
        Area((0, 6.8f), (5.6f, 4.8f), (5.2f, -1.4f), (3.2f, -4.6f), (0, -6.8f)).Mirrored().Grown(0.7f) -
        Stroke(1.8f, (-2.8f, 0.4f), (-0.8f, -1.8f), (3, 2.6f)));

    public static Mesh Logout => Plain(() =>
        Stroke(2.2f, (-1, 6), (-6, 6), (-6, -6), (-1, -6)) + Stroke(2.4f, (-1.5f, 0), (6, 0)) +
            Stroke(2.4f, (3, 3.4f), (6.4f, 0), (3, -3.4f)));

    public static Mesh Share => Plain(() =>
        Stroke(1.7f, (4.2f, 4.6f), (-4.4f, 0), (4.2f, -4.6f)) + Dot(4.2f, 4.6f, 2.7f) + Dot(-4.4f, 0, 2.7f) +
            Dot(4.2f, -4.6f, 2.7f));

    public static Mesh Upload => Plain(() =>
        Stroke(2.6f, (0, -1.6f), (0, 6)) + Stroke(2.6f, (-4, 2.4f), (0, 6.4f), (4, 2.4f)) +
            Stroke(2.2f, (-6, -3), (-6, -6), (6, -6), (6, -3)));

    /// <summary>
    /// Only a ring is cut out, so the lens inside it stays in the body's colour.
    /// </summary>
    public static Mesh Camera =>
        Plain(() => Tile(0, -1, 15, 10.5f, 1.6f) + Tile(0, 4.5f, 6, 3, 0.8f) - Ring(0, -1, 2.9f, 1.4f));

    public static Mesh Video => Plain(() => Tile(0, 0, 15, 11.5f, 2) - Area((-2, -3), (-2, 3), (3.2f, 0)).Grown(0.4f));

    public static Mesh Trash => Plain(() =>
        Area((-4.6f, 2.4f), (4.6f, 2.4f), (3.6f, -6.8f), (-3.6f, -6.8f)).Grown(0.5f) +
            Stroke(1.8f, (-5.6f, 5), (5.6f, 5)) +
        Tile(0, 6.2f, 4, 2, 0.6f) - Stroke(1.1f, (1.7f, 0.4f), (1.5f, -4.8f)).Mirrored());

    public static Mesh Clock => Plain(() => Dot(0, 0, 7.2f) - Stroke(1.7f, (0, 4.4f), (0, 0), (3.2f, -2)));

    /// <summary>
    /// The clapper is the lower half of a disc, cut off at y -5.4 to leave a gap under the bell. It
    /// needs its brackets, as &amp; binds more loosely than +.
    /// </summary>
    public static Mesh Bell => Plain(() =>
        Dot(0, 1.8f, 4.6f) +
            Area((-4.2f, 1.8f), (4.2f, 1.8f), (4.6f, -2), (6.4f, -4), (-6.4f, -4), (-4.6f, -2)).Grown(0.4f) +
        Dot(0, 6.6f, 1.1f) + (Dot(0, -5.4f, 2.1f) & Tile(0, -7.4f, 6, 4)));

    public static Mesh Shop => Plain(() =>
        Stroke(1.7f, (-7, 5.8f), (-4.8f, 5.8f), (-2.6f, -2.4f), (5, -2.4f)) +
            Area((-4.2f, 4.2f), (7.2f, 4.2f), (5.6f, -2.4f), (-2.6f, -2.4f)) +
        Dot(-1.8f, -5.8f, 1.6f) + Dot(4, -5.8f, 1.6f));

    public static Mesh Tasks => Plain(() =>
        Tile(0, -0.6f, 12, 13.6f, 1.3f) + Tile(0, 6.2f, 5.6f, 3, 0.9f) - TaskLine.At(0, 2.4f) - TaskLine.At(0, -1) -
            TaskLine.At(0, -4.4f));

    static Figure Chevron => Stroke(3.6f, (-2.4f, 5.4f), (3, 0), (-2.4f, -5.4f));

    static Figure MenuBar => Stroke(2.6f, (-5.4f, 0), (5.4f, 0));

    /// <summary>
    /// Used only for cutting: Tasks subtracts it three times, 3.4 apart.
    /// </summary>
    static Figure TaskLine => Dot(-3.2f, 0, 1) + Stroke(1.3f, (-0.4f, 0), (3.6f, 0));

    /// <summary>An outlined icon of coloured layers, listed from the back to the front.</summary>
    public static Mesh Painted(Func<(Figure, Color)[]> draw, [CallerMemberName] string name = "") =>
        Made.TryGetValue(name, out Mesh? icon) ? icon : Made[name] = Make(name, draw());

    /// <summary>
    /// Needs at least one layer, because Aggregate without a seed throws on an empty sequence.
    /// </summary>
    static Mesh Make(string name, (Figure Shape, Color Color)[] layers)
    {
        // Growing the joined shape gives one border around the whole picture; layers that need a
        // border between them must bring their own ink.
        Figure outline = layers.Select(layer => layer.Shape).Aggregate((all, shape) => all + shape).Grown(OutlineWidth);
        Model face = Model.Many(layers.Length, i =>
            layers[i].Shape.Extruded(layers[i].Color, FirstLayerFront - i * LayerStep, OutlineFront));
        // Only x and y shrink to the grid unit. Scaling z as well would bring the layer steps down
        // to a tenth and move the icon off the slab's face.
        return (outline.Extruded(Palette.Ink, OutlineFront, ButtonSlabs.FaceFront) + face)
            .Scaled(GridUnit, GridUnit, 1)
            .ToMesh(name);
    }

    /// <summary>
    /// The name must be passed on. Otherwise the compiler would fill in "Plain" for every caller,
    /// and they would all get the first mesh made. The figure is drawn inside the delegate, so a
    /// cached icon costs no drawing.
    /// </summary>
    static Mesh Plain(Func<Figure> draw, [CallerMemberName] string name = "") =>
        Painted(() => [(draw(), Palette.White)], name);
}

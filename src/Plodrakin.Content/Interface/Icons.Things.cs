/*
 * Builds the reward, place and people icons from simple figures on the icon grid, layer by layer
 * from back to front. A picture property hands a drawing delegate to Plain, for one white figure,
 * or to Painted, for coloured layers, and these run it only when no mesh is cached under the
 * property's name. The coin and capsule builders return layer arrays instead of meshes, so that
 * several can be spread into one picture, where whatever comes later lies in front. Figures such
 * as the shirt and the bust are rebuilt on each read, but only while a mesh is being made.
 */
using static Plodrakin.Content.Figure;

namespace Plodrakin.Content;

// The things of the game: rewards, places and people.
public static partial class Icons
{
    public static Mesh Coin => Painted(() => CoinAt(0, 0, 1));

    /// <summary>Coins for nothing.</summary>
    public static Mesh FreeCoins => Painted(() => [.. CoinAt(-1.2f, -1.2f, 0.85f), .. Sticker(Sparkle)]);

    /// <summary>
    /// The lower right coin is listed last and so overlaps the upper left one. Its own ink disc
    /// keeps the two apart, because the outline added later only runs around the whole picture.
    /// </summary>
    public static Mesh DoubleCoins => Painted(() => [.. CoinAt(-2.8f, 2.2f, 0.72f), .. CoinAt(2.6f, -2.2f, 0.72f)]);

    /// <summary>"×2".</summary>
    public static Mesh TimesTwo => Plain(() =>
        Stroke(2, (-2, -2), (2, 2)).Mirrored().At(-5, -2) + Arc(3.8f, 2.6f, 2.7f, 165, -35, 2.4f) +
        Stroke(2.4f, (6, 1), (1.2f, -4.8f), (6.6f, -4.8f)));

    /// <summary>A capsule of the prize machine.</summary>
    public static Mesh Prize => Painted(() => CapsuleAt(0, 0, 1));

    /// <summary>
    /// The capsule shrinks to 0.85 and moves down and left, which leaves the upper right corner to
    /// the sparkle at (4.4, 4.4).
    /// </summary>
    public static Mesh FreePrize => Painted(() => [.. CapsuleAt(-1.2f, -1.2f, 0.85f), .. Sticker(Sparkle)]);

    public static Mesh Gift => Painted(() =>
    [
        (Tile(0, -3.6f, 11.6f, 7.4f, 0.6f) + Tile(0, 1.8f, 14, 3.2f, 0.6f), Palette.White),
        (Tile(0, 0.1f, 11.6f, 0.8f), Palette.Silver),
        (Tile(0, -1.8f, 3, 11) + Ring(0, 0, 1.7f, 1.7f).Scaled(1.3f, 0.9f).Turned(25).At(2.9f, 5.4f).Mirrored(),
            Palette.Red),
    ]);

    /// <summary>
    /// Only the right half is drawn; Mirrored adds its reflection and keeps the original. The white
    /// glint comes after that and so stays on the left lobe alone.
    /// </summary>
    public static Mesh Heart => Painted(() =>
    [
        ((Dot(3.4f, 2.6f, 4) + Area((0, 2), (6.4f, 0), (0, -6.8f))).Mirrored(), Palette.Red),
        (Arc(-3.4f, 2.6f, 2.2f, 95, 175, 1.2f), Palette.White),
    ]);

    public static Mesh Star => Painted(() => [(Burst(7, 3.3f).Grown(0.7f).At(0, -0.5f), Palette.Yellow)]);

    public static Mesh Badge => Painted(() =>
    [
        (Area((0.2f, -1), (4, 0), (6, -6.4f), (3.6f, -5.6f), (2.2f, -7.6f)).Mirrored(), Palette.Red),
        (Burst(5.8f, 4.9f, 10).At(0, 2), Palette.Gold),
        (Burst(3.4f, 1.6f).At(0, 2), Palette.White),
    ]);

    public static Mesh Trophy => Painted(() =>
    [
        (Ring(4.8f, 3.4f, 2.1f, 1.4f).Mirrored() + Tile(0, -3, 2.2f, 5) + Tile(0, -6, 8, 2.4f, 0.6f), Palette.Gold),
        (Tile(0, 4.6f, 9.2f, 4.6f) + Dot(0, 2.4f, 4.6f), Palette.Yellow),
    ]);

    /// <summary>
    /// The land strokes are cut to the globe's own disc. Without that their ends would stick out
    /// and the outline would bulge around them.
    /// </summary>
    public static Mesh World => Painted(() =>
    [
        (Dot(0, 0, 7.4f), Palette.Sky),
        ((Stroke(3.6f, (-5.6f, 4.6f), (-2.6f, 3.6f), (-3.8f, 0.6f)) + Stroke(3, (-2.2f, -2), (-1.6f, -5)) +
            Stroke(4, (3, 5.4f), (5.6f, 2.6f)) + Stroke(3.4f, (3.6f, -1.2f), (5.6f, -3))) & Dot(0, 0, 7.4f),
                Palette.Lime),
    ]);

    /// <summary>
    /// The pole comes second to cover the cloth's left edge: at x -4.8 and 1.9 wide it spans -5.75
    /// to -3.85, and the cloth starts at -4.4.
    /// </summary>
    public static Mesh Flag => Painted(() =>
    [
        (Area((-4.4f, 6.8f), (6.8f, 3), (-4.4f, -1)), Palette.Red),
        (Stroke(1.9f, (-4.8f, -6.6f), (-4.8f, 6.6f)), Palette.White),
    ]);

    public static Mesh Calendar => Painted(() =>
    [
        (Tile(0, -0.6f, 13.6f, 13, 1.3f), Palette.White),
        (Tile(0, 4.2f, 13.6f, 3.6f, 1) + Stroke(1.6f, (3.4f, 5), (3.4f, 7)).Mirrored() + Burst(3.8f, 1.7f).At(0, -2.5f),
            Palette.Red),
    ]);

    /// <summary>
    /// Around(4) repeats the corner hole about the centre; with the middle one that makes five. The
    /// turn comes last so that the holes tilt with the tile.
    /// </summary>
    public static Mesh Shuffle => Plain(() =>
        (Tile(0, 0, 12.6f, 12.6f, 2.2f) - Dot(3.2f, 3.2f, 1.35f).Around(4) - Dot(0, 0, 1.35f)).Turned(12));

    public static Mesh Costume => Plain(() => Shirt);

    /// <summary>
    /// Reads the other property, so the mesh is cached once, as "Costume", and both names return
    /// the same object.
    /// </summary>
    public static Mesh Body => Costume;

    public static Mesh Head => Plain(() =>
        Dot(0, 0, 7.2f) - Stroke(1.8f, (2.6f, 2.6f), (2.6f, 1.2f)).Mirrored() - Arc(0, 0, 4, 215, 325, 1.4f));

    public static Mesh Legs =>
        Plain(() => Area((0, 6.8f), (4.4f, 6.8f), (5.6f, -6.8f), (1.7f, -6.8f), (0, 1.4f)).Mirrored().Grown(0.4f));

    public static Mesh Shoe => Painted(() =>
    [
        (Area((-6.4f, 4), (-1.6f, 4), (0, 1), (5.4f, -0.6f), (6.8f, -3), (-6.4f, -3)).Grown(0.8f), Palette.Red),
        (Tile(0.2f, -3.9f, 15.2f, 2.6f, 1) + Stroke(1, (-1.8f, 0.8f), (-0.4f, 2)) + Stroke(1, (0.6f, -0.4f), (1.6f, 1)),
            Palette.White),
    ]);

    /// <summary>A pointing finger; its tip is near the top.</summary>
    public static Mesh Hand => Plain(() =>
        Stroke(2.8f, (-1.6f, 6.4f), (-1.6f, -2)) + Tile(1.6f, -3.4f, 9, 8, 2.6f) +
            Stroke(2.6f, (-5.6f, -1.4f), (-2, -5.6f)) +
        Dot(1, 0.8f, 1.4f) + Dot(3.1f, 0.4f, 1.4f) + Dot(4.8f, -0.4f, 1.3f));

    public static Mesh Person => Plain(() => Bust);

    /// <summary>
    /// The ink copy separates the front person from the silver one behind. Its scale and position
    /// must match those of the white layer, or the border becomes uneven.
    /// </summary>
    public static Mesh People => Painted(() =>
    [
        (Bust.Scaled(0.75f).At(3.4f, 1.4f), Palette.Silver),
        (Bust.Scaled(0.85f).At(-2.2f, -0.8f).Grown(0.9f), Palette.Ink),
        (Bust.Scaled(0.85f).At(-2.2f, -0.8f), Palette.White),
    ]);

    public static Mesh Male => Plain(() =>
        Ring(-2, -2, 4, 2.3f) + Stroke(2.3f, (1.2f, 1.2f), (5.8f, 5.8f)) + Stroke(2.3f, (1.6f, 6), (6, 6), (6, 1.6f)));

    public static Mesh Female => Plain(() =>
        Ring(0, 2.8f, 3.8f, 2.3f) + Stroke(2.3f, (0, -1.4f), (0, -6.8f)) + Stroke(2.3f, (-2.8f, -4.2f), (2.8f, -4.2f)));

    /// <summary>
    /// The half shape begins and ends on x = 0, so it meets its reflection without a gap. The neck
    /// is cut after growing, which would otherwise narrow it.
    /// </summary>
    static Figure Shirt =>
        Area((0, 6), (3.6f, 6), (7.4f, 2.6f), (5.4f, 0), (3.8f, 1.4f), (3.8f, -6.2f), (0, -6.2f)).Mirrored()
            .Grown(0.5f) - Dot(0, 7, 2.5f);

    /// <summary>
    /// The shoulders are a disc cut flat at y -6.8. Their top is at -0.2 and the head ends at 0.4;
    /// the outline grows into that gap of 0.6 and draws it in ink. The brackets are needed because
    /// &amp; binds more loosely than +.
    /// </summary>
    static Figure Bust => Dot(0, 3.8f, 3.4f) + (Dot(0, -6.2f, 6) & Tile(0, -3, 14, 7.6f));

    static Figure Sparkle => Burst(3.6f, 1.3f, 4).At(4.4f, 4.4f);

    /// <summary>A mark that lies over another picture, set off by an outline of its own.</summary>
    static (Figure, Color)[] Sticker(Figure mark) => [(mark.Grown(0.8f), Palette.Ink), (mark, Palette.White)];

    /// <summary>
    /// The ink disc is 0.9 wider in radius than the yellow one, which leaves a dark rim of 0.9
    /// times the size.
    /// </summary>
    static (Figure, Color)[] CoinAt(float x, float y, float size) => Placed(x, y, size,
        (Dot(0, 0, 7.9f), Palette.Ink),
        (Dot(0, 0, 7), Palette.Yellow),
        (Dot(0, 0, 5.2f), Palette.Gold.Mixed(Palette.Orange, 0.4f)),
        (Burst(4, 1.9f), Palette.Butter));

    /// <summary>
    /// The yellow half and the ink seam take the same turn of -20, or the seam would leave the edge
    /// it covers. The seam is 14.4 long, the ball's full diameter.
    /// </summary>
    static (Figure, Color)[] CapsuleAt(float x, float y, float size) => Placed(x, y, size,
        (Dot(0, 0, 7.2f), Palette.Ice),
        ((Dot(0, 0, 7.2f) & Tile(0, -4, 16, 8)).Turned(-20), Palette.Yellow),
        (Tile(0, 0, 14.4f, 1).Turned(-20), Palette.Ink),
        (Arc(0, 0, 4.9f, 85, 130, 1.4f), Palette.White));

    /// <summary>
    /// Scaling comes before the move, so x and y stay in grid units whatever the size. The order of
    /// the layers is kept, as it decides which lies in front.
    /// </summary>
    static (Figure, Color)[] Placed(float x, float y, float size, params (Figure Shape, Color Color)[] layers) =>
        Array.ConvertAll(layers, layer => (layer.Shape.Scaled(size).At(x, y), layer.Color));
}

/*
 * Draws the title from lists of points and gives it a clip that makes the letters drop in one by
 * one. Add walks through Letters, and for each index Letter builds the solid, PlaceOf the position
 * and Colors the paint, so the three must agree on order and length. Letter turns strokes into
 * discs and bars through Stroke and Puck. Shoe is public because the opening animation shows it
 * too.
 */
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>
/// The game's name in two rows of fat, tipsy letters. The O is watching its feet, and the A is out for a walk.
/// It is about 8 wide and 4.5 high, centred on the origin, and is read from negative z like any text.
/// </summary>
public static class Logo
{
    /// <summary>
    /// The player that Add returns does not start by itself; play it by this name.
    /// </summary>
    public const string Entrance = "LogoIn";

    const float StrokeRadius = 0.2f;
    const float RimWidth = 0.11f;
    /// <summary>
    /// Spaces the first row only: its letters stand at x = -2.25, -0.75, 0.75 and 2.25.
    /// </summary>
    const float LetterPitch = 1.5f;

    /// <summary>
    /// One colour for each entry of Letters, by index. A letter without a colour would fail when it
    /// is built.
    /// </summary>
    static readonly Color[] Colors =
    [
        Palette.Coral, Palette.Yellow, Palette.Mint, Palette.Sky,
        Palette.Lilac, Palette.Orange, Palette.Lime, Palette.Pink, Palette.Yellow,
    ];

    // Each letter's strokes, in a box 0.8 wide and 1.4 high around the origin.
    static readonly (float X, float Y)[][][] Letters =
    [
        [[(-0.35f, -0.7f), (-0.35f, 0.7f), .. Bowl(0, 0.3f, 0.42f, 0.4f), (-0.35f, -0.1f)]],
        [[(-0.3f, 0.7f), (-0.3f, -0.7f), (0.4f, -0.7f)]],
        [[.. Bowl(0, 0, 0.48f, 0.7f), .. Bowl(0, 0, -0.48f, -0.7f)]],
        [[(-0.35f, -0.7f), (-0.35f, 0.7f), .. Bowl(-0.15f, 0, 0.62f, 0.7f), (-0.35f, -0.7f)]],
        [
            [(-0.35f, -0.7f), (-0.35f, 0.7f), .. Bowl(0, 0.32f, 0.42f, 0.38f), (-0.35f, -0.06f)],
            [(0, -0.1f), (0.4f, -0.7f)],
        ],
        [[(-0.55f, -0.8f), (0, 0.7f), (0.55f, -0.8f)], [(-0.3f, -0.25f), (0.3f, -0.25f)]],
        [[(-0.25f, -0.7f), (-0.25f, 0.7f)], [(0.5f, 0.7f), (-0.15f, 0), (0.5f, -0.7f)]],
        [[(0, -0.7f), (0, 0.7f)]],
        [[(-0.4f, -0.7f), (-0.4f, 0.7f), (0.4f, -0.7f), (0.4f, 0.7f)]],
    ];

    /// <summary>The letters as children of a new object, which can play <see cref="Entrance"/>.</summary>
    public static AnimationPlayer Add(SceneObject parent, Material material)
    {
        // The player sits on this object, so the Owner of the returned player is the letters and
        // not the parent.
        SceneObject logo = parent.Child("Letters");
        var entrance = new AnimationClip(Entrance);
        for (int i = 0; i < Letters.Length; i++)
        {
            // Names the part and is also its path in the clip.
            string name = $"Letter{i}";
            Vector3 place = PlaceOf(i);
            SceneObject letter = logo.Part(name, material, Letter(i).Painted((_, _, paint) => paint.AsLamp()));
            letter.Transform.SetLocal(place, Quaternion.Euler(0, 0, i % 2 == 0 ? 4 : -4), Vector3.One);

            // Letter 0 starts at 0.01 s, which keeps its two zero-scale keys apart in time. Letter
            // 8 starts at 0.45 s and is full size at 0.8 s.
            float start = 0.01f + i * 0.055f;
            entrance
                .Scale(name, (0, 0f), (start, 0f), (start + 0.35f, 1f, Ease.OutBack))
                .Position(name, (start, place + Vector3.Up), (start + 0.3f, place, Ease.OutBack));
        }

        return logo.Add(new AnimationPlayer { Clips = [entrance], UsesUnscaledTime = true });
    }

    /// <summary>A big red trainer, 1 long, with its sole at y = 0 and its toe toward positive x.</summary>
    public static Model Shoe() => Of(
        Box(1.04f, 0.14f, 0.56f, Palette.White, 0.05f).At(0, 0.07f, 0),
        Box(0.96f, 0.26f, 0.5f, Palette.Red, 0.1f).At(0, 0.22f, 0),
        Box(0.5f, 0.4f, 0.5f, Palette.Red, 0.1f).At(-0.23f, 0.36f, 0),
        Box(0.24f, 0.2f, 0.52f, Palette.White, 0.08f).At(0.38f, 0.2f, 0),
        Box(0.06f, 0.06f, 0.54f, Palette.White, 0.02f).Repeated(2, 0.1f, -0.09f, 0).At(0, 0.46f, 0));

    static Vector3 PlaceOf(int letter)
    {
        // Spaced by hand, since these letters differ in width; one entry for each letter from 4 to
        // 8. Each also stands 0.02 nearer the reader than the one before, so that neighbours'
        // surfaces do not coincide.
        ReadOnlySpan<float> secondRow = [-2.9f, -1.25f, 0.4f, 1.65f, 2.85f];
        return letter < 4
            ? new Vector3((letter - 1.5f) * LetterPitch, 1.2f, 0)
            : new Vector3(secondRow[letter - 4], -0.85f, -0.02f * letter);
    }

    static Model Letter(int index)
    {
        Model Strokes(float radius, float depth, Color color) =>
            Of(Letters[index].Select(stroke => Stroke(stroke, radius, depth, color)));

        // The ink copy is 0.11 wider all round and set back by 0.2. Its front lies at z = 0 and
        // the coloured front at -0.25, so the ink shows as a rim and not over the face.
        Model letter = Strokes(StrokeRadius, 0.5f, Colors[index])
            + Strokes(StrokeRadius + RimWidth, 0.4f, Palette.Ink).At(0, -0.03f, 0.2f);
        // These indexes are positions in Letters: 2 gets the eyes and 5 the shoes at the feet of
        // its two legs. Reordering the letters would move them.
        return index switch
        {
            2 => letter + Eye().At(0.24f, 0.5f, -0.3f) + Eye().At(-0.24f, 0.5f, -0.3f),
            5 => letter + Shoe().Scaled(0.85f).Turned(0, 0, 18).At(0.8f, -1.3f, -0.1f)
                + Shoe().Scaled(0.85f).Turned(0, 0, -14).At(-0.45f, -1.36f, -0.1f),
            _ => letter,
        };
    }

    /// <summary>
    /// Each disc is deeper than the one before, so it stands out in front of it. The pupil sits
    /// low, which makes the eye look down.
    /// </summary>
    static Model Eye() => Of(
        Puck(0.31f, 0.1f, Palette.Ink),
        Puck(0.25f, 0.18f, Palette.White),
        Puck(0.11f, 0.24f, Palette.Ink).At(0.04f, -0.1f, 0));

    /// <summary>
    /// Discs round off the ends and joints, and bars join neighbouring points. Where two bowls of
    /// the O meet, a point repeats; the bar there has almost no area and is filtered out.
    /// </summary>
    static Model Stroke((float X, float Y)[] points, float radius, float depth, Color color) =>
        Of(points.Select(point => Puck(radius, depth, color).At(point.X, point.Y, 0)))
        + Of(points.Zip(points.Skip(1), (from, to) =>
        {
            // From (-0.3, 0.7) to (-0.3, -0.7) the bar is 1.4 long, turned by -90 degrees and
            // centred at (-0.3, 0).
            var along = new Vector2(to.X - from.X, to.Y - from.Y);
            return Box(along.Length(), 2 * radius, depth, color)
                .Turned(0, 0, MathF.Atan2(along.Y, along.X) * Calc.RadiansToDegrees)
                .At((from.X + to.X) / 2, (from.Y + to.Y) / 2, 0);
        }).Where(bar => bar.Bounds.Size.X * bar.Bounds.Size.Y > 0.001f));

    static Model Puck(float radius, float depth, Color color) => Cylinder(radius, depth, color, 12).Turned(90, 0, 0);

    /// <summary>The right half of an ellipse, from top to bottom.</summary>
    static IEnumerable<(float X, float Y)> Bowl(float x, float y, float width, float height) =>
        Enumerable.Range(0, 7)
            .Select(i => (x + width * MathF.Sin(i * Calc.Pi / 6), y + height * MathF.Cos(i * Calc.Pi / 6)));
}

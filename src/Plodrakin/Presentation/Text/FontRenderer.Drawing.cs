/*
 * Draws the finished layout and works out where each letter stands in its in and out animations.
 * AfterFrame drives it: UpdateText brings the layout up to date, the text is turned to the camera
 * if asked, DrawGlyphs draws, and the object to be disabled is switched off last. TextToLocal
 * gives the placement of the whole text and AnimationOf that of a single letter; DrawGlyphs
 * combines the two for each mesh. Both animations are measured from start times in unscaled game
 * time, so no progress is stored between frames.
 */
namespace Plodrakin.Presentation;

public partial class FontRenderer
{
    // How far below the top of its line a glyph's baseline lies, in line heights.
    const float BaselineDrop = 0.8125f;
    /// <summary>
    /// As an in-start, a time so far back leaves ordinary in-curves already finished; as an
    /// out-start, being negative, it means that no out-animation runs.
    /// </summary>
    const float LongAgo = -1000;

    public Color color = Color.White;
    public Color outlineColor = Color.Black;
    public bool changeBlackToDefaultOutlineColour = true;

    /// <summary>Below 1 the text is dithered away.</summary>
    public float alpha = 1;
    public bool castShadows = true;
    public bool recieveShadows;
    public bool faceCamera;

    /// <summary>Seconds between one letter's animation and the next; negative starts from the last letter.</summary>
    public float animateInTimePerLetter;

    /// <summary>
    /// Each letter's lift and size over seconds. Going out, they run backwards, but for an out curve.
    /// </summary>
    public Curve? yPosAnimateIn;
    public Curve? yPosAnimateOut;
    public Curve? xScaleAnimateIn;
    public Curve? yScaleAnimateIn;
    public bool animateInOnEnable;
    public SceneObject? disableObjectWhenFullyAnimatedOut;

    public float animateInStartingAtUnscaledTime = LongAgo;

    /// <summary>0 or less while there is no out-animation.</summary>
    public float animateOutStartingAtUnscaledTime = LongAgo;

    readonly PropertyBlock colorProperties = new();

    float InLength => Math.Max(yPosAnimateIn?.EndTime ?? 0, ScaleCurvesLength);

    /// <summary>
    /// The lift's out curve replaces its in curve here, while the scale curves serve both
    /// directions.
    /// </summary>
    float OutLength => Math.Max((yPosAnimateOut ?? yPosAnimateIn)?.EndTime ?? 0, ScaleCurvesLength);

    float ScaleCurvesLength => Math.Max(xScaleAnimateIn?.EndTime ?? 0, yScaleAnimateIn?.EndTime ?? 0);

    bool IsAnimatingOut => animateOutStartingAtUnscaledTime > 0;

    public void AnimateOut(float timeOffset) => animateOutStartingAtUnscaledTime = Game.unscaledTime + timeOffset;

    /// <summary>Seconds from the first letter's start to the last's, for a text with a key.</summary>
    public float EstimateAnimateTime() => animateInTimePerLetter * (translationKey?.Translation.Length ?? 0);

    protected override void OnEnable()
    {
        if (!animateInOnEnable)
            return;

        animateInStartingAtUnscaledTime = Game.unscaledTime;
        // Cancels an earlier out-animation, which would otherwise still hold the letters at its
        // end.
        animateOutStartingAtUnscaledTime = -1;
    }

    protected override void AfterFrame()
    {
        UpdateText();
        if (renderingGlyphs.Count == 0)
            return;

        // The direction runs from the camera to the text, so the text's forward axis points away
        // from the viewer. It is set before DrawGlyphs reads the transform.
        if (faceCamera && MainCamera.InstanceTransform is { } camera)
            Transform.Rotation = Quaternion.LookRotation(Transform.Position - camera.Position, camera.Up);
        DrawGlyphs();
        if (HasAnimatedOut())
            disableObjectWhenFullyAnimatedOut?.IsActive = false;
    }

    void DrawGlyphs()
    {
        colorProperties.Color = color;
        colorProperties.OutlineColor = changeBlackToDefaultOutlineColour
            ? outlineColor.OrDefault(GlobalReferences.Instance.defaultTextOutline)
            : outlineColor;
        Material material = InterfaceDrawing.FontMaterial(Owner.Layer, alpha, colorProperties);

        // Measured from the glyphs on screen, not from a new layout that may still be waiting for
        // meshes.
        float lineHeight = LineHeightOf(renderingGlyphs);
        Matrix textToWorld = Transform.LocalToWorld * TextToLocal(lineHeight);
        for (int i = 0; i < renderingGlyphs.Count; i++)
        {
            var glyph = renderingGlyphs[i];
            if (PCFFont.Instance.ReferenceMesh(glyph.codepoint) is not { } mesh)
                continue;

            // With a negative time per letter the count runs from the end: of 5 glyphs, the last
            // gets number 0 and so starts first.
            var (lift, stretch) = AnimationOf(animateInTimePerLetter < 0 ? renderingGlyphs.Count - 1 - i : i);
            // Moves a stretched letter towards its mesh's centre by half the centre's offset, so
            // that it does not shrink straight into its origin.
            Vector3 position = glyph.position + (Vector3.One - stretch) * mesh.Bounds.Center / 2;
            // Lift is authored for lines of 10 texels; in a text with lines of 15, a lift of 2
            // becomes 3.
            position.Y += lift * lineHeight / NarrowLineHeight;
            Matrix placement = textToWorld * Matrix.TRS(position, Quaternion.Identity, stretch * glyph.scale);
            InterfaceDrawing.Draw(
                mesh, placement, material, Owner.Layer, colorProperties, castShadows, recieveShadows, material);
        }
    }

    Matrix TextToLocal(float lineHeight)
    {
        Vector3 size = currentFontTexelBounds;
        // The layout's width is positive and its height negative, hence the sign changes below. A
        // width of 200 against a limit of 100 gives a fit of 0.5, and the stricter of the two
        // limits wins.
        float fit = size.X > realMaxWidth ? realMaxWidth / size.X : 1;
        if (scaleToFitWithinHeight && -size.Y > realMaxHeight)
            fit = Math.Min(fit, realMaxHeight / -size.Y);

        float scale = fit * unitsPerFontTexel;
        // X is left out because PlaceLine has already aligned each line by its own width. For one
        // line of height 10 and alignment 0.5, Y is -5 + 8.125, which puts the baseline 3.125
        // texels below the anchor.
        var offset = new Vector3(0, alignment.Y * size.Y + BaselineDrop * lineHeight, alignment.Z * size.Z);
        return Matrix.TRS(-scale * offset, Quaternion.Identity, new Vector3(scale, scale, scale * thickness));
    }

    (float lift, Vector3 stretch) AnimationOf(int letter)
    {
        // An out curve for the lift does not count here: without an in curve of some kind the
        // letters stand still.
        if (InLength <= 0)
            return (0, Vector3.One);

        float timeIn = Calc.Clamp(SecondsInto(animateInStartingAtUnscaledTime, letter), 0, InLength);
        float timeOut =
            IsAnimatingOut ? Calc.Clamp(SecondsInto(animateOutStartingAtUnscaledTime, letter), 0, OutLength) : 0;
        // The out-animation reads the in curves backwards through this value. While none runs it
        // stays at OutLength, the curves' resting end.
        float timeLeft = OutLength - timeOut;

        float liftOut = yPosAnimateOut?.Evaluate(timeOut) ?? yPosAnimateIn?.Evaluate(timeLeft) ?? 0;
        // Both parts are added at all times, so the lift curves must rest at 0 for a letter to
        // settle on its line.
        float lift = (yPosAnimateIn?.Evaluate(timeIn) ?? 0) + liftOut;
        return (lift, new Vector3(Stretch(xScaleAnimateIn), Stretch(yScaleAnimateIn), 1));

        // The in and out values are multiplied, so a curve must rest at 1 to leave the letter at
        // its normal size; resting at 2 would give 4.
        float Stretch(Curve? curve) => curve is null ? 1 : curve.Evaluate(timeIn) * curve.Evaluate(timeLeft);
    }

    /// <summary>
    /// Letters start one after another: at 0.05 seconds per letter, number 4 starts 0.2 seconds
    /// after number 0. The sign is dropped because DrawGlyphs has already reversed the numbers.
    /// </summary>
    float SecondsInto(float start, int letter) =>
        Game.unscaledTime - (start + Math.Abs(animateInTimePerLetter) * letter);

    /// <summary>
    /// The highest number starts last in either direction, so the whole text is done when that
    /// letter is. Without in curves there is nothing to wait for.
    /// </summary>
    bool HasAnimatedOut() => IsAnimatingOut &&
        (InLength <= 0 || SecondsInto(animateOutStartingAtUnscaledTime, renderingGlyphs.Count - 1) >= OutLength);
}

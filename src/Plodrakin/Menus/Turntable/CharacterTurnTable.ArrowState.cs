/*
 * Animates and draws a single arrow glyph, with an optional exclamation mark beside it.
 * UpdateAndDrawArrow is the way in: it moves the shown, marked and pressed amounts and the lean by
 * the frame's time, then draws if the arrow is at least partly in. The animation advances only
 * inside that call, so the owner has to make it every frame, even for an arrow that should be
 * fading out.
 */
namespace Plodrakin.Menus;

public sealed partial class CharacterTurnTable
{
    /// <summary>One arrow beside a carousel. It pops in and out, shrinks when pressed, and can carry a "!".</summary>
    public sealed class ArrowState
    {
        const float PressSeconds = 0.1f;

        static readonly Vector3 GlyphScale = new(0.05f, 0.05f, 0.1f);
        /// <summary>
        /// Shared by all arrows, so DrawGlyph sets both colours again before each draw.
        /// </summary>
        static readonly PropertyBlock arrowFontColors = new();

        public float inAmount;
        public float newIndicatorOnAmount;
        public float pressedAmount;

        float pressedAtTime = float.NegativeInfinity;
        Vector3 uiOffset;

        public void UpdateAndDrawArrow(
            Vector3 arrowPos,
            bool isPressed,
            bool left,
            bool showArrow,
            float scale,
            bool forceDisable,
            bool showNewIndicator = false)
        {
            // Snaps the arrow off without a fade, so it pops in from zero when it is next allowed.
            if (forceDisable)
            {
                uiOffset = Vector3.Zero;
                newIndicatorOnAmount = 0;
                inAmount = 0;
                return;
            }

            Animate(isPressed, showArrow, showNewIndicator);
            LeanWithRemote(left, showArrow);
            if (inAmount > 0)
                Draw(arrowPos + uiOffset * scale, left, scale);
        }

        void Animate(bool isPressed, bool showArrow, bool showNewIndicator)
        {
            float dt = Time.Delta;
            newIndicatorOnAmount = Calc.MoveTowards(newIndicatorOnAmount, showNewIndicator ? 1 : 0, 4 * dt);
            inAmount = Calc.MoveTowards(inAmount, showArrow ? 1 : 0, 4 * dt);
            if (isPressed)
                pressedAtTime = Time.Now;

            // The press counts for PressSeconds after its last frame, which gives the amount, at
            // 10 a second, time to get to about 1 even after a one-frame press.
            pressedAmount = Calc.MoveTowards(pressedAmount, Time.Now - pressedAtTime < PressSeconds ? 1 : 0, 10 * dt);
        }

        void LeanWithRemote(bool left, bool showArrow)
        {
            float ticks = 60 * Game.unscaledDeltaTime;
            if (!showArrow || RemoteInputModule.current is not { } remote)
            {
                // The power makes the decay independent of frame rate: a frame of 1/30 s is two
                // ticks and keeps 0.85 squared, about 0.72, of the offset.
                uiOffset *= MathF.Pow(0.85f, ticks);
                return;
            }

            float swipe = -remote.uiMovementOffset.X;
            // Only one arrow of a pair leans sideways: an offset X of 0.4 gives a swipe of -0.4,
            // which the right arrow takes and the left one cuts to 0. Both follow Y.
            var lean = new Vector3(left ? MathF.Max(swipe, 0) : MathF.Min(swipe, 0), remote.uiMovementOffset.Y, 0);
            uiOffset = Calc.Lerp(lean * 0.1f, uiOffset, MathF.Pow(0.5f, ticks));
        }

        void Draw(Vector3 position, bool left, float scale)
        {
            GlobalReferences references = GlobalReferences.Instance;
            Vector3 size =
                GlyphScale * MainButtons.Instance.GetScaleForInAmount(inAmount) * MathF.Pow(0.8f, pressedAmount);
            var frame = Matrix.TRS(position, Quaternion.Euler(0, 180, 0), size * scale);
            DrawGlyph(left ? '<' : '>', frame, Color.White, references.defaultTextOutline);

            if (newIndicatorOnAmount > 0)
            {
                Vector3 markSize = MainButtons.Instance.GetScaleForInAmount(newIndicatorOnAmount) * 0.5f;
                Matrix mark = frame * Matrix.TRS(new Vector3(left ? -3 : 3, 3, 0), Quaternion.Identity, markSize);
                DrawGlyph('!', mark, references.coinCounterTextInsideColor, references.coinCounterTextOutsideColor);
            }
        }

        static void DrawGlyph(char glyph, Matrix frame, Color color, Color outline)
        {
            if (PCFFont.Instance.ReferenceMesh(glyph) is not { } mesh)
                return;
            arrowFontColors.Color = color;
            arrowFontColors.OutlineColor = outline;
            Matrix centred = frame * Matrix.Translate(-mesh.Bounds.Center);
            Material material = GlobalReferences.GetDefaultFontMaterialForLayer(Layers.UI);
            SceneRender.DrawMesh(mesh, centred, material, Layers.UI, null, 0, arrowFontColors);
        }
    }
}

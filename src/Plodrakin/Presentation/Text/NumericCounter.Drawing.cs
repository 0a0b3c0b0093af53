/*
 * Draws the counter's value as a row of turning digit meshes, laid out in font texels that one
 * matrix carries into the world. Draw fixes the width and the icon's place, returns early if no
 * digits are to show, then sets the colours and lets DrawDigits walk the number from its lowest
 * digit. The draws share one property block, so the colours must be set before the first digit.
 * DrawDigits starts its pen at the width that Draw has just stored.
 */
namespace Plodrakin.Presentation;

public sealed partial class NumericCounter
{
    const float DecimalScale = 0.66f;
    const float DecimalDrop = 1.36f;
    const float PointWidth = 5;
    const float SecondDrawingYaw = -105;

    public float thickness = 2;
    public Color insideColor = Color.White;
    public Color outsideColor = Color.Black;

    /// <summary>Below 1 the digits are dithered away.</summary>
    public float alpha = 1;
    public bool castShadows = true;
    public bool recieveShadows;

    /// <summary>A second drawing of the digits, at a place in the world. Layer 0 or scale 0 means none.</summary>
    public SingleOrrinLayer alsoDrawOnLayer = new();
    public Vector3 alsoDrawAtPosition;
    public float alsoDrawAtScale;

    readonly PropertyBlock matProperties = new();

    /// <summary>
    /// Takes the last decimal digit, so the 10 that follows a turning 9 gives the mesh for 0.
    /// </summary>
    public static Mesh? GetDigitMesh(long digit) => PCFFont.Instance.ReferenceMesh('0' + (int)(digit % 10));

    public void DrawMesh(Mesh mesh, in Matrix matrix, int layer) => InterfaceDrawing.Draw(
        mesh, matrix, InterfaceDrawing.FontMaterial(layer, alpha, matProperties), layer, matProperties,
        castShadows, recieveShadows, GlobalReferences.GetDefaultFontMaterialForLayer(layer));

    void Draw()
    {
        int decimals = Decimals;
        // Keeps at least one digit before the point: a whole value of 5 with one decimal has one
        // digit but length 2, and reads 0.5.
        int length = Math.Max(DigitCount, decimals + 1);
        float pointRoom = decimals > 0 ? DecimalScale * (PointWidth - (1 - DecimalScale) * decimals) : 0;
        lastSetTotalWidth = WidthOf(length) + pointRoom;

        // With alignment 0.5, width 24 and no icon offset the row starts at -12. The icon is
        // placed before the early return, so it moves even while the digits are hidden.
        float left = -lastSetTotalWidth * alignment - iconAlignementOffset * (1 - alignment);
        float hop = Fraction is > 0.01f and <= 0.5f ? 1 : 0;
        iconMesh?.LocalPosition = new Vector3(left - DigitWidth, hop, 0) * UnitsPerTexel;
        if ((currentValue <= 0 && !drawZero) || IsHiddenByEvent())
            return;

        ChooseColours();
        Matrix texelsToLocal = Matrix.Scaled(new Vector3(UnitsPerTexel)) * Matrix.Translate(Vector3.Right * left);
        DrawDigits(Transform.LocalToWorld * texelsToLocal, length, decimals);
    }

    // The timed event shows its own counts, and its clock only once the count-down is over.
    bool IsHiddenByEvent() => type != CounterType.Custom && (PelkoActivityControl.Instance.isCurrentActionTypeTime()
        ? Game.Instance.countdownAnimation is { Owner.IsActive: true }
        : IsInEventWorld);

    void ChooseColours()
    {
        var references = GlobalReferences.Instance;
        // The shared coin colours apply only when both own colours are black, so a counter left at
        // its white inside keeps its own.
        bool usesCoinColours = type == CounterType.Coins && insideColor.IsBlack && outsideColor.IsBlack;
        matProperties.Color = usesCoinColours ? references.coinCounterTextInsideColor : insideColor;
        matProperties.OutlineColor = usesCoinColours
            ? references.coinCounterTextOutsideColor
            : outsideColor.OrDefault(references.defaultTextOutline);
    }

    /// <summary>From right to left. A digit turns while all those below it read 9.</summary>
    void DrawDigits(in Matrix texelsToWorld, int length, int decimals)
    {
        long rest = Whole;
        float turn = Fraction;
        float pen = lastSetTotalWidth;
        // Passes length only while a carry is pending. At 9.75 the 9 keeps turn at 0.75, so
        // another pass grows a leading 1; the digit there is 0, which clears turn and ends the
        // loop.
        for (int i = 0; i < length || turn > 0; i++, rest /= 10)
        {
            long digit = rest % 10;
            float scale = i < decimals ? DecimalScale : 1;
            var centre = new Vector3(pen - scale * DigitWidth / 2, i < decimals ? -DecimalDrop : 0, 0);
            pen -= scale * DigitWidth;

            bool isNewLeadingDigit = i == length;
            bool isLoneZero = length == 1 && digit == 0 && !drawZero;
            if (turn < 0.99f && !isNewLeadingDigit && !isLoneZero)
                DrawDigit(texelsToWorld, digit, centre, turn, scale * Calc.InverseLerp(0.99f, 0.5f, turn));

            float grown = isNewLeadingDigit ? Calc.InverseLerp(0.4f, 0.8f, turn) : Calc.InverseLerp(0.01f, 0.5f, turn);
            if (turn >= 0.01f)
                DrawDigit(texelsToWorld, digit + 1, centre, turn - 1, scale * grown);

            if (i == decimals - 1)
            {
                DrawPoint(texelsToWorld, centre);
                pen -= scale * PointWidth;
            }
            if (digit != 9)
                turn = 0;
        }
    }

    void DrawDigit(in Matrix texelsToWorld, long digit, Vector3 centre, float halfTurns, float scale)
    {
        if (GetDigitMesh(digit) is not { } mesh)
            return;

        // The rightmost matrix acts first: the glyph is centred on the origin before it turns, so
        // it spins about its own middle.
        Matrix placement = Matrix.TRS(centre, Quaternion.Euler(halfTurns * 180, 0, 0), new Vector3(scale)) *
            Anchored(mesh.Bounds.Center);
        DrawMesh(mesh, texelsToWorld * placement, Owner.Layer);
        if (alsoDrawOnLayer.LayerIndex <= 0 || alsoDrawAtScale <= 0)
            return;

        // Leaves out the counter's own transform and alignment: the position given is the row's
        // left edge, and the scale is world units to a texel.
        var second =
            Matrix.TRS(alsoDrawAtPosition, Quaternion.Euler(0, SecondDrawingYaw, 0), new Vector3(alsoDrawAtScale));
        DrawMesh(mesh, second * placement, alsoDrawOnLayer.LayerIndex);
    }

    void DrawPoint(in Matrix texelsToWorld, Vector3 firstDecimal)
    {
        if (PCFFont.Instance.ReferenceMesh('.') is not { } mesh)
            return;

        // Sideways, 4.29 texels is half a small digit (2.64) plus half the point's 3.3 of room,
        // which centres the point in its gap.
        Vector3 position = firstDecimal + new Vector3(-6.5f * DecimalScale, 1.5f * DecimalScale - 4, 0);
        Matrix placement = Matrix.TRS(position, Quaternion.Identity, new Vector3(DecimalScale));
        DrawMesh(mesh, texelsToWorld * placement * Anchored(mesh.Bounds.Center.WithY(mesh.Bounds.Min.Y)), Owner.Layer);
    }

    /// <summary>Gives a glyph its thickness and moves a point of it to the origin.</summary>
    Matrix Anchored(Vector3 point) =>
        Matrix.TRS(-point - Vector3.Forward * (thickness / 2), Quaternion.Identity, new Vector3(1, 1, thickness));
}

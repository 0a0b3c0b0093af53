/*
 * Draws the button as a face and a border of three meshes each, a left cap, a stretched middle and
 * a right cap, with an icon on top. Present runs once the press and the remote lean have been
 * animated for the frame. It turns the press into a depth, and ChooseColours fills the three
 * property blocks that TintContent and the draw calls then read, so that order matters. Content is
 * placed in the same space as the slab, which keeps both moving together.
 */
namespace Plodrakin.Presentation;

public sealed partial class MeshButton
{
    // The slab meshes at scale 1.
    const float SlabHeight = 2.5f;
    /// <summary>
    /// Both caps together, since the length of the middle is found by subtracting this once.
    /// </summary>
    const float CapsWidth = 1.5f;
    const float PressDepth = 0.25f;
    const float ContentHeight = 0.375f;
    const float PatternScale = 0.6f;
    const float PatternSpeed = 0.25f;

    public Mesh? icon;

    /// <summary>Drawn instead of <see cref="icon"/> when set.</summary>
    public Mesh? platformIcon;
    public float iconScale = 1;

    /// <summary>0 centres the icon. Otherwise it stands this far in from the left (negative) or right edge.</summary>
    public float iconDistanceFromEdge;

    /// <summary>Black stands for the global default. The icon and the listed content take the border colour.</summary>
    public Color mainColor;
    public Color borderColor;

    /// <summary>A pattern that moves over the face, and its variant for the inverted look.</summary>
    public Texture? scrollingTexture;
    public Texture? scrollingTextureInverted;
    public bool invertColours;
    public bool flashInvertColours;

    public List<FontRenderer> fontRenderers = [];
    public List<Graphic> innerImages = [];
    public List<MeshRenderer> meshRenderers = [];

    /// <summary>
    /// Content that sinks with the face. With both set, the second shows while it is not interactable.
    /// </summary>
    public RectLayout? innerTransform;
    public RectLayout? disabledInnerTransform;

    /// <summary>The margin between the rectangle that takes clicks and the slab.</summary>
    public float collisionBorder = 0.25f;
    public float zScale = 1;
    public bool recieveShadows = true;
    public bool castShadowOnWorld;
    public bool dontDraw;

    readonly PropertyBlock mainPropertyBlock = new();
    readonly PropertyBlock borderPropertyBlock = new();
    readonly PropertyBlock contentPropertyBlock = new();

    /// <summary>
    /// A button with a pattern shows that it is not interactable in another way: it stays up, its
    /// pattern stops and its border is left out.
    /// </summary>
    bool IsSunken => !interactable && scrollingTexture is null;

    bool SwapsContent => innerTransform is not null && disabledInnerTransform is not null;

    /// <summary>
    /// A height of 3 with a border of 0.25 gives 1, and a height of 1.75 gives 0.5. At 0 Present
    /// skips the slab, which also keeps DrawSlab from dividing by it.
    /// </summary>
    float CapScale => Math.Max(0, Layout.Size.Y - 2 * collisionBorder) / SlabHeight;

    public static void DrawMesh(
        int layer, bool castShadow, bool castShadowOnWorld, Mesh? mesh, in Matrix matrix, PropertyBlock properties,
        bool recieveShadows)
    {
        if (mesh is null)
            return;

        var references = GlobalReferences.Instance;
        bool isInWorld = layer == Layers.UI_World3D || layer == Layers.World;
        Material material = isInWorld ? references.defaultWorldMaterial : references.defaultMaterial;
        InterfaceDrawing.Draw(
            mesh, matrix, material, layer, properties, castShadow, recieveShadows, castShadowOnWorld ? material : null);
    }

    void Present()
    {
        float depth = (IsSunken ? 1 : pressedAmount) * PressDepth * zScale;
        ChooseColours();
        TintContent();
        // Placed before the early return below, because content still has to follow the press when
        // the slab itself is not drawn.
        PlaceContent(innerTransform, depth, isShown: interactable);
        PlaceContent(disabledInnerTransform, depth, isShown: !interactable);
        if (dontDraw || CapScale == 0)
            return;

        Matrix slabToWorld =
            Transform.LocalToWorld * Matrix.TRS(Layout.Rect.Center.WithZ(0) + Parallax, Tilt, Vector3.One);
        DrawSlab(slabToWorld, depth);
        if (interactable || !SwapsContent)
            DrawIcon(slabToWorld, depth);
    }

    void ChooseColours()
    {
        var references = GlobalReferences.Instance;
        bool looksOff = isDisabled;
        // A button's own main colour wins even when it looks off; only a default face turns to the
        // disabled colour. The border does the opposite and drops its own colour.
        Color face = mainColor.OrDefault(looksOff ? references.disabledButtonColour : references.defaultButtonColour);
        Color border = (looksOff ? default : borderColor).OrDefault(references.defaultButtonBorderColour);

        bool flashes = flashInvertColours && interactable;
        // These causes do not cancel out: pressing a button that is already inverted leaves it
        // inverted. Flashing inverts it for the second half of each second.
        bool isInverted = !IsSunken &&
            (invertColours || pressedAmount > 0 || (flashes && Game.unscaledTime % 1 >= 0.5f));
        bool hasInvertedPattern = scrollingTexture is not null && scrollingTextureInverted is not null;
        // A sunken button blends its border halfway into the face. Inverting swaps the two colours
        // only without an inverted texture; with both textures the texture changes instead, and a
        // flashing button marks its normal half with a special border colour.
        if (IsSunken)
            border = Calc.Lerp(border, face, 0.5f);
        else if (isInverted && scrollingTextureInverted is null)
            (face, border) = (border, face);
        else if (!isInverted && flashes && hasInvertedPattern)
            border = references.flashingButtonBorderColor;

        mainPropertyBlock.MainTexture =
            isInverted && hasInvertedPattern ? scrollingTextureInverted : scrollingTexture ?? references.blankTexture;
        mainPropertyBlock.Color = face;
        // Only the border mesh fades without the focus. Icon and texts keep the full border
        // colour.
        borderPropertyBlock.Color = FadeUnfocused(border, face);
        contentPropertyBlock.Color = border;
    }

    void TintContent()
    {
        foreach (var text in fontRenderers)
            text.color = contentPropertyBlock.Color;
        foreach (var image in innerImages)
            image.Color = contentPropertyBlock.Color;
        foreach (var renderer in meshRenderers)
            renderer.SetProperties(contentPropertyBlock);
    }

    void PlaceContent(RectLayout? content, float depth, bool isShown)
    {
        if (content is null)
            return;

        // With just one of the two set, that content stays active in both states.
        if (SwapsContent)
            content.Owner.IsActive = isShown;
        // This sets the offsets, which decide x and y, so it must come before the position is read
        // below. Only z is then replaced: -0.375 at rest and -0.125 fully pressed at zScale 1,
        // where smaller is nearer the camera.
        LeanContent(content);
        content.Transform.SetLocal(
            content.Transform.LocalPosition.WithZ(depth - ContentHeight + Parallax.Z), Tilt, Vector3.One);
    }

    void DrawSlab(in Matrix slabToWorld, float depth)
    {
        var references = GlobalReferences.Instance;
        float cap = CapScale;
        // An 8 by 3 button with a border of 0.25 has caps at scale 1 and a middle of 8 - 0.5 - 1.5
        // = 6, so the caps sit at -3 and 3.
        float length = Math.Max(0, Layout.Size.X - 2 * collisionBorder - CapsWidth * cap);

        // The small overlap hides the seams.
        var middle = Matrix.Scaled(new Vector3(length + 0.001f, cap, zScale));
        var left = Matrix.TRS(Vector3.Left * length / 2, Quaternion.Identity, new Vector3(cap, cap, zScale));
        var right = Matrix.TRS(Vector3.Right * length / 2, Quaternion.Identity, new Vector3(cap, cap, zScale));

        float scroll = interactable ? PatternSpeed * Time.Now : 0;
        // Dividing by the cap scale keeps the pattern's proportions on a button of any length: a
        // middle of 6 at scale 1 gets 3.6 repeats.
        float repeats = PatternScale * length / cap;
        Matrix face = slabToWorld * Matrix.Translate(Vector3.Forward * depth);
        DrawFace(references.UIButtonLeft, face * left, new Vector4(PatternScale, PatternScale, scroll / 2, scroll));
        DrawFace(references.UIButtonMiddle, face * middle, new Vector4(repeats, PatternScale, scroll / 2, scroll));
        DrawFace(references.UIButtonRight, face * right,
            new Vector4(PatternScale, PatternScale, (repeats + scroll) / 2, scroll));
        if (!interactable && scrollingTexture is not null)
            return;

        // The border sinks half as far as the face, so a pressed face drops below its rim.
        Matrix border = slabToWorld * Matrix.Translate(Vector3.Forward * depth / 2);
        DrawPiece(references.UIButtonBorderLeft, border * left, borderPropertyBlock);
        DrawPiece(references.UIButtonBorderMiddle, border * middle, borderPropertyBlock);
        DrawPiece(references.UIButtonBorderRight, border * right, borderPropertyBlock);
    }

    void DrawFace(Mesh? mesh, in Matrix matrix, Vector4 tiling)
    {
        // The face pieces share one block, so the tiling is set again before each of them.
        mainPropertyBlock.TextureTiling = tiling;
        DrawPiece(mesh, matrix, mainPropertyBlock);
    }

    void DrawIcon(in Matrix slabToWorld, float depth)
    {
        var (mesh, distanceFromEdge, size) = IconOrRemoteHint();
        // On a button 8 wide with caps at scale 1, -1.5 gives -4 + 1.5 = -2.5, 1.5 gives 2.5 and 0
        // stays in the centre.
        float x = Math.Sign(distanceFromEdge) * Layout.Size.X / 2 - CapScale * distanceFromEdge;
        size *= iconScale * CapScale;
        var placement =
            Matrix.TRS(new Vector3(x, 0, depth - 0.01f), Quaternion.Identity, new Vector3(size, size, zScale));
        DrawPiece(mesh, slabToWorld * placement, contentPropertyBlock, castShadow: false);
    }

    void DrawPiece(Mesh? mesh, in Matrix matrix, PropertyBlock properties, bool castShadow = true) =>
        DrawMesh(Owner.Layer, castShadow, castShadowOnWorld, mesh, matrix, properties, recieveShadows);
}

namespace Plodrakin.Content;

/// <summary>
/// The kit that every screen is built with. A canvas is <see cref="Span"/> units across its narrow side, a button is 3
/// high, and text of size 1.3 fits about one Chinese character to the unit. Each builder adds a child with a centred
/// rectangle to the object of the component it is called on, on that object's layer.
/// <code>safeArea.IconButton("Back", Icons.Back, menu.Leave).At(Anchor.BottomLeft, 0.5f, 0.5f);</code>
/// </summary>
public static partial class Ui
{
    public const float Span = 20;
    public const float Margin = 0.5f;

    public const float SmallText = 1.05f;
    public const float BodyText = 1.3f;
    public const float TitleText = 2.2f;

    const float MenuFieldOfView = 50;

    /// <summary>A canvas that fills the screen wherever the camera goes.</summary>
    public static RectLayout ScreenCanvas(this Component parent, string name, int sortOrder = 0)
    {
        RectLayout canvas = parent.AddRect(name);
        canvas.Owner.Layer = Layers.UI_ScreenSpace3D;
        canvas.Add(new Canvas
        {
            Mode = CanvasMode.Camera,
            PlaneDistance = 4,
            ReferenceSize = new(Span),
            SortOrder = sortOrder,
        });
        return canvas;
    }

    /// <summary>A canvas that stands in the world and fills the screen once the camera has arrived at a view.</summary>
    public static RectLayout ViewCanvas(
        this Component parent, string name, PositionInFrontOfCamera.CameraType view, float distance = 4)
    {
        float scale = 2 * distance * MathF.Tan(MenuFieldOfView * Calc.DegreesToRadians / 2) / Span;
        RectLayout canvas = parent.WorldCanvas(name, Span, Span, scale);
        canvas.Owner.Layer = Layers.UI;
        canvas.Add(new SizeCanvasToAspectRatio
        {
            baseSize = Span,
            scale = scale,
            insertIntermediateCanvasBoundsSetter = false,
        });
        canvas.Add(new PositionInFrontOfCamera
        {
            cameraType = view,
            offsetFromCamera = new Vector3(0, 0, distance),
            lookAtCameraAmount = 1,
        });
        return canvas;
    }

    /// <summary>A canvas of a fixed size, read from its negative z side. The scale is metres to the unit.</summary>
    public static RectLayout WorldCanvas(this Component parent, string name, float width, float height, float scale)
    {
        RectLayout canvas = parent.Group(name, width, height);
        canvas.Transform.LocalScale = new Vector3(scale);
        canvas.Add(new Canvas());
        return canvas;
    }

    /// <summary>The part of a full-screen canvas that no notch or rounded corner covers.</summary>
    public static RectLayout SafeArea(this RectLayout canvas, string name = "CanvasSafeArea")
    {
        RectLayout area = canvas.AddRect(name).Stretch();
        area.Add(new SetCanvasBounds { panel = area });
        return area;
    }

    public static RectLayout Group(this Component parent, string name, float width = 0, float height = 0) =>
        parent.AddRect(name).Place(Anchor.Center, 0, 0, width, height);

    /// <summary>Lines its active children up from left to right, around its centre.</summary>
    public static RectLayout Row(this Component parent, string name, float spacing = 0.2f) =>
        parent.Stack(name, StackDirection.Horizontal, spacing);

    /// <summary>Lines its active children up from top to bottom, around its centre.</summary>
    public static RectLayout Column(this Component parent, string name, float spacing = 0.2f) =>
        parent.Stack(name, StackDirection.Vertical, spacing);

    /// <summary>Pins the same point of its rectangle to a point of the parent's, moved by x and y.</summary>
    public static T At<T>(this T part, Vector2 anchor, float x = 0, float y = 0) where T : Component
    {
        RectLayout rect = part.Require<RectLayout>();
        rect.Place(anchor, x, y, rect.SizeDelta.X, rect.SizeDelta.Y);
        return part;
    }

    /// <summary>Moves it from the parent's centre.</summary>
    public static T At<T>(this T part, float x, float y) where T : Component => part.At(Anchor.Center, x, y);

    /// <summary>Gives a part that is sized and placed another place, for screens wider than a shape.</summary>
    public static RectLayout WhenWiderThan(this RectLayout part, float aspectRatio, Vector2 anchor, float x, float y)
    {
        part.Add(new RectTransformValuesDependingOnAspectRatio
        {
            values = [Spot(0, part.AnchorMin, part.AnchoredPosition), Spot(aspectRatio, anchor, new Vector2(x, y))],
        });
        return part;

        RectTransformValues Spot(float minAspectRatio, Vector2 pin, Vector2 position) => new()
        {
            minAspectRatio = minAspectRatio,
            anchorMin = pin,
            anchorMax = pin,
            pivot = part.Pivot,
            offsetMin = position - part.Pivot * part.SizeDelta,
            offsetMax = position + (Vector2.One - part.Pivot) * part.SizeDelta,
        };
    }

    /// <summary>Stands a group on a height above the bottom edge: centred, or at the right on a wide screen.</summary>
    public static RectLayout BottomOrRight(this RectLayout group, float width, float y) =>
        group.Sized(width, 0).At(Anchor.Bottom, 0, y).WhenWiderThan(1.4f, Anchor.BottomRight, -width / 2 - Margin, y);

    public static T Sized<T>(this T part, float width, float height) where T : Component
    {
        part.Require<RectLayout>().SizeDelta = new Vector2(width, height);
        return part;
    }

    /// <summary>Brings it toward the viewer.</summary>
    public static T Raised<T>(this T part, float distance) where T : Component
    {
        part.Transform.LocalPosition -= Vector3.Forward * distance;
        return part;
    }

    /// <summary>A mesh, such as one of the <see cref="Icons"/>, scaled so that an icon is about this size.</summary>
    public static MeshRenderer Picture(this Component parent, string name, Mesh mesh, float size = 1.8f)
    {
        RectLayout rect = parent.Group(name, size, size);
        rect.Transform.LocalScale = new Vector3(size / 1.8f, size / 1.8f, 1);
        return rect.Showing(mesh);
    }

    /// <summary>An outlined card. It lies behind its own origin, so whatever is added to it stands in front.</summary>
    public static RectLayout Panel(this Component parent, string name, float width, float height, Color? color = null)
    {
        float corner = Math.Min(1, Math.Min(width, height) * 0.4f);
        var shape = Figure.Tile(0, 0, width, height, corner);
        Model card = Model.Of(
            shape.Grown(0.13f).Extruded(Palette.Ink, 0.62f, 0.9f),
            shape.Extruded(Palette.White, 0.52f, 0.62f),
            shape.Grown(-0.22f).Extruded(color ?? Palette.Navy, 0.45f, 0.52f));

        RectLayout panel = parent.Group(name, width, height);
        panel.Showing(card.ToMesh(name));
        return panel;
    }

    static MeshRenderer Showing(this RectLayout rect, Mesh mesh)
    {
        rect.Add(new MeshFilter { Mesh = mesh });
        return rect.Add(
            new MeshRenderer { Material = Materials.Plain, Shadows = ShadowCasting.Off, ReceiveShadows = false });
    }

    static RectLayout Stack(this Component parent, string name, StackDirection direction, float spacing)
    {
        RectLayout stack = parent.Group(name);
        stack.Add(new StackLayout { Direction = direction, Spacing = spacing, FitToContent = true });
        return stack;
    }
}

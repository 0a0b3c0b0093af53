namespace Plodrakin.Platform;

/// <summary>The root of a tree of rectangles. It draws the tree's flat graphics, parents first.</summary>
[StepOrder(InterfaceOrder.Canvases)]
public sealed class Canvas : Component
{
    static readonly List<Canvas> Running = [];

    public CanvasMode Mode { get; set; }

    /// <summary>The camera it is seen through; by default the last one that draws its layer.</summary>
    public Camera? Camera { get; set; }

    public float PlaneDistance { get; set; } = 1f;

    /// <summary>A higher canvas covers a lower one, for the eye and for the pointer.</summary>
    public int SortOrder { get; set; }

    /// <summary>A camera or overlay canvas is scaled so that this much of it just fits the screen.</summary>
    public Vector2 ReferenceSize { get; set; } = new(360f, 480f);

    internal static void FitAll()
    {
        foreach (Canvas canvas in Running)
            canvas.Fit();
    }

    internal static void DrawAll()
    {
        foreach (Canvas canvas in Running)
            canvas.DrawTree(canvas.Transform, CanvasGroup.AlphaOver(canvas.Transform.Parent));
    }

    protected override void OnEnable()
    {
        int place = Running.Count;
        while (place > 0 && Running[place - 1].SortOrder > SortOrder)
            place--;
        Running.Insert(place, this);
        Fit();
    }

    protected override void AfterFrame() => Fit();

    protected override void OnDisable() => Running.Remove(this);

    void Fit()
    {
        if (Mode == CanvasMode.World)
            return;
        float pixelsPerUnit = MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);
        Owner.GetOrAdd<RectLayout>().Size = Screen.Size / pixelsPerUnit;
        if (Mode == CanvasMode.Overlay)
        {
            Transform.SetPose((Screen.Size / 2f).WithZ(0f), Quaternion.Identity);
            Transform.LocalScale = new Vector3(pixelsPerUnit);
        }
        else if (PointerRay.CameraFor(this, Owner.Layer) is { } camera)
        {
            Transform eye = camera.Transform;
            float viewHeight = 2f * PlaneDistance * MathF.Tan(camera.FieldOfView * Calc.DegreesToRadians / 2f);
            Transform.SetPose(eye.Position + eye.Forward * PlaneDistance, eye.Rotation);
            Transform.LocalScale = new Vector3(viewHeight / Screen.Height * pixelsPerUnit);
        }
    }

    void DrawTree(Transform node, float alpha)
    {
        alpha *= node.Get<CanvasGroup>()?.Alpha ?? 1f;
        if (alpha <= 0f)
            return;
        foreach (Component component in node.Owner.components)
        {
            if (component is Graphic { IsRunning: true } graphic)
                graphic.Draw(this, alpha);
        }
        foreach (Transform child in node.Children)
        {
            if (child.Owner.IsActive && child.Get<Canvas>() is null)
                DrawTree(child, alpha);
        }
    }
}

namespace Plodrakin.Presentation;

/// <summary>Gives a canvas in the world the screen's shape, with a fixed size along the narrower side.</summary>
public sealed class SizeCanvasToAspectRatio : Component
{
    public float baseSize;
    public float scale = 0.1f;

    /// <summary>Moves the canvas's children into a panel that keeps to the safe area, unless it has one.</summary>
    public bool insertIntermediateCanvasBoundsSetter = true;

    readonly ScreenChangeReciever reciever = new();
    RectLayout rt = null!;

    protected override void StartUp()
    {
        rt = Require<RectLayout>();
        reciever.Register(Fit);
        Transform[] children = [.. Transform.Children];
        bool hasPanel = children.Any(child => child.Get<SetCanvasBounds>() is not null);
        if (insertIntermediateCanvasBoundsSetter && children.Length > 0 && !hasPanel)
            InsertSafeArea(children);
    }

    protected override void FrameStep() => Fit();

    protected override void OnDestroy() => reciever.UnRegister();

    void InsertSafeArea(Transform[] children)
    {
        RectLayout panel = Owner.AddRect("CanvasSafeArea").Stretch();
        panel.Add(new SetCanvasBounds { panel = panel });
        foreach (Transform child in children)
            child.SetParent(panel.Transform, keepWorldPose: false);
    }

    void Fit()
    {
        float side = baseSize;
        if (Game.isTablet)
            side *= GlobalReferences.Instance.tabletUIScale;
        else if (Game.isTV)
            side *= GlobalReferences.Instance.tvUIScale;

        float aspect = Game.aspectRatio;
        Transform.LocalScale = new Vector3(scale);
        rt.SizeDelta = aspect > 1 ? new Vector2(side * aspect, side) : new Vector2(side, side / aspect);
    }
}

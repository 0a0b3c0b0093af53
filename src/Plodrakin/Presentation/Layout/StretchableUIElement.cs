namespace Plodrakin.Presentation;

/// <summary>A bar of three pieces whose middle stretches and whose ends keep their shape.</summary>
public sealed class StretchableUIElement : Component
{
    public Transform? left;
    public Transform? mid;
    public Transform? right;

    public float middleWidth
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            LayOut();
        }
    } = 1;

    protected override void StartUp() => LayOut();

    void LayOut()
    {
        left?.LocalPosition = Vector3.Left * middleWidth / 2;
        mid?.LocalScale = new Vector3(middleWidth, 1, 1);
        right?.LocalPosition = Vector3.Right * middleWidth / 2;
    }
}

/*
 * Picks one entry of values by the screen's aspect ratio and copies it to the RectLayout, on
 * enabling and whenever the receiver, registered from StartUp until OnDestroy, reports a new size.
 */
namespace Plodrakin.Presentation;

/// <summary>Lays its rectangle out differently for different screen shapes.</summary>
public sealed class RectTransformValuesDependingOnAspectRatio : Component
{
    /// <summary>From the narrowest screen to the widest.</summary>
    public List<RectTransformValues> values = [];

    readonly ScreenChangeReciever reciever = new();

    public void UpdateValues()
    {
        if (values.Count == 0 || Get<RectLayout>() is not { } rect)
            return;

        // Stops at the first minimum not exceeded, hence the ascending order. With minimums 0, 1
        // and 1.5, a ratio of 1.2 picks the second; exactly 1 still picks the first.
        RectTransformValues chosen =
            values.TakeWhile(entry => Game.aspectRatio > entry.minAspectRatio).LastOrDefault(values[0]);
        rect.AnchorMin = chosen.anchorMin;
        rect.AnchorMax = chosen.anchorMax;
        rect.Pivot = chosen.pivot;
        rect.SetOffsets(chosen.offsetMin, chosen.offsetMax);
    }

    protected override void StartUp() => reciever.Register(UpdateValues);

    protected override void OnEnable() => UpdateValues();

    protected override void OnDestroy() => reciever.UnRegister();
}

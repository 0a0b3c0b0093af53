namespace Plodrakin.Platform;

/// <summary>Tells a <see cref="StackLayout"/> how much room it wants. A negative answer is no wish.</summary>
public interface ILayoutElement
{
    float PreferredWidth { get; }
    float PreferredHeight { get; }
}

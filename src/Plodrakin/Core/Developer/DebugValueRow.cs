using System.Reflection;

namespace Plodrakin.Core;

/// <summary>Keeps one row of the debug console in step with its property, and edits it.</summary>
public sealed class DebugValueRow : Component
{
    public PropertyInfo property = null!;

    /// <summary>For a number or a text.</summary>
    public Label? valueText;

    /// <summary>For a switch.</summary>
    public SceneObject? checkMark;

    object? Value
    {
        get => property.GetValue(null);
        set => property.SetValue(null, value);
    }

    public void Flip() => Value = Value is false;

    public void Raise() => Value = (int)Value! + 1;

    public void Lower() => Value = (int)Value! - 1;

    protected override void FrameStep()
    {
        valueText?.Text = $"{Value}";
        checkMark?.IsActive = Value is true;
    }
}

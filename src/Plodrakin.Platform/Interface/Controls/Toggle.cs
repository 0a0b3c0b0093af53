/*
 * A click flips a stored state, and only a real change shows or hides the mark and then runs the
 * callback.
 */
namespace Plodrakin.Platform;

/// <summary>A flat check box.</summary>
public sealed class Toggle : Button
{
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            CheckMark?.IsActive = value;
            OnChanged?.Invoke();
        }
    }

    /// <summary>Also raised when code sets the state.</summary>
    public Action? OnChanged { get; set; }

    public SceneObject? CheckMark { get; set; }

    protected override void Click() => IsOn = !IsOn;

    /// <summary>
    /// Covers a mark assigned after IsOn was set, and the initial false, which never passes the
    /// setter.
    /// </summary>
    protected override void StartUp() => CheckMark?.IsActive = IsOn;
}

namespace Plodrakin.Platform;

/// <summary>The ears: positional sources fade and pan relative to the one enabled last.</summary>
public sealed class AudioListener : Component
{
    public static AudioListener? Current { get; private set; }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this)
            Current = null;
    }
}

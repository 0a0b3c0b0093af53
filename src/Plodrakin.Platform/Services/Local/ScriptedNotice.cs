namespace Plodrakin.Platform;

/// <summary>A message that the local play-time service sends once.</summary>
public sealed class ScriptedNotice
{
    /// <summary>Counted from when the player is first reported online.</summary>
    public float AfterSeconds;

    public PlayTimeAction Action;
    public int Code;
    public string Title = "";
    public string Content = "";
}

namespace Plodrakin.Presentation;

/// <summary>Named lists of actions for an animation's events to run.</summary>
public sealed class AnimationEvents : Component
{
    public Event[] events = [];

    public void TriggerEvent(string name) => Array.Find(events, entry => entry.name == name)?.trigger?.Invoke();

    public sealed record Event(string name, Action? trigger);
}

namespace Plodrakin.Platform;

/// <summary>
/// The states of an <see cref="Animator"/>, each a clip and named after it, and the ways between them. The first state
/// is the entry. Of several ways that are open, the one added first is taken.
/// </summary>
public sealed class AnimatorGraph : Asset
{
    /// <summary>As the start of a way: from whichever state is current.</summary>
    public const string AnyState = "*";

    readonly List<AnimationClip> states = [];

    internal List<Transition> Transitions { get; } = [];

    internal AnimationClip? Entry => states.Count > 0 ? states[0] : null;

    public AnimatorGraph State(params AnimationClip[] clips)
    {
        states.AddRange(clips);
        return this;
    }

    /// <summary>A way that is taken as soon as the trigger is set, and uses it up.</summary>
    /// <param name="from">The state to leave, or <see cref="AnyState"/>.</param>
    /// <param name="trigger">The trigger that opens the way.</param>
    /// <param name="to">The state to enter.</param>
    /// <param name="when">An integer parameter and the value it must also have.</param>
    public AnimatorGraph OnTrigger(string from, string trigger, string to, (string Name, int Value)? when = null)
    {
        Transitions.Add(new Transition(from == AnyState ? null : Find(from), Find(to), trigger, when));
        return this;
    }

    /// <summary>A way that is taken when the state's clip has played to its end.</summary>
    public AnimatorGraph AtEnd(string from, string to)
    {
        Transitions.Add(new Transition(Find(from), Find(to), null, null));
        return this;
    }

    internal AnimationClip Find(string state) =>
        states.Find(clip => clip.Name == state) ?? throw new ArgumentException($"There is no state \"{state}\".");

    internal sealed record Transition(
        AnimationClip? From, AnimationClip To, string? Trigger, (string Name, int Value)? When);
}

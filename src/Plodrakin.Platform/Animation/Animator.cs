namespace Plodrakin.Platform;

/// <summary>
/// Runs an <see cref="AnimatorGraph"/> on its object, taking at most one transition a frame. A trigger stays set
/// until a transition uses it. Disabling forgets the state, the triggers and the parameters.
/// </summary>
public sealed class Animator : ClipRunner
{
    readonly HashSet<string> triggers = [];
    readonly Dictionary<string, int> integers = [];

    public AnimatorGraph Graph { get; set; } = new();

    /// <summary>The name of the current state; null while disabled.</summary>
    public string? CurrentState => CurrentClip?.Name;

    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public void SetInteger(string name, int value) => integers[name] = value;

    /// <summary>Jumps to the start of a state.</summary>
    public void Play(string state) => Begin(Graph.Find(state));

    protected override void OnEnable()
    {
        Begin(Graph.Entry);
        Graph.Entry?.Sample(Owner, 0);
    }

    protected override void OnDisable()
    {
        Begin(null);
        triggers.Clear();
        integers.Clear();
    }

    internal override void Animate()
    {
        TakeFirstOpenTransition();
        Advance();
    }

    void TakeFirstOpenTransition()
    {
        foreach (AnimatorGraph.Transition transition in Graph.Transitions)
        {
            if (!Applies(transition))
                continue;
            if (transition.Trigger == null ? HasEnded : triggers.Remove(transition.Trigger))
            {
                Begin(transition.To);
                return;
            }
        }
    }

    bool Applies(AnimatorGraph.Transition transition) =>
        (transition.From == null || transition.From == CurrentClip)
        && (transition.When is not { } when || integers.GetValueOrDefault(when.Name) == when.Value);
}

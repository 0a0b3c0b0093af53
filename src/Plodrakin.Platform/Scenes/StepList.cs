namespace Plodrakin.Platform;

/// <summary>The running components that take one callback, in step order. It may change while it runs.</summary>
sealed class StepList(Callback callback)
{
    readonly List<(Component Component, int Generation)> entries = [];
    readonly List<(Component Component, int Generation)> arrivals = [];

    public bool HasArrivals => arrivals.Count > 0;

    public void Add(Component component)
    {
        if (component.Kind.Handles(callback))
            arrivals.Add((component, component.Generation));
    }

    /// <summary>A component enabled during the run takes part from the next run.</summary>
    public void Run()
    {
        Settle();
        foreach ((Component component, int generation) in entries)
        {
            if (component.Generation != generation)
                continue;
            if (callback == Callback.FirstFrame)
                component.HasHadFirstFrame = true;
            component.Receive(callback);
        }
        if (callback == Callback.FirstFrame)
            entries.Clear();
    }

    /// <summary>Drops what was disabled and sorts in what was enabled.</summary>
    public void Settle()
    {
        entries.RemoveAll(static entry => entry.Component.Generation != entry.Generation);
        foreach ((Component Component, int Generation) arrival in arrivals)
        {
            int index = entries.Count;
            while (index > 0 && entries[index - 1].Component.Kind.Order > arrival.Component.Kind.Order)
                index--;
            entries.Insert(index, arrival);
        }
        arrivals.Clear();
    }
}

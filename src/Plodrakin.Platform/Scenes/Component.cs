using System.Collections;

namespace Plodrakin.Platform;

/// <summary>
/// A piece of behaviour or data on a scene object. It needs a parameterless constructor to be copied.
/// </summary>
public abstract class Component : Entity
{
    bool hasStartedUp;
    List<Routine>? routines;

    protected Component() => Kind = ComponentKind.Of(GetType());

    public SceneObject Owner { get; internal set; } = null!;
    public Transform Transform => Owner.Transform;

    /// <summary>The name of the object that carries it.</summary>
    public override string Name
    {
        get => Owner.Name;
        set => Owner.Name = value;
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                Refresh();
        }
    } = true;

    /// <summary>
    /// Between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, on an active, live object.
    /// </summary>
    public bool IsRunning { get; private set; }

    internal ComponentKind Kind { get; }
    internal bool HasHadFirstFrame { get; set; }

    /// <summary>Changes on every enable and disable, so that a step list can tell its stale entries.</summary>
    internal int Generation { get; private set; }

    public T? Get<T>() where T : class => Owner.Get<T>();

    public T Require<T>() where T : class => Owner.Require<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Owner.GetInChildren<T>(includeInactive);

    public T? GetInParents<T>() where T : class => Owner.GetInParents<T>();

    /// <summary>
    /// Runs the routine to its first wait. It yields null (the next frame), a <see cref="Wait"/>, an
    /// <see cref="AssetRequest"/> or another routine, and ends early when the object becomes inactive.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !Owner.IsActiveInScene)
        {
            Log.Warning($"A routine cannot start on the inactive {this}.");
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(earlier => earlier.IsDone);
        routines.Add(routine);
        Routine.Begin(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        routines?.ForEach(routine => routine.Stop());
        routines?.Clear();
    }

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Retire();
        IsDestroyed = true;
        Owner.components.Remove(this);
    }

    /// <summary>Once, as soon as the object is first active, even when the component is disabled.</summary>
    protected virtual void StartUp() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first step of any kind.</summary>
    protected virtual void FirstFrame() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void FixedStep() { }

    protected virtual void FrameStep() { }

    /// <summary>After every frame step and the animation, before the cameras draw.</summary>
    protected virtual void AfterFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has started up.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window lost or regained the focus.</summary>
    protected virtual void OnApplicationPause(bool isPaused) { }

    protected virtual void OnApplicationQuit() { }

    /// <summary>
    /// For the platform's own lists, which must not rely on a subclass passing on its enable and disable.
    /// </summary>
    internal virtual void OnRunningChanged() { }

    /// <summary>Between the frame steps and the after-frame steps.</summary>
    internal virtual void Animate() { }

    /// <summary>Delivers whatever start-up, enable or disable the current state calls for. Safe to re-enter.</summary>
    internal void Refresh()
    {
        if (!hasStartedUp && IsPresent)
        {
            hasStartedUp = true;
            Receive(Callback.StartUp);
        }
        if (!IsPresent)
            StopAllRoutines();
        if (IsRunning == (Enabled && IsPresent))
            return;
        IsRunning = !IsRunning;
        Generation++;
        OnRunningChanged();
        if (IsRunning)
            Scene.Schedule(this);
        Receive(IsRunning ? Callback.OnEnable : Callback.OnDisable);
    }

    internal void Retire()
    {
        if (IsRetired)
            return;
        IsRetired = true;
        Refresh();
        if (hasStartedUp)
            Receive(Callback.OnDestroy);
    }

    /// <summary>An exception ends this one call and is logged.</summary>
    internal void Receive(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.StartUp: StartUp(); break;
                case Callback.OnEnable: OnEnable(); break;
                case Callback.FirstFrame: FirstFrame(); break;
                case Callback.FixedStep: FixedStep(); break;
                case Callback.FrameStep: FrameStep(); break;
                case Callback.Animate: Animate(); break;
                case Callback.AfterFrame: AfterFrame(); break;
                case Callback.OnDisable: OnDisable(); break;
                case Callback.OnDestroy: OnDestroy(); break;
                case Callback.OnApplicationPause: OnApplicationPause(!Application.HasFocus); break;
                case Callback.OnApplicationQuit: OnApplicationQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    bool IsRetired { get; set; }
    bool IsPresent => !IsRetired && Owner.IsActiveInScene;
}

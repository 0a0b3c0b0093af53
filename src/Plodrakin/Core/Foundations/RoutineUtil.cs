using System.Collections;

namespace Plodrakin.Core;

/// <summary>
/// Hosts routines that belong to no component, across scene loads. Once destroyed it is not made again.
/// </summary>
public sealed class RoutineUtil : Component
{
    static RoutineUtil? instance;

    public static RoutineUtil? Instance =>
        (instance ??= new SceneObject(nameof(RoutineUtil)) { SurvivesSceneLoads = true }.Add<RoutineUtil>()).OrNull();

    public static void InitInstance() => Start(() => Log.Info("The routine host is running."));

    public static Routine? Start(IEnumerator routine) => Instance?.StartRoutine(routine);

    public static Routine? Start(Action action) => Start(Once(action));

    public static Routine? Start<T>(Action<T> action, T t) => Start(() => action(t));

    public static Routine? Start<T, U>(Action<T, U> action, T t, U u) => Start(() => action(t, u));

    public static Routine? Start<T, U, V>(Action<T, U, V> action, T t, U u, V v) => Start(() => action(t, u, v));

    public static Routine? Start<T, U, V, W>(Action<T, U, V, W> action, T t, U u, V v, W w) =>
        Start(() => action(t, u, v, w));

    /// <summary>Waits for each in turn; a routine can yield the result to wait for them all.</summary>
    public static Routine? Wait(IEnumerable<Wait> waits) => Start(waits.GetEnumerator());

    static IEnumerator Once(Action action)
    {
        action();
        yield break;
    }
}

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

    /// <summary>Waits for each in turn; a routine can yield the result to wait for them all.</summary>
    public static Routine? Wait(IEnumerable<Wait> waits) => Start(waits.GetEnumerator());

    static IEnumerator Once(Action action)
    {
        action();
        yield break;
    }
}

namespace Plodrakin.Edition;

/// <summary>A service of which there is one, found or made on first use, and which outlives scene loads.</summary>
public abstract class PelkoSingleton<T> : Component where T : PelkoSingleton<T>, new()
{
    static T? instance;

    public static T Instance => instance = instance.OrNull() ?? FindOrCreate();

    protected override void StartUp() => Owner.SurvivesSceneLoads = true;

    protected override void OnApplicationQuit() => Owner.DestroyNow();

    static T FindOrCreate()
    {
        List<T> found = Scene.FindAll<T>();
        foreach (T extra in found.Skip(1))
            extra.Destroy();
        return found.Count > 0 ? found[0] : new SceneObject($"Pelko_{typeof(T).Name}_Singleton").Add<T>();
    }
}

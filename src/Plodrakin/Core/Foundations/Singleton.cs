namespace Plodrakin.Core;

/// <summary>The base of a component that a scene has exactly one of.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static T? instance;

    /// <summary>Searches the scene when it has not been found yet.</summary>
    public static T? Instance
    {
        get
        {
            instance = instance.OrNull() ?? Scene.Find<T>();
            if (instance is null)
                Log.Error($"An instance of {typeof(T).Name} is needed in the scene, but there is none.");
            return instance;
        }
    }

    /// <summary>Never searches.</summary>
    public static bool InstanceExists => instance.Exists();
}

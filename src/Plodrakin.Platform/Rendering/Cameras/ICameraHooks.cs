namespace Plodrakin.Platform;

/// <summary>For a component on a camera's object that takes part in each of that camera's renders.</summary>
public interface ICameraHooks
{
    /// <summary>The last moment to move the camera or change its lens.</summary>
    void BeforeCulling()
    {
    }

    /// <summary>The last moment to change the light, the clearing or the target.</summary>
    void BeforeRendering()
    {
    }

    void AfterRendering()
    {
    }
}

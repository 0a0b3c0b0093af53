namespace Plodrakin.Platform;

/// <summary>The calls that a component can receive.</summary>
enum Callback
{
    StartUp,
    OnEnable,
    FirstFrame,
    FixedStep,
    FrameStep,
    AfterFrame,
    OnDisable,
    OnDestroy,
    OnApplicationPause,
    OnApplicationQuit,
}

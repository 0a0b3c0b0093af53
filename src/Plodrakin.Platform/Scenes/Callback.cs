namespace Plodrakin.Platform;

/// <summary>The calls that a component can receive.</summary>
enum Callback
{
    StartUp,
    OnEnable,
    FirstFrame,
    FixedStep,
    FrameStep,
    Animate,
    AfterFrame,
    OnDisable,
    OnDestroy,
    OnApplicationPause,
    OnApplicationQuit,
}

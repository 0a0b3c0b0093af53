namespace Plodrakin.Progression;

/// <summary>What a <see cref="Recorder"/> is doing.</summary>
public enum RecorderState
{
    Recording,
    Paused,

    /// <summary>Reading its frames back for an export; they must not change meanwhile.</summary>
    PreProcessing,
}

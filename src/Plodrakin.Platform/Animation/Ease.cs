namespace Plodrakin.Platform;

/// <summary>How a track travels from the key before to the key that names the ease.</summary>
public enum Ease
{
    /// <summary>Starts and arrives gently.</summary>
    Smooth,
    Linear,

    /// <summary>Starts gently and arrives at full speed, like something dropped.</summary>
    In,

    /// <summary>Starts at full speed and arrives gently, like something thrown up.</summary>
    Out,

    /// <summary>Winds up backwards before it sets off.</summary>
    InBack,

    /// <summary>Overshoots once and comes back.</summary>
    OutBack,

    /// <summary>Overshoots and rings like a spring.</summary>
    Spring,

    /// <summary>Holds the old value, then jumps.</summary>
    Step,
}

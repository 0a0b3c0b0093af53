namespace Plodrakin.Platform;

/// <summary>How an image shows only a share of itself.</summary>
public enum FillMethod
{
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top, as an ellipse.</summary>
    Radial,
}

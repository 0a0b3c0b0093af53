namespace Plodrakin.Platform;

/// <summary>What a camera wipes before it draws. All cameras share one picture.</summary>
public enum CameraClear
{
    SolidColor,
    DepthOnly,
    Nothing,
}

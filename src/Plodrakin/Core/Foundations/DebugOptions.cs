namespace Plodrakin.Core;

/// <summary>Switches that only the developer console sets. The defaults are those of the released game.</summary>
public static class DebugOptions
{
    public static bool AllowFirstPerson;
    public static bool AllowCameraChange = true;
    public static bool AllowMusic = true;
    public static bool Invincible;
    public static bool PostProcessing;
    public static bool Slomo;
    public static bool SuperSlomo;
    public static bool ShowMusicDebug;
    public static bool PoorDevice;
    public static bool NoEndGameButtons;
    public static bool ForceAlwaysShowAdIfAvailable;
    public static bool ForceAlwaysShowReviveOption;
    public static bool Force_9x16_AspectRatio;
    public static bool ForceDontDrawBackground;
    public static int ForcedCameraAngle = -1;
    public static int WorldTypeForChallengeTest;

    /// <summary>The index of the death phrase to show; below 0 a random one.</summary>
    public static int ForceDeathText = -1;

    /// <summary>Reserved for forcing a quality profile; no entry shows it and nothing reads it.</summary>
    public static int QualityProfileSetting;
}

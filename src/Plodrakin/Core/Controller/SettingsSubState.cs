namespace Plodrakin.Core;

/// <summary>The page shown inside settings.</summary>
public enum SettingsSubState
{
    Main,
    Language,
    Credits,
}

namespace Plodrakin.Progression;

/// <summary>The kinds of file a clip is saved as.</summary>
[Flags]
public enum ExportType
{
    None = 0,
    Gif = 1,
    Png = 2,
}

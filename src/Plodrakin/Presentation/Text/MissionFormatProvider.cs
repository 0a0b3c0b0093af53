namespace Plodrakin.Presentation;

/// <summary>Writes a mission's target {0:t}, remainder {0:r}, label {0:l} and world {0:w}.</summary>
public sealed class MissionFormatProvider : TextFormatProvider<MissionController>
{
    protected override string Write(string? format, MissionController mission) => format switch
    {
        "t" => $"{mission.Target}",
        "r" => $"{mission.Remaining}",
        "l" => new TranslationReference(mission.info.tagType).Translation,
        "w" => World.GetWorldForType(mission.worldType).title.Translation,
        _ => "",
    };
}

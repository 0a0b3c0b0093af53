namespace Plodrakin.Presentation;

/// <summary>Writes a mission's target {0:t}, remainder {0:r}, label {0:l} and world {0:w}.</summary>
public sealed class MissionFormatProvider : TextFormatProvider<MissionController>
{
    protected override string Write(string? format, MissionController controller) => format switch
    {
        "t" => $"{controller.Target}",
        "r" => $"{controller.Remaining}",
        "l" => new TranslationReference(controller.mission?.tagType).Translation,
        "w" => World.GetWorldForType(controller.world).title.Translation,
        _ => "",
    };
}

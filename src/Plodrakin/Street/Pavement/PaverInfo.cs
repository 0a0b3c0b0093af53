namespace Plodrakin.Street;

/// <summary>Marks a paver's model, and says what standing on it or beside it means.</summary>
public sealed class PaverInfo : Component
{
    public bool allowMidgroundCharacters = true;
    public string missionTag = "";
}

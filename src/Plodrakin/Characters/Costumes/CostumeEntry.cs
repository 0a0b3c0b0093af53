namespace Plodrakin.Characters;

/// <summary>An entry of costume data, which is kept in lists and found by name.</summary>
public abstract class CostumeEntry
{
    public string name = "";
}

namespace Plodrakin.Characters;

/// <summary>The characters of one rarity, in catalogue order.</summary>
public sealed class CharacterRarityCollection
{
    public readonly List<CharacterProperties> list = [];
    public int rarity;
}

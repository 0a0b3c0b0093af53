namespace Plodrakin.Characters;

/// <summary>
/// One third of a character: which model to load, which of its nodes are bodies, and whether it is owned.
/// </summary>
[Shared]
public abstract class CharacterSliceProperties
{
    public CharacterProperties characterProperties = null!;
    public Character.NamedBodyProperties[]? bodies;

    /// <summary>Empty when the female model has the same bodies.</summary>
    public Character.NamedBodyProperties[] femaleBodies = [];

    public bool HasFemaleVersion = true;

    /// <summary>The character's place in the turntable's order.</summary>
    public int unlockedIndex;

    public abstract int TypeIndex { get; }

    public abstract string TypeName { get; }

    public abstract string BaseBodyName { get; }

    public int characterIndex => characterProperties?.characterIndex ?? -1;

    /// <summary>
    /// 0 while locked; otherwise which of the player's unlocks, counted from 1, last gave this slice.
    /// </summary>
    public InventoryItem unlockedValue =>
        field ??= Inventory.Instance.GetItem($"{characterProperties.baseProductName}.{TypeName}", 0);

    public bool isUnlocked =>
        characterProperties.unlockedByDefault
            || characterProperties.alwaysUnlockedMarker.Length > 0
            || unlockedValue.Value != 0;

    public static CharacterSliceProperties? GetPropertiesForCharacterAndType(
        int characterIndex, CharacterSlice.Type type) =>
        CharacterProperties.GetCharacterProperties(characterIndex)?.GetPropertiesForSliceType(type);

    public abstract CharacterSlice ConstructSlice();

    public void Unlock()
    {
        Inventory saved = Inventory.Instance;
        int count = Math.Max(saved.CharacterUnlockCount.Value, 0) + 1;
        saved.CharacterUnlockCount.Value = count;
        saved.RandomValueForNextCharacterUnlock.Value = Dice.Range(0, int.MaxValue);
        if (isUnlocked)
            saved.LastGotRepeatAtUnlockCount.Value = count;
        unlockedValue.Value = count;
    }

    public string GetPathToModelFile(bool female) =>
        $"Characters/{characterProperties.Name}/{BaseBodyName}{(female && HasFemaleVersion ? "Female" : "")}";

    public Character.NamedBodyProperties[] GetBodiesList(bool female) =>
        female && HasFemaleVersion && femaleBodies.Length > 0 ? femaleBodies : bodies ?? [];

    /// <summary>
    /// The entry whose name is the longest prefix of the node's, in any case; none if the node is no body.
    /// </summary>
    public Character.BodyProperties? GetPropertiesForBody(string name, bool female) => GetBodiesList(female)
        .Where(entry => entry.name.Length > 0 && name.StartsWith(entry.name, StringComparison.OrdinalIgnoreCase))
        .MaxBy(entry => entry.name.Length)?.properties;

    /// <summary>Gives a definition that lists no bodies these, with default settings.</summary>
    public void EnsureBodies(params string[] names) =>
        bodies ??=
            Array.ConvertAll(names, name => new Character.NamedBodyProperties(name, new Character.BodyProperties()));
}

namespace Plodrakin.Characters;

/// <summary>
/// One character of the catalogue. Its name and its place in the catalogue are saved, so neither may change.
/// </summary>
[Called("character")]
public sealed class CharacterProperties : Asset
{
    /// <summary>0 is free; anything higher is won from the prize machine.</summary>
    public int rarity = 1;

    public bool dontShowIfFullyLocked;
    public int characterIndex;

    /// <summary>Any text here unlocks the character without making it one of the free ones.</summary>
    public string alwaysUnlockedMarker = "";

    public RandomSoundCollection? defaultImpactSounds;
    public LegsSliceProperties legs = new();
    public BodySliceProperties body = new();
    public HeadSliceProperties head = new();

    public static int NumCharacters => GlobalReferences.Instance.characters.Length;

    /// <summary>The id under which the character's progress is saved.</summary>
    public string baseProductName => field ??= "c_" + Name.ToLowerInvariant();

    public TranslationReference translatedNameKey =>
        field ??= new TranslationReference($"Character_{Name}_Name", allowCreation: true);

    /// <summary>The index of the badge chosen for this character, or -1.</summary>
    public InventoryItem selectedBadgeItem =>
        field ??= Inventory.Instance.GetItem("selectedBadge." + baseProductName, -1);

    public bool canBeUnlockedInLauncher => rarity > 0;

    public bool unlockedByDefault => rarity == 0 && alwaysUnlockedMarker.Length == 0;

    /// <summary>The unlocked slices as bits: legs 1, body 2, head 4.</summary>
    public int unlockedCombinationIndex =>
        (legs.isUnlocked ? 1 : 0) | (body.isUnlocked ? 2 : 0) | (head.isUnlocked ? 4 : 0);

    public int lockedCombinationIndex => ~unlockedCombinationIndex & 0b111;

    public int numSlicesUnlocked => int.PopCount(unlockedCombinationIndex);

    public bool isFullyUnlocked => lockedCombinationIndex == 0;

    public bool isFullyLocked => unlockedCombinationIndex == 0;

    /// <summary>The type index of the lowest locked slice, or -1.</summary>
    public int firstLockedSlice => isFullyUnlocked ? -1 : int.TrailingZeroCount(lockedCombinationIndex);

    public static CharacterProperties? GetCharacterProperties(int index) =>
        index >= 0 && index < NumCharacters ? GlobalReferences.Instance.characters[index] : null;

    /// <summary>Finds a character by its <see cref="baseProductName"/>.</summary>
    public static CharacterProperties? GetCharacterProperties(string name) =>
        Array.Find(GlobalReferences.Instance.characters, character => character.baseProductName == name);

    public CharacterSliceProperties? GetPropertiesForSliceType(CharacterSlice.Type type) => type switch
    {
        CharacterSlice.Type.Legs => legs,
        CharacterSlice.Type.Body => body,
        CharacterSlice.Type.Head => head,
        _ => null,
    };

    public bool IsSliceUnlocked(CharacterSlice.Type type) => GetPropertiesForSliceType(type) is { isUnlocked: true };

    /// <summary>Completes the character once its data has been filled in.</summary>
    public void OnAfterDeserialize()
    {
        head.EnsureBodies("Head");
        body.EnsureBodies("Belly", "Arm", "Forearm", "Shoulders");
        legs.EnsureBodies("Pelvis", "Foot");
        head.characterProperties = body.characterProperties = legs.characterProperties = this;
    }
}

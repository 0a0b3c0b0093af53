/*
 * Keeps one shared order for the three lanes, so that position p in each of them belongs to the
 * character `characterOrder[p]`. Initialise sorts once; after that UpdateTurntable calls
 * CountCharacters on each update, which sorts again when the number of listed characters has
 * changed. A sort refills the lanes and follows each chosen piece by identity, not by position. A
 * pending start character is applied last, over what the refill chose.
 */
namespace Plodrakin.Menus;

// Which characters the lanes list, and in what order.
public sealed partial class CharacterTurnTable
{
    /// <summary>Catalogue indexes in lane order.</summary>
    public int[] characterOrder = [];

    /// <summary>The unlock marker of a character on which the next sort puts every lane.</summary>
    public string? startOnCharacter;
    public FontRenderer? unlockCounterText;

    public void SortCharacterOrder()
    {
        characterOrder = [.. Enumerable.Range(0, CharacterProperties.NumCharacters).Where(ShowCharacterInList)];
        Array.Sort(characterOrder, new CharacterIndexOrderComp());
        for (int type = 0; type < scrollStates.Length; type++)
            Refill(scrollStates[type], (CharacterSlice.Type)type);

        if (unlockCounterText != null)
        {
            // The doubled braces leave a literal {0} for numberToInsert, so 12 listed characters
            // give "{0}/36".
            unlockCounterText.SetActualText($"{{0}}/{NumSliceTypes * characterOrder.Length}");
            GetNumCharactersToShowInList(out unlockCounterText.numberToInsert);
        }

        JumpToStartCharacter();
    }

    static bool ShowCharacterInList(int characterIndex) =>
        CharacterProperties.GetCharacterProperties(characterIndex) is { } character
        && !(character.dontShowIfFullyLocked && character.isFullyLocked)
        && !PelkoControl.Instance.isExclusionCharacterName(character.Name);

    static int GetNumCharactersToShowInList(out int numSlicesUnlocked)
    {
        int shown = 0;
        numSlicesUnlocked = 0;
        for (int index = 0; index < CharacterProperties.NumCharacters; index++)
        {
            if (ShowCharacterInList(index))
            {
                shown++;
                numSlicesUnlocked += CharacterProperties.GetCharacterProperties(index)!.numSlicesUnlocked;
            }
        }

        return shown;
    }

    void Refill(SliceScrollState lane, CharacterSlice.Type type)
    {
        // Taken from the old array before it is replaced below. In a lane not yet filled this is
        // null, and the selection becomes 0.
        CharacterSliceProperties? selected = lane.SliceAt(lane.ClampIndex(lane.selectedIndex));
        if (selected is { isUnlocked: false })
        {
            // Merely having looked at a locked piece must not cost the player the piece they wear.
            if (selected == lane.savedSlice)
                lane.savedIndex.Value = 0;

            selected = null;
        }

        lane.selectableSlices = new CharacterSliceProperties?[characterOrder.Length];
        for (int position = 0; position < characterOrder.Length; position++)
        {
            var definition = CharacterSliceProperties.GetPropertiesForCharacterAndType(characterOrder[position], type);
            // GetMatchingSlice and CanSelectSavedSlice find pieces by this number, so it has to
            // equal the position in the array.
            definition?.unlockedIndex = position;
            lane.selectableSlices[position] = definition;
        }

        // A piece that went from position 4 to 2 is followed to 2; one that is no longer listed
        // gives -1, which becomes 0.
        lane.selectedIndex = selected == null ? 0 : Math.Max(Array.IndexOf(lane.selectableSlices, selected), 0);
    }

    void JumpToStartCharacter()
    {
        if (string.IsNullOrEmpty(startOnCharacter))
            return;
        int position = Array.FindLastIndex(
            characterOrder,
            index => CharacterProperties.GetCharacterProperties(index)?.alwaysUnlockedMarker == startOnCharacter);
        // Cleared after the search because the lambda reads the field, and cleared even when
        // nothing matched, so a request acts on one sort only.
        startOnCharacter = null;
        foreach (SliceScrollState lane in scrollStates)
            lane.selectedIndex = position >= 0 ? position : lane.selectedIndex;
    }

    void CountCharacters()
    {
        if (GetNumCharactersToShowInList(out int numSlicesUnlocked) != characterOrder.Length)
            SortCharacterOrder();

        unlockCounterText?.numberToInsert = numSlicesUnlocked;
    }

    /// <summary>The most complete characters first, then the commonest, then as in the catalogue.</summary>
    public sealed class CharacterIndexOrderComp : IComparer<int>
    {
        public int Compare(int indexA, int indexB)
        {
            if (CharacterProperties.GetCharacterProperties(indexA) is not { } a
                || CharacterProperties.GetCharacterProperties(indexB) is not { } b)
            {
                return indexA.CompareTo(indexB);
            }

            // Negating puts higher values first: (-5, 2, 7) sorts before (-3, 0, 1). The index
            // settles ties, as Array.Sort does not keep equal items in order.
            return (-a.unlockedCombinationIndex, a.rarity, indexA)
                .CompareTo((-b.unlockedCombinationIndex, b.rarity, indexB));
        }
    }
}

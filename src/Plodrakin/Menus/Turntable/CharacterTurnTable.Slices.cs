namespace Plodrakin.Menus;

// The pieces that exist, and the corpse that a fall makes of three of them.
public sealed partial class CharacterTurnTable
{
    /// <summary>Every piece on show, in the order in which they were made and are stepped.</summary>
    public readonly List<CharacterSlice> aliveSlices = [];

    public AudioClip? clickInSound;
    public AudioClip? clickOutSound;

    // By slice type, catalogue index and gender.
    CharacterSlice?[,,]? slices;

    bool hasDoneInitialClickIn;
    float lastPlayedClickOutAtTime = -100;

    bool IsSelectionJoined => IsJoined(CharacterSlice.Type.Body) && IsJoined(CharacterSlice.Type.Head);

    public CharacterSlice? GetSlice(int sliceTypeIndex, int characterIndex, bool female, bool createIfNull)
    {
        if (!IsLane(sliceTypeIndex) || characterIndex < 0 || characterIndex >= CharacterProperties.NumCharacters)
            return null;
        ref CharacterSlice? cell = ref Cell(sliceTypeIndex, characterIndex, female);
        if (cell == null && createIfNull)
        {
            cell = CharacterSlice.CreateSlice((CharacterSlice.Type)sliceTypeIndex, characterIndex, female);
            if (cell != null)
                aliveSlices.Add(cell);
        }

        return cell;
    }

    public CharacterSlice? GetSliceBySelectedIndex(
        int sliceTypeIndex, int selectedIndex, bool female, bool createIfNull) =>
        IsLane(sliceTypeIndex) && scrollStates[sliceTypeIndex].SliceAt(selectedIndex) is { } definition
            ? GetSlice(sliceTypeIndex, definition.characterIndex, female, createIfNull)
            : null;

    public CharacterSlice? GetSelectedSlice(CharacterSlice.Type sliceType) =>
        IsLane((int)sliceType)
            ? GetSliceBySelectedIndex(
                (int)sliceType, scrollStates[(int)sliceType].selectedIndex, isMostlyFemales, false)
            : null;

    /// <summary>The piece of another lane that stands in the same column as <paramref name="forSlice"/>.</summary>
    public CharacterSlice? GetMatchingSlice(CharacterSlice? forSlice, CharacterSlice.Type matchingType)
    {
        if (forSlice == null || !IsLane((int)matchingType))
            return null;
        int column = forSlice.properties.unlockedIndex - scrollStates[(int)forSlice.type].selectedIndex;
        int position = scrollStates[(int)matchingType].selectedIndex + column;
        return GetSliceBySelectedIndex((int)matchingType, position, forSlice.beFemale, false);
    }

    /// <summary>Takes a fallen walker out of the lanes, so that it stays where it fell.</summary>
    public void MakeCorpse(BiPed biPed)
    {
        BodySlice? body = biPed.desiredBodySlice;
        HeadSlice? head = biPed.desiredHeadSlice;
        BiPed.ActiveDeadInstance = biPed;
        biPed.forcedBodySlice = body;
        biPed.forcedHeadSlice = head;
        foreach (CharacterSlice? slice in (ReadOnlySpan<CharacterSlice?>)[biPed, body, head])
        {
            if (slice != null)
            {
                slice.forcedBiPedConnection = biPed;
                slice.sliceObject?.SetLayerRecursively(Layers.PlayerCorpse);
                Forget(slice);
            }
        }
    }

    /// <summary>Puts a revived corpse back into the lanes.</summary>
    public void UncorpsifyActiveDeadInstance(BiPed biPed)
    {
        if (biPed != BiPed.ActiveDeadInstance)
            return;
        for (int type = 0; type < NumSliceTypes; type++)
        {
            if (biPed.GetMatchingSlice((CharacterSlice.Type)type) is { } slice)
            {
                slice.sliceObject?.SetLayerRecursively(Layers.Player);
                CellOf(slice) = slice;
                aliveSlices.Add(slice);
                slice.forcedBiPedConnection = null;
            }
        }

        // Back in the lanes the pieces are found by their place again. Kept bound, the walker would hold on to a
        // piece that the lanes destroy once the choice moves on, as a prize or a revive out on a menu makes it do.
        biPed.forcedBodySlice = null;
        biPed.forcedHeadSlice = null;
        BiPed.ActiveDeadInstance = null;
    }

    /// <summary>Destroys every piece, the corpse's included. The turntable itself stays.</summary>
    public new void Destroy()
    {
        while (aliveSlices.Count > 0)
            Discard(aliveSlices[^1]);

        BiPed.DestroyActiveDeadInstance();
    }

    bool IsLane(int type) => type >= 0 && type < scrollStates.Length;

    bool IsJoined(CharacterSlice.Type type) => GetSelectedSlice(type)?.connectFromBody is { jointIsConnected: true };

    ref CharacterSlice? Cell(int type, int characterIndex, bool female)
    {
        slices ??= new CharacterSlice?[NumSliceTypes, CharacterProperties.NumCharacters, 2];
        return ref slices[type, characterIndex, female ? 1 : 0];
    }

    ref CharacterSlice? CellOf(CharacterSlice slice) => ref Cell((int)slice.type, slice.characterIndex, slice.beFemale);

    void Forget(CharacterSlice slice)
    {
        aliveSlices.Remove(slice);
        if (CellOf(slice) == slice)
            CellOf(slice) = null;
    }

    void Discard(CharacterSlice slice)
    {
        Forget(slice);
        slice.Destroy();
    }

    void DestroyUnwantedSlices()
    {
        for (int i = aliveSlices.Count - 1; i >= 0; i--)
        {
            if (aliveSlices[i].expectedToBeAliveOnFrame != frame)
                Discard(aliveSlices[i]);
        }
    }

    void StepSlices()
    {
        for (int i = 0; i < aliveSlices.Count; i++)
            aliveSlices[i].FrameStep();

        BiPed.UpdateActiveDeadInstance();
    }

    // The first joining, which comes with opening the screen, is silent.
    void PlayJoinSounds(bool wasJoined)
    {
        bool isJoined = IsSelectionJoined;
        if (isJoined == wasJoined)
            return;
        if (selectAmount == 1 && hasDoneInitialClickIn)
        {
            lastPlayedClickOutAtTime = Game.unscaledTime;
            MainCamera.PlaySound(isJoined ? clickInSound : clickOutSound, AudioMixerType.UI, 0.7f);
        }

        hasDoneInitialClickIn |= isJoined;
    }
}

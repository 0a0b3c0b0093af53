namespace Plodrakin.Characters;

/// <summary>Legs, body and head joined into one character that is not the player's.</summary>
public sealed class CharacterFigure
{
    readonly CharacterSlice[] slices;

    public CharacterFigure(CharacterProperties character, bool isFemale, CharacterType type)
        : this(character.characterIndex, character.characterIndex, character.characterIndex, isFemale, type)
    {
    }

    /// <summary>
    /// Takes catalogue indices. They may come from another device: an unknown one is the first character.
    /// </summary>
    public CharacterFigure(int legsIndex, int bodyIndex, int headIndex, bool isFemale, CharacterType type)
    {
        Head = (HeadSlice)Create(headIndex, CharacterSlice.Type.Head, isFemale);
        Body = (BodySlice)Create(bodyIndex, CharacterSlice.Type.Body, isFemale);
        Legs = (BiPed)Create(legsIndex, CharacterSlice.Type.Legs, isFemale);
        slices = [Legs, Body, Head];

        Legs.forcedHeadSlice = Head;
        Legs.forcedBodySlice = Body;
        Head.forcedBiPedConnection = Legs;
        Body.forcedBiPedConnection = Legs;
        foreach (var slice in slices)
        {
            slice.zoomedInAmount = 1;
            slice.characterType = type;
        }
    }

    public BiPed Legs { get; }

    public BodySlice Body { get; }

    public HeadSlice Head { get; }

    /// <summary>From the ground up.</summary>
    public ReadOnlySpan<CharacterSlice> Slices => slices;

    /// <summary>Builds the pieces once they have loaded, and keeps them at this pose until they walk.</summary>
    public void Place(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        foreach (var slice in slices)
            slice.AttemptCreation(position, rotation, scale);
    }

    public void SetKinematic(bool feet, bool others)
    {
        foreach (var slice in slices)
        {
            foreach (var part in slice.bodies)
                part.isKinematic = part.foot != null ? feet : others;
        }
    }

    public void FrameStep()
    {
        foreach (var slice in slices)
            slice.UpdateBodyProperties();
        foreach (var slice in slices)
            slice.FrameStep();
    }

    public void FixedStep()
    {
        foreach (var slice in slices)
            slice.FixedStep();
    }

    public void Destroy()
    {
        Head.Destroy();
        Body.Destroy();
        Legs.Destroy();
    }

    static CharacterSlice Create(int index, CharacterSlice.Type type, bool isFemale) => CharacterSlice.CreateSlice(
        CharacterSliceProperties.GetPropertiesForCharacterAndType(index, type)
            ?? CharacterSliceProperties.GetPropertiesForCharacterAndType(0, type),
        isFemale)!;
}

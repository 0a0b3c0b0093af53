namespace Plodrakin.Characters;

/// <summary>Something that a slice's model names and that is put on it when the slice is built.</summary>
public class CharacterAttachement : Component
{
    public virtual void SetParentSlice(CharacterSlice slice) { }
}

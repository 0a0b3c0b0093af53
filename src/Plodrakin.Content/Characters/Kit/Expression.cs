namespace Plodrakin.Content;

/// <summary>The frames of a face, named as the head slice asks for them.</summary>
public enum Expression
{
    Normal,
    Blink,
    Pant,
}

namespace Plodrakin.Platform;

/// <summary>
/// What a modder calls a thing of this type, where a refusal names it: "sound collection". Without it, the type's name
/// is taken apart into words.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class CalledAttribute(string words) : Attribute
{
    public string Words => words;
}

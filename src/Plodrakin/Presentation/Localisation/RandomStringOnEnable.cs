namespace Plodrakin.Presentation;

/// <summary>Gives the text on or below its object a random key of one family each time it is shown.</summary>
public sealed class RandomStringOnEnable : Component
{
    public string keyMustStartWith = "CharacterUpsell_";

    protected override void OnEnable()
    {
        string? key = Translations.Instance.TranslatedKeysStartingWith(keyMustStartWith).RandomElement();
        GetInChildren<FontRenderer>()?.translationKey = new TranslationReference(key);
    }
}

namespace Plodrakin.Presentation;

/// <summary>Gives the text on or below its object a random key of one family each time it is shown.</summary>
public sealed class RandomStringOnEnable : Component
{
    public string keyMustStartWith = "CharacterUpsell_";

    protected override void OnEnable()
    {
        List<string> keys = Translations.Instance.TranslatedKeysStartingWith(keyMustStartWith);
        string? key = keys.Count > 0 ? keys[Dice.Range(0, keys.Count)] : null;
        GetInChildren<FontRenderer>()?.translationKey = new TranslationReference(key);
    }
}

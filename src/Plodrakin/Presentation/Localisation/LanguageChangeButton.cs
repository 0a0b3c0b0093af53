/*
 * Turns an object named after a language column into a button that stores that language and closes
 * the selection.
 */
namespace Plodrakin.Presentation;

/// <summary>A button of the language page. Its object is named after its language's column.</summary>
public sealed class LanguageChangeButton : Component
{
    public Translations.SupportedLanguage language { get; private set; } = Translations.SupportedLanguage.Unknown;

    public void ChangeToThisLanguage()
    {
        Inventory.Instance.CurrentLanguage.Value = (int)language;
        Game.Instance.IsSelectingLanguage = false;
    }

    protected override void StartUp()
    {
        // The column's position is the enum value, so both must keep one order; a name without a
        // column gives -1.
        language =
            (Translations.SupportedLanguage)Translations.Instance.languages.FindIndex(column => column.name == Name);
        // Labelled in its own language, whichever is current, so its speakers can recognise it.
        GetInChildren<FontRenderer>()?.SetActualText(Strings.LocaleLanguageName.GetTranslationForLanguage(language));
        Require<MeshButton>().onClick.Add(ChangeToThisLanguage);
    }

    protected override void OnEnable()
    {
        if (language == Translations.Instance.currentLanguage)
            EventSystem.Current?.Selected = Owner;
    }
}

/*
 * Checks that the texts the game can show are translated, that references survive changes to the
 * table, and that faulty content is refused with a message that names the place. The widest test
 * gathers keys with KeysReachableFrom, which walks the object graph from scene objects and loaded
 * assets, with PartsOf naming the next objects to visit. Translations.Instance and its current
 * language are global, so most tests start their own game before they touch the table.
 */
using static Plodrakin.Presentation.Translations;

namespace Plodrakin.Tests;

public sealed class TranslationTests
{
    static Translations Table => Translations.Instance;

    [Fact]
    public void EveryKeyThatCodeOrContentNamesHasAChineseText()
    {
        using var game = GameDriver.AtLaunch();
        game.Step();
        // Spread into an array at once, because the walk is lazy and GetIn takes the game off the
        // launch screen.
        string[] onLaunchScreen = [.. KeysReachableFrom(Scene.Roots.Select(root => root.Owner))];
        game.GetIn();
        IEnumerable<object> content = Assets.Paths.Where(path => !path.StartsWith("Sounds/")).ToArray()
            .Select(Assets.Require<object>)
            .Append(Game.Instance.Owner);
        string[] keys = [.. Strings.choosableTranslationKeys.Skip(2), .. onLaunchScreen, .. KeysReachableFrom(content)];

        // An empty list of keys would satisfy the next check, so one known key must be among them.
        Assert.Contains("ReviveForFree", keys);
        // Joining the faulty keys and comparing with an empty text makes a failure list them all.
        Assert.Equal("", string.Join(", ", keys.Distinct().Where(key =>
            !Table.IsTranslated(new TranslationReference(key).StringIndex, SupportedLanguage.ChineseSimplified))));
        // Everything is built now, so a key that code asked for and did not declare would pass the start unchecked.
        Assert.Equal("", string.Join(", ", TranslationReference.Undeclared.Order(StringComparer.Ordinal)));
        Assert.Equal("", string.Join(", ",
            Strings.choosableTranslationKeys.Skip(2).Except(TranslationReference.Named.Keys)));
    }

    [Fact]
    public void TextsChosenByLanguageExistInEveryLanguageButAreShownInChinese()
    {
        using var game = GameDriver.InGame(settleSeconds: 0.1f);
        var visited = new HashSet<SupportedLanguage>();
        for (int i = 0; i < NumSupportedLanguages; i++)
        {
            Table.CycleLanguage();
            visited.Add(Table.currentLanguage);
            Assert.NotEmpty(Table.TranslatedKeysStartingWith("CharacterUpsell_"));
            Assert.True(Table.IsTranslated(Strings.LocaleLanguageName.StringIndex));
            // The name stays Chinese whichever language is current.
            Assert.Equal("简体中文", Strings.LocaleLanguageName.Translation);
        }

        // As many different languages as steps means that the cycle skips none and repeats none.
        Assert.Equal(NumSupportedLanguages, visited.Count);
        // Count is the end marker of the enum and no language, so setting it falls back to
        // English.
        Table.currentLanguage = SupportedLanguage.Count;
        Assert.Equal(SupportedLanguage.English, Table.currentLanguage);
    }

    [Fact]
    public void ReferencesFollowTheirRowsWhenTheTableChanges()
    {
        using var game = GameDriver.InGame(settleSeconds: 0.1f);
        var missing = new TranslationReference("NoSuchKey");
        var settings = new TranslationReference("Settings");
        Assert.Equal(("", "设置"), (missing.Translation, settings.Translation));

        // Removing row 0 moves the later rows up by one. A reference that kept its old index would
        // now show its neighbour's text.
        Table.RemoveTranslationKey(0);
        _ = new TranslationReference("NoSuchKey", allowCreation: true).StringIndex;

        // The reference made before the row existed now finds it, and shows a marker with language
        // and key in place of the earlier empty text.
        Assert.Equal(("Untranslated ChineseSimplified NoSuchKey", "设置"), (missing.Translation, settings.Translation));
    }

    [Theory]
    [InlineData("""{ "A": { "ChineseSimplified": "二" } }""", "is in first.json already")]
    [InlineData("""{ "B": { "ChineseSimplified": "二", "Elvish": "tad" } }""", "Elvish")]
    [InlineData("""{ "B": { "English": "two" } }""", "B has no ChineseSimplified")]
    [InlineData("""{ "B": "two" }""", "$.B")]
    public void AnUnusableRowIsRefusedWithItsFileAndKey(string json, string complaint)
    {
        // The first file is valid, so the refusal must come from the second. The cases are a
        // repeated key, an unknown language, a row without Chinese and a row that is no object,
        // which is reported by its JSON path.
        var refusal = Assert.Throws<ContentException>(() =>
            TranslationsContent.Merge(
                [("first.json", """{ "A": { "ChineseSimplified": "一" } }"""), ("second.json", json)]));

        Assert.StartsWith("second.json", refusal.Message);
        Assert.Contains(complaint, refusal.Message);
    }

    [Fact]
    public void ATableThatNamesAMissingKeyIsRefused()
    {
        using var game = GameDriver.AtLaunch();
        var refusal = Assert.Throws<ContentException>(() =>
            Tables.Parse<TranslationReference[]>("""["Ok", "", "Okay"]""", "sample.json"));

        // Index 2 is "Okay". The known key and the empty one before it pass.
        Assert.Contains("sample.json, at $[2]", refusal.Message);
    }

    /// <summary>
    /// Underscores and an encoding suffix are accepted, and the script Hant decides for traditional
    /// Chinese. Portuguese of Portugal gets the Brazilian column, and an unknown or empty tag gets
    /// English.
    /// </summary>
    [Theory]
    [InlineData("zh_CN.UTF-8", SupportedLanguage.ChineseSimplified)]
    [InlineData("zh-Hant-HK", SupportedLanguage.ChineseTraditional)]
    [InlineData("pt-PT", SupportedLanguage.PortugueseBrazil)]
    [InlineData("nl", SupportedLanguage.English)]
    [InlineData("", SupportedLanguage.English)]
    public void TheSystemLanguagePicksAColumn(string tag, SupportedLanguage column) =>
        Assert.Equal(column, LanguageForTag(tag));

    /// <summary>
    /// Walks with its own stack, so deep graphs cannot exhaust the call stack. Objects are
    /// remembered by reference, which ends cycles and still visits two equal but separate objects.
    /// The same key can come back several times, so callers remove duplicates.
    /// </summary>
    static IEnumerable<string> KeysReachableFrom(IEnumerable<object> roots)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var open = new Stack<object?>(roots);
        while (open.TryPop(out object? value))
        {
            // These types are treated as leaves. The call to Add comes last, so it sees neither
            // nulls nor leaves.
            if (value is null or string or Delegate or Mesh or Texture or AudioClip or Model || !seen.Add(value))
                continue;
            if (value is TranslationReference { Key: { Length: > 0 } key })
                yield return key;
            foreach (object? part in PartsOf(value))
                open.Push(part);
        }
    }

    /// <summary>
    /// The order of the arms matters, as the first match wins: transforms and scene objects are
    /// followed through the scene's hierarchy and not through their fields. Sequences match if
    /// their items are reference types. For the game's own types the public instance fields are
    /// followed, so what sits in private fields or properties is not found.
    /// </summary>
    static IEnumerable<object?> PartsOf(object value) => value switch
    {
        Transform transform => transform.Children.ToArray().Select(child => child.Owner),
        SceneObject sceneObject => sceneObject.Components,
        IEnumerable<object> items => items,
        _ when value.GetType().Namespace?.StartsWith("Plodrakin") == true => value.GetType().GetFields()
            .Where(field => !field.IsStatic).Select(field => field.GetValue(value)),
        _ => [],
    };
}

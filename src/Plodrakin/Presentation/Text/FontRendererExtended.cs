namespace Plodrakin.Presentation;

/// <summary>A mesh text that inserts any value through a format provider, and can join several keys.</summary>
public sealed class FontRendererExtended : FontRenderer
{
    /// <summary>Joined into one text while there is no single key.</summary>
    public IReadOnlyList<TranslationReference>? multiKeys;
    public string seperationString = "\n";
    public IFormatProvider? formatProvider;

    /// <summary>Compared by identity. Nothing is drawn without it.</summary>
    public object? objectToInsert;

    /// <summary>Set it when the data behind an unchanged object has changed.</summary>
    public bool SetDirty;

    object? renderedObject;

    readonly List<string> joinedParts = [];
    string? joinedWith;
    string joinedText = "";

    protected override bool HaveInsertedValuesChanged => SetDirty || !ReferenceEquals(objectToInsert, renderedObject);

    public void SetMultiKeys(IReadOnlyList<TranslationReference>? keys) => multiKeys = keys;

    protected override string? SourceText()
    {
        if (objectToInsert is null)
            return null;
        return !HasKey && multiKeys is { Count: > 0 } ? Joined(multiKeys) : base.SourceText();
    }

    protected override string InsertValues(string source)
    {
        renderedObject = objectToInsert;
        SetDirty = false;
        return TranslationReference.FormatOrKeep(formatProvider, source, [objectToInsert]);
    }

    // Asked for every frame, so the parts are joined only when one has changed.
    string Joined(IReadOnlyList<TranslationReference> keys)
    {
        bool isCurrent = joinedWith == seperationString && joinedParts.Count == keys.Count;
        for (int i = 0; isCurrent && i < keys.Count; i++)
            isCurrent = joinedParts[i] == keys[i].Translation;
        if (isCurrent)
            return joinedText;

        joinedParts.Clear();
        joinedParts.AddRange(keys.Select(key => key.Translation));
        joinedWith = seperationString;
        return joinedText = string.Join(seperationString, joinedParts);
    }
}

namespace Plodrakin.Content;

/// <summary>The values of the global references. Each area fills in, in its own file, what its rules read.</summary>
public static partial class GlobalReferencesContent
{
    public static GlobalReferences Build()
    {
        var references = new GlobalReferences();
        FillLook(references);
        FillSounds(references);
        FillCollectables(references);
        FillStreet(references);
        FillWalker(references);
        FillMenus(references);
        FillProgression(references);
        FillEdition(references);
        Wiring.RequireComplete(references);
        return references;
    }

    static partial void FillLook(GlobalReferences references);

    static partial void FillSounds(GlobalReferences references);

    static partial void FillCollectables(GlobalReferences references);

    static partial void FillStreet(GlobalReferences references);

    static partial void FillWalker(GlobalReferences references);

    static partial void FillMenus(GlobalReferences references);

    static partial void FillProgression(GlobalReferences references);

    static partial void FillEdition(GlobalReferences references);
}

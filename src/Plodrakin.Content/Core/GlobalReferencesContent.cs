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
}

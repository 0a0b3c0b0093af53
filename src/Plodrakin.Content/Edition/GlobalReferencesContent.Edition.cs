/*
 * Fills the timed event's slots of a GlobalReferences with icons, colours, sounds and one prefab.
 * The prefab is loaded from EditionStands.EventStandPath, so that path must be registered before
 * FillEdition runs, while the other values come straight from static members.
 */
namespace Plodrakin.Content;

public static partial class GlobalReferencesContent
{
    static void FillEdition(GlobalReferences references)
    {
        references.PelkoActivityCharacterSelect = Icons.Costume;
        references.PelkoActivityPresentSingle = Icons.Gift;
        references.PelkoActivityCostumeColor = Palette.White;
        references.PelkoActivityButtonMainColor = Palette.Pink;
        references.PelkoActivityCrack = Palette.Plum;
        references.PelkoActivityPaver = Palette.Lilac;
        references.PelkoActivityLitPaver = Palette.Butter;
        references.PelkoActivityCollectSounds = Sounds.PresentCollects;
        references.PelkoActivityVictorySound = Sounds.Finish;
        references.PelkoNewWorldEntrancePrefab = Assets.Require<PelkoNewWorldEntrance>(EditionStands.EventStandPath);
    }
}

/*
 * Fills in the progression references, with the mission stand as a template and one colour per
 * side, sky or coral, shared by its text and its default icon.
 */
namespace Plodrakin.Content;

public static partial class GlobalReferencesContent
{
    static void FillProgression(GlobalReferences references)
    {
        references.missionStandTemplate = MissionBooth.Build();
        references.localPlayerTextColor = Palette.Sky;
        references.opponentPlayerTextColor = Palette.Coral;
        references.DefaultLocalPlayerIcon = PlayerCards.Portrait(Palette.Sky);
        references.DefaultOpponentPlayerIcon = PlayerCards.Portrait(Palette.Coral);
    }
}

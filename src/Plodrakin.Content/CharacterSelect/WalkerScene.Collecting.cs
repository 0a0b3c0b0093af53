/*
 * Builds four screens under root and stores them on the game; the main buttons share the same
 * badge menu instance.
 */
namespace Plodrakin.Content;

public sealed partial class WalkerScene
{
    void BuildCollecting()
    {
        game.characterTurnTable = CharacterSelectScreen.Build(root, game);
        game.badgeSelectMenu = game.mainButtons.badgeSelectMenu = BadgeScreen.Build(root);
        game.stickerEditorMenu = StickerScreen.Build(root);
        game.launcherMachine = PrizeMachineScreen.Build(root, out game.coinMesh_PostLaunch);
    }
}

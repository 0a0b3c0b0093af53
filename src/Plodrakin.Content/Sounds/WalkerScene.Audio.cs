/*
 * Builds the music player under the scene's Music child and keeps it in game.music.
 */
namespace Plodrakin.Content;

public sealed partial class WalkerScene
{
    void BuildAudio() => game.music = gameScene.Child("Music").Add(Sounds.MusicPlayer());
}

namespace Plodrakin.Content;

public sealed partial class WalkerScene
{
    // Where the timed event shows the steps left. The edition adds everything else at run time.
    void BuildEdition() => gameScene.Transform.ScreenCanvas("MissionPosition");
}

/*
 * Creates the MainButtons controller with its animation curves, then has the menu builders fill it
 * in.
 */
namespace Plodrakin.Content;

public sealed partial class WalkerScene
{
    void BuildMenus()
    {
        game.mainButtons = gameScene.Child("MainMenu").Add(new MainButtons
        {
            scaleCurveX = Curve.Smooth((0, 0), (0.35f, 1.1f), (0.65f, 0.97f), (1, 1)),
            scaleCurveY = Curve.Smooth((0, 0), (0.5f, 1.12f), (0.8f, 0.98f), (1, 1)),
            positionOffsetCurve = Curve.Eased((0.4f, 0), (1, 1)),
            uploadCanvasArcAmountCurve = Curve.Ease(),
            socialProfileAddress = "https://social.example/{0}",
        });

        // The builders read game.mainButtons, so it has to be set by now. This one also needs
        // game.score, and the truck needs worldStuff.
        EndGameScreen.Build(game);
        PlayOverlay.Build(game);
        SettingsTruck.Build(game, worldStuff);
        HolidayCalendar.Build(game);
    }
}

/*
 * Fills in a notice and offers either quitting or going back, depending on whether the play time
 * is over.
 */
namespace Plodrakin.Edition;

/// <summary>Shows one notice of the play-time service, across scene loads, until it is answered.</summary>
public sealed class AntiAddictionUI : Component
{
    public const string Path = "Pelko/AntiAddiction/AntiAddictionUI";

    public Label ContentText = null!;
    public SceneObject QuitButton = null!;
    public SceneObject BackButton = null!;
    public RectLayout? layoutTrans;

    public void RefreshView(AntiAddictionData notice)
    {
        ContentText.Text = notice.describe;
        QuitButton.IsActive = notice.IsAntiTimeOver;
        BackButton.IsActive = !notice.IsAntiTimeOver;
        layoutTrans?.MarkForRebuild();
    }

    public void QuitGameClick() => AntiAddictionManager.Instance.QuitGame();

    public void BackGameClick()
    {
        // Without a controller the notice must remove itself, since scene loads do not.
        if (AntiAddictionManager.Instance.antiAddictionCtrBase is not { } controller)
        {
            Owner.Destroy();
            return;
        }
        // The controller clears this notice before it is asked to pop up again.
        controller.ClearAntiPopUI(this);
        controller.PopupAntiAddictionUI();
    }

    protected override void StartUp() => Owner.SurvivesSceneLoads = true;
}

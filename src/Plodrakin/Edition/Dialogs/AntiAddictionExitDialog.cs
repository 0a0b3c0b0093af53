namespace Plodrakin.Edition;

/// <summary>A message whose only answer is to quit. Nothing shows it yet.</summary>
public sealed class AntiAddictionExitDialog : Component
{
    public Label descTxt = null!;

    public void RefreshDialog(string text) => descTxt.Text = text;

    public void OnQuitClick() => Application.Quit();
}

namespace Plodrakin.Edition;

/// <summary>On the mainland, a store's player enters the game as soon as the check has taken them online.</summary>
public sealed class AntiAddictionDelegateChina : AntiAddictionDelegateBase
{
    protected override void ExecuteIndentifyCall() => Manager.Online(() =>
    {
        if (PelkoLaunch.isLaunchFlag)
            Scene.Load(PelkoLaunch.GameSceneIndex);
    });
}

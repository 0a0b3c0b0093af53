namespace Plodrakin.Menus;

/// <summary>
/// Makes its button switch between mixing pieces and choosing whole sets. The icon shows what a press leads to.
/// </summary>
public sealed class SelectionModeButton : Component
{
    public Mesh? setsIcon;
    public Mesh? slicesIcon;

    MeshButton button = null!;

    static CharacterTurnTable TurnTable => Game.Instance.characterTurnTable;

    protected override void StartUp()
    {
        button = Require<MeshButton>();
        button.onClick.Add(() => TurnTable.IsSelectingSets = !TurnTable.IsSelectingSets);
    }

    protected override void FrameStep() => button.icon = TurnTable.IsSelectingSets ? slicesIcon : setsIcon;
}

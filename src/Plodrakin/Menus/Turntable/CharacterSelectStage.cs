namespace Plodrakin.Menus;

/// <summary>
/// The floor that the character is dressed on. It grows with character select and stays for badge select.
/// </summary>
public sealed class CharacterSelectStage : Component
{
    public SceneObject floor = null!;

    protected override void AfterFrame()
    {
        float amount = MenuSlide.Blend(Game.Instance.characterSelectMenuAmount + Game.Instance.badgeSelectMenuAmount);
        float size = Game.GetDistanceForTimeHalfInverted(amount);
        floor.IsActive = size > 0;
        floor.Transform.LocalScale = new Vector3(size, 1, size);
    }
}

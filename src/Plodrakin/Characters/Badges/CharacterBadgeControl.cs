namespace Plodrakin.Characters;

/// <summary>Spins a part of a badge.</summary>
public sealed class CharacterBadgeControl : Component
{
    public ControlType controlType;

    /// <summary>Degrees per second about each axis.</summary>
    public Vector3 speed;

    public enum ControlType
    {
        /// <summary>Reaches its full speed only when every badge is owned.</summary>
        ROTATE_WITH_COLLECTION,
        ROTATE,
    }

    protected override void FrameStep()
    {
        float share = controlType == ControlType.ROTATE
            ? 1
            : (Inventory.Instance.BadgeCount.Value + 1f) / Math.Max(CharacterBadgeProperty.All.Length, 1);
        Transform.LocalRotation = Quaternion.Euler(speed * Time.Now * share);
    }
}

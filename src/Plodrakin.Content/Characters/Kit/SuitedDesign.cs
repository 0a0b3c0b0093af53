using static Plodrakin.Content.Anatomy;
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Skeleton;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>A plain figure in one colour. A design that starts from it overrides only what sets it apart.</summary>
public abstract class SuitedDesign : CharacterDesign
{
    public override Piece Hips => Seat(Trousers, 0.27f * MathF.Max(1, Girth * 0.9f));
    public override Piece Thigh => Limb(Trousers, ThighLength, 0.105f * Girth, 0.078f * Girth);
    public override Piece Shin => Limb(Trousers, ShinLength - 0.04f, 0.079f * Girth, 0.06f * Girth);
    public override Piece Belly => Trunk(Suit, 0, BellyHeight + 0.06f, 0.26f, 0.26f);
    public override Piece Chest => Trunk(Suit, 0, ChestHeight, 0.255f, 0.28f);
    public override Piece UpperArm => Limb(Sleeves, UpperArmLength, 0.08f * Girth, 0.062f * Girth);
    public override Piece Forearm => Limb(Sleeves, ForearmLength, 0.063f * Girth, 0.05f * Girth) + Hand(Gloves);

    protected abstract Color Suit { get; }
    protected virtual Color Trousers => Suit;
    protected virtual Color Sleeves => Suit;
    protected virtual Color Gloves => Sleeves;

    /// <summary>A factor on the thickness of the limbs.</summary>
    protected virtual float Girth => 1;
}

namespace Plodrakin.Content;

/// <summary>
/// A character's shapes. For a row "Foo" of characters.json, derive <c>FooDesign</c>; <see cref="Anatomy"/> has
/// ready-made parts. Model each piece around the joint it hangs from, y up and z forward, to the lengths in
/// <see cref="Skeleton"/>. Limbs are the right-hand ones, and are mirrored.
/// </summary>
public abstract class CharacterDesign
{
    public bool IsFemale { get; internal set; }

    /// <summary>Around the point between the hip joints, up to the waist 0.13 above it.</summary>
    public abstract Piece Hips { get; }

    /// <summary>Down from the hip.</summary>
    public abstract Piece Thigh { get; }

    /// <summary>Down from the knee.</summary>
    public abstract Piece Shin { get; }

    /// <summary>Around the ankle. It is moved and stretched to fit the standard sole, 0.36 long.</summary>
    public abstract Piece Shoe { get; }

    /// <summary>For a left foot unlike the right.</summary>
    public virtual Piece LeftShoe => Shoe.Mirrored();

    /// <summary>Up from the waist, 0.25 high.</summary>
    public abstract Piece Belly { get; }

    /// <summary>Up from the top of the belly to the neck, 0.32 high.</summary>
    public abstract Piece Chest { get; }

    /// <summary>From the middle of the chest to each shoulder joint.</summary>
    public virtual float ShoulderReach => 0.3f;

    /// <summary>Where the badge is pinned, among the chest's coordinates.</summary>
    public virtual Vector3 BadgePin => new(0.08f, 0.13f, Chest.Shape.Bounds.Max.Z);

    /// <summary>Down from the shoulder.</summary>
    public abstract Piece UpperArm { get; }

    /// <summary>Down from the elbow, hand included.</summary>
    public abstract Piece Forearm { get; }

    /// <summary>For a left hand unlike the right.</summary>
    public virtual Piece LeftForearm => Forearm.Mirrored();

    /// <summary>Up from the neck: all that does not change with the expression.</summary>
    public abstract Piece Head { get; }

    /// <summary>
    /// Eyes and mouth, among the head's coordinates. Play is seen from the side: let them wrap round.
    /// </summary>
    public virtual Model Face(Expression expression) => Anatomy.Eyes(expression, IsFemale) + Anatomy.Mouth(expression);
}

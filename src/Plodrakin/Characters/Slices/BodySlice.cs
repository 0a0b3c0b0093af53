/*
 * Sorts new bodies by node name as the slice is built: Belly becomes the link down to the legs,
 * Shoulders the link up to the head, and the forearms are kept in fields.
 */
namespace Plodrakin.Characters;

/// <summary>The middle of a figure: belly, shoulders and arms, and the place where a badge is worn.</summary>
public sealed class BodySlice : CharacterSlice
{
    public CharacterRigidbody? ForearmL;
    public CharacterRigidbody? ForearmR;

    Transform? badgeTransform;

    public new BodySliceProperties properties => (BodySliceProperties)base.properties;

    public CharacterRigidbody? Shoulders => connectChildrenWithBody;

    /// <summary>
    /// The first hit is kept; a miss is searched for again on the next call. Null while the slice
    /// is not built.
    /// </summary>
    public Transform? FindBadge() =>
        IsBuilt ? badgeTransform ??= Utils.FindDescendant(sliceObject!.Transform, "Badge") : null;

    protected override void NewBodyAdded(CharacterRigidbody body)
    {
        switch (body.Owner.Name)
        {
            case "Belly":
                connectFromBody = body;
                break;
            case "Shoulders":
                connectChildrenWithBody = body;
                break;
            case "ForearmL":
                ForearmL = body;
                break;
            case "ForearmR":
                ForearmR = body;
                break;
        }
    }
}

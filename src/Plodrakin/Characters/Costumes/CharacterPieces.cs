namespace Plodrakin.Characters;

/// <summary>
/// A shared figure whose named pieces can be swapped for others. The game builds its characters from whole slices
/// instead, and ships no such set.
/// </summary>
public sealed class CharacterPieces : Asset
{
    static CharacterPieces? femalePieces;
    static CharacterPieces? malePieces;

    /// <summary>The model whose direct children are the pieces that can be attached.</summary>
    public SceneObject? modelFile;

    public string[] piecesThatCanBeReplaced =
    [
        "Head", "Skull", "NoseEyes", "Mouth", "ArmL", "ArmR", "ForearmL", "ForearmR", "HandL", "HandR",
        "Shoulders", "Belly", "Pelvis", "ThighL", "ThighR", "ShinL", "ShinR", "FootL", "FootR",
    ];

    public List<CharacterPiecePlacement> piecePlacements = [];

    bool hasLinkedAttachementObjects;

    public static CharacterPieces? FemalePieces => Linked(ref femalePieces, "Characters/FemalePieces");

    public static CharacterPieces? MalePieces => Linked(ref malePieces, "Characters/MalePieces");

    public bool PieceNameCanBeReplaced(string name) => piecesThatCanBeReplaced.Contains(name);

    public CharacterPiecePlacement GetOrCreatePlacement(string name)
    {
        hasLinkedAttachementObjects = false;
        return piecePlacements.GetOrCreate(name);
    }

    public void LinkAttachmentObjects()
    {
        if (hasLinkedAttachementObjects)
            return;
        hasLinkedAttachementObjects = true;
        var attachments =
            piecePlacements.SelectMany(place => place.potentialPieces).SelectMany(piece => piece.attachments);
        foreach (CharacterPiece.Attachment attachment in attachments)
            attachment.attachmentObject = modelFile?.Transform.Find(attachment.name)?.Owner;
    }

    static CharacterPieces? Linked(ref CharacterPieces? pieces, string path)
    {
        pieces ??= Assets.Load<CharacterPieces>(path);
        pieces?.LinkAttachmentObjects();
        return pieces;
    }
}

namespace Plodrakin.Characters;

/// <summary>A place on the shared figure, and the pieces that may go there.</summary>
public sealed class CharacterPiecePlacement : CostumeEntry
{
    public List<CharacterPiece> potentialPieces = [];

    public CharacterPiece GetOrCreatePiece(string pieceName) => potentialPieces.GetOrCreate(pieceName);
}

namespace Plodrakin.Characters;

/// <summary>Pieces and lighting that override those of the shared figure. No costume is ever active.</summary>
public sealed class Costume : Asset
{
    public SceneObject? costumeModel;
    public string title = "";
    public string[] blankOverrideEveryPieceExcept = [];
    public Character.NamedBodyProperties[] bodyProperties = [];
    public CharacterPieceOverrides[] characterPieceOverrides = [];
    public LightingStateFile[] lightingSettings = [];

    public static Costume? Instance => null;

    public static string ActiveTitle => Instance?.title ?? "Street Clothes";

    public sealed class CharacterPieceOverrides
    {
        public string pieceToOverride = "";
        public CharacterPiece[] pieces = [];
    }
}

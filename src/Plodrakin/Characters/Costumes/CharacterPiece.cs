namespace Plodrakin.Characters;

/// <summary>One way to dress a place on the shared figure.</summary>
public sealed class CharacterPiece : CostumeEntry
{
    public List<Attachment> attachments = [];
    public BodyProperties[] bodyProperties = [];

    public static CharacterPiece Default => field ??= new CharacterPiece { name = "Default" };

    public Attachment GetOrCreateAttachment(string attachmentName) => attachments.GetOrCreate(attachmentName);

    public sealed class Attachment : CostumeEntry
    {
        public string replaceObject = "";
        public bool noCollider;
        public bool noCollisions;
        public bool canFlipOnX;

        /// <summary>The model's child of the same name, once the set is linked.</summary>
        public SceneObject? attachmentObject;
    }

    public sealed class BodyProperties : CostumeEntry
    {
        public Character.BodyProperties? properties;
    }
}

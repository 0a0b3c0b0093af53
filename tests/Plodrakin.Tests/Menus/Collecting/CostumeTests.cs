/*
 * Checks two steps of building a costume on small hand-made data: linking named attachments to
 * scene objects, and painting a strip of options into the character texture.
 */
namespace Plodrakin.Tests;

public sealed class CostumeTests
{
    [Fact]
    public void AttachmentsAreLinkedAgainAfterAPlacementIsAdded()
    {
        using var host = new HeadlessHost();
        var pieces = new CharacterPieces { modelFile = new SceneObject("Figure") };
        SceneObject cap = pieces.modelFile.Child("Cap");
        pieces.LinkAttachmentObjects();

        CharacterPiece hat = pieces.GetOrCreatePlacement("Head").GetOrCreatePiece("Hat");
        hat.GetOrCreateAttachment("Cap");
        hat.GetOrCreateAttachment("Missing");
        // Asking for "Cap" again must return the existing attachment, as the final list holds two
        // entries. "Missing" stays in it with a null object.
        hat.GetOrCreateAttachment("Cap");
        pieces.LinkAttachmentObjects();

        Assert.Equal([cap, null], hat.attachments.Select(attachment => attachment.attachmentObject));
    }

    [Fact]
    public void AColouringPaintsAPortionFromItsStripWithPixelsCountedFromTheTop()
    {
        using GameDriver game = GameDriver.InGame(settleSeconds: 0);
        GlobalReferences.Instance.characterMaterial.MainTexture = Texture.Paint(4, 4, _ => Color.White);
        var colouring =
            new CharacterColouring { greyscaleVariation = 1, redVariation = 1, greenVariation = 1, blueVariation = 1 };
        CharacterColouring.TexturePortion shirt = colouring.GetPortionWithName("Shirt");
        (shirt.uv, shirt.portionSize, shirt.sourceY, shirt.options) = (new Vector2(2, 0), new Vector2(2, 2), 2, 2);
        // Row 2 from the top begins the lower half of the strip, which is red across its whole
        // width, so the colour does not depend on the option drawn.
        shirt.sourceTexture = Texture.Paint(4, 4, uv => uv.Y < 0.5f ? Color.Red : Color.Blue);

        Texture painted = colouring.MakeTextureForRandomNumber(new SeededRandom(1));

        Assert.Equal((Color.Red, Color.White, Color.White), (painted[3, 3], painted[3, 0], painted[0, 3]));
    }
}

/*
 * Maps tile numbers to places along the z axis and back, and draws the tiles near the camera
 * straight from meshes. DrawTiles, called last in AfterFrame, chooses a window of tiles; DrawTile
 * then draws each slab and, if the tile has a piece, two capsule halves. The property blocks are
 * shared by all tiles, so each is filled just before the draws that take it.
 */
namespace Plodrakin.Menus;

// The row of tiles down the street, each with the capsule of one piece.
public sealed partial class CharacterLauncherMachine
{
    public const float RarityColumnWidth = 1 / 32f;

    const float TileThickness = 0.125f;
    const float TileGap = 0.0625f;

    // The machine's own floor reaches this far down the street.
    const float FloorLength = 8;

    public float distancePerTile = 3;
    public float firstTileOffset = 12;
    public float tileWidth = 2;
    public Mesh tileMesh = null!;
    public Color greyTileColor = new(0.5f, 0.5f, 0.5f);

    /// <summary>The capsules of pieces that are not owned, by slice type.</summary>
    public Mesh[] bottomCapsuleMeshes = [];
    public Mesh[] topCapsuleMeshes = [];

    /// <summary>The capsule of a piece that is owned.</summary>
    public Mesh bottomCoinCapsuleMesh = null!;
    public Mesh topCoinCapsuleMesh = null!;

    /// <summary>Where a capsule stands, from its tile.</summary>
    public Vector3 capsuleOffset;

    readonly PropertyBlock capsuleUVoffset = new();
    readonly PropertyBlock greyPropertyBlock = new();

    // The tiles leave to the side.
    Vector3 SlideOffset => Vector3.Right * 50 * machineAmountOut;

    public float GetPositionForTile(int tile) => Transform.Position.Z + firstTileOffset + distancePerTile * tile;

    /// <summary>
    /// The inverse of GetPositionForTile, rounded to the nearest tile. By default, 19 past the
    /// machine gives (19 - 12) / 3 = 2.33, so tile 2. A distancePerTile of zero breaks it.
    /// </summary>
    public int GetTileForPosition(float z) => Calc.RoundToInt((z - GetPositionForTile(0)) / distancePerTile);

    void DrawTiles()
    {
        // By a Blend of 0.5 the slide to the side has run its full course.
        if (Blend <= 0.5f || Game.Instance.transitionWithWorldAlreadyIn)
            return;
        int nearest = GetTileForPosition(MainCamera.InstancePos.Z);
        for (int tile = nearest - 5; tile <= nearest + 3; tile++)
        {
            // With the default spacing, tile -1 at 9 passes and tile -2 at 6 is skipped.
            if (GetPositionForTile(tile) > Transform.Position.Z + FloorLength)
                DrawTile(tile);
        }
    }

    void DrawTile(int tile)
    {
        Vector3 point = Vector3.Forward * GetPositionForTile(tile) + SlideOffset;
        var size = new Vector3(tileWidth, TileThickness, distancePerTile - TileGap);
        var slab = Matrix.TRS(point + Vector3.Up * TileThickness, Quaternion.Identity, size);
        Material plain = GlobalReferences.Instance.defaultMaterial;
        if (GetPropsForTile(tile) is not { } piece)
        {
            greyPropertyBlock.Color = greyTileColor;
            DrawPart(tileMesh, slab, plain, greyPropertyBlock);
            return;
        }

        bool isLandedOn = tile == playerLandedOnTile;
        // A new piece keeps its own capsule on the landed tile even once it is unlocked; other
        // unlocked pieces get the coin capsule.
        bool holdsPiece = !piece.isUnlocked || (isLandedOn && gotNewPiece);
        // Rarity counts from 1, so rarity 3 takes column 2, an offset of 2/32. Coin capsules use
        // column 0.
        int column = holdsPiece ? piece.characterProperties.rarity - 1 : 0;
        capsuleUVoffset.TextureTiling = new Vector4(1, 1, column * RarityColumnWidth, 0);
        DrawPart(tileMesh, slab, piece.isUnlocked ? plain : wedgeMaterial, piece.isUnlocked ? null : capsuleUVoffset);

        var closed = Matrix.Translate(point + capsuleOffset);
        Mesh bottom = holdsPiece ? bottomCapsuleMeshes[piece.TypeIndex] : bottomCoinCapsuleMesh;
        Mesh top = holdsPiece ? topCapsuleMeshes[piece.TypeIndex] : topCoinCapsuleMesh;
        // The landed tile's halves follow separate transforms, so they can part; elsewhere both
        // share one matrix.
        DrawPart(bottom, isLandedOn ? collectedCapsuleBottom.LocalToWorld : closed, wedgeMaterial, capsuleUVoffset);
        DrawPart(top, isLandedOn ? collectedCapsuleTop.LocalToWorld : closed, wedgeMaterial, capsuleUVoffset);
    }
}

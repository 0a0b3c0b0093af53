namespace Plodrakin.Street;

/// <summary>
/// One kind of collapsing paver. Its template has the children "First" (pieces that crumble during the countdown),
/// "Second" (pieces that fall at its end) and "Audio".
/// </summary>
[Called("timed paver")]
public sealed class TimedPaverHelper : Component
{
    public readonly record struct PaverPiece(Vector3 position, Vector3 scale, Mesh mesh, Material material);

    public float lengthOfPaver = 1.5f;
    public AudioClip[] collapseSounds = [];
    public AudioClip[] wobbleSounds = [];
    public float soundVolume = 0.5f;

    PaverPiece[][]? pieceList;

    public int indexCount => (pieceList ?? MakePiecesList()).Length;

    public PaverPiece[] GetPieces(int index) => (pieceList ?? MakePiecesList())[index];

    public PaverPiece[][] MakePiecesList() => pieceList = [PiecesUnder("First"), PiecesUnder("Second")];

    /// <summary>A sound source for one paver of this kind.</summary>
    public AudioSource MakeSoundSource(Vector3 position) =>
        Utils.FindDirectChild(Owner, "Audio")!.Copy(position, Quaternion.Identity).Get<AudioSource>()!;

    public void PlaySound(bool wobble, AudioSource? source)
    {
        if (!source.Exists())
            return;
        source.Clip = Utils.RandomElement(wobble ? wobbleSounds : collapseSounds);
        source.Volume = soundVolume;
        source.Play();
    }

    PaverPiece[] PiecesUnder(string name)
    {
        Transform list = Utils.FindDirectChild(Transform, name)!;
        var pieces = new PaverPiece[list.ChildCount];
        for (int i = 0; i < pieces.Length; i++)
        {
            Transform piece = list.GetChild(i);
            Material material = piece.Owner.Get<MeshRenderer>()!.Material!;
            pieces[i] = new PaverPiece(piece.Position, piece.LocalScale, Utils.GetMesh(piece)!, material);
        }
        return pieces;
    }
}

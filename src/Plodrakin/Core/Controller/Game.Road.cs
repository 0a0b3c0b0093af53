namespace Plodrakin.Core;

// A distance is whole metres from the start of the world; a position is z in the scene, whose origin moves.
public sealed partial class Game
{
    /// <summary>The height of the surface that is walked on.</summary>
    public const float PavementHeight = 0.0625f;

    // Where checkpoints count stones in place of metres, a stone's crack index is its distance plus this.
    const int FirstStoneIndex = 1024;

    // The walker stands half a metre before this point, which must leave its toes short of the widest gap.
    const float SpawnClearanceAfterCrack = 0.11f;

    public static readonly Vector3 startCharacterOffset = new(0, PavementHeight, -0.5f);

    /// <summary>The distance that the scene's origin stands for.</summary>
    public int distanceReachedAtStartScene;

    /// <summary>The position of the checkpoint that the run starts from.</summary>
    public float characterSpawnOffsetInChunk;

    public bool hasFoundCorrectSpawnPos;

    public Vector3 characterSpawnOffset => startCharacterOffset + Vector3.Forward * characterSpawnOffsetInChunk;

    public int GetDistanceForWorldPosition(float z) => distanceReachedAtStartScene + (int)MathF.Floor(z);

    public float GetWorldFromDistance(int distance) => distance - distanceReachedAtStartScene;

    public float GetWorldPositionForDistanceReached(int distance) =>
        World.Instance.everIncreasingCheckpointSize && CrackOfStone(distance) is { } crack
            ? crack.maxPos
            : GetWorldFromDistance(distance);

    public void UpdateSpawnOffset()
    {
        if (hasFoundCorrectSpawnPos)
            return;

        int checkpoint = World.Instance.LastCheckpointDistance;
        if (World.Instance.everIncreasingCheckpointSize)
        {
            // The stone does not exist until its chunk has been built.
            Crack? crack = CrackOfStone(checkpoint);
            hasFoundCorrectSpawnPos = crack is not null;
            characterSpawnOffsetInChunk = crack?.maxPos + SpawnClearanceAfterCrack ?? 0;
        }
        else
        {
            hasFoundCorrectSpawnPos = true;
            characterSpawnOffsetInChunk = GetWorldFromDistance(checkpoint);
        }
    }

    Crack? CrackOfStone(int distance) => mainPlayerGround.FindCrackWithIndex(distance + FirstStoneIndex);
}

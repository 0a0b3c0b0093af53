namespace Plodrakin.Core;

/// <summary>A player's look and best score, packed into the one integer that a leaderboard entry can carry.</summary>
public struct PlayerContext(ulong fromLong)
{
    /// <summary>Only scores below this survive packing.</summary>
    public const ulong maxScore = 1 << 14;

    public byte legs = (byte)fromLong;
    public byte body = (byte)(fromLong >> 8);
    public byte head = (byte)(fromLong >> 16);
    public bool isFemale = (fromLong >> 24 & 1) != 0;
    public ushort bestScore = (ushort)((fromLong >> 25) % maxScore);

    public readonly ulong asLong =>
        legs | (ulong)body << 8 | (ulong)head << 16 | (isFemale ? 1UL : 0UL) << 24 | (ulong)bestScore << 25;
}

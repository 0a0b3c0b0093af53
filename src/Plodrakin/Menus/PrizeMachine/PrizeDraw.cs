namespace Plodrakin.Menus;

/// <summary>
/// The odds of the prize machine. It favours pieces that are not owned, all the more after a repeat, and avoids
/// whatever was won lately.
/// </summary>
/// <param name="UnlockCount">How many pieces have been won so far.</param>
/// <param name="LastRepeatAt">The number of the last win that was a repeat; 0 for none.</param>
/// <param name="LastWon">The piece won last.</param>
/// <param name="NewModifier">An extra factor on the pieces that are not owned.</param>
/// <param name="OnlyLaunchType">The index of the one launch type to draw from; negative for all.</param>
public readonly record struct PrizeDraw(
    int UnlockCount, int LastRepeatAt, PrizeDraw.Candidate? LastWon, int NewModifier = 1, int OnlyLaunchType = -1)
{
    const int NewPieceFactor = 6;
    const int OtherSliceFactor = 3;

    // Wins since the last repeat; -1 when there has been none.
    long RepeatDistance => LastRepeatAt != 0 ? (long)UnlockCount - LastRepeatAt : -1;

    /// <summary>Wider than any product of the factors, two of which come from outside.</summary>
    public Int128 WeightOf(Candidate piece)
    {
        bool isFirstWin = UnlockCount == 0;
        int onlyType = OnlyLaunchType < 0 && isFirstWin ? 0 : OnlyLaunchType;
        if (piece.Tile == LastWon?.Tile
            || (onlyType >= 0 && piece.LaunchType != onlyType)
            || (isFirstWin && piece.Slice != CharacterSlice.Type.Legs))
        {
            return 0;
        }

        Int128 weight = (Int128)Math.Max(piece.Chance, 0) * (piece.WonAt > 0 ? RepeatFactor(piece) : NewFactor());
        return piece.Slice != LastWon?.Slice ? weight * OtherSliceFactor : weight;
    }

    /// <summary>The tile that <paramref name="randomValue"/> picks, or -1 without candidates.</summary>
    public int Pick(IReadOnlyList<Candidate> candidates, int randomValue)
    {
        Int128 total = 0;
        foreach (Candidate candidate in candidates)
            total += WeightOf(candidate);

        int roll = Math.Max(randomValue, 0);
        if (total == 0)
            return candidates.Count > 0 ? candidates[roll % candidates.Count].Tile : -1;
        // A total beyond the roll's range would leave the later candidates out of reach.
        Int128 left = total <= int.MaxValue ? roll % total : (roll * total) >> 31;
        foreach (Candidate candidate in candidates)
        {
            left -= WeightOf(candidate);
            if (left < 0)
                return candidate.Tile;
        }

        return -1;
    }

    long NewFactor() => Math.Max(NewModifier, 0L) * NewPieceFactor * RepeatDistance switch
    {
        0 => 10,
        1 => 3,
        _ => 1,
    };

    long RepeatFactor(Candidate piece) =>
        Math.Clamp((long)UnlockCount - piece.WonAt - 2, 0, 5) * (RepeatDistance > 5 ? 2 : 1);

    /// <param name="Tile">The tile that holds the piece.</param>
    /// <param name="LaunchType">The index of its launch type.</param>
    /// <param name="Chance">That type's base weight.</param>
    /// <param name="Slice">Legs, body or head.</param>
    /// <param name="WonAt">The number of the win that last gave it; 0 for none.</param>
    public readonly record struct Candidate(int Tile, int LaunchType, int Chance, CharacterSlice.Type Slice, int WonAt);
}

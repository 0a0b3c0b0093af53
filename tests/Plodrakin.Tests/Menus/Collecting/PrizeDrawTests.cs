/*
 * Pins down the arithmetic of PrizeDraw with hand-made candidates and fixed rolls, so each result
 * is repeatable without a running game.
 */
using static Plodrakin.Characters.CharacterSlice.Type;
using Candidate = Plodrakin.Menus.PrizeDraw.Candidate;

namespace Plodrakin.Tests;

public sealed class PrizeDrawTests
{
    static readonly Candidate LastWon = new(Tile: 0, LaunchType: 0, Chance: 100, Legs, WonAt: 10);

    /// <summary>
    /// Rows differ in few inputs so that they can be compared: after a Legs win, a Head weighs 1800
    /// where Legs weigh 600, and a piece won at 8 of 10 unlocks weighs 0 while one won at 7 weighs
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(0, 0, Legs, 600)]
    [InlineData(0, 0, Head, 1800)]
    [InlineData(10, 0, Legs, 6000)]
    [InlineData(9, 0, Legs, 1800)]
    [InlineData(0, 8, Legs, 0)]
    [InlineData(0, 7, Legs, 100)]
    [InlineData(0, 1, Legs, 500)]
    [InlineData(4, 1, Legs, 1000)]
    public void WeightsFavourWhatIsNewAndAvoidWhatIsRecent(
        int lastRepeatAt, int wonAt, CharacterSlice.Type slice, int weight)
    {
        var draw = new PrizeDraw(UnlockCount: 10, lastRepeatAt, LastWon);

        Assert.Equal(weight, draw.WeightOf(new Candidate(5, 0, 100, slice, wonAt)));
        Assert.Equal(0, draw.WeightOf(LastWon));
    }

    /// <summary>
    /// With no wins, only tile 0 is both Legs and launch type 0. Type 1 leaves tiles 2 and 3, and
    /// type 7 matches nothing, so all four return.
    /// </summary>
    [Theory]
    [InlineData(0, -1, new[] { 0 })]
    [InlineData(3, 1, new[] { 2, 3 })]
    [InlineData(3, 7, new[] { 0, 1, 2, 3 })]
    public void TheFirstWinIsCommonLegsAndAFilterThatLeavesNothingFallsBackToEvenOdds(
        int wins, int onlyType, int[] possible)
    {
        Candidate[] pieces =
            [new(0, 0, 1, Legs, 0), new(1, 0, 1, Head, 0), new(2, 1, 1, Legs, 0), new(3, 1, 1, Body, 0)];
        var draw = new PrizeDraw(wins, 0, null, OnlyLaunchType: onlyType);

        Assert.Equal(possible, Enumerable.Range(0, 100).Select(roll => draw.Pick(pieces, roll)).Distinct().Order());
    }

    [Fact]
    public void HugeWeightsKeepTheirProportions()
    {
        Candidate[] pieces =
            [new(0, 0, 100, Head, 1), new(1, 0, int.MaxValue, Head, 0), new(2, 0, int.MaxValue, Head, 0)];
        // Tiles 1 and 2 weigh the same and dwarf tile 0, so a roll at a quarter of the int range
        // must give 1 and one at three quarters 2. Arithmetic that wrapped round would upset that
        // split.
        var draw = new PrizeDraw(10, 10, null, NewModifier: int.MaxValue);

        Assert.Equal(1, draw.Pick(pieces, int.MaxValue / 4));
        Assert.Equal(2, draw.Pick(pieces, int.MaxValue / 4 * 3));
    }
}

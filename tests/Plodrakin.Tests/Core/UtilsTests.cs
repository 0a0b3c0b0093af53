/*
 * Pins down the edge cases of the arithmetic, random, text and list helpers in Utils, and the bit
 * layout of PlayerContext. The tests need no running game and share no state.
 */
namespace Plodrakin.Tests;

public sealed class UtilsTests
{
    /// <summary>
    /// The remainder is never negative, unlike that of the % operator: -6 is -10 + 4. A length of 0
    /// gives 0 for both instead of dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(-1, 5, 4, -5)]
    [InlineData(-5, 5, 0, -5)]
    [InlineData(-6, 5, 4, -10)]
    [InlineData(6, 5, 1, 5)]
    [InlineData(7, 0, 0, 0)]
    public void WholeNumbersWrapAndRoundTowardMinusInfinity(int value, int length, int remainder, int floor) =>
        Assert.Equal((remainder, floor), (Utils.Mod(value, length), Utils.RoundedFloor(value, length)));

    [Fact]
    public void RealNumbersWrapTheShortWay()
    {
        Assert.Equal(1.5f, Utils.Mod(-0.5f, 2f));
        // The result is the first angle minus the second: 340, which wraps to -20.
        Assert.Equal(-20, Utils.DeltaRepeat(350, 10, 360));
        Vector3 torque = Utils.TorqueVectorFromToRotation(Quaternion.Identity, Quaternion.AngleAxis(270, Vector3.Up));
        Assert.True(Utils.IsAbout(torque, new Vector3(0, -90, 0), 0.01f), $"{torque}");
    }

    [Fact]
    public void TriangularNumbersInvertExactlyOnBothSidesOfEachOne()
    {
        // The inverse rounds down: 6 gives 3, but 5 gives 2. The largest sum, 112,492,500, is
        // beyond the whole numbers that a float holds exactly, so a loss of precision would show.
        for (int n = 1; n < 15_000; n++)
        {
            int sum = Utils.GetSumOfAllNumbersUpToNumber(n);
            Assert.Equal(n, Utils.GetNumberThatIsForSumOfAllNumbersUpToNumber(sum));
            Assert.Equal(n - 1, Utils.GetNumberThatIsForSumOfAllNumbersUpToNumber(sum - 1));
        }
    }

    [Fact]
    public void OnlyTheStrictDrawLeavesTheSequenceAloneAtNoChance()
    {
        SeededRandom strict = new(7), plain = new(7), reference = new(7);

        Assert.False(strict.NextBoolStrict(0) || plain.NextBool(0));

        // At chance 0 the strict draw takes nothing from the sequence, while the plain one uses up
        // a number. So strict matches the reference's first number and plain its second.
        Assert.Equal(reference.Next(), strict.Next());
        Assert.Equal(reference.Next(), plain.Next());
    }

    /// <summary>
    /// Bytes 1, 2, 0, 0 are folded as hash * 65599 + byte, wrapping at 32 bits: 1, 65601, 8392703,
    /// 797110209.
    /// </summary>
    [Fact]
    public void TheHashFoldsTheLowestByteFirst() => Assert.Equal(797110209u, Utils.sdbm(0, 0x201u));

    [Theory]
    [InlineData(59 * 60 + 59, "59分 59秒")]
    [InlineData(65 * 60, "01时 05分")]
    [InlineData(25 * 3600, "25时 00分")]
    public void WaitsAreWrittenInTheirTwoLargestUnits(int seconds, string text) =>
        Assert.Equal(text, Utils.FormattedTimeString(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// Size ignores the sign, so -3 comes before 2. With three equal values, x is the largest, y
    /// the smallest and z is left as the middle.
    /// </summary>
    [Theory]
    [InlineData(1, -3, 2, 1, 2, 0)]
    [InlineData(2, 2, 2, 0, 2, 1)]
    [InlineData(0, 5, -5, 1, 2, 0)]
    public void AxesAreOrderedBySizeAndTheFirstOfEqualsWins(int x, int y, int z, int largest, int middle, int smallest)
    {
        var order = new Utils.Vector3ComponentOrder(new Vector3(x, y, z));

        Assert.Equal((largest, middle, smallest), (order.largest, order.middle, order.smallest));
    }

    [Fact]
    public void ListAndTextEditsHoldAtTheEnds()
    {
        List<char> letters = ['a', 'b'];
        Assert.Equal((false, true), (letters.AddNew('b'), letters.AddNew('a')));
        Assert.Equal("abx", new string(Utils.InsertAt(['a', 'b'], 'x', 5)));
        Assert.Equal("a", new string(Utils.RemoveAt(['a', 'b'], 1)));
        Assert.Equal([0, 0, 7], Utils.Append(Utils.Resize<int>(null, 2), 7));

        Assert.True(Utils.StartsWithFromIndex("abcdef", 2, "cd"));
        Assert.False(Utils.StartsWithFromIndex("abcdef", 5, "fg") || Utils.StartsWithFromIndex("abcdef", 9, "f"));
        // Only the last character is swapped, so an opening bracket at the front stays.
        string[] texts = ["(x", "x(", "x)", ""];
        Assert.Equal(["(x", "x)", "x(", ""], texts.Select(text => Utils.SwapEndChars(text, '(', ')')));
    }

    [Fact]
    public void AColoursHexLeavesOutAlpha() => Assert.Equal("#FF8000", Utils.ToRGBHex(new Color(1, 0.5f, 0, 0.2f)));

    [Fact]
    public void APlayersLookAndScoreKeepTheirBits()
    {
        // Legs start at bit 0, body at 8, head at 16, the female flag is bit 24 and the best score
        // starts at 25. 16383 is fourteen bits, all set.
        var context = new PlayerContext(1UL | 2 << 8 | 3 << 16 | 1 << 24 | 16383UL << 25);

        Assert.Equal(
            (1, 2, 3, true, 16383), (context.legs, context.body, context.head, context.isFemale, context.bestScore));
        Assert.Equal(context, new PlayerContext(context.asLong));
    }
}

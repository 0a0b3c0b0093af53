/*
 * Pins down the byte format of the ghost payload dictionary and how it reads damaged input. One
 * test compares the written bytes exactly and reads them back, and the others feed hand-made hex
 * to FromArray, which answers null for bytes it cannot make sense of.
 */
using static Plodrakin.Progression.GhostPlayerFeature;

namespace Plodrakin.Tests;

public sealed class GhostPayloadTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EntriesAreWrittenInTheOrderFirstSetAndReadBack()
    {
        var payload = new ByteArrayDictionary();
        payload.SetInt("b", 7);
        payload.SetString("a", "");
        payload.SetInt("b", 1);
        // After four leading bytes come the entry count and then each key, value length and value.
        // Setting b again changed its value to 1 but not its place before a.
        Assert.Equal("D100175A" + "02000000" + "0162" + "04000000" + "01000000" + "0161" + "01000000" + "00",
            Convert.ToHexString(payload.ToArray()));

        string longKey = new('k', 200);
        payload.SetString(longKey, "走路");
        payload.SetFloat("f", 0.25f);
        // The extra byte at the end must be ignored.
        var read = ByteArrayDictionary.FromArray([.. payload.ToArray(), 0xFF])!;
        Assert.Equal((1, "", "走路", 0.25f),
            (read.GetInt("b", -1), read.GetString("a", "?"), read.GetString(longKey, "?"), read.GetFloat("f", 0)));
        // The value of a is one byte long, not the four of an int, so GetInt falls back to the
        // default as it does for a missing key.
        Assert.Equal((-1, -1, "?"), (read.GetInt("a", -1), read.GetInt("missing", -1), read.GetString("missing", "?")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("00000000" + "00000000")]
    [InlineData("D100175A" + "0100")]
    [InlineData("D100175A" + "FFFFFF7F" + "0161" + "00000000")]
    [InlineData("D100175A" + "01000000" + "FFFFFFFF07" + "61")]
    [InlineData("D100175A" + "01000000" + "FFFFFFFFFFFF")]
    [InlineData("D100175A" + "01000000" + "0161" + "FFFFFFFF")]
    public void CutOrHostileBytesGiveNoContainer(string hex) =>
        Assert.Null(ByteArrayDictionary.FromArray(Convert.FromHexString(hex)));

    [Fact]
    public void AValueThatClaimsTwoGigabytesGetsOnlyTheBytesThatAreThere()
    {
        byte[] bytes = Convert.FromHexString("D100175A" + "01000000" + "0161" + "FFFFFF7F" + "0102");
        long before = GC.GetAllocatedBytesForCurrentThread();
        var payload = ByteArrayDictionary.FromArray(bytes);
        // A buffer sized from the claimed 2,147,483,647 bytes would break this limit. Only the two
        // bytes present may be returned.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 100_000);
        Assert.Equal([1, 2], payload!.GetArray("a"));
    }
}

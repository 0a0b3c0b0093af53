namespace Plodrakin.Platform.Tests;

public sealed class AssetTests : IDisposable
{
    readonly HeadlessHost host = new(() => Assets.Register("Props/Lamp", () => new Mesh()));

    public void Dispose() => host.Dispose();

    [Fact]
    public void LoadsCanBePolledAndFinishWithNothingForAMissingPath()
    {
        AssetRequest lamp = Assets.Request(@"Props\Lamp");
        AssetRequest missing = Assets.Request("Props/Bench");
        Assert.False(lamp.IsDone);
        host.Step();
        Assert.True(lamp.IsDone && missing.IsDone);
        Assert.Same(Assets.Require<Mesh>("Props/Lamp"), lamp.Result<Mesh>());
        Assert.Null(missing.Result<Mesh>());
    }

    [Fact]
    public void ATableReadsShortFormsAndReferences()
    {
        Row row = Tables.Parse<Row>(
            """{ "place": [1, 2, 3], "paint": "#FF000080", "mesh": "Props/Lamp", "rise": [[0, 0], [2, 4]] }""",
            "t.json");
        Assert.Equal(
            (new Vector3(1f, 2f, 3f), 0x800000FF, "Lamp", 4f),
            (row.Place, row.Paint.Packed, row.Mesh!.Name, row.Rise!.Evaluate(2f)));
    }

    [Theory]
    [InlineData("""{ "plaice": [1, 2, 3] }""", "plaice")]
    [InlineData("""{ "place": [1, 2] }""", "place")]
    [InlineData("""{ "paint": "red" }""", "paint")]
    [InlineData("""{ "mesh": "Props/Bench" }""", "Props/Bench")]
    [InlineData("""{ "rise": [[1, 0], [0, 1]] }""", "rise")]
    public void AnUnusableTableNamesItsFileAndField(string json, string named)
    {
        string message = Assert.Throws<ContentException>(() => Tables.Parse<Row>(json, "t.json")).Message;
        Assert.Contains("t.json", message);
        Assert.Contains(named, message);
    }

    sealed record Row(Vector3 Place = default, Color Paint = default, Mesh? Mesh = null, Curve? Rise = null);
}

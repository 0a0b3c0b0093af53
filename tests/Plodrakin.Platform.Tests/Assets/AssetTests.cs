/*
 * Checks loading assets by path and reading JSON tables into typed objects, above all what is said
 * when a table is unusable. The host registers a few assets, some of which fail when built, and
 * most tests then parse a small JSON text under the name t.json and look at the result or at the
 * ContentException. Sheet is the main target, with fields for the many kinds of value a table can
 * hold, and the nested types below it give the shapes that reach the harder cases. An error
 * message is expected to start with the file to mend and, within a table, the path of the value.
 */
namespace Plodrakin.Platform.Tests;

public sealed class AssetTests : IDisposable
{
    /// <summary>
    /// The callback only registers builders. A builder that throws does so when its asset is first
    /// asked for, so the broken ones do not disturb tests that leave them alone.
    /// </summary>
    readonly HeadlessHost host = new(() =>
    {
        Assets.Register("Props/Lamp", () => new Mesh());
        // One built from a table of its own, and one whose builder finds something missing.
        Assets.Register("Props/Broken", () => throw new ContentException("parts.json, at $.broken: it is broken."));
        // This message names no file, so the table that refers to the asset has to put its own
        // name and path in front. The one for Props/Broken already names its file and must stay
        // first.
        Assets.Register("Props/Hinged", () => throw new ContentException("Props/Hinged has no child Hinge."));
        Assets.Register("Props/Unread", () => Tables.Read<Mesh>("nowhere.json"));
    });

    public void Dispose() => host.Dispose();

    [Fact]
    public void LoadsCanBePolledAndFinishWithNothingForAMissingPath()
    {
        // The backslash path has to find the asset registered with a forward slash. A request is
        // not done until a frame has run, and Assert.Same shows that it yields the same instance
        // as Require.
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
        // The colour is written as red, green, blue, alpha but packed with red in the lowest byte:
        // #FF000080 becomes 0x800000FF. The mesh takes its name from the last part of its load
        // path.
        Assert.Equal(
            (new Vector3(1f, 2f, 3f), 0x800000FF, "Lamp", 4f),
            (row.Place, row.Paint.Packed, row.Mesh!.Name, row.Rise!.Evaluate(2f)));
    }

    /// <summary>
    /// The cases are an unknown field, a list too short for a vector, a colour that is no colour, a
    /// path with no asset, and a curve whose times run backwards.
    /// </summary>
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

    /// <summary>
    /// Limits, nulls and malformed text are checked at any depth, through lists, dictionaries,
    /// records and assets. The path goes down to the element at fault, even to one component of a
    /// vector: 11 as the third number of the first spot gives $.spots[0][2]. A field that is left
    /// out is checked too, so a span with only a width is refused at its length. A property name
    /// with a lone surrogate is reported at the object that holds it.
    /// </summary>
    [Theory]
    [InlineData("""{ "names": ["a", null] }""", "$.names[1]")]
    [InlineData("""{ "counts": { "a": null } }""", "$.counts.a")]
    [InlineData("""{ "counts": { "a": [1, 1e40] } }""", "$.counts.a[1]")]
    [InlineData("""{ "counts": { "a": [-2000000] } }""", "$.counts.a[0]")]
    [InlineData("""{ "counts": { "a": [1, 2.5] } }""", "$.counts.a[1]")]
    [InlineData("""{ "counts": { "a": [-2e6] } }""", "$.counts.a[0]")]
    [InlineData("""{ "counts": { "a": [1e-30] } }""", "$.counts.a[0]")]
    [InlineData("""{ "ranged": { "count": 6.0 } }""", "$.ranged.count")]
    [InlineData("""{ "friction": 1.5 }""", "$.friction")]
    [InlineData("""{ "friction": -1e40 }""", "$.friction")]
    [InlineData("""{ "spots": [[0, 0, 11]] }""", "$.spots[0][2]")]
    [InlineData("""{ "label": "{1}" }""", "$.label")]
    [InlineData("""{ "label": "{0" }""", "$.label")]
    [InlineData("""{ "row": { "place": [0, 1e40, 0] } }""", "$.row.place[1]")]
    [InlineData("""{ "rows": [{ "rise": [[0, 0], [1, null]] }] }""", "$.rows[0].rise[1][1]")]
    [InlineData("""{ "ranged": { "count": 6 } }""", "$.ranged.count")]
    [InlineData("""{ "timings": [{ "wait": -1 }] }""", "$.timings[0].wait")]
    [InlineData("""{ "friction": NaN }""", "$.friction")]
    [InlineData("""{ "names": ["a", NaN] }""", "$.names[1]")]
    [InlineData("""{ "rows": [{ "place": [0, 0, 0] }, { "paint": "#FFFFFF", "place": [0, NaN, 0] }] }""", "$.rows[1].place[1]")]
    [InlineData("""{ "names": ["a", "\ud800"] }""", "$.names[1]")]
    [InlineData("""{ "counts": { "a": [1] }, "gaps": ["x\udc00y"] }""", "$.gaps[0]")]
    [InlineData("""{ "loose": { "like": "\ud800" } }""", "$.loose.like")]
    [InlineData("""{ "loose": { "\udfff": 1 } }""", "$.loose")]
    [InlineData("""{ "tune": [] }""", "$.tune")]
    [InlineData("""{ "tune": { "notes": [1, "two"] } }""", "$.tune.notes[1]")]
    [InlineData("""{ "tunes": [{ "notes": [] }, { "inner": { "notes": {} } }] }""", "$.tunes[1].inner.notes")]
    [InlineData("""{ "tunes": [{ "notes": [1] }, { "notes": [1, 2, 3, 4, 5] }] }""", "$.tunes[1]")]
    [InlineData("""{ "stands": [{}] }""", "$.stands[0]")]
    [InlineData("""{ "chord": { "length": 1 } }""", "$.chord")]
    [InlineData("""{ "spans": [{ "length": 1 }, { "width": 2 }] }""", "$.spans[1].length")]
    public void ANullOrANumberOutOfItsRangeIsRefusedWhereverItIs(string json, string path)
    {
        string message = Assert.Throws<ContentException>(() => Tables.Parse<Sheet>(json, "t.json")).Message;

        // The colon after the path matters: it makes the path end there, so a message that points
        // deeper or less deep than expected fails.
        Assert.StartsWith($"t.json, at {path}: ", message);
    }

    /// <summary>What the reading itself refuses is said as a modder would: no type of the code, no count of bytes.</summary>
    [Theory]
    [InlineData("""{ "spans": [{ "length": "1" }] }""", "$.spans[0].length", "A decimal number belongs here, not the text \"1\".")]
    [InlineData("""{ "counts": { "a": ["1"] } }""", "$.counts.a[0]", "A whole number belongs here, not the text \"1\".")]
    [InlineData("""{ "counts": { "a": [0.5] } }""", "$.counts.a[0]", "A whole number belongs here, not the number 0.5.")]
    [InlineData("""{ "shade": 300 }""", "$.shade", "A whole number from 0 to 255 belongs here, not the number 300.")]
    [InlineData("""{ "lit": "yes" }""", "$.lit", "True or false belongs here, not the text \"yes\".")]
    [InlineData("""{ "names": [7] }""", "$.names[0]", "A text belongs here, not the number 7.")]
    [InlineData("""{ "gait": "Run" }""", "$.gait", "One of \"Walk\", \"Hop\" or \"Shuffle\" belongs here, not the text \"Run\".")]
    [InlineData("""{ "gait": 1 }""", "$.gait", "One of \"Walk\", \"Hop\" or \"Shuffle\" belongs here, not the number 1.")]
    [InlineData("""{ "names": {} }""", "$.names", "A list belongs here, not an object.")]
    [InlineData("""{ "spots": 3 }""", "$.spots", "A list belongs here, not the number 3.")]
    [InlineData("""{ "row": [] }""", "$.row", "An object belongs here, not an empty list.")]
    [InlineData("""{ "counts": [1, 2] }""", "$.counts", "An object belongs here, not a list of 2.")]
    [InlineData("""{ "spots": [[1, 2]] }""", "$.spots[0]", "A list of 3 numbers belongs here, not a list of 2.")]
    [InlineData("""{ "spots": [[1, "2", 3]] }""", "$.spots[0]", "A list of 3 numbers belongs here, and [1] is the text \"2\".")]
    [InlineData("""{ "row": { "paint": 5 } }""", "$.row.paint", "A colour, \"#RRGGBB\", \"#RRGGBBAA\" or [r, g, b, a], belongs here, not the number 5.")]
    [InlineData("""{ "row": { "rise": "up" } }""", "$.row.rise", "A curve, [[time, value], ...] or { \"linear\", \"eased\" or \"stepped\": [...] }, belongs here, not the text \"up\".")]
    [InlineData("""{ "paces": [{ "count": 1 }] }""", "$.paces[0]", "The field \"name\" is missing.")]
    [InlineData("""{ "paces": [{ "name": "a", "count": 1, "COUNT": 2 }] }""", "$.paces[0].COUNT", "The field \"COUNT\" is given twice.")]
    [InlineData("""{ "paces": [{ "name": "a", "speed": 1 }] }""", "$.paces[0].speed", "There is no field \"speed\" here.")]
    [InlineData("""{ "tune": 7 }""", "$.tune", "A load path, or the asset written out as an object, belongs here, not the number 7.")]
    [InlineData("""{ "chord": "Sounds/Nowhere" }""", "$.chord", "There is no sound at the path Sounds/Nowhere.")]
    [InlineData("""{ "chord": {} }""", "$.chord", "A sound is named by its load path, and cannot be written out here.")]
    [InlineData("""{ "stands": ["Props/Nowhere"] }""", "$.stands[0]", "There is no stand at the path Props/Nowhere.")]
    [InlineData("""{ "tune": { "notes": ["1"] } }""", "$.tune.notes[0]", "A whole number belongs here, not the text \"1\".")]
    [InlineData("""{ "mark": 7 }""", "$.mark", "A text belongs here, not the number 7.")]
    [InlineData("""{ "tune": { "mark": {} } }""", "$.tune.mark", "A text belongs here, not an object.")]
    [InlineData("""{ "lit": tru }""", "$.lit", "'tru }' is an invalid JSON literal. Expected the literal 'true'.")]
    public void WhatTheReadingRefusesIsSaidInAModdersWords(string json, string path, string words)
    {
        string message = Assert.Throws<ContentException>(() => Tables.Parse<Sheet>(json, "t.json")).Message;

        // The whole message is compared, so nothing may be added after the words. Two paths stop
        // early on purpose: a vector is reported as a whole, with the bad element named in the
        // words, and a missing field is reported at its object. Field names match without regard
        // to case, which is why count and COUNT are the same field given twice.
        Assert.Equal($"t.json, at {path}: {words}", message);
    }

    /// <summary>
    /// An asset written in place is read under options of its own, made when it is first met; here that is in this
    /// test, as every table is on a fresh start.
    /// </summary>
    [Fact]
    public void TheFirstReadUnderNewOptionsChecksAsMuchAsALaterOne()
    {
        // Both fields are at fault, the null in lines and the number too large for a float. The
        // one that comes first in the text is reported.
        const string Json = """{ "notice": { "lines": ["a", null], "seconds": 1e40 } }""";

        // This must be the first read of a Notice in the process, or the two calls would no longer
        // compare a first read with a later one.
        string first = Assert.Throws<ContentException>(() => Tables.Parse<Board>(Json, "t.json")).Message;
        string again = Assert.Throws<ContentException>(() => Tables.Parse<Board>(Json, "t.json")).Message;

        Assert.StartsWith("t.json, at $.notice.lines[1]: ", first);
        Assert.Equal(first, again);
    }

    /// <summary>The file to mend comes first, however deep the reading went when the problem was met.</summary>
    [Theory]
    [InlineData("""{ "prop": "Props/Broken" }""", "parts.json, at $.broken: it is broken.")]
    [InlineData("""{ "chime": { "part": "Props/Broken" } }""", "parts.json, at $.broken: it is broken.")]
    [InlineData("""{ "tunes": [{ "inner": { "chime": { "part": "Props/Broken" } } }] }""", "parts.json, at $.broken: ")]
    [InlineData("""{ "prop": "Props/Unread" }""", "nowhere.json cannot be read: ")]
    [InlineData("""{ "chime": { "part": "Props/Unread" } }""", "nowhere.json cannot be read: ")]
    [InlineData("""{ "prop": "Props/Hinged" }""", "t.json, at $.prop: Props/Hinged has no child Hinge.")]
    [InlineData("""{ "chime": { "part": "Props/Bench" } }""", "t.json, at $.chime: There is no mesh at the path Props/Bench.")]
    public void AProblemInAnotherTableNamesThatTableFirst(string json, string start)
    {
        string message = Assert.Throws<ContentException>(() => Tables.Parse<Sheet>(json, "t.json")).Message;

        // Only the start is compared. A message that names its own file keeps that file in front,
        // even from three assets down. One that names none, such as a missing mesh asked for by a
        // chime, gets t.json and the path of the asset that was being read.
        Assert.StartsWith(start, message);
    }

    [Fact]
    public void WhatTheTypesAllowIsRead()
    {
        // Limits include their ends, so friction 1, spots at -10 and 10, and a count of 5 all
        // pass. A null is taken where the type is nullable: in gaps, and for row, where it
        // replaces the default object.
        Sheet sheet = Tables.Parse<Sheet>(
            """
            { "gaps": [null, "a"], "friction": 1, "spots": [[-10, 10, 0]], "label": "走{0}米", "row": null,
              "counts": { "a": [30.0, 3e1, -2.000, 1000000] }, "ranged": { "count": 5.0 } }
            """,
            "t.json");

        Assert.Equal((null, 1f, 10f, null), (sheet.gaps[0], sheet.friction, sheet.spots[0].Y, sheet.row));
        // JSON has one kind of number: a whole one written with a point is that whole number.
        Assert.Equal([30, 30, -2, 1_000_000], sheet.counts["a"]);
        Assert.Equal(5, sheet.ranged!.Count);
    }

    /// <summary>
    /// Each parameter has a default, so a table may give any of the fields and leave out the rest.
    /// </summary>
    sealed record Row(Vector3 Place = default, Color Paint = default, Mesh? Mesh = null, Curve? Rise = null);

    /// <summary>
    /// The limits sit on a constructor parameter here and on a field in Sheet; both places must be
    /// honoured.
    /// </summary>
    sealed record Ranged([Limits(1, 5)] int Count = 1);

    readonly record struct Timing([Limits(0, 5)] float Wait);

    /// <summary>An asset that a table can write out in place.</summary>
    sealed class Tune : Asset
    {
        public int[] notes = [];
        public Tune? inner = null;
        public Chime? chime = null;
        public Mark mark = default;

        /// <summary>
        /// Runs after the fields are filled, so it can judge the notes as a whole. What it throws
        /// is reported at the asset, not at the field: five notes in the second tune give
        /// $.tunes[1].
        /// </summary>
        protected override void OnLoaded() =>
            ContentException.ThrowUnless(notes.Length <= 4, "A tune has at most 4 notes.");
    }

    /// <summary>An asset that needs another one, which it loads once it is read.</summary>
    sealed class Chime : Asset
    {
        public string part = "";

        /// <summary>
        /// Loads another asset while the outer table is still being read, so a failure here passes
        /// through that reading. This is how the tests get a problem several levels deep.
        /// </summary>
        protected override void OnLoaded() => Assets.Require<Mesh>(part);
    }

    /// <summary>Read by this test alone, so that nothing before it has used its options.</summary>
    sealed class Notice : Asset
    {
        /// <summary>
        /// The elements are not nullable, so a null among them is refused; string?[] would let it
        /// through.
        /// </summary>
        public string[] lines = [];
        public float seconds = 1;
    }

    sealed class Board
    {
        public Notice? notice = null;
    }

    /// <summary>A part that a template carries, which has no meaning outside its scene object.</summary>
    sealed class Stand : Component
    {
        public float height = 1;
    }

    sealed class Span
    {
        /// <summary>
        /// The default of 0 lies outside these limits, which in effect makes the field required:
        /// leaving it out is refused just as a bad value is.
        /// </summary>
        [Limits(0.1, 10)]
        public float length = 0;
        public float width = 1;
    }

    /// <summary>
    /// The names appear in the error message in this order, and a number is refused even where it
    /// matches a member.
    /// </summary>
    enum Gait
    {
        Walk,
        Hop,
        Shuffle,
    }

    /// <summary>
    /// The name has no default and so must be given, while count may be left out.
    /// </summary>
    sealed record Pace(string name, int count = 0);

    /// <summary>A text that its type reads in a form of its own.</summary>
    [System.Text.Json.Serialization.JsonConverter(typeof(Reader))]
    readonly record struct Mark(string Text)
    {
        sealed class Reader : System.Text.Json.Serialization.JsonConverter<Mark>
        {
            /// <summary>
            /// GetString throws on a number or an object. The tests expect that failure to come out
            /// as "A text belongs here", both directly in a table and inside an asset written in
            /// place.
            /// </summary>
            public override Mark Read(
                ref System.Text.Json.Utf8JsonReader reader, Type type, System.Text.Json.JsonSerializerOptions options) =>
                new(reader.GetString()!);

            /// <summary>
            /// Tables are only read here, so a write has no meaning and throws.
            /// </summary>
            public override void Write(
                System.Text.Json.Utf8JsonWriter writer, Mark value, System.Text.Json.JsonSerializerOptions options) =>
                throw new NotSupportedException();
        }
    }

    /// <summary>
    /// The initial values are what a field keeps when the table leaves it out, so each case can
    /// name just the field it is about. They must pass the checks themselves, or tables without the
    /// field would be refused. The field names are part of the expected paths and cannot be changed
    /// alone.
    /// </summary>
    sealed class Sheet
    {
        public bool lit = false;
        public Gait gait = Gait.Walk;
        /// <summary>
        /// The byte type alone gives the range 0 to 255 that the message for 300 states.
        /// </summary>
        public byte shade = 0;
        public Pace[] paces = [];
        public Mark mark = default;
        public Span[] spans = [];
        public Tune? tune = null;
        /// <summary>
        /// Takes any JSON as it stands, so no type guides the check. Broken text is still refused
        /// inside it, both in values and in property names.
        /// </summary>
        public System.Text.Json.JsonElement loose = default;
        public Tune[] tunes = [];
        public Stand[] stands = [];
        public AudioClip? chord = null;
        public Mesh? prop = null;
        public Chime? chime = null;

        public string[] names = [];
        /// <summary>
        /// Differs from names only in its nullable elements: the same null is refused there and
        /// read here.
        /// </summary>
        public string?[] gaps = [];
        public Dictionary<string, int[]> counts = [];

        [Limits(0, 1)]
        public float friction = 0.5f;

        /// <summary>
        /// The limits reach through the array and apply to each component of each vector.
        /// </summary>
        [Limits(-10, 10)]
        public Vector3[] spots = [];

        /// <summary>
        /// One argument is allowed, so {0} is valid, while {1} and an unclosed brace are refused.
        /// </summary>
        [FormatText(1)]
        public string label = "{0}";

        /// <summary>
        /// Starts as an object rather than null, so a null read from a table shows that it replaced
        /// the default.
        /// </summary>
        public Row? row = new();
        public Row[] rows = [];
        public Ranged? ranged = new();
        public Timing[] timings = [];
    }
}

using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Plodrakin.Tests;

/// <summary>
/// The player's save changed as tools and people change files, each case on the real program started afresh: every
/// value that the player had reads as meant, or the given file is kept byte for byte beside the save. FUZZ_PROGRAM is
/// the game's program, FUZZ_BASE the folder with the save that the game wrote after play and the controls'
/// saves (made with --saves-base), and FUZZ_SEED, FUZZ_CASES, FUZZ_SHARD (i/n), FUZZ_LIMIT (wall seconds) and
/// FUZZ_REPORT as for the other fuzzing; FUZZ_CASE runs that case alone.
/// </summary>
static partial class SaveFuzz
{
    const string Save = "settings.json";
    const string Previous = "settings.previous.json";
    const string Entered = "The routine host is running.";

    // An account that signs in first owns the plain keys, so the device's own account keeps its keys with its id.
    const string FirstAccount = """{"accountId": "pelko-first-owner"}""";

    static string Program => Environment.GetEnvironmentVariable("FUZZ_PROGRAM")
        ?? Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "Plodrakin.Desktop", "release"))
        + "/Plodrakin.Desktop.dll";

    static string Base => Environment.GetEnvironmentVariable("FUZZ_BASE")
        ?? throw new InvalidOperationException("FUZZ_BASE is not set.");

    static int Seed => Hunt.Setting("FUZZ_SEED", 1);

    static TimeSpan Limit => TimeSpan.FromSeconds(Hunt.Setting("FUZZ_LIMIT", 90));

    /// <summary>Plays in a fresh folder as a player would, with two accounts, then the unchanged save twice.</summary>
    public static int MakeBase()
    {
        string folder = Path.Combine(Base, "play");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "services.json"), FirstAccount);
        if (Launch(folder, 12).Fault is { } first)
            return Says($"the first play failed: {first}");
        File.Delete(Path.Combine(folder, "services.json"));
        if (Launch(folder, 24).Fault is { } second)
            return Says($"the second play failed: {second}");
        Dictionary<string, string> made = Values(File.ReadAllBytes(Path.Combine(folder, Save)));
        string id = made.GetValueOrDefault(SaveChanger.DeviceIdKey, "").Trim('"');
        int texts = made.Values.Count(value => value.StartsWith('"'));
        int withId = made.Keys.Count(key => key.EndsWith(id, StringComparison.Ordinal));
        // A weak base would pass cases that a player's save fails.
        if (!IsId(id) || texts < 5 || made.Count - texts < 20 || withId < 10)
            return Says($"the save made by play is too plain: id {id}, {texts} texts, {made.Count - texts} numbers, "
                + $"{withId} keys with the id");
        File.Copy(Path.Combine(folder, Save), Path.Combine(Base, Save), overwrite: true);
        File.Copy(Path.Combine(folder, Previous), Path.Combine(Base, Previous), overwrite: true);
        foreach (int control in (int[])[1, 2])
        {
            string copy = Fresh($"control-{control}");
            Played run = Launch(copy, Steps);
            if (run.Fault is { } fault)
                return Says($"control {control} failed: {fault}");
            byte[] unchanged = File.ReadAllBytes(Path.Combine(Base, Save));
            var asWritten = new SaveChanger.Changed("unchanged", [], unchanged, SaveChanger.Link.None, null);
            if (Unread(unchanged, asWritten, run.Log) is { } unread)
                return Says($"control {control}, on the save as the game wrote it: {unread}");
            File.Copy(Path.Combine(copy, Save), Path.Combine(Base, $"control-{control}.json"), overwrite: true);
            Directory.Delete(Path.GetDirectoryName(copy)!, recursive: true);
        }
        Console.WriteLine($"The base save has {made.Count} values: {texts} texts, {made.Count - texts} numbers, "
            + $"{withId} keys with the device id {id}.");
        return 0;
    }

    /// <summary>The cases of this share, each in a fresh game; the exit code.</summary>
    public static int Run()
    {
        byte[] save = File.ReadAllBytes(Path.Combine(Base, Save));
        int[] cases = Environment.GetEnvironmentVariable("FUZZ_CASE") is { Length: > 0 } one
            ? [int.Parse(one)]
            : Share(Hunt.Setting("FUZZ_CASES", 20));
        int failed = 0;
        foreach (int index in cases)
        {
            SaveChanger.Changed changed = SaveChanger.Case(save, Seed, index);
            Write($"begin {index} | {changed.Name}");
            var clock = Stopwatch.StartNew();
            string verdict;
            string? failure;
            try
            {
                failure = Try(save, changed, out verdict);
            }
            catch (Exception fault)
            {
                (failure, verdict) = ($"the check itself threw {Faults.Summary(fault)}", "failed");
            }
            failed += failure is null ? 0 : 1;
            string line = failure is null
                ? $"{verdict} {index} | {changed.Name}"
                : $"FAIL {index} | {changed.Name} | {failure}";
            Write(line);
            Console.WriteLine($"{line} ({clock.Elapsed.TotalSeconds:0} s)");
        }
        return failed == 0 ? 0 : 1;
    }

    /// <summary>Names the cases that the seed draws from the base save, without playing them.</summary>
    public static int List()
    {
        byte[] save = File.ReadAllBytes(Path.Combine(Base, Save));
        for (int index = 0; index < Hunt.Setting("FUZZ_CASES", 20); index++)
            Console.WriteLine($"{index} | {SaveChanger.Case(save, Seed, index).Name}");
        return 0;
    }

    static int[] Share(int count)
    {
        string[] shard = (Environment.GetEnvironmentVariable("FUZZ_SHARD") ?? "0/1").Split('/');
        (int share, int shares) = (int.Parse(shard[0]), int.Parse(shard[1]));
        HashSet<string> begun = Report is { } report && File.Exists(report)
            ? [.. File.ReadLines(report).Where(line => line.StartsWith("begin ")).Select(line => line.Split(' ')[1])]
            : [];
        return [.. Enumerable.Range(0, count).Where(index => index % shares == share && !begun.Contains($"{index}"))];
    }

    /// <summary>Null if the case passed, and then how: read as meant, or kept.</summary>
    static string? Try(byte[] save, SaveChanger.Changed changed, out string verdict)
    {
        verdict = "failed";
        string data = Fresh("case");
        string root = Path.GetDirectoryName(data)!;
        try
        {
            string given = Place(data, changed);
            string away = Path.GetDirectoryName(given)!;
            HashSet<string> before = [.. Files(data), .. Files(away)];

            Played run = Launch(data, Steps);
            if (run.Fault is { } fault)
                return fault;

            string[] added = [.. Files(data).Concat(Files(away)).Distinct().Except(before)];
            string[] copies = [.. added.Where(file => IsCopy(file, changed.Bytes))];
            if (Hand(changed, added, copies, data) is { } mishandled)
                return mishandled;
            byte[] final = File.ReadAllBytes(Path.Combine(data, Save));
            // A file that the game read at all reads what a person plainly meant as meant: keeping it is not enough.
            bool isSetAside = added.Any(file => Path.GetFileName(file).Contains(".damaged-", StringComparison.Ordinal));
            if (!isSetAside && NotAsMeant(save, changed, run.Log, final) is { } unmeant)
                return $"the file was read, but not as meant: {unmeant}";
            string? wrong = Unread(save, changed, run.Log) ?? Misread(save, changed, final);
            if (wrong is null)
                verdict = "read";
            else if (changed.IsMeant)
                return $"not read as meant ({wrong}), though only its form changed";
            else if (copies.Length > 0)
                verdict = "kept";
            else
                return $"neither read as meant ({wrong}) nor kept";
            return null;
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// Null when the given file went where its form sends it: a form that a hand or a disk leaves is read, and kept as
    /// <c>.kept-N</c> before it is written over; a file too long to read is set aside as <c>.damaged-N</c>; and a
    /// link stays a link, whatever it leads to.
    /// </summary>
    static string? Hand(SaveChanger.Changed changed, string[] added, string[] copies, string data)
    {
        static bool Named(string file, string part) => Path.GetFileName(file).Contains(part, StringComparison.Ordinal);
        if (changed.IsLeftByHand && added.FirstOrDefault(file => Named(file, ".damaged-")) is { } aside)
            return $"it was set aside as {Path.GetFileName(aside)}, though it is a save as a hand or a disk leaves it";
        if (changed.IsLeftByHand && !copies.Any(file => Named(file, ".kept-")))
            return "it was not kept as .kept-N before it was written over";
        if (changed.IsTooLong && !copies.Any(file => Named(file, ".damaged-")))
            return "it was not set aside as .damaged-N";
        if (changed.Link != SaveChanger.Link.None && new FileInfo(Path.Combine(data, Save)).LinkTarget is null)
            return "the link to the player's own file is no longer a link";
        return null;
    }

    static bool IsCopy(string file, byte[] bytes) =>
        new FileInfo(file).Length == bytes.Length && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes);

    /// <summary>
    /// Writes the changed file where the case puts it, and the previous copy beside the save; returns the file that
    /// holds the given bytes.
    /// </summary>
    static string Place(string data, SaveChanger.Changed changed)
    {
        File.Copy(Path.Combine(Base, Previous), Path.Combine(data, Previous));
        string root = Path.GetDirectoryName(data)!;
        string own = changed.Link == SaveChanger.Link.None
            ? Path.Combine(data, Save)
            : Path.Combine(root, "elsewhere", "mine", Save);
        Directory.CreateDirectory(Path.GetDirectoryName(own)!);
        File.WriteAllBytes(own, changed.Bytes);
        string link = Path.Combine(data, Save);
        switch (changed.Link)
        {
            case SaveChanger.Link.Absolute:
                File.CreateSymbolicLink(link, own);
                break;
            case SaveChanger.Link.Relative:
                File.CreateSymbolicLink(link, Path.GetRelativePath(data, own));
                break;
            case SaveChanger.Link.Chain:
                string middle = Path.Combine(root, "elsewhere", "save-link.json");
                File.CreateSymbolicLink(middle, Path.Combine("mine", Save));
                File.CreateSymbolicLink(link, Path.GetRelativePath(data, middle));
                break;
        }
        return own;
    }

    /// <summary>
    /// Null if the final save holds every value of the base as the control's does, but for those that two controls
    /// differ on by themselves; otherwise the first that differs.
    /// </summary>
    static string? Misread(byte[] save, SaveChanger.Changed changed, byte[] final, string? only = null)
    {
        Dictionary<string, string> given = Values(save);
        string baseId = given[SaveChanger.DeviceIdKey].Trim('"');
        Dictionary<string, string> read = Values(final);
        string finalId = read.GetValueOrDefault(SaveChanger.DeviceIdKey, "").Trim('"');
        // A device whose id cannot be kept is given another, and its progress moves to it: the keys with the id it had
        // before must not be read as its own.
        string[] ids = changed.DeviceId is null || changed.IsOtherId || !IsId(finalId) ? [baseId] : [finalId];
        Dictionary<string, string> first = Control(1, baseId), second = Control(2, baseId);
        Dictionary<string, string> normal = Normal(read, ids), original = Normal(given, [baseId]);
        foreach (string key in original.Keys.Order(StringComparer.Ordinal))
        {
            if (only is not null && key != only.Replace(baseId, "<id>", StringComparison.Ordinal))
                continue;
            string? meant = first.GetValueOrDefault(key), got = normal.GetValueOrDefault(key);
            if (meant != second.GetValueOrDefault(key) || meant == got)
                continue;
            // The controls' walks cannot show every fall that a walk of a few seconds may have, so a count a little
            // above the control's was read and then played on; one read as its default, or as another value that a
            // case writes, lies further off.
            if (int.TryParse(meant, out int number) && int.TryParse(got, out int played)
                && played > number && played - number <= MostPlayed)
            {
                continue;
            }
            // A key of another account is not read by this one: the player's own spelling of the same number stays.
            if (IsSameNumber(meant, got))
                continue;
            // A key that the game did not read this time keeps the value as the player wrote it; one that it read as
            // another kind is named in the log (see Unread), and then only a kept file will do.
            if (IsAsGiven(changed.Bytes, key.Replace("<id>", baseId, StringComparison.Ordinal), got))
                continue;
            // An owner that the case padded is the same id, whether or not the game writes it again.
            if (key == PelkoDataManager.DefalutDataOwner && changed.Meant.Contains(key) && got is not null
                && SavedIds.IsSame(JsonSerializer.Deserialize<string>(got)!, JsonSerializer.Deserialize<string>(original[key])!))
            {
                continue;
            }
            // Another account's id: the progress is not its own, and must be left as it was.
            if (changed.IsOtherId && (key == SaveChanger.DeviceIdKey || got == original[key]))
                continue;
            return $"{key} is {got ?? "missing"}, not {meant ?? "missing"}";
        }
        if (changed.IsOtherId && finalId != changed.DeviceId)
            return $"the device id is {finalId}, not the given {changed.DeviceId}";
        return null;
    }

    /// <summary>
    /// What the game's log says it could not read, which its later writes may hide in the final save: the file, or a
    /// value of the base. A device id that cannot be kept is expected to be replaced.
    /// </summary>
    static string? Unread(byte[] save, SaveChanger.Changed changed, string log)
    {
        if (NotRead().Match(log) is { Success: true } file)
            return $"its log says {file.Value.Trim()}";
        Dictionary<string, string> given = Values(save);
        foreach (Match value in ValueNotRead().Matches(log))
        {
            string key = value.Groups[1].Value;
            bool isReplacedId = key == SaveChanger.DeviceIdKey && changed.DeviceId is not null && !changed.IsOtherId;
            if (given.ContainsKey(key) && !isReplacedId)
                return $"its log says {value.Value.Trim()}";
        }
        return null;
    }

    /// <summary>
    /// Null if every value that the case must read as meant was: a count typed as a person types it is that count,
    /// and an id with padding around it is the same id, under which the progress stays.
    /// </summary>
    static string? NotAsMeant(byte[] save, SaveChanger.Changed changed, string log, byte[] final)
    {
        Dictionary<string, string> given = Values(save), read = Values(final);
        foreach (string key in changed.Meant)
        {
            if (ValueNotRead().Matches(log).FirstOrDefault(line => line.Groups[1].Value == key) is { } line)
                return $"its log says {line.Value.Trim()}";
            string? now = read.GetValueOrDefault(key);
            if (key == SaveChanger.DeviceIdKey && now != given[key])
                return $"the device id is {now ?? "missing"}, not {given[key]}";
            if (key == PelkoDataManager.DefalutDataOwner
                && (now is null || !SavedIds.IsSame(JsonSerializer.Deserialize<string>(now)!,
                    JsonSerializer.Deserialize<string>(given[key])!)))
            {
                return $"the owner is {now ?? "missing"}, not {given[key]}";
            }
            if (key is not (SaveChanger.DeviceIdKey or PelkoDataManager.DefalutDataOwner)
                && Misread(save, changed, final, key) is { } wrong)
            {
                return wrong;
            }
        }
        return null;
    }

    [GeneratedRegex(@"Warning: .*(is damaged|cannot be read|could not be saved).*$", RegexOptions.Multiline)]
    private static partial Regex NotRead();

    [GeneratedRegex("Warning: The saved value \"([^\"]*)\".*$", RegexOptions.Multiline)]
    private static partial Regex ValueNotRead();

    static Dictionary<string, string> Control(int number, string id) =>
        Normal(Values(File.ReadAllBytes(Path.Combine(Base, $"control-{number}.json"))), [id]);

    const int MostPlayed = 3;

    static bool IsAsGiven(byte[] changed, string key, string? got)
    {
        if (got is null)
            return false;
        try
        {
            // As the game reads it: its first object, whatever follows, with any comments and trailing commas, and
            // the bytes of a UTF-8 file as they are, since a value that is no text spoils that value alone.
            var reader = new Utf8JsonReader(
                AsTheGameReads(changed),
                new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            using var given = JsonDocument.ParseValue(ref reader);
            using var final = JsonDocument.Parse(got);
            return given.RootElement.ValueKind == JsonValueKind.Object
                && given.RootElement.TryGetProperty(key, out JsonElement value)
                && JsonElement.DeepEquals(value, final.RootElement);
        }
        catch (Exception broken) when (broken is JsonException or InvalidOperationException)
        {
            // Not a file that a reader of JSON reads whole: no value of it was left as given.
            return false;
        }
    }

    // A UTF-8 file as its bytes, without its mark; a UTF-16 one as UTF-8. What follows the object may be no text, and
    // a character of it that is none does not matter here.
    static byte[] AsTheGameReads(byte[] file)
    {
        if (file is not ([0xFF, 0xFE, ..] or [0xFE, 0xFF, ..]))
            return file.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? file[Encoding.UTF8.Preamble.Length..] : file;
        var encoding = new UnicodeEncoding(bigEndian: file[0] == 0xFE, byteOrderMark: true);
        return Encoding.UTF8.GetBytes(encoding.GetString(file, 2, file.Length - 2).TrimStart('\uFEFF'));
    }

    static bool IsSameNumber(string? meant, string? got) =>
        long.TryParse(meant, CultureInfo.InvariantCulture, out long number) && got is not null
        && decimal.TryParse(got.Trim('"'), NumberStyles.Float, CultureInfo.InvariantCulture, out decimal spelled)
        && spelled == number;

    static bool IsId(string id) => id.Length >= 8 && id.All(char.IsAsciiLetterOrDigit);

    static Dictionary<string, string> Normal(Dictionary<string, string> values, string[] ids)
    {
        var normal = new Dictionary<string, string>();
        foreach ((string key, string value) in values)
        {
            normal[ids.Aggregate(key, (named, id) => named.Replace(id, "<id>", StringComparison.Ordinal))] =
                ids.Aggregate(value, (said, id) => said.Replace(id, "<id>", StringComparison.Ordinal));
        }
        return normal;
    }

    static Dictionary<string, string> Values(byte[] save)
    {
        using var document = JsonDocument.Parse(save);
        var values = new Dictionary<string, string>();
        foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            values[entry.Name] = entry.Value.GetRawText();
        return values;
    }

    static IEnumerable<string> Files(string folder) => Directory.Exists(folder) ? Directory.GetFiles(folder) : [];

    static string Fresh(string name)
    {
        string root = Directory.CreateTempSubdirectory($"plodrakin-save-{name}-").FullName;
        string data = Path.Combine(root, "data");
        Directory.CreateDirectory(data);
        if (name.StartsWith("control", StringComparison.Ordinal))
        {
            File.Copy(Path.Combine(Base, Save), Path.Combine(data, Save));
            File.Copy(Path.Combine(Base, Previous), Path.Combine(data, Previous));
        }
        return data;
    }

    // A few seconds of walking: enough to change the progress, short enough for hundreds of cases.
    const int Steps = 6;

    sealed record Played(string? Fault, string Log = "");

    /// <summary>
    /// Starts the program on the folder, lets the player in and walks, then quits it as a signal from the desktop
    /// would, which saves. Fails a crash, a hang, a start that never let the player in, and any error in the log.
    /// </summary>
    static Played Launch(string data, int steps)
    {
        var clock = Stopwatch.StartNew();
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in (string[])[Program, $"--data-dir={data}", "--size=360x640"])
            start.ArgumentList.Add(argument);
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        start.Environment["LP_NUM_THREADS"] = "2";
        using GameProcess started = GameProcess.Start(start);
        Process game = started.Process;
        Task<string> output = game.StandardOutput.ReadToEndAsync(), error = game.StandardError.ReadToEndAsync();
        string log = Path.Combine(data, "game.log");
        bool hasEntered = false, wasStopped = false;
        try
        {
            string? window = null;
            while (window is null && !game.HasExited && clock.Elapsed < Limit)
            {
                string found = Tool("xdotool", "search", "--pid", $"{game.Id}").Split('\n')[0].Trim();
                window = found.Length > 0 ? found : null;
                Thread.Sleep(200);
            }
            while (window is not null && !(hasEntered = Logged(log).Contains(Entered)) && !game.HasExited
                   && clock.Elapsed < Limit)
            {
                Tool("xdotool", "key", "--window", window, "Tab");
                Thread.Sleep(300);
                Tool("xdotool", "key", "--window", window, "Return");
                for (int wait = 0; wait < 10 && !Logged(log).Contains(Entered) && !game.HasExited; wait++)
                    Thread.Sleep(200);
            }
            if (hasEntered)
            {
                Thread.Sleep(4000);
                for (int step = 0; step < steps && !game.HasExited; step++)
                {
                    Tool("xdotool", "keydown", "--window", window!, "space");
                    Thread.Sleep(450);
                    Tool("xdotool", "keyup", "--window", window!, "space");
                    Thread.Sleep(650);
                }
                Thread.Sleep(1500);
            }
            if (!game.HasExited)
            {
                wasStopped = true;
                Tool("kill", "-TERM", $"{game.Id}");
            }
            TimeSpan left = Limit - clock.Elapsed;
            if (!game.WaitForExit(left > TimeSpan.FromSeconds(20) ? left : TimeSpan.FromSeconds(20)))
                return new Played($"hung: it did not quit within {Limit.TotalSeconds:0} s");
        }
        finally
        {
            if (!game.HasExited)
                game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }
        if (started.Crash() is { } crash)
        {
            // The share's log has every thread; the report, the line.
            Console.WriteLine(crash.Backtrace);
            return new Played(crash.Line);
        }
        string said = $"{output.Result}{error.Result}".ReplaceLineEndings(" | ");
        string written = Logged(log);
        if (!wasStopped)
            return new Played($"it stopped by itself with {game.ExitCode}: {said}");
        if (game.ExitCode != 0)
            return new Played($"it did not quit cleanly ({game.ExitCode}): {said}");
        if (ErrorLine().Match(written) is { Success: true } line)
            return new Played($"its log says {line.Value.Trim()}");
        if (!hasEntered)
            return new Played($"it never let the player in within {Limit.TotalSeconds:0} s");
        return new Played(null, written);
    }

    [GeneratedRegex(@"^\d\d:\d\d:\d\d (Error|Exception): .*$", RegexOptions.Multiline)]
    private static partial Regex ErrorLine();

    // The game holds a lock on its log, which a reader here would wait for.
    static string Logged(string log) => File.Exists(log) ? Tool("cat", log) : "";

    static string Tool(string name, params string[] arguments)
    {
        var start = new ProcessStartInfo(name) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        using Process tool = Process.Start(start)!;
        string said = tool.StandardOutput.ReadToEnd();
        tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        return said;
    }

    static string? Report => Environment.GetEnvironmentVariable("FUZZ_REPORT") is { Length: > 0 } path ? path : null;

    static void Write(string line)
    {
        if (Report is { } report)
            File.AppendAllText(report, line.ReplaceLineEndings(" ") + "\n");
    }

    static int Says(string line)
    {
        Console.Error.WriteLine(line);
        return 1;
    }
}

using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Xunit.Abstractions;

namespace Plodrakin.Tests;

/// <summary>
/// A bad table stops the start with one line naming the file and the field, or the game plays on. By default a short
/// seeded sample of spoiled values; FUZZ_KIND (values, shapes or mixed) says what is changed, and FUZZ_CASES,
/// FUZZ_SEED, FUZZ_SECONDS (of monkey play), FUZZ_SHARD (i/n), FUZZ_LIMIT (wall seconds before a case counts as hung)
/// and FUZZ_REPORT (a file with a line for each case) make a long hunt of it. FUZZ_CASE runs one case alone, whatever
/// its kind. Started as a program with --cold, the test assembly runs each case in a fresh process.
/// </summary>
public sealed class SpoiledTableTests(ITestOutputHelper output)
{
    public static TheoryData<string> Sample => Spoiling.Sample(spoiled => !spoiled.IsServices, 50);

    [Theory]
    [MemberData(nameof(Sample))]
    public void ASpoiledTableStopsTheStartNamingItsFieldOrPlaysOn(string spoiled) =>
        Spoiling.Check(SpoiledValue.Parse(spoiled), output);
}

/// <summary>The player may edit services.json: a bad value keeps its own default, and the game plays on.</summary>
public sealed class SpoiledServicesTests(ITestOutputHelper output)
{
    public static TheoryData<string> Sample => Spoiling.Sample(spoiled => spoiled.IsServices, 30);

    [Theory]
    [MemberData(nameof(Sample))]
    public void ASpoiledServicesFileKeepsThatDefaultAndPlaysOn(string spoiled) =>
        Spoiling.Check(SpoiledValue.Parse(spoiled), output);
}

static class Spoiling
{
    static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "content");
    static readonly Dictionary<bool, JsonObject> ServicesRead = [];

    static int Seed => Hunt.Setting("FUZZ_SEED", 1);
    static bool isCold;

    static int Seconds => Hunt.Setting("FUZZ_SECONDS", 20);

    static SpoilingKind Kind => Environment.GetEnvironmentVariable("FUZZ_KIND") is { Length: > 0 } kind
        ? Enum.Parse<SpoilingKind>(kind, ignoreCase: true)
        : SpoilingKind.Values;
    static string? Report => Environment.GetEnvironmentVariable("FUZZ_REPORT") is { Length: > 0 } path ? path : null;

    public static TheoryData<string> Sample(Func<SpoiledValue, bool> which, int count) => [.. Cases(which, count)];

    static string[] Cases(Func<SpoiledValue, bool> which, int count)
    {
        if (Environment.GetEnvironmentVariable("FUZZ_CASE") is { Length: > 0 } one)
            return which(SpoiledValue.Parse(one)) ? [one] : [];

        SpoiledValue[] cases = TableSpoiler.Sample(Shipped, Seed, Hunt.Setting("FUZZ_CASES", count), which, Kind);
        string[] shard = (Environment.GetEnvironmentVariable("FUZZ_SHARD") ?? "0/1").Split('/');
        (int share, int shares) = (int.Parse(shard[0]), int.Parse(shard[1]));
        // A hunt that was cut short by a hang starts again after the cases that it has begun.
        HashSet<string> begun = Report is { } report && File.Exists(report)
            ? [.. File.ReadLines(report).Where(line => line.StartsWith("begin ")).Select(line => line[6..])]
            : [];
        return
        [
            .. cases.Where((_, index) => index % shares == share)
                .Select(each => $"{each}")
                .Where(each => !begun.Contains(each)),
        ];
    }

    public static void Check(SpoiledValue spoiled, ITestOutputHelper output)
    {
        if (Try(spoiled, output.WriteLine) is { } failure)
            Assert.Fail(failure);
    }

    /// <summary>
    /// Every case starts in a fresh process, as the real program does, for nothing that an earlier boot left behind
    /// can help it: with FUZZ_CASE, that case in this process, which must be fresh; otherwise the cases of this share,
    /// each in a process of its own. Returns the exit code.
    /// </summary>
    public static int Cold()
    {
        isCold = true;
        if (Environment.GetEnvironmentVariable("FUZZ_CASE") is { Length: > 0 } one)
        {
            string? failure = Try(SpoiledValue.Parse(one), Console.WriteLine);
            Console.WriteLine(failure ?? "passed");
            return failure is null ? 0 : 1;
        }

        int failed = 0;
        double limit = Hunt.Setting("FUZZ_LIMIT", 60);
        foreach (string spoiled in (string[])
                 [.. Cases(each => !each.IsServices, 50), .. Cases(each => each.IsServices, 30)])
        {
            var start = new ProcessStartInfo("dotnet", [typeof(Spoiling).Assembly.Location, "--cold"]);
            start.Environment["FUZZ_CASE"] = spoiled;
            using GameProcess started = GameProcess.Start(start);
            Process game = started.Process;
            // The case's own watchdog ends a hung game and reports it; this is for a process that cannot even do that.
            if (!game.WaitForExit(TimeSpan.FromSeconds(limit + 60)))
            {
                game.Kill(entireProcessTree: true);
                game.WaitForExit();
                Write($"FAIL {spoiled} | its process did not end");
            }
            else if (started.Crash() is { } crash)
            {
                Console.WriteLine($"{spoiled}: {crash.Line}\n{crash.Backtrace}");
                // A hang that the watchdog ended has its line already, and this core shows where it hung.
                Write(HasFailed(spoiled) ? $"core {spoiled} | {crash.Line}" : $"FAIL {spoiled} | {crash.Line}");
                failed++;
                continue;
            }
            failed += game.ExitCode == 0 ? 0 : 1;
        }
        Console.WriteLine($"{failed} failed");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>Null if the game behaved; otherwise what went wrong, how to repeat it, and the details.</summary>
    static string? Try(SpoiledValue spoiled, Action<string> say)
    {
        double limit = Hunt.Setting("FUZZ_LIMIT", 60);
        Write($"begin {spoiled}");
        // A frame that never ends cannot be interrupted, so the whole process goes.
        using var watchdog = new Timer(
            _ =>
            {
                Write($"FAIL {spoiled} | hung: no end after {limit} s");
                Environment.FailFast($"{spoiled} hung: no end after {limit} s");
            },
            null,
            TimeSpan.FromSeconds(limit),
            Timeout.InfiniteTimeSpan);

        var clock = Stopwatch.StartNew();
        string? failure, verdict = "failed", details = "";
        try
        {
            failure = Outcome(spoiled, out verdict, out details);
        }
        catch (Exception fault)
        {
            // So that the report has a line for it, as for every case.
            failure = $"the check itself threw {Faults.Summary(fault)}";
            details = $"{fault}";
        }
        say($"{(failure is null ? verdict : "failed")} in {clock.Elapsed.TotalSeconds:0.0} s");
        // A refusal keeps its line, so that a long hunt's refusals can be read through afterwards.
        Write(failure is not null ? $"FAIL {spoiled} | {failure}"
            : verdict == "refused" ? $"refused {spoiled} | {details}"
            : $"{verdict} {spoiled}");
        if (failure is null)
            return null;
        string again = $"FUZZ_CASE={Quoted($"{spoiled}")} FUZZ_SEED={Seed} FUZZ_SECONDS={Seconds} {Repeat(spoiled)}";
        return $"{spoiled}: {failure}\nAgain: {again}\n{details}";
    }

    /// <summary>Null if the game behaved; otherwise what went wrong, in a line.</summary>
    static string? Outcome(SpoiledValue spoiled, out string verdict, out string details)
    {
        details = "";
        string folder = HeadlessHost.FreshSettings().DataFolder;
        string data = Path.Combine(folder, "data");
        Directory.CreateDirectory(data);
        verdict = "played";
        try
        {
            string? players = TableSpoiler.Apply(spoiled, Shipped, Path.Combine(folder, "content"));
            WorldType world = WorldOf(spoiled);
            GameSetup setup = Players.WithDailyTasks with
            {
                Prepare = () =>
                {
                    Players.WithDailyTasks.Prepare!();
                    GameSetup.In(world, 300).Prepare!();
                },
                ContentFolder = Path.Combine(folder, "content"),
                DataFolder = data,
                ServicesJson = spoiled.File switch
                {
                    TableSpoiler.PlayersServices => players,
                    ServicesSettings.FileName => null, // Nothing to hide the shipped value.
                    _ => Players.WithDailyTasks.ServicesJson,
                },
            };

            GameDriver driver;
            try
            {
                driver = GameDriver.AtLaunch(setup);
                try
                {
                    driver.Step();
                    ContentCheck.Finish();
                }
                catch
                {
                    driver.Dispose();
                    throw;
                }
            }
            catch (ContentException refusal)
            {
                verdict = "refused";
                details = refusal.Message;
                return spoiled.RefusalFault(refusal.Message, Shipped);
            }
            catch (Exception fault)
            {
                details = $"{fault}";
                return $"the start threw {Faults.Summary(fault)}";
            }

            JsonObject? read = null;
            using (driver)
            {
                if (spoiled.IsServices)
                    read = Settings();
                var monkey = new Monkey(driver, Seed) { SavedState = "spoiled" };
                try
                {
                    monkey.Play(Seconds);
                }
                catch (InvalidOperationException fault) when (fault.InnerException is { } inner)
                {
                    details = $"{fault.Message}\n{inner}";
                    return $"after {monkey.SecondsPlayed:0} s of play: {Faults.Summary(inner)}";
                }
                // A bad online parameter must not cost the ones after it.
                if (spoiled is { File: TableSpoiler.PlayersServices, Fields: ["onlineParameters", var name, ..] }
                    && name != "isActivePelkoMission"
                    && !Game.Instance.pelkoControl.isActivePelkoMission)
                {
                    return "the daily tasks were switched off";
                }
            }
            // Only after this case's own start, which must be the first in a fresh process, and only one game can run
            // at a time.
            if (read is not null && OtherSettingsChanged(spoiled, Unspoiled(spoiled), read) is { } changed)
                return $"it also changed {changed}";
            return null;
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The world that the table belongs to, where a short play meets it soonest; for the others, one of them all.
    /// </summary>
    static WorldType WorldOf(SpoiledValue spoiled)
    {
        WorldType[] worlds =
            [WorldType.City, WorldType.Lava, WorldType.Holiday, WorldType.CheckpointChallenge, WorldType.RaceTrack];
        string name = Path.GetFileNameWithoutExtension(spoiled.File).Replace("-patterns", "").Replace("-", "");
        if (name == "stadium")
            return WorldType.RaceTrack;
        // Not the string's own hash, which differs from process to process.
        WorldType any = worlds[$"{spoiled}".Sum(letter => letter) % worlds.Length];
        return worlds.FirstOrDefault(world => $"{world}".Equals(name, StringComparison.OrdinalIgnoreCase), any);
    }

    /// <summary>The first setting but the spoiled one that differs from what the unspoiled file gives.</summary>
    static string? OtherSettingsChanged(SpoiledValue spoiled, JsonObject expected, JsonObject read)
    {
        string[] fields = spoiled.Fields;
        foreach ((string key, JsonNode? value) in expected)
        {
            bool isSpoiled = fields.Length > 0 && key.Equals(fields[0], StringComparison.OrdinalIgnoreCase);
            if (isSpoiled && fields.Length > 1 && value is JsonObject parameters)
            {
                // Each online parameter is a setting of its own.
                foreach ((string name, JsonNode? parameter) in parameters)
                {
                    bool isThisOne = name.Equals(fields[1], StringComparison.OrdinalIgnoreCase);
                    if (!isThisOne && !JsonNode.DeepEquals(parameter, read[key]?[name]))
                        return $"{key}.{name}";
                }
            }
            else if (!isSpoiled && !JsonNode.DeepEquals(value, read[key]))
            {
                return key;
            }
        }
        return null;
    }

    static JsonObject Settings()
    {
        // A setting that was read as infinite is still compared.
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        };
        return JsonSerializer.SerializeToNode(Services.Settings, options)!.AsObject();
    }

    static JsonObject Unspoiled(SpoiledValue spoiled)
    {
        bool isPlayers = spoiled.File == TableSpoiler.PlayersServices;
        if (ServicesRead.TryGetValue(isPlayers, out JsonObject? read))
            return read;
        return ServicesRead[isPlayers] = Unspoiled(isPlayers);
    }

    static JsonObject Unspoiled(bool isPlayers)
    {
        string folder = HeadlessHost.FreshSettings().DataFolder;
        using var driver = GameDriver.AtLaunch(Players.WithDailyTasks with
        {
            DataFolder = folder,
            ServicesJson = isPlayers ? TableSpoiler.PlayersServicesJson : null,
        });
        return Settings();
    }

    static bool HasFailed(string spoiled) =>
        Report is { } report && File.ReadLines(report).Any(line => line.StartsWith($"FAIL {spoiled} |"));

    static void Write(string line)
    {
        if (Report is { } report)
            File.AppendAllText(report, line.ReplaceLineEndings(" ") + "\n");
    }

    static string Repeat(SpoiledValue spoiled) => isCold
        ? "xvfb-run -a dotnet artifacts/bin/Plodrakin.Tests/release/Plodrakin.Tests.dll --cold"
        : "xvfb-run -a dotnet test tests/Plodrakin.Tests -c Release --no-build --filter FullyQualifiedName~"
        + (spoiled.IsServices ? nameof(SpoiledServicesTests) : nameof(SpoiledTableTests));

    static string Quoted(string text) => $"'{text.Replace("'", "'\\''")}'";
}

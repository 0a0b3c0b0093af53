using Xunit.Abstractions;

namespace Plodrakin.Window.Tests;

/// <summary>
/// A test boot is not a fresh start: what outlives one boot in a process can hide a fault from the next. So the real
/// program is started cold on a build with one table spoiled. By default the earlier hunt's hostile values and a
/// short seeded sample of spoiled tables; COLD_CASES and COLD_SEED make a longer one, COLD_PROCESSES says how many run
/// side by side, and COLD_CASE runs one case alone.
/// </summary>
public sealed class ColdStartTests(ITestOutputHelper output)
{
    static readonly string Shipped = Path.Combine(ColdStart.Build, "content");

    static string? One => Environment.GetEnvironmentVariable("COLD_CASE") is { Length: > 0 } one ? one : null;

    [Fact]
    public async Task EveryHostileValueOfTheEarlierHuntIsRefusedAtAColdStartWithItsFileAndField()
    {
        HostileValue[] values = [.. HostileTables.Values.Where(value => One is null || $"{value}" == One)];

        await Each(
            values,
            hostile => new ColdStart($"content/{hostile.Table}", HostileTables.Spoiled(hostile, Shipped)),
            (hostile, run) => run.WasStopped
                ? $"it was not refused: {run.Fault(_ => null) ?? "it played on"}"
                : run.Fault(line => RefusalWords.OfTheSerializer(line) is { } mark
                    ? $"the refusal is in the serializer's words ({mark}): {line}"
                    : line.Contains(hostile.Table) && line.Contains(hostile.Named)
                        ? null
                        : $"the refusal does not name {hostile.Table} and {hostile.Named}: {line}"));
    }

    [Fact]
    public async Task ASpoiledTableIsRefusedAtAColdStartNamingItsFieldOrTheGameIsEnteredAndWalked()
    {
        SpoiledValue[] cases = One switch
        {
            null => TableSpoiler.Sample(Shipped, Setting("COLD_SEED", 1), Setting("COLD_CASES", 16), _ => true),
            _ when HostileTables.Values.Any(value => $"{value}" == One) => [],
            _ => [SpoiledValue.Parse(One)],
        };

        await Each(
            cases,
            spoiled => spoiled.File == TableSpoiler.PlayersServices
                ? new ColdStart(null, null, TableSpoiler.Spoiled(spoiled, Shipped))
                : new ColdStart($"content/{spoiled.File}", TableSpoiler.Spoiled(spoiled, Shipped)),
            (spoiled, run) => run.Fault(spoiled.RefusalFault));
    }

    async Task Each<T>(T[] cases, Func<T, ColdStart> prepare, Func<T, ColdRun, string?> fault)
        where T : notnull
    {
        var failures = new List<string>();
        var options = new ParallelOptions
        {
            MaxDegreeOfParallelism = Setting("COLD_PROCESSES", (Environment.ProcessorCount + 1) / 2),
        };
        await Parallel.ForEachAsync(cases, options, async (each, _) =>
        {
            ColdRun run;
            using (ColdStart start = prepare(each))
                run = await start.Run();
            string? failure = fault(each, run);
            string verdict = failure ?? (run.WasStopped ? $"walked {run.Distance} m" : $"refused: {run.Refusal}");
            lock (failures)
            {
                output.WriteLine($"{each}: {Cut(verdict)} ({run.Elapsed.TotalSeconds:0.0} s)");
                if (run.Crash is not null)
                    output.WriteLine(run.Crash.Backtrace);
                if (failure is not null)
                {
                    // Not cut, for the crash's core.
                    string said = run.Crash?.Line ?? Cut(failure);
                    failures.Add($"{each}: {said}\n    COLD_CASE='{$"{each}".Replace("'", "'\\''")}' xvfb-run -a "
                        + "dotnet test tests/Plodrakin.Window.Tests -c Release --no-build --filter ColdStartTests");
                }
            }
        });
        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    static string Cut(string line) => line.Length <= 300 ? line : $"{line[..300]}……";

    static int Setting(string variable, int otherwise) =>
        Environment.GetEnvironmentVariable(variable) is { Length: > 0 } text ? int.Parse(text) : otherwise;
}

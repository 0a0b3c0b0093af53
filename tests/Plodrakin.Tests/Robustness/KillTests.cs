/*
 * Runs EndlessWalker as a separate process, kills it at a random moment and starts it again on the
 * same data folder. The progress it printed more than MostLost before the kill is owed, and the
 * first report of the next start must reach it.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Plodrakin.Tests;

/// <summary>For a long hunt, set KILLS.</summary>
public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    static readonly TimeSpan MostLost = TimeSpan.FromSeconds(1);
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly string folder = HeadlessHost.FreshSettings().DataFolder;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task AKilledGameStartsAgainWithAllButItsLastSecond()
    {
        int owed = 0;
        for (int kill = 0; kill < Hunt.Setting("KILLS", 3); kill++)
        {
            // Kills 2, 5, 8 and so on; with the default of three, just before the last start.
            if (kill % 3 == 2)
                await KillWhileStarting();

            using Process game = Start();
            try
            {
                string? first = await game.StandardOutput.ReadLineAsync().WaitAsync(Patience);
                Assert.True(first is not null, "The game did not start.");
                output.WriteLine($"Owed {owed}, and started with {Parse(first).Progress}.");
                Assert.InRange(Parse(first).Progress, owed, int.MaxValue);
                owed = Parse(first).Progress;
                // The first game gets 3 to 4 s, enough for reports old enough to count; later ones
                // may die at once.
                await Task.Delay(Random.Shared.Next(kill == 0 ? 3000 : 0, 4000));
                Assert.False(game.HasExited);
            }
            finally
            {
                game.Kill();
            }

            DateTime due = DateTime.UtcNow - MostLost;
            string reports = await game.StandardOutput.ReadToEndAsync();
            // The piece after the last newline is empty or cut short by the kill, so it is
            // dropped. Appending owed keeps Max from failing on no reports and the debt from
            // shrinking.
            owed = reports.Split('\n').SkipLast(1).Select(Parse).Where(report => report.Moment < due)
                .Select(report => report.Progress).Append(owed).Max();
            // The old process must be gone before another opens the folder or Dispose deletes it.
            await game.WaitForExitAsync();
        }

        Assert.True(owed > 0, "The game was never caught with any progress.");
        Assert.Empty(Directory.GetFiles(folder, "*damaged*"));
    }

    static (DateTime Moment, int Progress) Parse(string report) =>
        (new DateTime(long.Parse(report.Split(' ')[0])), int.Parse(report.Split(' ')[1]));

    /// <summary>
    /// Leaves owed as it was, so the next start must still show it.
    /// </summary>
    async Task KillWhileStarting()
    {
        using Process game = Start();
        await Task.Delay(Random.Shared.Next(2000));
        game.Kill();
        await game.WaitForExitAsync();
    }

    Process Start() => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(EndlessWalker).Assembly.Location, folder])
        {
            RedirectStandardOutput = true,
        })!;
}

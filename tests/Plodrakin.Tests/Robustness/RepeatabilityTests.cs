/*
 * Starts the same fall in three new dotnet processes side by side and compares the last line that
 * each prints. The child prints round-trip coordinates, so a difference in the last digit fails.
 */
using System.Diagnostics;

namespace Plodrakin.Tests;

public sealed class RepeatabilityTests
{
    // Within one process every repeat agrees, so only separate processes show whether a fall depends on chance.
    [Fact]
    public void AFallEndsInTheSamePlaceInEveryProcess()
    {
        string[] landings = [.. Enumerable.Range(0, 3).AsParallel().Select(_ => LandingInANewProcess())];

        // Comes before the comparison, since three empty outputs would also be equal.
        Assert.All(landings, landing => Assert.Matches(@"^\S+ \S+ \S+$", landing));
        Assert.Single(landings.Distinct());
    }

    static string LandingInANewProcess()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(RepeatedFall).Assembly.Location, RepeatedFall.Argument])
        {
            RedirectStandardOutput = true,
        };
        using Process fall = Process.Start(start)!;
        string output = fall.StandardOutput.ReadToEnd();
        Assert.True(fall.WaitForExit(TimeSpan.FromMinutes(2)), "The fall never ended.");
        return output.Trim().Split('\n')[^1];
    }
}

using Plodrakin.Desktop;

namespace Plodrakin.Window.Tests;

public class LogFileTests
{
    [Fact]
    public void HalfACharacterInALineSpoilsNoOtherLine()
    {
        string folder = Directory.CreateTempSubdirectory("plodrakin-log-").FullName;
        using (new LogFile(folder))
        {
            Log.Info("before \ud800 after");
            Log.Info("next");
        }
        string[] lines = File.ReadAllLines(Path.Combine(folder, "game.log"));
        Directory.Delete(folder, recursive: true);

        Assert.Equal(2, lines.Length);
        Assert.EndsWith("before \ufffd after", lines[0]);
        Assert.EndsWith("next", lines[1]);
    }
}

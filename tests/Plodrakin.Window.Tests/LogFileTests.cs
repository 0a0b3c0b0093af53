/*
 * Checks what LogFile leaves on disk when text, folder or path is hostile. Each test opens a
 * LogFile on a temporary folder, writes through the static Log, and disposes the file before
 * reading game.log back. Lines start with a time, so the tests compare their ends.
 */
using Plodrakin.Desktop;
using Plodrakin.Platform.Tests;

namespace Plodrakin.Window.Tests;

public sealed class LogFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("plodrakin-log-").FullName;

    string LogPath => Path.Combine(folder, "game.log");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void HalfACharacterInALineSpoilsNoOtherLine()
    {
        using (new LogFile(folder))
        {
            // A lone high surrogate has no UTF-8 form. It must come out as the replacement
            // character U+FFFD, without harming the rest of its line or the next one.
            Log.Info("before \ud800 after");
            Log.Info("next");
        }
        string[] lines = File.ReadAllLines(LogPath);

        Assert.Equal(2, lines.Length);
        Assert.EndsWith("before \ufffd after", lines[0]);
        Assert.EndsWith("next", lines[1]);
    }

    /// <summary>
    /// The data folder is removed while the game runs. The log waits for the save to make the folder again, and then
    /// goes on in a new file there.
    /// </summary>
    [Fact]
    public void ALogWhoseFolderWasRemovedGoesOnOnceTheFolderIsBack()
    {
        using (new LogFile(folder))
        {
            Log.Info("first");
            Directory.Delete(folder, recursive: true);
            // Written while the folder is gone, this line is dropped, and logging it must not
            // bring the folder back.
            Log.Info("lost");
            Assert.False(Directory.Exists(folder));
            Directory.CreateDirectory(folder);
            Log.Info("later");
        }

        // Single proves that the new file holds neither "first" nor "lost".
        Assert.EndsWith("later", Assert.Single(File.ReadAllLines(LogPath)));
    }

    /// <summary>A name from a file, as it is quoted in a line, and in the message of an exception.</summary>
    [Fact]
    public void NoTextFromOutsideCanClearTheTerminalOrStartALineOfItsOwn()
    {
        // These cover escape sequences, a line break followed by a forged entry, the one-character
        // form of the escape introducer, and other control characters including NUL and DEL.
        string[] names = ["\u001b[2J\u001b[H", "a\r\n10:00:00 Error: forged", "\u009b31m", "\0\u0007\u007f\u0085"];
        TextWriter terminal = Console.Error;
        var shown = new StringWriter();
        // Console.Error belongs to the whole process, so it is swapped before the log opens and
        // put back in the finally block.
        Console.SetError(shown);
        try
        {
            using (new LogFile(folder))
            {
                foreach (string name in names)
                    Log.Warning($"{name} is not a setting.");
                try
                {
                    // Thrown rather than just constructed, so that the exception carries a stack
                    // trace to log.
                    throw new InvalidOperationException($"{names[1]} cannot be read.");
                }
                catch (InvalidOperationException problem)
                {
                    Log.Exception(problem);
                }
            }
        }
        finally
        {
            Console.SetError(terminal);
        }

        string[] lines = File.ReadAllLines(LogPath);
        // Four warnings and one exception make five lines that start with a digit. If the line
        // break in the second name got through, the forged "10:00:00" would add more. Stack trace
        // lines start with spaces and are not counted.
        Assert.Equal(names.Length + 1, lines.Count(line => char.IsAsciiDigit(line[0])));
        Assert.Contains(lines, line => line.StartsWith("   at ", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.EndsWith(@"a\u000d\u000a10:00:00 Error: forged cannot be read."));
        Assert.DoesNotContain(lines, line => line.Any(char.IsControl));

        // The terminal is shown the same, without the times.
        string[] shownLines = shown.ToString().Split(Environment.NewLine)[..^1];
        Assert.Equal(lines.Length, shownLines.Length);
        Assert.DoesNotContain(shownLines, line => line.Any(char.IsControl));
    }

    [Theory]
    [InlineData(OddFile.Pipe)]
    [InlineData(null)]
    public void ALogThatIsAPipeOrALinkIsReplacedByTheLog(OddFile? pipeOrLink)
    {
        string outside = OddFiles.PutOrLink(LogPath, pipeOrLink);

        OddFiles.Soon(() =>
        {
            using (new LogFile(folder))
                Log.Info("written");
        }, LogPath);

        Assert.EndsWith("written", File.ReadAllText(LogPath).TrimEnd());
        // Had the log written through a link, the file it leads to would no longer read "mine".
        Assert.Equal("mine", File.ReadAllText(outside));
    }
}

using System.Text;

namespace Plodrakin.Desktop;

/// <summary>
/// Keeps this run's log in the data folder, and repeats anything worse than information on the terminal.
/// </summary>
sealed class LogFile : IDisposable
{
    // A callback that throws in every frame must not fill the disk or the terminal.
    const int MostLines = 5000;

    readonly Lock gate = new();
    readonly string folder;
    readonly string path;
    StreamWriter? file;
    int lines;

    public LogFile(string folder)
    {
        (this.folder, path) = (folder, Path.Combine(folder, "game.log"));
        Log.Written += Write;
        TryDisk(Open);
    }

    void Open()
    {
        Directory.CreateDirectory(folder);

        // A second copy of the game must not wipe this one's log. Elsewhere only a full lock keeps writers out.
        FileShare share = OperatingSystem.IsWindows() ? FileShare.Read : FileShare.None;
        OutsideFile.MakeWayFor(path);
        var stream = new FileStream(path, FileMode.Create, FileAccess.Write, share);
        // Half a character from outside becomes a replacement mark: by default it would break every later line.
        var text = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        file = new StreamWriter(stream, text) { AutoFlush = true };
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
            TryDisk(() => file?.Dispose());
    }

    void Write(LogLevel level, string line)
    {
        lock (gate)
        {
            if (++lines > MostLines)
                return;
            if (level != LogLevel.Info)
                Console.Error.WriteLine(line);

            // The data folder may have been removed, and the log would go on into a file that nobody can read. The
            // file is made again once the save has made the folder again, which the log leaves to it, so that the
            // folder's lock is taken with it. Should that fail, only what is worse than information is kept, on the
            // terminal.
            if (file is not null && !File.Exists(path) && Directory.Exists(folder))
                TryDisk(() =>
                {
                    file.Dispose();
                    Open();
                });
            TryDisk(() => file?.WriteLine($"{DateTime.Now:HH:mm:ss} {level}: {line}"));
        }
    }

    void TryDisk(Action work)
    {
        try
        {
            work();
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            file = null;
            Console.Error.WriteLine(Log.Escape($"The log cannot be kept: {problem.Message}"));
        }
    }
}

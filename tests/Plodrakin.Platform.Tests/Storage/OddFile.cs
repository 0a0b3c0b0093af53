using System.Diagnostics;

namespace Plodrakin.Platform.Tests;

/// <summary>What may stand in a folder under the name of one of the game's files, besides the file itself.</summary>
public enum OddFile
{
    Pipe,
    LinkToADevice,

    /// <summary>Longer than any file of the game, and mostly a hole, so that it costs no disk.</summary>
    Huge,
}

public static class OddFiles
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static TheoryData<OddFile> All => [.. Enum.GetValues<OddFile>()];

    public static void Put(string path, OddFile odd)
    {
        switch (odd)
        {
            case OddFile.Pipe:
                using (var maker = Process.Start("mkfifo", [path]))
                    maker.WaitForExit();
                break;
            case OddFile.LinkToADevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case OddFile.Huge:
                using (var file = File.Create(path))
                    file.SetLength(1L << 30);
                break;
        }
        Assert.True(Path.Exists(path));
    }

    /// <summary>
    /// Puts <paramref name="odd"/> at <paramref name="path"/>, or for null a link to a file of the player's own beside
    /// it, which holds "mine" and must keep it.
    /// </summary>
    /// <returns>The player's own file.</returns>
    public static string PutOrLink(string path, OddFile? odd)
    {
        string outside = Path.Combine(Path.GetDirectoryName(path)!, "outside.txt");
        File.WriteAllText(outside, "mine");
        if (odd is { } kind)
            Put(path, kind);
        else
            File.CreateSymbolicLink(path, outside);
        return outside;
    }

    /// <inheritdoc cref="Soon{T}"/>
    public static void Soon(Action work, string pipe) => Soon(() =>
    {
        work();
        return true;
    }, pipe);

    /// <summary>
    /// What <paramref name="work"/> returns, which must come within seconds. Should it wait on a pipe after all, the
    /// pipe's other end is opened, so that the test fails rather than hangs.
    /// </summary>
    public static T Soon<T>(Func<T> work, string pipe)
    {
        Task<T> task = Task.Run(work);
        if (!task.Wait(Patience))
        {
            // Opened both ways, a pipe never waits, and it lets whoever waits on the other end go.
            if (File.Exists(pipe))
                new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite).Dispose();
            task.Wait(Patience);
            Assert.Fail($"It waited on {pipe}.");
        }

        return task.Result;
    }
}

using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Plodrakin.Platform;

/// <summary>Runs the engine with no window, one steady frame at a time, from fresh statics.</summary>
public class HeadlessHost : IDisposable
{
    readonly ConcurrentQueue<(LogLevel Level, string Line)> log = [];
    readonly ConcurrentQueue<string> exceptions = [];
    readonly Assembly[] assemblies;
    readonly bool ownsDataFolder;
    bool isDisposed;

    /// <param name="start">Registers assets and scenes; by default the scene is empty.</param>
    /// <param name="settings">By default <see cref="FreshSettings"/>, whose folder is deleted afterwards.</param>
    /// <param name="gameAssemblies">Whose statics start afresh, besides the platform's.</param>
    public HeadlessHost(Action? start = null, HostSettings? settings = null, params Assembly[] gameAssemblies)
    {
        ownsDataFolder = settings is null;
        Settings = settings ?? FreshSettings();
        assemblies = [typeof(Engine).Assembly, .. gameAssemblies];
        Log.Written += Record;
        try
        {
            Boot(start);
        }
        catch
        {
            Stop();
            throw;
        }
    }

    public HostSettings Settings { get; }
    public ManualClock Clock => (ManualClock)Settings.Clock;
    public IReadOnlyCollection<(LogLevel Level, string Line)> LogLines => log;

    /// <summary>A fixed seed, a clock that follows the frames and, by default, a new temporary folder.</summary>
    public static HostSettings FreshSettings(string? dataFolder = null) => new()
    {
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("plodrakin-").FullName,
        Seed = 1,
        Clock = new ManualClock(),
    };

    /// <summary>Quits and starts again on the same data folder and clock.</summary>
    public void Reboot(Action? start = null)
    {
        Engine.Shutdown();
        Boot(start);
    }

    /// <exception cref="InvalidOperationException">A callback threw.</exception>
    public void Step(int frames = 1, float frameLength = Time.FixedDelta)
    {
        for (int i = 0; i < frames; i++)
        {
            (Settings.Clock as ManualClock)?.Advance(TimeSpan.FromSeconds(frameLength));
            Engine.Frame(frameLength);
            ThrowIfAnythingThrew();
        }
    }

    public void StepSeconds(float seconds) => Step(Calc.RoundToInt(seconds / Time.FixedDelta));

    /// <exception cref="TimeoutException">The condition is still false after so many seconds of frames.</exception>
    public void StepUntil(
        Func<bool> condition,
        float timeoutSeconds = 20f,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (int frames = 0; !condition(); frames++)
        {
            if (frames * Time.FixedDelta > timeoutSeconds)
                throw new TimeoutException($"Still not true after {timeoutSeconds} s: {description}");
            Step();
        }
    }

    /// <summary>For a test that expects exceptions: returns those logged so far and forgets them.</summary>
    public string[] TakeExceptions()
    {
        string[] taken = [.. exceptions];
        exceptions.Clear();
        return taken;
    }

    public virtual void Dispose()
    {
        if (isDisposed)
            return;
        Stop();
        GC.SuppressFinalize(this);
        ThrowIfAnythingThrew();
    }

    void Boot(Action? start)
    {
        Statics.Reset(assemblies);
        Engine.Boot(Settings, start ?? (() => { }));
        ThrowIfAnythingThrew();
    }

    void Stop()
    {
        isDisposed = true;
        Engine.Shutdown();
        Log.Written -= Record;
        if (ownsDataFolder)
            Directory.Delete(Settings.DataFolder, recursive: true);
    }

    void Record(LogLevel level, string line)
    {
        log.Enqueue((level, line));
        if (level == LogLevel.Exception)
            exceptions.Enqueue(line);
    }

    void ThrowIfAnythingThrew()
    {
        if (!exceptions.IsEmpty)
            throw new InvalidOperationException(
                $"In frame {Time.FrameCount}:\n{string.Join('\n', TakeExceptions().Take(5))}");
    }
}

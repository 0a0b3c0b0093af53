using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Plodrakin.Window;

/// <summary>Plays the platform's mixed output on the sound card.</summary>
sealed unsafe class Speaker : IDisposable
{
    // Enough to bridge one slow frame, and little enough for a footstep to sound as the foot lands.
    const float CushionSeconds = 0.05f;

    static readonly SampleQueue Queue = new((int)(Platform.Sound.Rate * CushionSeconds));

    readonly AudioStream stream = Raylib.LoadAudioStream(Platform.Sound.Rate, sampleSize: 32, channels: 2);

    Speaker()
    {
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        AudioOutput.Sink = Queue.Write;
    }

    /// <summary>None when there is no sound card; the game then plays silently.</summary>
    public static Speaker? Open()
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new Speaker();

        Log.Info("No sound card was found; playing silently.");
        return null;
    }

    public void Dispose()
    {
        AudioOutput.Sink = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* samples, uint count) => Queue.Read(new Span<Vector2>(samples, (int)count));
}

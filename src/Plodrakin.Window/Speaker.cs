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
        HushAlsa();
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

    // With no card, the Linux sound library complains on the terminal about every device that it tries.
    static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* samples, uint count) => Queue.Read(new Span<Vector2>(samples, (int)count));
}

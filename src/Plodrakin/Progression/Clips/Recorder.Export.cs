using System.Collections;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Plodrakin.Progression;

// Saving the ring as a file. A GIF export reports progress, success and failure on its own thread.
public sealed partial class Recorder
{
    const int PngExportId = 0;

    static readonly TimeSpan BudgetPerFrame = TimeSpan.FromMilliseconds(3);

    public ThreadPriority WorkerPriority = ThreadPriority.BelowNormal;

    /// <summary>The frames have been read back and the recorder is paused again.</summary>
    public Action? OnPreProcessingDone;

    public Action<int, float>? OnFileSaveProgress;
    public Action<int, string>? OnFileSaved;
    public Action<int>? OnFileSaveFailed;

    // With both kinds of export running, the ring is free only when the slower has read it.
    int readersLeft;

    public string SaveFolder { get; set; } = "";

    public void Save(string? filename, string? folder, ExportType exportType, int maxSize)
    {
        if (IsBusy("Attempting to save during the pre-processing step."))
            return;

        if (m_framesRecorded == 0)
        {
            Log.Warning("Nothing to save. Maybe you forgot to start the recorder ?");
            return;
        }

        folder = string.IsNullOrEmpty(folder) ? SaveFolder : folder;
        filename = string.IsNullOrEmpty(filename) ? $"GameCapture-{Clock.DeviceNow:yyyyMMddHHmmssffff}" : filename;
        readersLeft = int.PopCount((int)(exportType & (ExportType.Gif | ExportType.Png)));
        if (readersLeft > 0)
            State = RecorderState.PreProcessing;
        if (exportType.HasFlag(ExportType.Gif))
            StartRoutine(ExportGif($"{folder}/{filename}.gif", maxSize));
        if (exportType.HasFlag(ExportType.Png))
            StartRoutine(ExportPng($"{folder}/{filename}.png"));
    }

    IEnumerator ExportGif(string path, int maxSize)
    {
        var frames = new List<GifFrame>(actualFramesSaved);
        yield return ReadFrames((frame, _) =>
            frames.Add(
                new GifFrame(frame.Width, frame.Height, MemoryMarshal.AsBytes(frame.Pixels.AsSpan()).ToArray())));

        var encoder = new GifEncoder(m_Repeat, m_Quality, frames.Count, maxSize);
        encoder.SetDelay(Calc.RoundToInt(m_TimePerFrame * 1000));
        new Worker(WorkerPriority)
        {
            m_Encoder = encoder,
            m_Frames = frames,
            m_FilePath = path,
            m_OnFileSaved = OnFileSaved,
            m_OnFileSaveProgress = OnFileSaveProgress,
            m_OnFileSaveFailed = OnFileSaveFailed,
        }.Start();
    }

    IEnumerator ExportPng(string path)
    {
        var encoder = new APNG.Encoder();
        yield return ReadFrames((frame, progress) =>
        {
            encoder.AddFrame(frame.EncodePng());
            OnFileSaveProgress?.Invoke(PngExportId, progress);
        });

        encoder.Repeat = m_Repeat;
        encoder.FPS = m_FramePerSecond;
        try
        {
            encoder.Save(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not save the clip {path}: {error.Message}");
            OnFileSaveFailed?.Invoke(PngExportId);
            yield break;
        }

        OnFileSaved?.Invoke(PngExportId, path);
    }

    /// <summary>Hands over each frame with the share done so far, a few milliseconds' worth at a time.</summary>
    IEnumerator ReadFrames(Action<Texture, float> take)
    {
        // Never finishing within the call lets the caller see that an export has begun.
        yield return null;

        long resumed = Stopwatch.GetTimestamp();
        for (int i = 0, count = actualFramesSaved; i < count; i++)
        {
            take(GetRecordedFrame(i), (float)i / count);
            if (Stopwatch.GetElapsedTime(resumed) > BudgetPerFrame)
            {
                yield return null;
                resumed = Stopwatch.GetTimestamp();
            }
        }

        if (--readersLeft == 0)
        {
            State = RecorderState.Paused;
            OnPreProcessingDone?.Invoke();
        }
    }
}

/*
 * Encodes one clip as a GIF on a background thread. Run has Export start the encoder on the path,
 * quantize all frames and only then add them one by one, and afterwards reports the file as saved;
 * an I/O or access error is reported as failed instead. A worker serves a single export, because a
 * thread cannot be started twice.
 */
namespace Plodrakin.Progression;

/// <summary>The thread of one GIF export. Its callbacks are made on that thread.</summary>
public sealed class Worker
{
    const float PaletteShareOfProgress = 0.2f;

    static int workerId = 1;

    readonly Thread m_Thread;
    /// <summary>
    /// Ids count up from 1, so they stay apart from the 0 under which Recorder reports a PNG.
    /// </summary>
    readonly int m_Id = workerId++;

    public Worker(ThreadPriority priority) =>
        m_Thread = new Thread(Run) { Name = "GIF export", Priority = priority, IsBackground = true };

    public required List<GifFrame> m_Frames { get; init; }

    public required GifEncoder m_Encoder { get; init; }

    public required string m_FilePath { get; init; }

    public Action<int, string>? m_OnFileSaved { get; init; }

    public Action<int, float>? m_OnFileSaveProgress { get; init; }

    public Action<int>? m_OnFileSaveFailed { get; init; }

    public void Start() => m_Thread.Start();

    void Run()
    {
        try
        {
            using (m_Encoder)
                Export();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not save the clip {m_FilePath}: {error.Message}");
            m_OnFileSaveFailed?.Invoke(m_Id);
            return;
        }

        m_OnFileSaved?.Invoke(m_Id, m_FilePath);
    }

    void Export()
    {
        m_Encoder.Start(m_FilePath);
        m_Encoder.Quantize(m_Frames, progress => Report(progress * PaletteShareOfProgress));
        for (int i = 0; i < m_Frames.Count; i++)
        {
            m_Encoder.AddFrame(m_Frames[i]);
            // With 4 frames this reports 0.2, 0.4, 0.6 and 0.8; the end is told by m_OnFileSaved,
            // not by a progress of 1.
            Report(Calc.Lerp(PaletteShareOfProgress, 1, (float)i / m_Frames.Count));
        }

        m_Encoder.Finish();
    }

    void Report(float progress) => m_OnFileSaveProgress?.Invoke(m_Id, progress);
}

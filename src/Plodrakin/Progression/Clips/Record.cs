namespace Plodrakin.Progression;

/// <summary>For trying out a recorder: records all the time, and saves a GIF when Space is pressed.</summary>
public sealed class Record : Component
{
    Recorder m_Recorder = null!;

    // Set on the export's thread, acted on in the next frame.
    volatile bool hasExportEnded;

    /// <summary>In percent.</summary>
    public float m_Progress { get; private set; }

    public string m_LastFile { get; private set; } = "";

    public bool m_IsSaving { get; private set; }

    protected override void FirstFrame()
    {
        m_Recorder = Require<Recorder>();
        m_Recorder.Record();
        m_Recorder.OnPreProcessingDone = () => m_IsSaving = true;
        m_Recorder.OnFileSaveProgress = (_, progress) => m_Progress = progress * 100;
        m_Recorder.OnFileSaved = (_, path) => (m_LastFile, hasExportEnded) = (path, true);
        m_Recorder.OnFileSaveFailed = _ => hasExportEnded = true;
    }

    protected override void FrameStep()
    {
        if (hasExportEnded)
        {
            hasExportEnded = m_IsSaving = false;
            m_Recorder.Record();
        }

        if (Input.WasPressed(Key.Space))
        {
            m_Recorder.Save("", "", ExportType.Gif, int.MaxValue);
            m_Progress = 0;
        }
    }
}

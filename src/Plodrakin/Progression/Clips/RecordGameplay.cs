namespace Plodrakin.Progression;

/// <summary>Records each run from its first step until just after the fall, and exports the clip when asked.</summary>
public sealed partial class RecordGameplay : Component
{
    public Image? playbackImage;

    /// <summary>Covers what is left of the export: its left anchor is the progress.</summary>
    public RectLayout? convertProgressBar;

    /// <summary>The clip belongs to the sticker editor.</summary>
    public bool isStickerCapture;

    Recorder m_Recorder = null!;
    bool m_isDisabled;
    bool m_hasStartedRecording;
    bool m_saveWhenRecordingHasStopped;

    public bool IsRecording => m_Recorder is { State: RecorderState.Recording };

    public bool HasValidRecording => m_Recorder is { HasValidRecording: true };

    public bool CanRecord
    {
        get => !m_isDisabled;
        set
        {
            if (value == CanRecord)
                return;

            m_isDisabled = !value;
            if (value)
                m_Recorder?.RebuildRingIfFlushed();
            else
                SwitchOffIfDisabled();
        }
    }

    float DisplayedProgress => convertProgressBar?.AnchorMin.X ?? 0;

    /// <summary>Lets a new clip start at the next step.</summary>
    public void ResetRecorder() => m_hasStartedRecording = false;

    protected override void StartUp()
    {
        m_Recorder = Require<Recorder>();
        m_Recorder.OnFileSaveProgress = OnFileSaveProgress;
        m_Recorder.OnFileSaved = OnFileSaved;
        m_Recorder.OnFileSaveFailed = OnFileSaveFailed;
        m_Recorder.OnPreProcessingDone += SwitchOffIfDisabled;
        SwitchOffIfDisabled();
    }

    protected override void OnDestroy() => m_Recorder.OnPreProcessingDone -= SwitchOffIfDisabled;

    protected override void AfterFrame()
    {
        StartIfDue();
        ShowProgress();
        ShowPlayback();
        StopIfDue();
        ShareIfDue();
    }

    // During an export the recorder calls this again once it has let go of its frames.
    void SwitchOffIfDisabled()
    {
        if (!m_isDisabled || m_Recorder is not { State: not RecorderState.PreProcessing })
            return;

        m_Recorder.Pause();
        m_Recorder.FlushMemory();
    }

    void StartIfDue()
    {
        var game = Game.Instance;
        bool isForced = game.forceRecord;
        if (isForced && m_Recorder.State == RecorderState.Paused)
            m_hasStartedRecording = false;

        bool isWanted = isForced || (game.HasPlayerStartedStepping && CanRecord);
        if (isWanted && !m_hasStartedRecording && m_Recorder.State != RecorderState.PreProcessing)
        {
            ForgetLastClip();
            m_hasStartedRecording = true;
            m_saveWhenRecordingHasStopped = false;
            isStickerCapture = game.IsInStickerEditor;

            // After a quick revive it may still be recording, and would keep the fall in the new clip.
            m_Recorder.Pause();
            m_Recorder.Record();
        }

        m_saveWhenRecordingHasStopped |= isForced;
    }

    void StopIfDue()
    {
        if (!IsRecording || !Game.Instance.ShouldStopRecording)
            return;

        m_Recorder.Pause();
        if (m_saveWhenRecordingHasStopped)
        {
            m_saveWhenRecordingHasStopped = false;
            Save();
        }
    }

    void ShowProgress()
    {
        if (convertProgressBar == null)
            return;

        float shown = SaveProgress < DisplayedProgress
            ? SaveProgress
            : Calc.Lerp(SaveProgress, DisplayedProgress, MathF.Pow(0.85f, Game.unscaledDeltaTime * 60));
        convertProgressBar.AnchorMin = convertProgressBar.AnchorMin with { X = shown > 0.995f ? 1 : shown };
    }

    void ShowPlayback()
    {
        if (playbackImage is not { IsRunning: true })
            return;

        playbackImage.Texture = m_Recorder.playbackTexture;
        playbackImage.Color = Calc.Lerp(Color.Grey, Color.White, Calc.InverseLerp(0.9f, 1, DisplayedProgress));
    }
}

/*
 * Exports the paused recording as a PNG and records a share once the finished clip is on display.
 * Save starts the export, the recorder's callbacks then move IsSaving, SaveProgress and HasSaved
 * along, and ShareIfDue, run after each frame, acts on a request left by Upload. ForgetLastClip
 * resets those flags when a new clip starts; until then a saved clip is not exported again.
 */
namespace Plodrakin.Progression;

// Exporting the clip, and reporting a share once it is ready.
public sealed partial class RecordGameplay
{
    const int MaxStickerBytes = 500_000;
    const int MaxClipBytes = 3_000_000;

    /// <summary>Where to get the game; it ends the share text.</summary>
    public string downloadLink = "";

    bool m_uploadWhenReady;

    public bool IsSaving { get; private set; }

    public bool HasSaved { get; private set; }

    public float SaveProgress { get; private set; }

    public bool HasAttemptedUpload { get; private set; }

    public bool didUpload { get; private set; }

    public string m_LastFile { get; private set; } = "";

    public string m_ShareText { get; private set; } = "";

    public bool CanSave => !IsSaving && m_Recorder.State == RecorderState.Paused;

    public bool CanUpload => HasSaved;

    /// <summary>A name under which later clips sort first.</summary>
    public static string GenerateFileName()
    {
        var farOff = new DateTime(2050, 1, 1, 1, 1, 1, 1, DateTimeKind.Utc);
        // The ticks left until 2050 shrink as time passes, so a later clip gets a smaller number.
        return $"Gifs/{(farOff - Clock.DeviceNow.ToUniversalTime()).Ticks}.gif";
    }

    public void Save()
    {
        if (IsRecording)
            m_Recorder.Pause();
        if (HasSaved || !CanSave)
            return;

        m_ShareText = $"{ShareTextFor(Score.effectiveScore).Formated(Score.effectiveScore)}  {downloadLink}";
        m_Recorder.Save("tmp", null, ExportType.Png, isStickerCapture ? MaxStickerBytes : MaxClipBytes);
        // The recorder refuses when it holds no frames, and its state then stays Paused. Only
        // PreProcessing proves that an export began, so IsSaving is not left waiting for a
        // callback that never comes.
        if (m_Recorder.State == RecorderState.PreProcessing)
            (IsSaving, SaveProgress) = (true, 0);
    }

    public void Upload()
    {
        if (IsRecording)
        {
            m_saveWhenRecordingHasStopped = true;
            return;
        }

        Save();
        m_uploadWhenReady = true;
    }

    public void DontUpload() => m_uploadWhenReady = false;

    /// <summary>This edition sends stickers nowhere.</summary>
    public void SendStickerMessage()
    {
    }

    /// <summary>A discarded sticker's file stays until the next clip replaces it.</summary>
    public void DeleteLastRecording()
    {
    }

    /// <summary>This edition has no sharing of its own on the device.</summary>
    public bool UploadNative() => false;

    /// <summary>
    /// The first match wins: a new best beats any score, 51 is high, 50 and 16 are okay, 15 is low.
    /// </summary>
    static TranslationReference ShareTextFor(int score) => score switch
    {
        _ when Score.Instance is { isNewBest: true } => Strings.ShareTextBestScore,
        > 50 => Strings.ShareTextHighScore,
        > 15 => Strings.ShareTextOkayScore,
        _ => Strings.ShareTextLowScore,
    };

    void ForgetLastClip()
    {
        m_uploadWhenReady = HasAttemptedUpload = didUpload = IsSaving = HasSaved = false;
        m_LastFile = "";
        SaveProgress = 0;
    }

    void ShareIfDue()
    {
        // DisplayedProgress trails SaveProgress and snaps to 1 above 0.995, so the share waits for
        // a visibly full bar, not just for the file.
        if (!m_uploadWhenReady || !HasSaved || DisplayedProgress < 1
            || !Game.Instance.mainButtons.isUploadCanvasFullyUp)
            return;

        Analytics.CustomEvent(
            "gifShare", ("points", Score.effectiveScore), ("distance", Inventory.Instance.DistanceReached.Value));
        HasAttemptedUpload = didUpload = true;
        m_uploadWhenReady = false;
    }

    void OnFileSaveProgress(int id, float progress)
    {
        if (IsSaving)
            SaveProgress = progress;
    }

    /// <summary>
    /// ForgetLastClip clears IsSaving, so a result that arrives after a new clip has started is
    /// dropped instead of passing for that clip.
    /// </summary>
    void OnFileSaved(int id, string path)
    {
        if (IsSaving)
            (m_LastFile, IsSaving, HasSaved, SaveProgress) = (path, false, true, 1);
    }

    void OnFileSaveFailed(int id) => (IsSaving, m_uploadWhenReady, SaveProgress) = (false, false, 0);
}

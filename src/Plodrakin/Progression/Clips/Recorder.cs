namespace Plodrakin.Progression;

/// <summary>
/// Keeps the last few seconds of a camera's picture in a ring of small frames, to play back or export. In this edition
/// the main camera offers it no picture, so it stays empty.
/// </summary>
public sealed partial class Recorder : Component
{
    const int MinSide = 8;
    const int MinFramesOfAClip = 11;

    public int m_Width = 320;
    public int m_Height = 200;

    /// <summary>The height follows from the width and the camera's shape.</summary>
    public bool m_AutoAspect = true;

    public int m_FramePerSecond = 15;

    /// <summary>How often a GIF loops: 0 for ever, -1 not at all.</summary>
    public int m_Repeat;

    /// <summary>A GIF's palette looks at one pixel in this many.</summary>
    public int m_Quality = 15;

    /// <summary>Seconds kept.</summary>
    public float m_BufferSize = 3;

    static float startPlaybackFromTime = -1;

    Camera? m_camera;
    Texture[]? m_recycledFrames;
    int m_framesRecorded;
    int m_MaxFrameCount;
    float m_Time;
    float m_TimePerFrame;

    public RecorderState State { get; private set; } = RecorderState.Paused;

    /// <summary>In megabytes.</summary>
    public float EstimatedMemoryUse => m_BufferSize * m_FramePerSecond * (m_Width * m_Height * 4) / (1024 * 1024);

    public bool HasValidRecording => State != RecorderState.PreProcessing && m_framesRecorded >= MinFramesOfAClip;

    public int actualFramesSaved => Math.Min(m_MaxFrameCount, m_framesRecorded);

    /// <summary>The frame to show now, for a playback that loops.</summary>
    public Texture? playbackTexture
    {
        get
        {
            if (m_framesRecorded == 0)
                return null;

            if (startPlaybackFromTime < 0)
                startPlaybackFromTime = Time.Now;
            return GetRecordedFrame((int)((Time.Now - startPlaybackFromTime) * m_FramePerSecond) % actualFramesSaved);
        }
    }

    /// <summary>Counts from the oldest frame kept.</summary>
    public Texture GetRecordedFrame(int i) =>
        m_recycledFrames![(i + m_framesRecorded - actualFramesSaved) % m_recycledFrames.Length];

    public void Setup(bool autoAspect, int width, int height, float fps, float bufferSize, int repeat, int quality)
    {
        if (IsBusy("Attempting to setup the component during the pre-processing step."))
            return;

        FlushMemory();
        m_AutoAspect = autoAspect;
        m_Width = Math.Max(width, MinSide);
        if (!autoAspect)
            m_Height = Math.Max(height, MinSide);
        m_FramePerSecond = Calc.Clamp(Calc.RoundToInt(fps), 1, 30);
        m_BufferSize = MathF.Max(bufferSize, 0.1f);
        m_Repeat = Math.Max(repeat, -1);
        m_Quality = Calc.Clamp(quality, 1, 100);
        Init();
    }

    /// <summary>Starts a new clip.</summary>
    public void Record()
    {
        if (State == RecorderState.Recording
            || IsBusy("Attempting to resume recording during the pre-processing step."))
            return;

        RebuildRingIfFlushed();
        State = RecorderState.Recording;
        m_framesRecorded = 0;
        m_Time = 0;
    }

    public void Pause()
    {
        const string Refusal = "Attempting to pause recording during the pre-processing step. "
            + "The recorder is automatically paused when pre-processing.";
        if (IsBusy(Refusal))
            return;

        startPlaybackFromTime = -1;
        State = RecorderState.Paused;
    }

    public void FlushMemory()
    {
        if (!IsBusy("Attempting to flush memory during the pre-processing step."))
            DropRing();
    }

    public void RebuildRingIfFlushed()
    {
        if (m_recycledFrames != null)
            return;

        if (m_camera == null)
            Log.Info("Attempting to reinit the recorder before first init");
        else
            Init();
    }

    /// <summary>Keeps the middle square of the picture when a frame is due, and returns that frame.</summary>
    public Texture? UpdateAndCaptureFrame(float dt, Texture? source)
    {
        if (source == null || State != RecorderState.Recording || m_recycledFrames == null)
            return null;

        m_Time += dt;
        if (m_Time < m_TimePerFrame)
            return null;
        m_Time %= m_TimePerFrame;

        // A slot is filled on first use, so a recorder that is never fed holds no pixels.
        var frame = m_recycledFrames[m_framesRecorded++ % m_recycledFrames.Length] ??= new Texture(m_Width, m_Height);
        float side = Math.Min(source.Width, source.Height);
        var square = new Vector2(side / source.Width, side / source.Height);
        frame.Clear(Color.Clear);
        frame.Draw(
            source, new Rect(0, 0, m_Width, m_Height), new Rect((Vector2.One - square) / 2, square), Color.White);
        return frame;
    }

    protected override void StartUp()
    {
        m_camera = Get<Camera>();
        Init();
    }

    protected override void OnDestroy() => DropRing();

    void Init()
    {
        State = RecorderState.Paused;
        if (m_AutoAspect && m_camera != null)
            m_Height = Math.Max(1, Calc.RoundToInt(m_Width / m_camera.Aspect));

        m_MaxFrameCount = Math.Max(1, Calc.RoundToInt(m_BufferSize * m_FramePerSecond));
        m_Time = 0;
        m_TimePerFrame = 1f / m_FramePerSecond;
        m_recycledFrames = new Texture[m_MaxFrameCount];
        if (SaveFolder.Length == 0)
            SaveFolder = Application.DataFolder;
    }

    void DropRing()
    {
        foreach (var frame in m_recycledFrames ?? [])
            frame?.Destroy();
        m_recycledFrames = null;
        m_framesRecorded = 0;
    }

    bool IsBusy(string warning)
    {
        if (State == RecorderState.PreProcessing)
            Log.Warning(warning);
        return State == RecorderState.PreProcessing;
    }
}

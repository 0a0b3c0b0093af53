namespace Plodrakin.Progression;

/// <summary>
/// Writes an animated GIF with one palette learnt over all its frames, leaving out frames that would take the file to
/// its size cap. Call <see cref="Start(string)"/>, <see cref="Quantize"/>, <see cref="AddFrame"/> for each frame in
/// the same order, then <see cref="Finish"/>.
/// </summary>
/// <param name="repeat">How often to loop: 0 for ever, below 0 not at all.</param>
/// <param name="quality">The palette looks at one pixel in this many, 1 to 100.</param>
/// <param name="expectedFrames">How many frames will be added.</param>
/// <param name="maxSize">The size cap in bytes.</param>
public sealed partial class GifEncoder(
    int repeat = -1,
    int quality = 10,
    int expectedFrames = 0,
    int maxSize = int.MaxValue) : IDisposable
{
    const int m_ColorDepth = 8;
    const byte m_TransparentColorIndex = PaletteLearner.ColourCount;
    const byte MostTransparentAlpha = 128;

    readonly int m_Repeat = Math.Max(repeat, -1);
    readonly int m_SampleInterval = Math.Clamp(quality, 1, 100);
    readonly int m_maxSize = maxSize;
    readonly MemoryStream m_currentFrameMemoryStream = new(10000);

    int m_Width;
    int m_Height;
    bool m_IsSizeSet;

    // In hundredths of a second.
    int m_FrameDelay;

    Stream? m_FileStream;
    bool m_ShouldCloseStream;
    bool m_IsFirstFrame = true;
    int m_currentFrameIndex;

    // Every frame's colours and alphas, each frame top row first.
    byte[] m_Pixels = [];
    byte[] m_TransparentPixels = [];
    byte[] m_IndexedPixels = [];
    byte[] m_ColorTab = [];
    PaletteLearner? nq;

    public int ExpectedFrames { get; } = expectedFrames;

    public void SetDelay(int ms) => m_FrameDelay = (int)Math.Round(ms / 10.0);

    public void SetFrameRate(float fps)
    {
        if (fps > 0)
            m_FrameDelay = (int)Math.Round(100.0 / fps);
    }

    public void SetSize(int w, int h) => (m_Width, m_Height, m_IsSizeSet) = (w, h, true);

    public void Start(string path)
    {
        Start(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None));
        m_ShouldCloseStream = true;
    }

    public void Start(Stream? stream)
    {
        m_FileStream = stream ?? throw new ArgumentNullException(nameof(stream), "Stream is null.");
        m_ShouldCloseStream = false;
        stream.Write("GIF89a"u8);
    }

    /// <summary>Gathers the pixels of all frames, which must be of one size, and learns the palette.</summary>
    public void Quantize(IReadOnlyList<GifFrame> frames, Action<float>? progress = null)
    {
        int pixelsPerFrame = frames[0].Width * frames[0].Height;
        m_Pixels = new byte[3 * frames.Count * pixelsPerFrame];
        m_TransparentPixels = new byte[frames.Count * pixelsPerFrame];
        for (int i = 0; i < frames.Count; i++)
        {
            Gather(frames[i], i * pixelsPerFrame);
            progress?.Invoke(Calc.InverseLerp(0, frames.Count - 1, i) * 0.5f);
        }

        nq = new PaletteLearner(m_Pixels, m_Pixels.Length, m_SampleInterval);
        m_ColorTab = nq.Process(progress);
        m_IndexedPixels = new byte[pixelsPerFrame];
    }

    /// <summary>
    /// Returns whether the frame was written. The first always is, even over the cap: a GIF without a picture opens
    /// nowhere.
    /// </summary>
    public bool AddFrame(GifFrame? frame)
    {
        if (frame == null)
            throw new ArgumentNullException(nameof(frame), "Can't add a null frame to the gif.");
        if (m_FileStream == null)
            throw new InvalidOperationException("Call Start() before adding frames to the gif.");
        if (nq == null)
            throw new InvalidOperationException("Call Quantize() before adding frames to the gif.");

        if (!m_IsSizeSet)
            SetSize(frame.Width, frame.Height);

        int frameIndex = m_currentFrameIndex++;
        if (!m_IsFirstFrame && m_FileStream.Length >= m_maxSize)
            return false;

        IndexPixels(nq, frameIndex);
        AssembleFrame();
        if (!m_IsFirstFrame && m_FileStream.Length + m_currentFrameMemoryStream.Length >= m_maxSize)
            return false;

        m_currentFrameMemoryStream.WriteTo(m_FileStream);
        m_IsFirstFrame = false;
        return true;
    }

    public void Finish()
    {
        if (m_FileStream == null)
            throw new InvalidOperationException("Can't finish a non-started gif.");

        m_FileStream.WriteByte(Trailer);
        m_FileStream.Flush();
        Dispose();
    }

    /// <summary>Lets go of the file, finished or not, and makes the encoder ready for another.</summary>
    public void Dispose()
    {
        var ownFile = m_ShouldCloseStream ? m_FileStream : null;
        m_FileStream = null;
        m_Pixels = m_TransparentPixels = m_IndexedPixels = m_ColorTab = [];
        nq = null;
        m_IsFirstFrame = true;
        m_currentFrameIndex = 0;
        ownFile?.Dispose();
    }

    void Gather(GifFrame frame, int pixel)
    {
        for (int row = frame.Height - 1; row >= 0; row--)
        {
            for (int column = 0; column < frame.Width; column++, pixel++)
            {
                var source = frame.Data.AsSpan(4 * (row * frame.Width + column), 4);
                source[..3].CopyTo(m_Pixels.AsSpan(3 * pixel));
                m_TransparentPixels[pixel] = source[3];
            }
        }
    }

    void IndexPixels(PaletteLearner palette, int frameIndex)
    {
        for (int i = 0; i < m_IndexedPixels.Length; i++)
        {
            int pixel = frameIndex * m_IndexedPixels.Length + i;
            m_IndexedPixels[i] = m_TransparentPixels[pixel] <= MostTransparentAlpha
                ? m_TransparentColorIndex
                : (byte)palette.Map(m_Pixels[3 * pixel], m_Pixels[3 * pixel + 1], m_Pixels[3 * pixel + 2]);
        }
    }
}

/*
 * Holds the names and state for sharing, and can save a picture of the screen. Wait starts a busy
 * period that FrameStep ends, clearing shareing along with mIsWait. The routine screenShot stands
 * apart from that timer and has to be run as a coroutine.
 */
using System.Collections;

namespace Plodrakin.Edition;

/// <summary>
/// What sharing the game needs: names, a link, a busy period and a screenshot. Nothing offers it yet.
/// </summary>
public sealed class ShareManager : PelkoSingleton<ShareManager>
{
    const int JpegQuality = 100;

    public string mHighScoreImg = "gameover.jpg";
    public string mSelfieShareImg = "selfie_share.jpg";
    public string? mShareImgFile;
    public bool shareing;
    public bool mIsWait;

    float mDelayTime;
    float mLastTime;

    public string GetHighScoreImg() => mHighScoreImg;

    public string GetSelfieShareImg() => mSelfieShareImg;

    public void SetSharePictureFile(string path) => mShareImgFile = path;

    public string GetAppLink() => Services.Settings.PublisherSite;

    public string GetAppName() => "";

    public string GetGameLogo() => "gameLogo.png";

    public bool HasNetwork() => Services.HasNetwork;

    /// <summary>
    /// Uses unscaled time, so a paused game does not stretch the period. Wait(2) called at 10 ends
    /// on the first frame after 12, and a second call starts the period afresh.
    /// </summary>
    public void Wait(float seconds) => (mIsWait, mDelayTime, mLastTime) = (true, seconds, Time.UnscaledNow);

    /// <summary>A routine. The file holds a JPEG, whatever its name says.</summary>
    public IEnumerator screenShot()
    {
        // Waits until the frame has been drawn, so that the capture is complete. It stands outside
        // the try because C# forbids a yield return in a try block that has a catch.
        yield return Platform.Wait.EndOfFrame;
        // Either a failed capture or a failed encoding gives null and ends the routine without a
        // file.
        if (ScreenCapture.Read()?.EncodeJpeg(JpegQuality) is not { } picture)
            yield break;
        try
        {
            string path = Path.Combine(Application.DataFolder, "Screenshot.png");
            OutsideFile.MakeWayFor(path);
            File.WriteAllBytes(path, picture);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The screenshot cannot be saved: {exception.Message}");
        }
    }

    protected override void FrameStep()
    {
        if (mIsWait && Time.UnscaledNow - mLastTime > mDelayTime)
            (mIsWait, shareing) = (false, false);
    }
}

using System.Collections;

namespace Plodrakin.Progression;

/// <summary>For store pages: S saves a screenshot at each of a list of screen sizes, in every language.</summary>
public sealed class CaptureFrame : Component
{
    const int FramesToSettle = 4;

    public string filename = "ScreenGrab";
    public ScreenSizes[] screenSizes = [];
    public bool GrabAllLanguages = true;

    // Sweeps overlap while the key is held. Only the first may note the time stop, and only the last put it back.
    int sweepsRunning;
    bool wasTimeStopped;

    /// <summary>The smallest power of two by which the size must shrink to fit the screen.</summary>
    public static int ShrinkFactor(ScreenSizes size, int screenWidth, int screenHeight)
    {
        int factor = 1;
        while (size.width / factor > screenWidth || size.height / factor > screenHeight)
            factor *= 2;
        return factor;
    }

    protected override void FrameStep()
    {
        if (!Input.IsHeld(Key.S))
            return;

        if (sweepsRunning++ == 0)
            wasTimeStopped = Game.stopTime;
        Game.stopTime = true;
        StartRoutine(Sweep());
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        if (sweepsRunning > 0)
            Game.stopTime = wasTimeStopped;
        sweepsRunning = 0;
    }

    IEnumerator Sweep()
    {
        yield return Wait.EndOfFrame;

        string prefix = $"{filename}_{(int)Clock.DeviceNow.TimeOfDay.TotalSeconds}";
        (int width, int height) = (Screen.Width, Screen.Height);
        foreach (var size in screenSizes)
        {
            int factor = ShrinkFactor(size, width, height);
            Screen.RequestSize(size.width / factor, size.height / factor);
            int languages = GrabAllLanguages ? Translations.NumSupportedLanguages : 1;
            for (int language = 0; language < languages; language++)
            {
                string file = $"{prefix}_{size.name}_{(Translations.SupportedLanguage)language}.png";
                yield return Grab(language, file, factor);
            }
        }

        yield return Wait.EndOfFrame;
        if (--sweepsRunning == 0)
            Game.stopTime = wasTimeStopped;
    }

    static IEnumerator Grab(int language, string file, int scale)
    {
        Inventory.Instance.CurrentLanguage.Value = language;
        for (int frame = 0; frame < FramesToSettle || PCFFont.Instance.hasUnprocessedMeshes; frame++)
            yield return Wait.EndOfFrame;

        ScreenCapture.Save(file, scale);
        yield return Wait.EndOfFrame;
    }

    /// <summary>A size in pixels that a store asks for.</summary>
    public sealed record ScreenSizes(string name, int width, int height);
}

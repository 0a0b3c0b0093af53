using System.Globalization;

namespace Plodrakin.Core;

// K saves a screenshot, R restarts and captures the input, P replays it, L changes the language and O turns one
// frame's drawn meshes into scene objects.
public sealed partial class Game
{
    /// <summary>Whether the input was held, for each fixed step from the first press on.</summary>
    readonly List<bool> recordedInputFrames = [];

    int recordedFromDistanceReached = -1;
    WorldType recordedInWorld;
    bool isCapturingInput;
    int startedInputPlaybackAtFixedFrame;

    bool IsReplayedInputHeld => startedInputPlaybackAtFixedFrame > 0
        && !HasPlayerDied
        && recordedInputFrames.GetElementOrDefault(fixedFrameCount - startedInputPlaybackAtFixedFrame);

    bool CanReplay =>
        recordedFromDistanceReached >= 0 && currentWorldType == recordedInWorld && SelectedWorldType == recordedInWorld;

    // Saved timers slow down with everything else, and keep the lag afterwards.
    static void UpdateDeveloperClock()
    {
        if (debugTimeScale != 1)
            Clock.Pin();
        Clock.AdvancePinned(unscaledDeltaTime);
    }

    static void SaveScreenshot()
    {
        string stamp = Clock.DeviceNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        string path = Path.Combine(Application.DataFolder, $"ScreenShot_{stamp}.png");
        ScreenCapture.Save(path);
        Log.Info($"**** path: {path}");
    }

    void UpdateDeveloperKeys()
    {
        SceneRender.CaptureFlag = false;
        if (Input.WasPressed(Key.K))
            SaveScreenshot();
        if (Input.WasPressed(Key.R))
            RestartAndCaptureInput();
        if (Input.WasPressed(Key.P) && CanReplay)
            ReplayCapturedInput();
        if (IsPaused)
            halloweenRunText?.IsActive = false;
        if (Input.WasPressed(Key.L))
            Translations.Instance.CycleLanguage();
        if (Input.WasPressed(Key.O))
            SceneRender.CaptureFlag = true;
    }

    void RestartAndCaptureInput()
    {
        CutToNewRun(fromDistance: null);
        recordedInputFrames.Clear();
        recordedFromDistanceReached = distanceReachedAtStartScene;
        recordedInWorld = currentWorldType;
        isCapturingInput = true;
    }

    void ReplayCapturedInput()
    {
        World world = World.Instance;
        bool isInAnotherChunk = recordedFromDistanceReached / LengthPerChunk != world.DistanceReached / LengthPerChunk;
        if (HasPlayerStartedStepping || isInAnotherChunk)
            CutToNewRun(recordedFromDistanceReached);
        else
            world.BorrowDistance(world.DistanceReached);

        // A replay that was captured too would feed on itself and never end.
        isCapturingInput = false;
        startedInputPlaybackAtFixedFrame = fixedFrameCount;
        foreach (Checkpoint checkpoint in Checkpoint.checkpoints.ToArray())
            checkpoint.ResetCheckpoint();
    }

    void CutToNewRun(int? fromDistance)
    {
        Player?.FallOver(BiPed.DeathType.Stretch, null);
        Restart(fromDistance);
        cameraMover.setToFinalForNextNFrames = 2;
    }

    void CaptureInput()
    {
        if (isCapturingInput && (recordedInputFrames.Count > 0 || IsInputHeld))
            recordedInputFrames.Add(IsInputHeld);
    }
}

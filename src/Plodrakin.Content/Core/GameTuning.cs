namespace Plodrakin.Content;

/// <summary>The table game.json. <see cref="Game"/> says what each value means.</summary>
public sealed record GameTuning(
    [Limits(-100, 100)] float RoadHeight,
    [Limits(0, 1)] float CameraDrag,
    [Limits(0, 100)] float CameraAcceleration,
    [Limits(1, 179)] float DefaultFieldOfView,
    [Limits(-1000, 1000)] Vector3 StartupCameraPosition,
    [Limits(-1, 1)] Vector3 StartupCameraLookDir,
    [Limits(-1000, 1000)] Vector3 PreGameCameraPosition,
    [Limits(-1000, 1000)] Vector3 PreGameCameraLookat,
    [Limits(-1000, 1000)] Vector3 PauseMenuHeadCameraLookatOffset,
    [Limits(-1000, 1000)] Vector3 PauseMenuHeadCameraPositionOffset,
    Game.DeathCamera DeathCamera,
    Curve TimeSlowdownCurve,
    Color[] ComboColorCycle)
{
    public static GameTuning Read()
    {
        var tuning = Tables.Read<GameTuning>("game.json");

        // At 0 a revive's rewind would never start, and the last value is the speed of the rest of the run.
        Curve slowdown = tuning.TimeSlowdownCurve;
        ContentException.ThrowUnless(
            slowdown.Evaluate(0) > 0 && slowdown.Evaluate(slowdown.EndTime) == 1,
            "game.json: timeSlowdownCurve must start above 0 and end at 1.");
        return tuning;
    }

    /// <summary>
    /// The menus measure how far the camera has come by its x. Checked at start-up with each world's own checks: the
    /// scene is built only after the launch screen.
    /// </summary>
    public void VerifyCamerasOf(World world)
    {
        float furthest = world.gameplayCameraPositions.Max(camera => camera.X) * world.cameraDistanceScale;
        ContentException.ThrowUnless(
            furthest < PreGameCameraPosition.X,
            $"game.json, at $.preGameCameraPosition: it must be further out in x than every camera of "
            + $"{world.worldType} ({CoreContent.TableOf(world.worldType)}, at $.gameplayCameraPositions).");
    }

    public void ApplyTo(Game game)
    {
        game.roadHeight = RoadHeight;
        game.cameraDrag = CameraDrag;
        game.cameraAcceleration = CameraAcceleration;
        game.defaultFieldOfView = DefaultFieldOfView;
        game.startupCameraPosition = StartupCameraPosition;
        game.startupCameraLookDir = StartupCameraLookDir;
        game.preGameCameraPosition = PreGameCameraPosition;
        game.preGameCameraLookat = PreGameCameraLookat;
        game.pauseMenuHeadCameraLookatOffset = PauseMenuHeadCameraLookatOffset;
        game.pauseMenuHeadCameraPositionOffset = PauseMenuHeadCameraPositionOffset;
        game.deathCamera = DeathCamera;
        game.timeSlowdownCurve = TimeSlowdownCurve;
        game.comboColorCycle = ComboColorCycle;
    }
}

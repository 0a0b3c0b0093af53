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

    public void ApplyTo(Game game)
    {
        // The menus measure how far the camera has come by its x.
        foreach (World world in World.worlds)
        {
            float furthest = world.gameplayCameraPositions.Max(camera => camera.X) * world.cameraDistanceScale;
            ContentException.ThrowUnless(
                furthest < PreGameCameraPosition.X,
                $"game.json: preGameCameraPosition must be further out in x than every camera of {world.Name}.");
        }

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

namespace Plodrakin.Content;

/// <summary>The table game.json. <see cref="Game"/> says what each value means.</summary>
public sealed record GameTuning(
    float RoadHeight,
    float CameraDrag,
    float CameraAcceleration,
    float DefaultFieldOfView,
    Vector3 StartupCameraPosition,
    Vector3 StartupCameraLookDir,
    Vector3 PreGameCameraPosition,
    Vector3 PreGameCameraLookat,
    Vector3 PauseMenuHeadCameraLookatOffset,
    Vector3 PauseMenuHeadCameraPositionOffset,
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

namespace Plodrakin.Core;

// The named places that the camera stands in. The floating interface is laid out in front of them.
public sealed partial class Game
{
    // A checkpoint camera holds still for the first part of a chunk and has reached the next one's place by its end.
    const float CameraChangeStart = 0.2f;
    const float CameraChangeEnd = 0.95f;

    // Seconds after a challenge ends before the view starts to follow whoever is still walking.
    const float ChallengerFollowDelay = 1;

    /// <summary>Degrees across the narrower side of the screen.</summary>
    public float defaultFieldOfView = 50;
    public Quaternion gameplayRotationOffset = Quaternion.Identity;

    public Vector3 startupCameraPosition;
    public Vector3 startupCameraLookDir = new(-1, 0, 0);
    public Quaternion startupCameraRotationOffset = Quaternion.Identity;

    /// <summary>The end-game view at the scene's origin. Its x must differ from every gameplay camera's.</summary>
    public Vector3 preGameCameraPosition;
    public Vector3 preGameCameraLookat;

    public Vector3 pauseMenuHeadCameraLookatOffset;
    public Vector3 pauseMenuHeadCameraPositionOffset;

    /// <summary>Scales the settings and credits positions.</summary>
    public float cameraDistanceScale = 1;
    public Vector3 settingsCameraPositionOffset;
    public Quaternion settingsCameraRotationOffset = Quaternion.Identity;
    public Vector3 creditsCameraPositionOffset;
    public Vector3 creditsCameraLookatOffset;

    /// <summary>A position that the end-game view follows in place of the player's body.</summary>
    float? overridenMainMenuCameraZOffset;

    /// <summary>How far along the road the end-game view stands.</summary>
    public float mainMenuCameraZOffset { get; set; }

    public float desiredMainMenuCameraZOffset
    {
        get
        {
            float subject = overridenMainMenuCameraZOffset ?? Player?.bellyCenter.Z ?? characterSpawnOffsetInChunk;
            return MathF.Max(startCharacterOffset.Z, subject - preGameCameraLookat.Z);
        }
    }

    public Vector3[] gameplayCameraPositions => World.Instance.gameplayCameraPositions;

    public Vector3 mainMenuCameraPosition => preGameCameraPosition + Vector3.Forward * mainMenuCameraZOffset;

    public Vector3 mainMenuCameraLookat => preGameCameraLookat + Vector3.Forward * mainMenuCameraZOffset;

    public Vector3 tutorialCameraPosition =>
        GetGameplayCameraPosition(characterSpawnOffset - Vector3.Forward * distanceReachedAtStartScene, 0);

    public Quaternion tutorialCameraRotation =>
        Looking(GetGameplayCameraPosition(Vector3.Zero, 0), GetGameplayCameraLookat(Vector3.Zero, 0))
        * gameplayRotationOffset;

    public Vector3 checkpointStartCameraPosition => GetCurrentGameplayCameraPosition(characterSpawnOffset);

    public Quaternion checkpointStartCameraRotation =>
        Looking(checkpointStartCameraPosition, GetCurrentGameplayCameraLookat(characterSpawnOffset))
        * gameplayRotationOffset;

    public Quaternion startupCameraRotation =>
        Quaternion.LookRotation(startupCameraLookDir) * startupCameraRotationOffset;

    /// <summary>A close-up of the face, from the side that the gameplay camera is on.</summary>
    public CameraState pauseMenuCameraState
    {
        get
        {
            Vector3 body = BiPed.InstancePos;
            var lookat = new Vector3(0, 1.5f, body.Z);
            var widening = new Vector3(1, 1, MathF.Max(aspectRatio, 1));
            if (Player is { head: not null } player)
                lookat = player.headCenter + pauseMenuHeadCameraLookatOffset * widening;

            bool isAhead = GetCurrentGameplayCameraPosition(body).Z >= GetCurrentGameplayCameraLookat(body).Z;
            Vector3 position = lookat + pauseMenuHeadCameraPositionOffset * new Vector3(1, 1, Utils.Sign(isAhead));
            return new CameraState { pos = position, rot = Looking(position, lookat), fov = defaultFieldOfView };
        }
    }

    /// <summary>
    /// Where the camera is between the gameplay view (0) and the end-game view (1). It may overshoot.
    /// </summary>
    public float currentCameraLerpBetweenInGameAndMenu => Utils.InverseLerpUnclamped(
        GetCurrentGameplayCameraPosition(BiPed.InstancePos).X, preGameCameraPosition.X, MainCamera.InstancePos.X);

    public Vector3 GetGameplayCameraPosition(Vector3 characterPos, int index) =>
        characterPos + World.Instance.CamPos(index);

    public Vector3 GetGameplayCameraLookat(Vector3 characterPos, int index) =>
        characterPos + World.Instance.CamOffset(index) + new Vector3(0, 1, aspectRatio > 1 ? 0.25f : 0);

    public Vector3 GetCurrentGameplayCameraPosition(Vector3 characterPos)
    {
        (int from, int to, float blend) = GameplayCamerasAt(characterPos.Z);
        return Calc.Lerp(
            GetGameplayCameraPosition(characterPos, from), GetGameplayCameraPosition(characterPos, to), blend);
    }

    public Vector3 GetCurrentGameplayCameraLookat(Vector3 characterPos)
    {
        (int from, int to, float blend) = GameplayCamerasAt(characterPos.Z);
        return Calc.Lerp(GetGameplayCameraLookat(characterPos, from), GetGameplayCameraLookat(characterPos, to), blend);
    }

    static Quaternion Looking(Vector3 from, Vector3 at) => Quaternion.LookRotation(at - from, Vector3.Up);

    static float? LeadingChallengerPosition()
    {
        float? lead = null;
        foreach (ChallengerBiped? challenger in PlodraChallenges.challenerBipeds ?? [])
        {
            if (challenger?.legs is { hasFallenOver: false } legs)
                lead = MathF.Max(lead ?? float.MinValue, legs.averageFootPos.Z);
        }

        return lead;
    }

    (int From, int To, float Blend) GameplayCamerasAt(float z)
    {
        World world = World.Instance;
        if (!world.useCheckpointCameras)
            return (0, 1, z / world.playerCameraTransitionDist);

        int chunk = GetDistanceForWorldPosition(z) / world.chunkLength;
        float throughChunk = Utils.Mod(z, world.chunkLength) / world.chunkLength;
        return (
            levelChunks.GetGameplayCameraIndexForChunk(chunk),
            levelChunks.GetGameplayCameraIndexForChunk(chunk + 1),
            Calc.InverseLerp(CameraChangeStart, CameraChangeEnd, throughChunk));
    }

    // The camera is carried along with the view, or the follower would trail behind it.
    void FollowLeadingChallenger()
    {
        if (HasEndedGame && IsChallengeLoaded && Player is { unscaledTimeSinceDeath: > ChallengerFollowDelay })
            overridenMainMenuCameraZOffset = LeadingChallengerPosition() ?? overridenMainMenuCameraZOffset;
        if (overridenMainMenuCameraZOffset is null || !IsInGameplay)
            return;

        float step =
            (desiredMainMenuCameraZOffset - mainMenuCameraZOffset) * (1 - MathF.Pow(0.9f, 60 * unscaledDeltaTime));
        mainMenuCameraZOffset += step;
        MainCamera.InstancePos += Vector3.Forward * step;
    }
}

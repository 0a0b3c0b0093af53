/*
 * Picks a camera pose from the game's state each time the follower in cameraMover asks for one
 * through its callback. DirectCamera starts from the gameplay shot, lets the open screen, the fall
 * or the walking player change it in place, and turns it into a CameraState. Outside the startup
 * and pause views a valid MainCamera.overrideCameraState may then replace that pose. When the
 * follower reports a changed transform, the sky and the anchored components are placed again.
 * BindFollowers makes both connections, so it has to run after cameraMover is set.
 */
namespace Plodrakin.Core;

// The camera director: on every tick of the follower it says where the camera should be.
public sealed partial class Game
{
    // Further than this the camera cuts in place of flying.
    const float LongestCameraFlight = 100;

    // Screens narrower than this count as tall.
    public const float TallScreenAspect = 0.6f;

    /// <summary>The enabled components that keep their place in front of a camera pose.</summary>
    public readonly List<PositionInFrontOfCamera> positionInFrontOfCameras = [];

    public LagToTransform cameraMover = null!;
    public float cameraDrag;
    public float cameraAcceleration;
    public DeathCamera deathCamera = new();

    public void DesiredCameraPositioning(
        LagToTransform lagger,
        ref Vector3 position,
        ref Quaternion rotation,
        ref float fieldOfView,
        ref bool instantThisFrame)
    {
        CameraState pose = DirectCamera();
        CameraState imposed = MainCamera.overrideCameraState;
        // These two views outrank an imposed pose. Startup cuts on every call, while pause always
        // flies, even beyond LongestCameraFlight.
        if (IsInStartupCamera || IsPaused)
        {
            instantThisFrame = IsInStartupCamera;
        }
        else if (imposed is { IsValid: true, drag: >= 0 })
        {
            // An imposed drag of 0 asks for a cut, and the director's own drag is then kept
            // because 0 is not above 0. A negative drag never gets here, so it turns the imposed
            // pose off.
            instantThisFrame = imposed.drag == 0;
            pose = imposed with
            {
                drag = imposed.drag > 0 ? imposed.drag : pose.drag,
                acceleration = imposed.acceleration > 0 ? imposed.acceleration : pose.acceleration,
            };
        }
        else
        {
            // The distance is measured from where the follower is now, not from the last pose
            // asked for, so exactly 100 still flies.
            instantThisFrame = Vector3.Distance(pose.pos, lagger.currPosition) > LongestCameraFlight;
        }

        (position, rotation, fieldOfView) = (pose.pos, pose.rot, pose.fov);
        (lagger.m_drag, lagger.m_acceleration) = (pose.drag, pose.acceleration);
    }

    public void CameraTransformUpdated()
    {
        UpdatePositionInFrontOfCameraComponents();
        float lookOffset = LightingSettings.Instance.OrNull()?.currentSettings.roadHeightOffset ?? 0;
        // Only the x and z follow the camera. The height comes from the menu floor, so the sky
        // does not bob with the view.
        skySphere.Position = MainCamera.InstancePos.WithY(MenuFloorHeight + lookOffset);
    }

    public void UpdatePositionInFrontOfCameraComponents()
    {
        // Changing a List while it is enumerated throws, so UpdateTransform must not add or remove
        // entries.
        foreach (PositionInFrontOfCamera anchored in positionInFrontOfCameras)
            anchored.UpdateTransform();
    }

    /// <summary>
    /// Call this once: the callbacks are replaced, but the event handlers add up and a second call
    /// would run them twice.
    /// </summary>
    void BindFollowers()
    {
        cameraMover.callback = DesiredCameraPositioning;
        cameraMover.onTransformChanged += CameraTransformUpdated;
        logoMover?.callback = DesiredLogoPositioning;
        logoMover?.onTransformChanged += LogoTransformUpdated;
    }

    void SnapFollowersIfScreenChanged()
    {
        if (!ScreenChangeReciever.Update())
            return;

        // Poses depend on the aspect ratio, so after a change of screen the followers jump to the
        // new ones.
        cameraMover.InstantUpdate();
        logoMover?.InstantUpdate();
    }

    CameraState DirectCamera()
    {
        Shot shot = GameplayShot();
        if (IsInStartupCamera)
            return shot.ToPose() with { pos = startupCameraPosition, rot = startupCameraRotation };
        // pauseMenuCameraState sets only position, rotation and field of view, so the drag and
        // acceleration are added here.
        if (IsPaused)
            return pauseMenuCameraState with { drag = cameraDrag, acceleration = cameraAcceleration };

        // Order matters: a menu wins over a fall, and a death being reversed is framed as walking
        // again. With no player and no death the gameplay shot stays as it is.
        if (menuState != MenuState.Gameplay)
            FrameScreen(ref shot);
        else if (HasPlayerDied && Player is not { isReversingDeath: true })
            FrameFall(ref shot);
        else if (Player is { } walker)
            FollowWalker(ref shot, walker);
        return shot.ToPose();
    }

    Shot GameplayShot()
    {
        Vector3 feet = Player?.averageFootPos ?? characterSpawnOffset;
        // The view never goes behind the spawn point: with a spawn Z of 12, feet at 10 are framed
        // as if at 12.
        feet.Z = MathF.Max(feet.Z, characterSpawnOffset.Z);
        return new Shot
        {
            Position = GetCurrentGameplayCameraPosition(feet),
            Lookat = GetCurrentGameplayCameraLookat(feet),
            Tilt = Quaternion.Identity,
            FieldOfView = defaultFieldOfView,
            Drag = cameraDrag,
            Acceleration = cameraAcceleration,
        };
    }

    /// <summary>
    /// Replaces the position and lookat for screens that have a view of their own; the rest keep
    /// the gameplay view. The tall holiday case must stand before the plain one, which would
    /// otherwise take it.
    /// </summary>
    void FrameScreen(ref Shot shot)
    {
        (shot.Position, shot.Lookat) = menuState switch
        {
            MenuState.Settings => SettingsView(),
            MenuState.CharacterSelect =>
                (characterTurnTable.desiredCameraPosition, characterTurnTable.desiredCameraLookat),
            MenuState.LauncherSelect => (launcherMachine.currentCameraPosition, launcherMachine.currentCameraLookat),
            MenuState.WorldSelect or MenuState.ChallengePrepare =>
                (worldSelectMenu.desiredCameraPosition, worldSelectMenu.desiredCameraLookat),
            MenuState.StickerEditor => (stickerEditorMenu.desiredCameraPosition, stickerEditorMenu.desiredCameraLookat),
            MenuState.BadgeSelector => (badgeSelectMenu.desiredCameraPosition, badgeSelectMenu.desiredCameraLookat),
            MenuState.HolidayMenu when aspectRatio < TallScreenAspect =>
                (holidayMenu.desiredPortraitCameraPosition, holidayMenu.desiredPortraitCameraLookat),
            MenuState.HolidayMenu => (holidayMenu.desiredCameraPosition, holidayMenu.desiredCameraLookat),
            MenuState.PelkoMission when PelkoMissionManager.Instance.pelkoMissionMenu.OrNull() is { } tasks =>
                (tasks.desiredCameraPosition, tasks.desiredCameraLookat),
            _ => (shot.Position, shot.Lookat),
        };

        if (IsInSettings)
            shot.Tilt = settingsCameraRotationOffset;
        if (IsInLauncherSelect)
        {
            shot.Drag = launcherMachine.currentCameraDrag;
            shot.Acceleration = launcherMachine.currentCameraAcceleration;
        }
    }

    (Vector3 Position, Vector3 Lookat) SettingsView()
    {
        // Both points move with mainMenuCameraZOffset, so the settings view keeps its place
        // relative to the end-game view.
        Vector3 origin = Vector3.Forward * mainMenuCameraZOffset + settingsTruckOffset;
        Vector3 lookat = origin + settingsStuff.GetChild(0).LocalPosition;
        return IsViewingCredits
            ? (origin + creditsCameraPositionOffset * cameraDistanceScale, lookat + creditsCameraLookatOffset)
            : (origin + settingsCameraPositionOffset * cameraDistanceScale, lookat);
    }

    /// <summary>The faster the run, the stiffer the camera and the more of the head's wobble it picks up.</summary>
    void FollowWalker(ref Shot shot, BiPed walker)
    {
        int lastStage = World.Instance.incrementalSpeeds.Length - 1;
        // With a single stage there is nothing to divide by, so the pace is 0. With five stages,
        // index 2 gives 2 / 4 = 0.5 and a strength of 0.7 once the player has stepped.
        float pace = lastStage > 0 ? currentSpeedupIndex / (float)lastStage : 0;
        float strength = HasPlayerStartedStepping ? Calc.Lerp(0.5f, 0.9f, pace) : 0.1f;

        shot.Tilt = gameplayRotationOffset;
        if (walker.head is { } head)
        {
            Quaternion nod = Utils.RotationBetween(head.initialRotation, head.Transform.Rotation);
            // How far the head has strayed from its initial place above the feet, so plain walking
            // forward does not count as drift.
            Vector3 drift = head.Transform.Position - (head.initialPosition + walker.averageFootPos);
            shot.Tilt *= Calc.Slerp(Quaternion.Identity, nod, 0.02f * strength);
            shot.Lookat += drift.ClampedTo(0.5f) * strength * 0.5f;
        }

        if (walker.hasStretchedToFar(true) && walker.endangeredFoot is { } foot)
            WarnOfOverstretch(ref shot, foot);
        // For a drag between 0 and 1, an exponent below 1 raises it. At strength 0.9 the exponent
        // is 0.406, so 0.5 becomes about 0.75, and the acceleration falls to about 68%.
        shot.Drag = MathF.Pow(shot.Drag, 1 - 0.66f * strength);
        shot.Acceleration *= MathF.Pow(0.65f, strength);
    }

    /// <summary>
    /// Leans part of the way towards a close-up while the fall can still be avoided. The field of
    /// view goes a quarter of the way: from 50 towards 30 gives 45.
    /// </summary>
    void WarnOfOverstretch(ref Shot shot, Foot foot)
    {
        shot.Tilt = Calc.Slerp(shot.Tilt, Quaternion.Identity, 0.375f);
        shot.Lookat = Calc.Lerp(shot.Lookat, foot.center, 0.375f);
        shot.FieldOfView = Calc.Lerp(shot.FieldOfView, deathCamera.fieldOfView, 0.25f);
    }

    void FrameFall(ref Shot shot)
    {
        // Without a player there is no cause to show, so the end-game view is used at once.
        if (Player is { } fallen && fallen.unscaledTimeSinceDeath < deathCamera.zoomOutAtTime)
        {
            FrameCauseOfFall(ref shot, fallen);
            return;
        }

        (shot.Position, shot.Lookat) = (mainMenuCameraPosition, mainMenuCameraLookat);
        (shot.Drag, shot.Acceleration) = (deathCamera.dragWhenZoomingOut, deathCamera.accelerationWhenZoomingOut);
    }

    void FrameCauseOfFall(ref Shot shot, BiPed fallen)
    {
        shot.Tilt = gameplayRotationOffset;
        switch (fallen.deathType)
        {
            case BiPed.DeathType.Crack or BiPed.DeathType.Stretch or BiPed.DeathType.Ice:
                shot.FieldOfView = deathCamera.fieldOfView;
                // Without a foot the Focus stays null and the camera does not slide.
                shot.Focus = fallen.footThatCausedDeath?.transform.Position.WithY(1);
                break;
            case BiPed.DeathType.HitByCar:
                shot.Focus = fallen.wasHitByCarAtPoint;
                break;
            default:
                // Other causes keep the gameplay framing, drag and acceleration, with only the
                // tilt added.
                return;
        }

        (shot.Drag, shot.Acceleration) = (deathCamera.dragWhenZoomedIn, deathCamera.accelerationWhenZoomedOut);
        if (fallen.deathType != BiPed.DeathType.Stretch)
        {
            // Runs from 1 at the fall down to 0 at shakeDoneAtTime: with that at 2 seconds, half a
            // second in gives 0.75.
            float shake = Calc.InverseLerp(deathCamera.shakeDoneAtTime, 0, fallen.unscaledTimeSinceDeath);
            // A new random direction on each call makes the shake. Adding to a null Focus leaves
            // it null.
            shot.Focus += Dice.OnUnitSphere * deathCamera.shakeSize * shake;
        }
    }

    /// <summary>A camera pose in the making.</summary>
    struct Shot
    {
        public Vector3 Position;
        public Vector3 Lookat;
        public Quaternion Tilt;
        public float FieldOfView;
        public float Drag;
        public float Acceleration;

        /// <summary>
        /// The camera slides, without turning, until its line of sight has come halfway to this point.
        /// </summary>
        public Vector3? Focus;

        public readonly CameraState ToPose()
        {
            // Tilt is multiplied on the right, so it turns the camera about its own axes after
            // aiming, and the line of sight may then miss Lookat.
            Quaternion rotation = Looking(Position, Lookat) * Tilt;
            return new CameraState
            {
                pos = Position + SlideTowardsFocus(rotation * Vector3.Forward),
                rot = rotation,
                fov = FieldOfView,
                drag = Drag,
                acceleration = Acceleration,
            };
        }

        readonly Vector3 SlideTowardsFocus(Vector3 sight)
        {
            if (Focus is not { } focus)
                return Vector3.Zero;

            // The distance along the sight at which its x equals the focus's. From x 10 with a
            // sight x of -0.5, a focus at x 4 is reached after 12 units. If it lies 2 units to the
            // side there, the camera slides 1. A reach that is not positive gives no slide.
            float reach = Utils.SafeRatio0(focus.X - Position.X, sight.X);
            return reach > 0 ? (focus - (Position + sight * reach)) * 0.5f : Vector3.Zero;
        }
    }
}

/*
 * Steers the logo through two methods around one LagToTransform. DesiredLogoPositioning sets the
 * goal and how to reach it, and LogoTransformUpdated sets the scale from the height the logo has
 * really reached. Both goals come from LogoPlace, one for the startup camera and one for the
 * checkpoint view.
 */
namespace Plodrakin.Core;

// The logo hangs over the start of a world's first run, and flies up out of sight at the first step.
public sealed partial class Game
{
    const float LogoExitHeight = 10;
    /// <summary>
    /// Counted in unscaled time, so a pause hides the logo within a fifth of a second.
    /// </summary>
    const float LogoHidesPerSecond = 5;

    public LagToTransform? logoMover;
    public Vector3 startupLogoScale = new(0.55f);

    float logoShown = 1;

    static Vector3 LogoBootPlace =>
        LogoPlace(PositionInFrontOfCamera.CameraType.StartupCamera, 0, scaleWithAspect: false);

    static Vector3 LogoStreetPlace =>
        LogoPlace(PositionInFrontOfCamera.CameraType.CheckpointStart, 0.55f, scaleWithAspect: true);

    public void DesiredLogoPositioning(
        LagToTransform lagger,
        ref Vector3 position,
        ref Quaternion rotation,
        ref float fieldOfView,
        ref bool instantThisFrame)
    {
        rotation = Quaternion.Euler(0, 90, 0);
        fieldOfView = 0;
        instantThisFrame = IsInStartupCamera;
        (lagger.m_drag, lagger.m_acceleration) = (cameraMover.m_drag, cameraMover.m_acceleration);
        position = IsInStartupCamera ? LogoBootPlace : LogoStreetPlace;
        if (IsInStartupCamera)
            return;

        // Pins the logo to its goal while the street is flown back; Math.Max keeps a longer pin
        // that is already set.
        if (numGamesSinceLoadedMode == 0 && levelBackAmount > 0.99f)
            lagger.setToFinalForNextNFrames = Math.Max(lagger.setToFinalForNextNFrames, 2);
        if (!hasPassedTutorial)
            return;

        if (HasPlayerStartedStepping || numGamesSinceLoadedMode != 0 || inGameMenuState != InGameMenuState.None)
        {
            position.Y += LogoExitHeight;
            (lagger.m_drag, lagger.m_acceleration) = (0.8f, 1);
        }
        else if (ShouldLogoWaitAbove(lagger.Transform, position))
        {
            // Jumps up at once. When the reason to wait is gone, the goal drops by LogoExitHeight
            // and the lagger brings the logo down from above.
            position.Y += LogoExitHeight;
            instantThisFrame = true;
        }
    }

    /// <summary>Shrinks the logo to nothing as it rises.</summary>
    public void LogoTransformUpdated()
    {
        Transform logo = logoMover!.Transform;
        // Full size at 5 above its street place, half at 7, nothing at 9, which LogoExitHeight
        // lies beyond.
        float size = IsDoingStartupOrTransitionOut ? 1 : Calc.InverseLerp(9, 5, logo.Position.Y - LogoStreetPlace.Y);

        // The pause camera would catch only a corner of it.
        logoShown = Calc.MoveTowards(logoShown, IsPaused ? 0 : 1, LogoHidesPerSecond * unscaledDeltaTime);
        logo.LocalScale = startupLogoScale * size * logoShown;
    }

    static Vector3 LogoPlace(PositionInFrontOfCamera.CameraType view, float screenHeight, bool scaleWithAspect) =>
        PositionInFrontOfCamera.GetPositionInFrontOfCamera(
            PositionInFrontOfCamera.GetCameraStateForType(view),
            new Vector3(-1, screenHeight, 0),
            useWorldPosForX: true,
            useWorldPosForY: false,
            scaleWithAspect);

    // From straight above its place it drops into view, never in from the side.
    bool ShouldLogoWaitAbove(Transform logo, Vector3 place)
    {
        // At scale zero the logo is out of sight, so a wrong Z can be put right by a jump nobody
        // sees.
        bool isOffToOneSide = Utils.IsAbout(logo.LocalScale.X, 0) && !Utils.IsAbout(logo.Position.Z, place.Z);
        bool isBehindMenu = menuState is not (MenuState.Gameplay or MenuState.Paused) && !IsDoingStartupOrTransitionOut;
        return isOffToOneSide || isBehindMenu;
    }
}

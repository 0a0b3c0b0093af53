namespace Plodrakin.Core;

public sealed partial class Game
{
    /// <summary>
    /// How the camera closes in on the cause of a fall, and then backs off. Times are seconds after it.
    /// </summary>
    public sealed class DeathCamera
    {
        /// <summary>Also when the tutorial starts again by itself.</summary>
        public float zoomOutAtTime;
        public float shakeDoneAtTime;
        public float fieldOfView;
        public Vector3 shakeSize;
        public float dragWhenZoomedIn = 0.6f;

        /// <summary>Despite its name, the acceleration while zoomed in.</summary>
        public float accelerationWhenZoomedOut = 15;
        public float dragWhenZoomingOut = 0.85f;
        public float accelerationWhenZoomingOut = 3;
    }
}

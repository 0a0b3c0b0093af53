namespace Plodrakin.Core;

public sealed partial class Game
{
    /// <summary>
    /// How the camera closes in on the cause of a fall, and then backs off. Times are seconds after it.
    /// </summary>
    public sealed class DeathCamera
    {
        /// <summary>Also when the tutorial starts again by itself.</summary>
        [Limits(0, 60)]
        public float zoomOutAtTime;
        [Limits(0, 60)]
        public float shakeDoneAtTime;
        [Limits(1, 179)]
        public float fieldOfView;
        [Limits(0, 10)]
        public Vector3 shakeSize;
        [Limits(0, 1)]
        public float dragWhenZoomedIn = 0.6f;

        /// <summary>Despite its name, the acceleration while zoomed in.</summary>
        [Limits(0, 100)]
        public float accelerationWhenZoomedOut = 15;
        [Limits(0, 1)]
        public float dragWhenZoomingOut = 0.85f;
        [Limits(0, 100)]
        public float accelerationWhenZoomingOut = 3;
    }
}

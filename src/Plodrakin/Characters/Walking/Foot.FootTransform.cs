/*
 * Derives the ends and sole of a foot from one position, rotation and scale, so that the present
 * pose and a predicted landing are measured alike.
 */
namespace Plodrakin.Characters;

public sealed partial class Foot
{
    /// <summary>A pose of a foot, present or predicted.</summary>
    public struct FootTransform
    {
        public Vector3 position;
        public Quaternion rotation;
        public Vector3 scale;
        public Vector3 toeAnchor;
        public Vector3 heelAnchor;
        public Vector3 forwardDirection;
        public float footLength;

        /// <summary>In a prediction, the fixed steps until the foot is there.</summary>
        public int frameCount;

        public readonly Vector3 toePos => TransformPoint(toeAnchor);

        public readonly Vector3 heelPos => TransformPoint(heelAnchor);

        public readonly bool heelIsLower => heelPos.Y < toePos.Y;

        public readonly bool toeIsLower => toePos.Y < heelPos.Y;

        public readonly float lowestFootHeight => MathF.Min(toePos.Y, heelPos.Y);

        /// <summary>
        /// Facing +Z, a lower toe at depth 3 and a length of 1 give 2.5. A level foot is measured
        /// from the toe. Set forwardDirection first, or the half length is lost.
        /// </summary>
        public readonly Vector3 solePos =>
            heelIsLower ? heelPos + forwardDirection * (footLength / 2) : toePos - forwardDirection * (footLength / 2);

        public readonly Vector3 TransformPoint(Vector3 point) => position + rotation * (point * scale);
    }
}

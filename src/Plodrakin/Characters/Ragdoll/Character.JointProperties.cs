namespace Plodrakin.Characters;

/// <summary>The records that describe a character's ragdoll.</summary>
public static partial class Character
{
    /// <summary>
    /// A joint's freedom, in degrees: the total swing about each axis (360 or more is free), x centred on
    /// <paramref name="xMid"/>. <paramref name="springiness"/> softens the limits; <paramref name="stiffness"/> pulls
    /// the joint back to its rest pose.
    /// </summary>
    public readonly record struct JointProperties(
        [Limits(0, 360)] float xRange,
        [Limits(-180, 180)] float xMid,
        [Limits(0, 360)] float yRange,
        [Limits(0, 360)] float zRange,
        [Limits(0, 1000)] float springiness = 0,
        [Limits(-1, 1000)] float stiffness = 0)
    {
        /// <summary>In an override, keeps the value underneath.</summary>
        public const float Inherit = -1000;

        public JointProperties(float all)
            : this(all, all, all, all, springiness: all)
        {
        }

        /// <summary>An override that changes nothing.</summary>
        public static JointProperties Unchanged => new(Inherit);

        public static JointProperties Merge(JointProperties baseProps, JointProperties overrideProps)
        {
            return new JointProperties(
                Pick(baseProps.xRange, overrideProps.xRange),
                Pick(baseProps.xMid, overrideProps.xMid),
                Pick(baseProps.yRange, overrideProps.yRange),
                Pick(baseProps.zRange, overrideProps.zRange),
                Pick(baseProps.springiness, overrideProps.springiness),
                overrideProps.stiffness == 0 ? baseProps.stiffness : MathF.Max(overrideProps.stiffness, 0));

            static float Pick(float usual, float special) => special > Inherit / 2 ? special : usual;
        }

        public static JointProperties Lerp(JointProperties from, JointProperties to, float t) => new(
            Calc.Lerp(from.xRange, to.xRange, t),
            Calc.Lerp(from.xMid, to.xMid, t),
            Calc.Lerp(from.yRange, to.yRange, t),
            Calc.Lerp(from.zRange, to.zRange, t),
            Calc.Lerp(from.springiness, to.springiness, t),
            Calc.Lerp(from.stiffness, to.stiffness, t));
    }
}

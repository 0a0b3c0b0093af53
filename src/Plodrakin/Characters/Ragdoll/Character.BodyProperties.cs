namespace Plodrakin.Characters;

public static partial class Character
{
    /// <summary>The physical settings of one body of a ragdoll.</summary>
    public sealed record BodyProperties
    {
        public JointProperties joint = new(xRange: 50, xMid: 0, yRange: 10, zRange: 0);

        /// <summary>Merged over <see cref="joint"/> after a death.</summary>
        public JointProperties jointAfterDeath = JointProperties.Unchanged;

        [Limits(0, 1)]

        public float chanceOfDetatchingOnDeath;
        [Limits(0.01, 100)]
        public float massScale = 1;

        /// <summary>While alive; zero means the usual.</summary>
        [Limits(0, 1000)]
        public float dragOverride;
        [Limits(0, 1000)]
        public float angularDragOverride;

        /// <summary>These three shape the collider made from the body's own mesh, when no child supplies one.</summary>
        public bool noCollider;
        public bool forceCapsuleCollider;
        public bool makeConvexHull;

        public bool canBeExploded = true;
        public bool canBeAcceleratedAfterDeath;

        /// <summary>None means the character's default.</summary>
        public RandomSoundCollection? impactSounds;

        public ExtraJointProperties[] extraJoints = [];

        /// <summary>Name prefixes of the bodies that this one passes through.</summary>
        public string[] disableCollisionWith = [];

        public bool ShouldIgnoreBoyWithName(string name) =>
            disableCollisionWith.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal));

        public ExtraJointProperties? GetExtraJointProperties(string forName) =>
            Array.Find(extraJoints, extra => extra.name == forName);

        /// <summary>A second joint, to the body called <paramref name="name"/>, at the node "Joint_" + name.</summary>
        public sealed record ExtraJointProperties(string name, JointProperties jointProps);
    }

    /// <summary>The settings of every node whose name begins with <paramref name="name"/>.</summary>
    public sealed record NamedBodyProperties(string name, BodyProperties properties);
}

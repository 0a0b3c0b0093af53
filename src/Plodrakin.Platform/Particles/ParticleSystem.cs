namespace Plodrakin.Platform;

/// <summary>
/// Emits, moves and draws small meshes or camera-facing sprites. The defaults make a one-second puff; set what differs.
/// </summary>
public sealed partial class ParticleSystem : Component
{
    // A curve never changes once made.
    [KeptBetweenBoots]
    static readonly Curve ShrinkAtTheEnd = Curve.Eased((0f, 1f), (0.6f, 1f), (1f, 0f));

    /// <summary>Seconds of emission, and the time between bursts when it loops.</summary>
    public float Duration = 1;

    public bool Loops;

    /// <summary>
    /// Starts as if it had been running for a particle's lifetime, so that weather never begins empty.
    /// </summary>
    public bool Prewarm;

    public bool PlayOnEnable = true;

    /// <summary>Removes the object once it has played and the last particle, of its children too, is gone.</summary>
    public bool DestroyWhenDone;

    /// <summary>Particles stay where they are when the emitter moves.</summary>
    public bool WorldSpace = true;

    public int MaxParticles = 256;

    /// <summary>While off, the system runs on but no particle is born.</summary>
    public bool EmissionEnabled = true;

    /// <summary>Particles born at once when it starts.</summary>
    public int Burst;

    /// <summary>Particles per second.</summary>
    public float EmissionRate;

    public EmitterShape Shape;
    public Spread Lifetime = 1;
    public Spread Speed = 1;
    public Spread Size = 0.1f;

    /// <summary>Degrees per second. A particle that spins also starts at a random angle.</summary>
    public Spread Spin;

    /// <summary>Stretches the size along the particle's own axes.</summary>
    public Vector3 Proportions = Vector3.One;

    /// <summary>Points a mesh's y axis the way it travels, as for rain and sparks.</summary>
    public bool AlignToVelocity;

    /// <summary>A steady velocity that drag does not slow, such as wind.</summary>
    public Vector3 Drift;

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity;

    /// <summary>The rate at which speed decays, per second.</summary>
    public float Drag;

    /// <summary>The speed of a lazy sideways wander, as of snow and leaves.</summary>
    public float Sway;

    public Color StartColor = Color.White;

    /// <summary>Each particle picks one, which multiplies <see cref="StartColor"/>.</summary>
    public Color[] Colors = [];

    /// <summary>Multiplies the colour, from birth (0) to death (1).</summary>
    public Gradient? ColorOverLife;

    /// <summary>Multiplies the size, from birth (0) to death (1).</summary>
    public Curve SizeOverLife = ShrinkAtTheEnd;

    bool hasPlayed;
    bool isSteppedByHand;

    /// <summary>Emitting, or due to.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into <see cref="Duration"/>.</summary>
    public float ElapsedTime { get; private set; }

    /// <summary>It, or a system below it, is playing or still has particles.</summary>
    public bool IsAlive => AnyAlive(Transform);

    /// <summary>Starts it and the systems below it from the beginning. Particles under way fly on.</summary>
    public void Play() => ForTree(Transform, 0, static (system, _) => system.Begin());

    /// <summary>Ends the emission here and below. Particles under way fly on.</summary>
    public void Stop() => ForTree(Transform, 0, static (system, _) => system.IsPlaying = false);

    public void Clear() => ForTree(Transform, 0, static (system, _) => system.ParticleCount = 0);

    /// <summary>Advances it and the systems below it, which from then on no longer follow game time.</summary>
    public void Simulate(float seconds) => ForTree(Transform, seconds, static (system, step) =>
    {
        system.isSteppedByHand = true;
        system.Advance(step);
    });

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        IsPlaying = false;
        ParticleCount = 0;
    }

    // After the frame steps, so that an effect made and placed in one of them starts in the right spot.
    protected override void AfterFrame()
    {
        if (!isSteppedByHand)
            Advance(Time.Delta);
        Draw();
        if (DestroyWhenDone && hasPlayed && !IsAlive)
            Owner.Destroy();
    }

    static void ForTree(Transform node, float argument, Action<ParticleSystem, float> action)
    {
        var components = node.Owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ParticleSystem { IsRunning: true } system)
                action(system, argument);
        }

        foreach (Transform child in node.Children)
            ForTree(child, argument, action);
    }

    static bool AnyAlive(Transform node)
    {
        var components = node.Owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ParticleSystem system && (system.IsPlaying || system.ParticleCount > 0))
                return true;
        }

        foreach (Transform child in node.Children)
        {
            if (AnyAlive(child))
                return true;
        }

        return false;
    }
}

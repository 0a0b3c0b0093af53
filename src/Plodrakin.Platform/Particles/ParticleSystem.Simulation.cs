namespace Plodrakin.Platform;

// Birth, flight and death of the particles.
public sealed partial class ParticleSystem
{
    const float PrewarmStep = 0.1f;
    const float SwayRadiansPerSecond = 2;

    // A minute of flight is as old as any particle gets to look.
    const int MaxPrewarmSteps = 600;

    Particle[] particles = [];
    bool isBurstDue;
    bool isPrewarmDue;

    // The fraction of a particle that the rate has earned so far.
    float owed;

    // Their own source, so that what is merely on show never shifts the game's draws.
    static SeededRandom Random => field ??= new SeededRandom(1);

    public int ParticleCount { get; private set; }

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, ParticleCount);

    /// <summary>Shifts the particles under way, for when the world is rebased beneath them.</summary>
    public void MoveParticles(Vector3 offset)
    {
        foreach (ref Particle particle in particles.AsSpan(0, ParticleCount))
            particle.Position += offset;
    }

    void Begin()
    {
        IsPlaying = hasPlayed = isBurstDue = true;
        isPrewarmDue = Prewarm;
        ElapsedTime = owed = 0;
    }

    void Advance(float seconds)
    {
        if (isPrewarmDue)
        {
            isPrewarmDue = false;
            int steps = 0;
            for (float warmed = 0; warmed < Lifetime.Max && steps < MaxPrewarmSteps; warmed += PrewarmStep, steps++)
                Advance(PrewarmStep);
        }

        for (int i = ParticleCount - 1; i >= 0; i--)
        {
            if (!Fly(ref particles[i], seconds))
                particles[i] = particles[--ParticleCount];
        }

        if (IsPlaying)
            Emit(seconds);
    }

    void Emit(float seconds)
    {
        if (EmissionEnabled)
        {
            for (int i = 0; isBurstDue && i < Burst; i++)
                Spawn(0);

            // Each is born at its own moment within the step, or a fast stream would come in clumps.
            owed += EmissionRate * (Loops ? seconds : MathF.Min(seconds, Duration - ElapsedTime));

            // Births beyond the room that is left would be refused anyway, and past 2^24 a float no longer counts down.
            owed = MathF.Min(owed, MaxParticles - ParticleCount + 1);
            for (; owed >= 1; owed--)
                Spawn(MathF.Min(seconds, (owed - 1) / EmissionRate));
        }

        ElapsedTime += seconds;
        isBurstDue = ElapsedTime >= Duration;
        if (isBurstDue)
        {
            IsPlaying = Loops;
            ElapsedTime = Loops ? 0 : Duration;
        }
    }

    void Spawn(float age)
    {
        if (ParticleCount >= MaxParticles)
            return;
        if (ParticleCount == particles.Length)
            Array.Resize(ref particles, Math.Min(MaxParticles, Math.Max(Math.Max(Burst, 16), 2 * ParticleCount)));

        var (position, direction) = Shape.Draw(Random);
        Matrix space = WorldSpace ? Transform.LocalToWorld : Matrix.Identity;
        float spin = Spin.Draw(Random);
        ref Particle particle = ref particles[ParticleCount];
        particle = new Particle
        {
            Position = space.TransformPoint(position),
            Velocity = space.TransformVector(direction * Speed.Draw(Random)),
            Rotation = WorldSpace ? Transform.Rotation : Quaternion.Identity,
            Lifetime = Lifetime.Draw(Random),
            StartSize = Size.Draw(Random) * space.AxisX.Length(),
            StartColor = Colors.Length > 0 ? StartColor * Random.Pick<Color>(Colors) : StartColor,
            SpinAxis = EmitterShape.Point.Draw(Random).Direction,
            Angle = spin == 0 ? 0 : 360 * Random.NextSingle(),
            Spin = spin,
            SwayPhase = Calc.Tau * Random.NextSingle(),
        };
        if (Fly(ref particle, age))
            ParticleCount++;
    }

    /// <summary>Returns whether the particle lives on.</summary>
    bool Fly(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        if (particle.Age >= particle.Lifetime)
            return false;

        particle.Velocity = (particle.Velocity + Vector3.Down * (Gravity * seconds)) / (1 + Drag * seconds);
        Vector3 travel = particle.Velocity + Drift;
        if (Sway != 0)
        {
            var (sin, cos) = MathF.SinCos(particle.SwayPhase + particle.Age * SwayRadiansPerSecond);
            travel += new Vector3(cos, 0, sin) * Sway;
        }

        particle.Position += travel * seconds;
        particle.Angle += particle.Spin * seconds;
        if (AlignToVelocity)
            particle.Rotation = Quaternion.FromTo(Vector3.Up, travel);
        else if (particle.Spin != 0)
            particle.Rotation = Quaternion.AngleAxis(particle.Angle, particle.SpinAxis);

        float life = particle.Age / particle.Lifetime;
        particle.CurrentSize = Proportions * (particle.StartSize * SizeOverLife.Evaluate(life));
        particle.CurrentColor = particle.StartColor * (ColorOverLife?.Evaluate(life) ?? Color.White);
        return true;
    }
}

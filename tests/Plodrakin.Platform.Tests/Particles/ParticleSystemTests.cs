/*
 * Runs particle effects on a headless host and checks their counts, positions and lifetime against
 * simulated time. Make puts a system on a new scene object; the host's steps then advance it,
 * unless a test calls Simulate itself. Expected counts follow from rate times time, bounded by the
 * lifetime and the cap.
 */
namespace Plodrakin.Platform.Tests;

public sealed class ParticleSystemTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    static ParticleSystem Make(ParticleSystem system) => new SceneObject("Effect").Add(system);

    [Fact]
    public void AnEffectRemovesItselfOnlyWhenItsChildrenHaveDiedOutToo()
    {
        var puff = Make(new ParticleSystem { Burst = 20, Duration = 0.1f, Lifetime = 0.5f, DestroyWhenDone = true });
        puff.Owner.Child("Smoke").Add(new ParticleSystem { Burst = 3, Duration = 0.1f, Lifetime = 1 });

        host.Step();
        Assert.Equal(20, puff.ParticleCount);

        // This outlasts the puff's own particles at 0.5 s but not the smoke's at 1 s, so the owner
        // has to wait for its child.
        host.StepSeconds(0.8f);
        Assert.Equal(0, puff.ParticleCount);
        Assert.True(puff.Exists());

        host.StepSeconds(0.3f);
        Assert.False(puff.Exists());
    }

    [Fact]
    public void AStreamKeepsItsRateAndCapAndDriesUpWhenSwitchedOff()
    {
        var stream = Make(new ParticleSystem { Loops = true, EmissionRate = 100, Lifetime = 2, MaxParticles = 150 });

        host.StepSeconds(1);
        Assert.InRange(stream.ParticleCount, 99, 101);
        host.StepSeconds(0.9f);
        // 100 a second would make 190 after 1.9 s, and none has reached its lifetime of 2 s, so it
        // is the cap that holds the count.
        Assert.Equal(150, stream.ParticleCount);

        stream.EmissionEnabled = false;
        host.StepSeconds(2.1f);
        Assert.Equal(0, stream.ParticleCount);
    }

    [Theory]
    [InlineData(float.PositiveInfinity, 2f)]
    [InlineData(1e30f, 2f)]
    [InlineData(50f, 1e30f)]
    public async Task AHugeRateOrLifetimeFillsTheCapAndTheFrameEnds(float rate, float lifetime)
    {
        // At a rate of 50 the 0.2 s would give just 10 particles, so prewarming has to fill the
        // cap. It cannot do so by walking through a whole lifetime of 1e30 seconds.
        var snow = Make(new ParticleSystem
        {
            Loops = true,
            Prewarm = true,
            EmissionRate = rate,
            Lifetime = lifetime,
            MaxParticles = 300,
        });

        // A frame that never ends fails here, as a timeout, rather than stopping the whole run.
        await Task.Run(() => host.StepSeconds(0.2f)).WaitAsync(TimeSpan.FromSeconds(20));

        Assert.Equal(300, snow.ParticleCount);
    }

    [Fact]
    public void PrewarmedWeatherIsFullInItsFirstFrameAndStaysBehindWhenTheEmitterMoves()
    {
        var rain = Make(new ParticleSystem
        {
            Loops = true,
            Prewarm = true,
            EmissionRate = 50,
            Lifetime = 2,
            Speed = -1,
            Shape = EmitterShape.Box(Vector3.One),
        });
        host.Step();
        // 50 a second over a lifetime of 2 s keeps about 100 alive.
        Assert.InRange(rain.ParticleCount, 95, 101);

        rain.EmissionEnabled = false;
        rain.Transform.Position = new Vector3(100, 0, 0);
        rain.MoveParticles(new Vector3(0, 0, 10));
        host.Step();
        // Drops start within half a unit of the old emitter position and fall at 1 for up to 2 s,
        // so Y reaches down to -0.5 - 2. X shows that they did not follow the emitter to 100, and
        // Z that MoveParticles shifted them by 10.
        Assert.All(rain.Particles.ToArray(), drop =>
        {
            Assert.InRange(drop.Position.X, -0.5f, 0.5f);
            Assert.InRange(drop.Position.Y, -2.5f, 0.5f);
            Assert.InRange(drop.Position.Z, 9.5f, 10.5f);
        });
    }

    [Fact]
    public void ASystemSteppedByHandLeavesTheGameClock()
    {
        var sparks = Make(new ParticleSystem { Burst = 5, Lifetime = 1 });
        sparks.Simulate(0.25f);
        // Three seconds would outlast the lifetime of 1 s, but after the call to Simulate the host
        // no longer advances this system.
        host.StepSeconds(3);
        Assert.Equal((5, 0.25f), (sparks.ParticleCount, sparks.ElapsedTime));
    }

    [Fact]
    public void ASteadyStreamAllocatesNothing()
    {
        var snow = Make(new ParticleSystem { Loops = true, EmissionRate = 90, Spin = (10, 90), Sway = 1 });
        // These steps let buffers grow and code compile before the count starts.
        for (int i = 0; i < 120; i++)
            snow.Simulate(Time.FixedDelta);

        // The counter covers the current thread alone, so tests running in parallel do not disturb
        // it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 120; i++)
            snow.Simulate(Time.FixedDelta);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}

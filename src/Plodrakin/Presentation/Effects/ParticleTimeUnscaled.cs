namespace Plodrakin.Presentation;

/// <summary>Runs its particle system while game time is slowed or stopped, and removes it afterwards.</summary>
public sealed class ParticleTimeUnscaled : Component
{
    public bool killWhenDone = true;
    public bool killWhenParticlesAreDead;

    /// <summary>How many levels up the object to remove lies.</summary>
    public int killAncestor;

    ParticleSystem particleSystem = null!;

    public void StopEmmitingAndDie() => killWhenDone = killWhenParticlesAreDead = true;

    protected override void StartUp() => particleSystem = Require<ParticleSystem>();

    protected override void FrameStep()
    {
        particleSystem.Simulate(Game.unscaledDeltaTime);
        bool isOver = killWhenParticlesAreDead
            || (killWhenDone && particleSystem.ElapsedTime >= particleSystem.Duration);
        if (!isOver || particleSystem.ParticleCount > 0)
            return;
        Transform doomed = Transform;
        for (int level = 0; level < killAncestor && doomed.Parent is { } parent; level++)
            doomed = parent;
        doomed.Owner.Destroy();
    }
}

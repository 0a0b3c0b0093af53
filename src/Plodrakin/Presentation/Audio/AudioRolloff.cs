namespace Plodrakin.Presentation;

/// <summary>Fades the sources on its object by how far along the street they are from the walker.</summary>
public sealed class AudioRolloff : Component
{
    public float minDistance = 0.2f;
    public float maxDistance = 5f;

    /// <summary>Shortens both distances behind the walker.</summary>
    public float negativeMultiplier = 0.3f;

    /// <summary>The volume, from the far end at 0 to the near end at 1.</summary>
    public Curve falloffCurve = new();

    List<AudioSource> targets = [];
    float[] initialVolume = [];

    protected override void StartUp()
    {
        targets = Owner.GetAll<AudioSource>();
        initialVolume = [.. targets.Select(source => source.Volume)];
    }

    protected override void FrameStep()
    {
        float ahead = Transform.Position.Z - BiPed.InstancePos.Z;
        float range = ahead >= 0f ? 1f : negativeMultiplier;
        float nearness = Calc.InverseLerp(maxDistance * range, minDistance * range, MathF.Abs(ahead));
        float factor = Game.Instance.Exists() && Game.Instance.IsInGameplay ? falloffCurve.Evaluate(nearness) : 0f;
        for (int i = 0; i < targets.Count; i++)
            targets[i].Volume = factor * initialVolume[i];
    }
}

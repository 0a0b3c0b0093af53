namespace Plodrakin.Platform;

/// <summary>A channel of the <see cref="AudioMixer"/> that sources are routed to.</summary>
[Shared]
public sealed class AudioGroup(string name, AudioGroup? parent)
{
    public string Name => name;
    public float Decibels { get; set; }

    internal float Gain => Decibels <= AudioMixer.Silent ? 0f : Calc.DecibelsToGain(Decibels) * (parent?.Gain ?? 1f);
}

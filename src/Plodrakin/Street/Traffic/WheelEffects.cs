namespace Plodrakin.Street;

/// <summary>The puffs of smoke and the squeal of a skidding tyre.</summary>
public sealed class WheelEffects : Component
{
    public ParticleSystem? smoke;
    public AudioSource? squeal;

    public void ShowSkid(bool isSkidding)
    {
        smoke?.EmissionEnabled = isSkidding;
        if (squeal is null || squeal.IsPlaying == isSkidding)
            return;

        if (isSkidding)
            squeal.Play();
        else
            squeal.Stop();
    }

    protected override void OnEnable() => ShowSkid(false);
}

namespace Plodrakin.Street;

/// <summary>Destroys its object, or returns it to its pool, after a stretch of game time.</summary>
public sealed class DestroyAfterTime : Component
{
    public float afterTime = 3;

    float time;

    protected override void OnEnable() => time = 0;

    protected override void FrameStep()
    {
        time += Time.Delta;
        if (time < afterTime)
            return;

        time = 0;
        Utils.DestroyObject(Owner);
    }
}

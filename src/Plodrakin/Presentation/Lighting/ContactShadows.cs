namespace Plodrakin.Presentation;

/// <summary>
/// While real shadows are off, soft blots set the walker on the pavement and show where a lifted foot is.
/// </summary>
public sealed class ContactShadows : Component
{
    const float Height = Game.PavementHeight + 0.002f;
    const float FootDarkness = 0.5f;
    const float BodyDarkness = 0.2f;

    // A part this far up casts nothing.
    const float FadeHeight = 3;

    static readonly Vector3 FootBlot = new(0.42f, 0.7f, 1);
    static readonly Vector3 BodyBlot = new(1.1f, 1.4f, 1);
    static readonly Quaternion LyingFlat = Quaternion.Euler(90, 0, 0);

    public Material material = null!;

    protected override void AfterFrame()
    {
        bool isNeeded = Quality.ShadowMapSize == 0 && Game.Instance.levelBackAmount == 0;
        if (!isNeeded || BiPed.Instance is not { hasFallenOver: false } walker)
            return;

        Blot(walker.bellyCenter.WithY(Height), BodyBlot, BodyDarkness);
        foreach (Foot foot in walker.feet)
            Blot(foot.center, FootBlot, FootDarkness);
    }

    void Blot(Vector3 part, Vector3 size, float darkness)
    {
        float strength = darkness * Calc.InverseLerp(FadeHeight, 0, part.Y) * (1 - Game.Instance.playerFadeAmount);
        Matrix pose = Matrix.TRS(part.WithY(Height), LyingFlat, size);
        Graphics.DrawParticle(Primitives.Quad, pose, Color.White.WithAlpha(strength), material, Layers.Player);
    }
}

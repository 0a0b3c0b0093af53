namespace Plodrakin.Platform;

/// <summary>One mesh to be drawn in this frame, with every value as it was when it was submitted.</summary>
struct Draw
{
    public DrawState State;
    public Instance Instance;
    public int Layer;
    public Camera? OnlyFor;
    public ShadowCasting Shadows;
    public bool FliesBack;
    public bool IsBillboard;

    /// <summary>Particles are too many to sort; they are drawn as they came, over the other blended surfaces.</summary>
    public bool IsParticle;
}

namespace Plodrakin.Platform;

/// <summary>
/// A source of light. A picture uses one sun (a directional light that casts shadows), one other directional light,
/// and the few lamps nearest to the camera.
/// </summary>
public sealed class Light : Component
{
    static readonly List<Light> shining = [];

    /// <summary>The enabled lights, oldest first.</summary>
    public static IReadOnlyList<Light> All => shining;

    public LightShape Shape { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which a lamp's light has faded out, in metres.</summary>
    public float Range { get; set; } = 5;

    public bool CastsShadows { get; set; }

    /// <summary>How much of this light a shadow takes away, from 0 to 1.</summary>
    public float ShadowStrength { get; set; } = 1;

    protected override void OnEnable() => shining.Add(this);

    protected override void OnDisable() => shining.Remove(this);
}

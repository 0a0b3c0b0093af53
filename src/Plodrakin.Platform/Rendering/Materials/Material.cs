namespace Plodrakin.Platform;

/// <summary>A shader with its values.</summary>
public sealed class Material : Asset, ISurface
{
    internal SurfaceValues Values;

    ref SurfaceValues ISurface.Values => ref Values;

    public Material(Shader shader) => Shader = shader;

    public Material(Material source) : this(source.Shader)
    {
        Name = source.Name;
        CopyPropertiesFrom(source);
    }

    public Shader Shader { get; }

    /// <summary>Whether the surface moves with <see cref="ShaderNames.FlybackAmount"/>.</summary>
    public bool FliesBack { get; set; }

    public VertexColoring VertexColoring { get; set; } = VertexColoring.On;

    /// <summary>Short for <see cref="VertexColoring.Outlined"/>.</summary>
    public bool IsOutlined
    {
        get => VertexColoring == VertexColoring.Outlined;
        set => VertexColoring = value ? VertexColoring.Outlined : VertexColoring.On;
    }

    /// <summary>Wins the depth test against a surface it lies on: markers, painted lines.</summary>
    public bool HasDepthBias { get; set; }

    /// <summary>Shows the back of each face too. Blended materials always do.</summary>
    public bool IsTwoSided { get; set; }

    public void SetFloat(string name, float value)
    {
        if (name is ShaderNames.CanFlyBack)
            FliesBack = value > 0;
        else if (name is ShaderNames.VertexColors)
            VertexColoring = (VertexColoring)value;
        else
            Values.SetFloat(name, value);
    }

    public void EnableKeyword(string keyword)
    {
        if (keyword is ShaderNames.FlyBackOn or ShaderNames.FlyBackOff)
            FliesBack = keyword is ShaderNames.FlyBackOn;
        else
            VertexColoring = ColoringFor(keyword);
    }

    public void DisableKeyword(string keyword)
    {
        if (keyword is ShaderNames.FlyBackOn)
            FliesBack = false;
        else if (keyword is not ShaderNames.FlyBackOff && VertexColoring == ColoringFor(keyword))
            VertexColoring = VertexColoring.Off;
    }

    /// <summary>Takes over everything but the shader and the name.</summary>
    public void CopyPropertiesFrom(Material source)
    {
        Values = source.Values;
        FliesBack = source.FliesBack;
        VertexColoring = source.VertexColoring;
        HasDepthBias = source.HasDepthBias;
        IsTwoSided = source.IsTwoSided;
    }

    static VertexColoring ColoringFor(string keyword) => keyword switch
    {
        ShaderNames.VertexColorsOff => VertexColoring.Off,
        ShaderNames.VertexColorsOn => VertexColoring.On,
        ShaderNames.VertexColorsFont => VertexColoring.Outlined,
        _ => throw ShaderNames.Unknown(keyword),
    };
}

namespace Plodrakin.Content;

/// <summary>
/// The materials that everything is drawn with. Colour comes from the meshes, so a handful is enough. They are shared:
/// change a copy, made with <c>new Material(source)</c>.
/// </summary>
public static class Materials
{
    /// <summary>All street scenery. It leaves with the street when a menu opens.</summary>
    public static Material World => Shared(nameof(World), () => new(Shader.Lit) { FliesBack = true });

    /// <summary>Like <see cref="World"/>, for what stays: menus, interface, effects.</summary>
    public static Material Plain => Shared(nameof(Plain), () => new(Shader.Lit));

    public static Material Character => Shared(nameof(Character), () => new(Shader.Lit));

    /// <summary>Street scenery that lies flat on other scenery: painted lines, puddles.</summary>
    public static Material Decal => Shared(nameof(Decal), () => new(World) { HasDepthBias = true });

    public static Material Unlit => Shared(nameof(Unlit), () => new(Shader.Unlit));

    /// <summary>Unlit; the vertex alpha is the opacity.</summary>
    public static Material Transparent => Shared(nameof(Transparent), () => new(Shader.Transparent));

    public static Material Additive => Shared(nameof(Additive), () => new(Shader.Additive));

    /// <summary>A round blot that fades toward its rim, for billboards: smoke, mist, snow.</summary>
    public static Material SoftDot =>
        Shared(nameof(SoftDot), () => new(Transparent) { MainTexture = Textures.SoftDot });

    public static Material ContactShadow => Shared(nameof(ContactShadow), () => new(SoftDot)
    {
        Color = Palette.Ink.Mixed(Palette.Navy, 0.3f),
        HasDepthBias = true,
    });

    /// <summary>A round point of light, for billboards: sparks, embers.</summary>
    public static Material Spark => Shared(nameof(Spark), () => new(Additive) { MainTexture = Textures.SoftDot });

    /// <summary>
    /// Light that street scenery adds at night only: lamp cones and pools. The vertex alpha is its strength.
    /// </summary>
    public static Material NightGlow =>
        Shared(nameof(NightGlow), () => new(Shader.NightGlow) { FliesBack = true, HasDepthBias = true });

    /// <summary>A see-through mark on the pavement: the outline colour at u = 0, the colour at u = 1.</summary>
    public static Material Marker =>
        Shared(nameof(Marker), () => new(Transparent) { IsOutlined = true, HasDepthBias = true });

    /// <summary>A see-through sheet in the street, to be copied and given a texture.</summary>
    public static Material Web => Shared(nameof(Web), () => new(Transparent) { FliesBack = true });

    public static Material Sky => Shared(nameof(Sky), () => new(Shader.Sky) { IsTwoSided = true });

    public static Material FarGround => Shared(nameof(FarGround), () => new(Shader.Ground));

    static Material Shared(string name, Func<Material> build) => Assets.Shared($"Materials/{name}", () =>
    {
        Material material = build();
        material.Name = name;
        return material;
    });
}

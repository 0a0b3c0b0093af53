namespace Plodrakin.Platform;

/// <summary>
/// How a surface is coloured and combined with what is behind it. The backend implements this fixed set, which no boot
/// changes.
/// </summary>
[KeptBetweenBoots]
public sealed class Shader : Asset
{
    Shader(string name, Shading shading, Blending blending, DrawOrder order)
    {
        Name = name;
        Shading = shading;
        Blending = blending;
        Order = order;
    }

    /// <summary>Vertex colours under the sun, the ambient light and the fog.</summary>
    public static Shader Lit { get; } = new("Custom/VertexColor", Shading.Lit, Blending.Opaque, DrawOrder.Solid);

    /// <summary>Like <see cref="Lit"/>, with a dithered share of its pixels left out.</summary>
    public static Shader Cutout { get; } = new("Cutout", Shading.Cutout, Blending.Opaque, DrawOrder.Cutout);

    public static Shader Unlit { get; } = new("Unlit", Shading.Unlit, Blending.Opaque, DrawOrder.Solid);

    /// <summary>Unlit, two-sided and see-through; drawn from far to near.</summary>
    public static Shader Transparent { get; } = new("Transparent", Shading.Unlit, Blending.Alpha, DrawOrder.Blended);

    public static Shader Additive { get; } = new("Additive", Shading.Unlit, Blending.Additive, DrawOrder.Blended);

    /// <summary>Added light that shows only as far as the night lights burn: lamp cones and pools of light.</summary>
    public static Shader NightGlow { get; } = new("NightGlow", Shading.NightGlow, Blending.Additive, DrawOrder.Blended);

    /// <summary>For flat interface: untouched by fog and tint, drawn last and in the order of submission.</summary>
    public static Shader Flat { get; } = new("Flat", Shading.Flat, Blending.Alpha, DrawOrder.Interface);

    /// <summary>The far ground, in the colour of <see cref="ShaderNames.GroundColor"/>.</summary>
    public static Shader Ground { get; } = new("Ground", Shading.Ground, Blending.Opaque, DrawOrder.Ground);

    /// <summary>The sky gradient, infinitely far away whatever the size of its mesh.</summary>
    public static Shader Sky { get; } = new("Sky", Shading.Sky, Blending.Opaque, DrawOrder.Sky);

    public Shading Shading { get; }

    public Blending Blending { get; }

    public DrawOrder Order { get; }

    public bool CastsShadows => Order <= DrawOrder.Cutout;

    public bool ReceivesShadows => Shading is Shading.Lit or Shading.Cutout or Shading.Ground;
}

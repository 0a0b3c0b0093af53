/*
 * Gathers what the shaders need for a whole pass into one block, which GpuBackend uploads as raw
 * bytes. The constructor turns the camera view into a clip matrix and packs atmosphere and lights
 * into four-float vectors; the shadow values are filled in when the pass has casters and stay zero
 * otherwise.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Plodrakin.Window;

/// <summary>The values that hold for a whole pass, laid out as the block in pass.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
struct PassUniforms
{
    public const uint Binding = 0;

    /// <summary>
    /// The order of these fields is the layout itself: moving one shifts the values that the shader
    /// reads after it.
    /// </summary>
    public Matrix4x4 ToClip;
    public Matrix4x4 ToShadowClip;
    public Vector4 Eye;
    public Vector4 Forward;
    public Vector4 PixelsToScreen;
    public Vector4 SunDirection;
    public Vector4 SunColor;
    public Vector4 FillDirection;
    public Vector4 FillColor;
    public Vector4 AmbientSky;
    public Vector4 AmbientEquator;
    public Vector4 AmbientGround;
    public Vector4 SkyTop;
    public Vector4 SkyBottom;
    public Vector4 GroundColor;
    public Vector4 FogColor;
    public Vector4 Tint;
    /// <summary>
    /// X is where fog starts, Y one over its length, Z the shadow distance; W stays 0.
    /// </summary>
    public Vector4 FogAndShadowRange;
    public Vector4 Shadow;
    public Vector4 Paint;
    public PerLamp LampSpheres;
    public PerLamp LampColors;

    public PassUniforms(RenderPass pass, Vector2 targetSize)
    {
        ToClip = WorldToClip(pass.View);
        // W tells the projections apart: 1 for perspective, 0 for orthographic.
        Eye = new Vector4(pass.View.Position, pass.View.IsOrthographic ? 0 : 1);
        Forward = new Vector4(pass.View.Forward, 0);
        PixelsToScreen = new Vector4(Vector2.One / targetSize, 0, 0);
        SetAtmosphere(pass.Atmosphere);
        SetLights(pass.Lights);
        if (pass.ShadowCasters.Batches.Length > 0)
            SetShadows(pass);
    }

    void SetAtmosphere(in Atmosphere air)
    {
        (AmbientSky, AmbientEquator, AmbientGround) = (air.AmbientSky, air.AmbientEquator, air.AmbientGround);
        (SkyTop, SkyBottom, GroundColor, Tint) = (air.TopSkyColor, air.BottomSkyColor, air.GroundColor, air.Tint);
        // The alpha doubles as the switch: 0 means no fog.
        FogColor = (air.FogColor * air.Tint).WithAlpha(air.HasFog ? air.FogColor.A : 0);
        FogAndShadowRange.X = air.FogStart;
        // The reciprocal lets a shader multiply: fog from 20 to 120 gives 0.01. The minimum keeps
        // it finite when start and end coincide.
        FogAndShadowRange.Y = 1 / MathF.Max(air.FogEnd - air.FogStart, 1e-3f);
        Paint = new Vector4(air.DarkReduction, air.WindowReflectiveness, air.NightLights, 0);
    }

    void SetLights(LightSet lights)
    {
        (SunDirection, SunColor) = (lights.SunDirection.AsVector4(), lights.SunColor.AsVector4());
        (FillDirection, FillColor) = (lights.FillDirection.AsVector4(), lights.FillColor.AsVector4());
        // There must be no more lamps than LightSet.MaxLamps, the length of the arrays. Unused
        // entries stay zero.
        for (int i = 0; i < lights.LampColors.Length; i++)
            (LampSpheres[i], LampColors[i]) = (lights.LampSpheres[i], lights.LampColors[i].AsVector4());
    }

    void SetShadows(RenderPass pass)
    {
        ToShadowClip = WorldToClip(pass.ShadowView);
        FogAndShadowRange.Z = pass.ShadowDistance;
        float texel = 1f / pass.ShadowMapSize;
        // The shadow view is twice HalfSize.X wide: 128 metres over 2048 texels make 0.0625 metres
        // each.
        float texelInMetres = texel * 2 * pass.ShadowView.HalfSize.X;
        Shadow = new Vector4(pass.Lights.ShadowStrength, pass.Atmosphere.DistantShadowness, texel, texelInMetres);
    }

    // OpenGL's clip space is left-handed like the world, so nothing needs mirroring.
    static Matrix4x4 WorldToClip(in CameraView view)
    {
        // In perspective the GPU divides by depth, so HalfSize is the half extent at distance 1.
        Vector4 x = Along(view.Right, view.Position) / view.HalfSize.X;
        Vector4 y = Along(view.Up, view.Position) / view.HalfSize.Y;
        Vector4 depth = Along(view.Forward, view.Position);
        (float sum, float range) = (view.Far + view.Near, view.Far - view.Near);
        // Maps near to -1 and far to 1. With near 1 and far 3, perspective gives (4 - 6) / 2 = -1
        // at depth 1, and (12 - 6) / 2 = 3 at depth 3, which divided by 3 is 1.
        Vector4 z = view.IsOrthographic
            ? (depth * 2 - Vector4.UnitW * sum) / range
            : (depth * sum - Vector4.UnitW * 2 * view.Far * view.Near) / range;
        // Transposed, because GLSL by default reads a matrix column by column.
        return Matrix4x4.Transpose(Matrix4x4.Create(x, y, z, view.IsOrthographic ? Vector4.UnitW : depth));
    }

    /// <summary>
    /// Its dot product with (point, 1) is the point's distance from the origin along the axis.
    /// </summary>
    static Vector4 Along(Vector3 axis, Vector3 origin) => new(axis, -Vector3.Dot(axis, origin));

    [InlineArray(LightSet.MaxLamps)]
    public struct PerLamp
    {
        Vector4 first;
    }
}

namespace Plodrakin.Window;

/// <summary>Where each texture is bound. The shaders' samplers bear these names, with a small first letter.</summary>
enum TextureUnit : uint
{
    MainTexture,
    CutoutMask,
    DitherTexture,
    ShadowMap,
}

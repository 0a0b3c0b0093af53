// Shared by both stages. The block mirrors PassUniforms. Light is added up in screen colours, not linear ones, so that
// a sunlit face shows its palette colour as it was picked.

layout(std140) uniform Pass
{
    mat4 toClip;
    mat4 toShadowClip;
    vec4 eye;               // w: 1 in perspective, 0 when orthographic
    vec4 forward;
    vec4 pixelsToScreen;
    vec4 sunDirection;
    vec4 sunColor;
    vec4 fillDirection;
    vec4 fillColor;
    vec4 ambientSky;
    vec4 ambientEquator;
    vec4 ambientGround;
    vec4 skyTop;
    vec4 skyBottom;
    vec4 groundColor;
    vec4 fogColor;          // a: the fog at its thickest
    vec4 tint;
    vec4 fogAndShadowRange; // fog start, 1 / fog length, shadow distance
    vec4 shadow;            // strength, shade beyond the distance, a texel in the map, a texel in metres
    vec4 paint;             // dark reduction, window reflectiveness, night lights
    vec4 lampSpheres[4];
    vec4 lampColors[4];
};

#if defined(LIT) || defined(CUTOUT)
#define SUNLIT
#endif

#if !defined(FLAT) && !defined(SKY) && !defined(DEPTH)
#define FOGGED
#endif

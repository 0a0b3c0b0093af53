// Faces are flat, so sun and ambient light are worked out here, once for a vertex, and pixels are left almost no work.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec4 rowX;
layout(location = 5) in vec4 rowY;
layout(location = 6) in vec4 rowZ;
layout(location = 7) in vec4 color;
layout(location = 8) in vec4 outlineColor;
layout(location = 9) in vec4 textureTiling;
layout(location = 10) in float cutoutAmount;

const int ColoringOn = 1;
const int ColoringOutlined = 2;
uniform int vertexColoring;

const vec3 WindowLight = vec3(1.0, 0.83, 0.46);
const float GroundShadeDepth = 0.3;

// Centroid sampling keeps a sliver of a triangle from showing colours from beyond its edge.
centroid out vec4 baseColor;
out float depth;
out vec2 texturePoint;
out vec3 sunlight;
out vec3 shadowPoint;
out vec3 worldPoint;
out vec3 worldNormal;
out vec3 lampPaint;
flat out float cutShare;

vec3 placedNormal()
{
    vec3 x = cross(rowY.xyz, rowZ.xyz);
    vec3 placed = vec3(dot(x, normal), dot(cross(rowZ.xyz, rowX.xyz), normal), dot(cross(rowX.xyz, rowY.xyz), normal));
    return placed * (dot(x, rowX.xyz) < 0.0 ? -1.0 : 1.0) * inversesqrt(max(dot(placed, placed), 1e-30));
}

vec4 paintColor()
{
    if (vertexColoring == ColoringOutlined)
        return mix(outlineColor, color, uv.x);
    return vertexColoring == ColoringOn ? vertexColor * color : color;
}

// Text must be readable at any hour and from any side, so it is shaded by how squarely it is seen.
void lightText(vec3 albedo, vec3 n, vec3 toEye, out vec3 shaded, out vec3 sunlit)
{
    float squareness = smoothstep(0.05, 0.6, dot(n, toEye));
    vec3 shown = albedo * mix(0.68 + 0.16 * n.y, 1.0, squareness);
    shaded = shown * 0.75;
    sunlit = shown * 0.25;
}

// The vertex alpha marks windows (0.75), night lamps (0.5) and what always shines (0); see Glow.
void lightSolid(vec3 albedo, vec3 n, vec3 toEye, out vec3 shaded, out vec3 sunlit)
{
    float mark = vertexColoring == ColoringOn ? vertexColor.a : 1.0;
    float isWindow = clamp(1.0 - abs(mark - 0.75) * 4.0, 0.0, 1.0);

    // Half of a blue pane and half of a yellow lamp is grey, so windows switch on quickly.
    float night = mix(paint.z, smoothstep(0.45, 0.55, paint.z), isWindow);
    float glow = mix(1.0, night, clamp(mark * 2.0, 0.0, 1.0)) * clamp((1.0 - mark) * 4.0, 0.0, 1.0);
    vec3 shine = mix(albedo, WindowLight, isWindow);

    vec3 ambient = mix(ambientEquator.rgb, n.y > 0.0 ? ambientSky.rgb : ambientGround.rgb, abs(n.y));
    ambient += fillColor.rgb * max(-dot(n, fillDirection.xyz), 0.0);
    albedo += (1.0 - albedo) * paint.x;

    vec3 mirroredSky = mix(skyBottom.rgb, skyTop.rgb, clamp(0.3 - toEye.y * 1.5, 0.0, 1.0));
    float mirror = isWindow * paint.y;
    shaded = mix(mix(albedo * ambient, mirroredSky, mirror), shine, glow);
    sunlit = albedo * sunColor.rgb * max(-dot(n, sunDirection.xyz), 0.0) * (1.0 - mirror) * (1.0 - glow);
}

void main()
{
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(rowX, local), dot(rowY, local), dot(rowZ, local));
#ifdef DEPTH
    gl_Position = toShadowClip * vec4(world, 1.0);
#else
    gl_Position = toClip * vec4(world, 1.0);
    vec4 painted = paintColor();
    vec3 n = vec3(0.0, 1.0, 0.0);
    vec3 sunlit = vec3(0.0);
    depth = dot(world - eye.xyz, forward.xyz);
    texturePoint = uv * textureTiling.xy + textureTiling.zw;
    cutShare = cutoutAmount;
    worldPoint = world;

#if defined(SUNLIT)
    n = placedNormal();
    vec3 toEye = eye.w > 0.5 ? normalize(eye.xyz - world) : -forward.xyz;
    vec3 shaded;
    if (vertexColoring == ColoringOutlined)
        lightText(painted.rgb, n, toEye, shaded, sunlit);
    else
        lightSolid(painted.rgb, n, toEye, shaded, sunlit);
    baseColor = vec4(shaded * tint.rgb, 1.0);
    sunlit *= tint.rgb;
    worldNormal = n;

    // A lamp adds a share of what the paint still lacks, so nothing under it burns out.
    lampPaint = max(painted.rgb * tint.rgb - baseColor.rgb - sunlit, 0.0);
#elif defined(GROUND)
    vec3 ground = groundColor.rgb * painted.rgb * tint.rgb;
    baseColor = vec4(ground * (1.0 - GroundShadeDepth), 1.0);
    sunlit = ground * GroundShadeDepth;
#elif defined(SKY)
    // Drawn round the eye and just short of the far plane, wherever the mesh stands.
    worldPoint = position;
    gl_Position = (toClip * vec4(position, 0.0)).xyww * vec4(1.0, 1.0, 0.999999, 1.0);
#elif defined(NIGHTGLOW)
    baseColor = vec4(painted.rgb * tint.rgb, painted.a * paint.z);
#elif defined(UNLIT)
    baseColor = vec4(painted.rgb * tint.rgb, painted.a);
#else
    baseColor = painted;
#endif

#ifdef SHADOWS
    // Looking the shadow up a little off the surface keeps the surface from shading itself.
    sunlight = sunlit;
    shadowPoint = (toShadowClip * vec4(world + n * shadow.w * 1.5, 1.0)).xyz * 0.5 + 0.5;
#else
    baseColor.rgb += sunlit;
#endif
#endif
}

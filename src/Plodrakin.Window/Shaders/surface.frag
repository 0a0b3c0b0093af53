centroid in vec4 baseColor;
in float depth;
in vec2 texturePoint;
in vec3 sunlight;
in vec3 shadowPoint;
in vec3 worldPoint;
in vec3 worldNormal;
in vec3 lampPaint;
flat in float cutShare;

uniform sampler2D mainTexture;
uniform sampler2D cutoutMask;
uniform sampler2D ditherTexture;
uniform sampler2DShadow shadowMap;

out vec4 pixel;

float sunShare()
{
    // Each look-up already blends four texels; four of them, turned against the grid, give a soft rim.
    vec2 reach = vec2(0.9, 0.4) * shadow.z;
    float lit = texture(shadowMap, shadowPoint + vec3(reach.x, reach.y, 0.0))
        + texture(shadowMap, shadowPoint + vec3(-reach.y, reach.x, 0.0))
        + texture(shadowMap, shadowPoint + vec3(-reach.x, -reach.y, 0.0))
        + texture(shadowMap, shadowPoint + vec3(reach.y, -reach.x, 0.0));
    float distant = clamp(depth / fogAndShadowRange.z * 5.0 - 4.0, 0.0, 1.0);
    return 1.0 - shadow.x * mix(1.0 - lit * 0.25, shadow.y, distant);
}

vec3 lamplight()
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < LAMPS; i++)
    {
        vec3 toLamp = lampSpheres[i].xyz - worldPoint;
        float nearness = max(1.0 - length(toLamp) / lampSpheres[i].w, 0.0);
        sum += lampColors[i].rgb * nearness * nearness * max(dot(worldNormal, normalize(toLamp)), 0.0);
    }
    return sum;
}

float starlight(vec3 direction)
{
    vec2 plane = direction.xz / (direction.y + 1.0) * 46.0;
    vec3 lot = fract(floor(plane).xyx * vec3(0.1031, 0.1030, 0.0973));
    lot += dot(lot, lot.yxz + 33.33);
    lot = fract((lot.xxy + lot.yzz) * lot.zyx);
    float offCentre = length(fract(plane) - 0.2 - lot.xy * 0.6);
    return clamp(1.6 - offCentre * 18.0, 0.0, 1.0) * max(lot.z * 2.0 - 1.0, 0.0);
}

vec3 sky(vec3 direction)
{
    float height = clamp(direction.y * 2.2, 0.0, 1.0);
    vec3 gradient = mix(skyBottom.rgb, skyTop.rgb, height * (2.0 - height));
    float darkness = clamp(1.0 - skyTop.b * 2.0, 0.0, 1.0);
    if (darkness * paint.z > 0.0)
        gradient += tint.rgb * starlight(direction) * min(darkness * 3.0, 1.0) * paint.z * height;

    // The horizon is the far ground's colour, so that the ground's rim never shows.
    vec3 horizon = mix(groundColor.rgb * tint.rgb, fogColor.rgb, fogColor.a);
    return mix(horizon, gradient, smoothstep(0.0, 0.12, direction.y));
}

void main()
{
#if defined(SKY)
    pixel = vec4(sky(normalize(worldPoint)), 1.0);
#elif !defined(DEPTH)
#ifdef CUTOUT
    float threshold = texelFetch(ditherTexture, ivec2(gl_FragCoord.xy) % textureSize(ditherTexture, 0), 0).r;
    if (cutShare * texture(cutoutMask, gl_FragCoord.xy * pixelsToScreen.xy).r > threshold)
        discard;
#endif
    pixel = baseColor;
#ifdef SHADOWS
    pixel.rgb += sunlight * sunShare();
#endif
#if LAMPS > 0
    pixel.rgb += lampPaint * lamplight();
#endif
#ifdef TEXTURED
    pixel *= texture(mainTexture, texturePoint);
#endif
#ifdef FOGGED
    float fog = clamp((depth - fogAndShadowRange.x) * fogAndShadowRange.y, 0.0, 1.0) * fogColor.a;
#ifdef BLENDED
    // What is blended fades away instead: added fog would glow.
    pixel.a *= 1.0 - fog;
#else
    pixel = vec4(mix(pixel.rgb, fogColor.rgb, fog), 1.0);
#endif
#endif
#endif
}

#ifdef FACETED
#define PER_FACE flat
#else
#define PER_FACE
#endif

// Packed as the vertex shader packs them.
#ifdef SILHOUETTE
uniform vec4 tint;
#else
PER_FACE in vec4 sunlit;
#endif
PER_FACE in vec3 shaded;
PER_FACE in vec3 paint;
in vec3 lamplight;
in vec2 uv;
in vec4 shadowPoint;
in vec3 place;
#if defined(SHADOWED)
#define haze shadowPoint.w
#elif defined(SOLID) && defined(FACETED) && defined(SKINNED)
#define haze sunlit.a
#else
in float haze;
#endif
out vec4 result;

uniform sampler2D picture;
uniform sampler2DShadow shadows;
uniform float shadowStrength;

// The map wraps round at its edges and holds the present one's middle here.
uniform vec2 shadowCentre;

uniform vec4 fogColor;
uniform float time;
uniform float remaining;

// Rises and falls between -1 and 1 like a sine, at a fraction of its cost.
vec3 wave(vec3 x)
{
    vec3 saw = abs(fract(x) - 0.5) * 2.0;
    return saw * saw * (6.0 - 4.0 * saw) - 1.0;
}

float ripples()
{
    vec3 swell = wave(place.xzx * vec3(0.13, 0.17, 0.31) + place.zxz * 0.07 + time * vec3(0.11, -0.08, 0.05));
    vec3 across = place.xzx * vec3(0.47, 1.13, 0.23) - place.zxz * vec3(0.61, 0.17, -0.83);
    vec3 crests = wave(across + swell * 0.3 + time * vec3(0.2, -0.16, 0.1));
    return (swell.x + swell.y) * 0.035 + smoothstep(2.15, 2.4, crests.x + crests.y + crests.z) * 0.45;
}

#ifdef SHADOWED
// How much the map's depth grows across it, along the surface: a look beside the point compares the depth that the
// surface has there, so that a surface the light grazes does not shadow itself in stripes.
vec2 depthSlope()
{
    vec3 right = dFdx(shadowPoint.xyz);
    vec3 up = dFdy(shadowPoint.xyz);
    float area = right.x * up.y - right.y * up.x;
    if (abs(area) < 1e-12)
        return vec2(0.0);
    vec2 slope = vec2(up.y * right.z - right.y * up.z, right.x * up.z - up.x * right.z) / area;
    // Where a quad straddles two faces the slope means nothing. A face that the light grazes closer than this is as
    // good as unlit anyway.
    float steepest = 8.0;
    float length = max(abs(slope.x), abs(slope.y));
    return length > steepest ? slope * (steepest / length) : slope;
}

float look(vec2 offset, vec2 slope)
{
    return texture(shadows, vec3(shadowPoint.xy + offset, shadowPoint.z + dot(slope, offset)));
}

// How much sun reaches the surface: four looks half a texel apart, each blended by the hardware from the two by two
// texels nearest, follow an edge over three texels, so that a thin caster, a rail or a pole, casts no edge that steps
// with the map's texels. The blend is narrowed to one look's width, so the edge stays as crisp as one look's would, and
// is wholly lit or wholly shadowed wherever all nine texels agree. Every pixel takes all four: a software renderer
// runs both sides of a branch for a block of pixels, so one look that settled most of them would only add to it.
float sunlight()
{
    vec2 slope = depthSlope();
    vec2 halfTexel = 0.5 / vec2(textureSize(shadows, 0));
    float tent = look(-halfTexel, slope) + look(halfTexel, slope);
    tent += look(vec2(-halfTexel.x, halfTexel.y), slope) + look(vec2(halfTexel.x, -halfTexel.y), slope);
    return clamp(tent * 0.5 - 0.5, 0.0, 1.0);
}
#endif

void main()
{
#ifdef SILHOUETTE
    vec4 surface = tint;
#else
    vec4 surface = sunlit;
#endif

#ifdef SHADOWED
    vec2 fromCentre = abs(shadowPoint.xy - shadowCentre);
    float inside = clamp((0.5 - max(fromCentre.x, fromCentre.y)) * 14.0, 0.0, 1.0);
    surface.rgb = mix(sunlit.rgb, shaded, (1.0 - sunlight()) * inside * shadowStrength);
#endif

#ifdef LAMPS
    surface.rgb += paint * lamplight;
#endif

#ifdef WATER
    surface.rgb += ripples() * (vec3(1.25) - surface.rgb) * min(sunlit.b * 1.5, 1.0);
#endif

#ifdef SOLID
    surface.a = 1.0;
#else
    surface.rgb *= surface.a;
#endif

#ifdef TEXTURED
    surface *= texture(picture, uv);
#endif

#ifdef CUTOUT
    if (surface.a < 0.5)
        discard;
    surface /= surface.a;
#endif

#ifdef DISSOLVE
    vec3 grain = wave(place * 1.9 + wave(place.yzx * 1.3) * 0.4);
    float margin = remaining * 1.1 - 0.1 - (grain.x + grain.y + grain.z + 3.0) / 6.0;
    if (margin < -0.1)
        discard;
    if (margin < 0.0)
        surface.rgb = mix(vec3(1.0, 0.35, 0.08), vec3(1.0, 0.9, 0.5), -margin * 10.0) * surface.a;
#endif

#if defined(SILHOUETTE)
    result = surface;
#elif defined(ADDITIVE)
    result = vec4(surface.rgb * (1.0 - haze), 0.0);
#elif defined(SOLID)
    result = vec4(mix(surface.rgb, fogColor.rgb, haze), 1.0);
#else
    result = vec4(mix(surface.rgb, fogColor.rgb * surface.a, haze), surface.a);
#endif
}

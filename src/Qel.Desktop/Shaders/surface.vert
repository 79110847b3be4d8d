// Every mesh of the world. Light and haze are worked out here, because pixels are dear without a graphics card.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 texturePoint;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 boneIndexes;
layout(location = 5) in vec4 boneWeights;

#ifdef FACETED
#define PER_FACE flat
#else
#define PER_FACE
#endif

// Each value carried to the pixels makes every triangle dearer to set up, so haze rides in a spare lane where there
// is one. A figure's facets are small enough to take one haze each.
#ifndef SILHOUETTE
PER_FACE out vec4 sunlit;
#endif
PER_FACE out vec3 shaded;
PER_FACE out vec3 paint;
out vec3 lamplight;
out vec2 uv;
out vec4 shadowPoint;
out vec3 place;
#if defined(SHADOWED)
#define haze shadowPoint.w
#elif defined(SOLID) && defined(FACETED) && defined(SKINNED)
#define haze sunlit.a
#else
out float haze;
#endif

uniform mat4 meshToWorld, worldToClip, worldToShadow;
uniform vec3 eye, toSun, sunColor;
uniform vec4 skyLight, groundLight;
uniform vec4 fog; // start, end, amount, far plane
uniform float time;
uniform vec4 tint;
uniform vec3 emission;
uniform vec4 rim; // colour times level, power
uniform vec3 outlineShift; // across the screen, and metres away from the eye
uniform float clipScale; // the share of clip space that the surface spans
uniform vec4 lamps[8]; // position and range, then colour, four times

#ifdef SKINNED
#ifdef MANYBONES
uniform vec4 bones[256 * 3];
#else
uniform vec4 bones[48 * 3];
#endif

mat3x4 bone(float index)
{
    int row = int(index * 255.0 + 0.5) * 3;
    return mat3x4(bones[row], bones[row + 1], bones[row + 2]);
}

mat3x4 skin()
{
#ifdef BLENDSBONES
    vec4 share = boneWeights / dot(boneWeights, vec4(1.0));
    return bone(boneIndexes.x) * share.x + bone(boneIndexes.y) * share.y
        + bone(boneIndexes.z) * share.z + bone(boneIndexes.w) * share.w;
#else
    return bone(boneIndexes.x);
#endif
}
#endif

// By distance alone, so that a pool of light runs smoothly over flat faces.
vec3 lampsAt(vec3 world)
{
    vec3 sum = vec3(0.0);
#ifdef LAMPS
    for (int i = 0; i < 8; i += 2)
    {
        float reach = max(1.0 - distance(lamps[i].xyz, world) / lamps[i].w, 0.0);
        sum += lamps[i + 1].rgb * reach * reach;
    }
#endif
    return sum;
}

#ifdef LIT
void light(vec3 world, vec3 facing)
{
    float towardEye = max(dot(facing, normalize(eye - world)), 0.0);

    // A little light from the eye keeps the faces in the shade apart from each other.
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, facing.y * 0.5 + 0.5) * (0.9 + 0.22 * towardEye);
    float sun = max(dot(facing, toSun), 0.0);
    sun *= 1.8 - 0.8 * sun;
    vec3 direct = mix(ambient, max(sunColor, ambient), sun);
#ifdef RIM
    vec3 added = emission + rim.rgb * (0.22 + pow(1.001 - towardEye, rim.a));
#else
    vec3 added = emission;
#endif

#ifdef SOLID
    float glow = 1.0 - color.a;
#else
    float glow = 0.0;
#endif

    paint = sunlit.rgb * (0.55 + 0.45 * towardEye) * (1.0 - glow);
    lamplight = lampsAt(world);

    // Shade is tinted as well as darkened, or it could never look blue on grass or sand.
    vec3 cool = skyLight.rgb * vec3(0.0, 0.035, 0.13) * (1.0 - glow);
    shaded = sunlit.rgb * mix(ambient, vec3(1.15), glow) + added + cool;
    sunlit.rgb = sunlit.rgb * mix(direct, vec3(1.15), glow) + added + cool * (1.0 - sun);
}
#endif

void main()
{
#ifdef SKINNED
    mat3x4 pose = skin();
    vec3 world = vec4(position, 1.0) * pose;
    vec3 facing = vec4(normal, 0.0) * pose;
#else
    vec3 world = (meshToWorld * vec4(position, 1.0)).xyz;
    vec3 facing = mat3(meshToWorld) * normal;
#endif

#ifdef WIND
    float gust = time * 1.6 + world.x * 0.35 + world.z * 0.25 + world.y * 0.8;
    world.xz += vec2(sin(gust), sin(gust * 0.8 + 1.0)) * 0.045;
#endif

#ifdef SILHOUETTE
    gl_Position = worldToClip * vec4(world + normalize(world - eye) * outlineShift.z, 1.0);
    gl_Position.xy += outlineShift.xy * gl_Position.w;
#else
    gl_Position = worldToClip * vec4(world, 1.0);
    sunlit = color * tint;
    float away = distance(world, eye);
    haze = fog.z * smoothstep(fog.x, fog.y, away);
    haze = mix(haze, sign(fog.z), smoothstep(fog.w * 0.8, fog.w, away));
#endif

#ifdef LIT
    light(world, normalize(facing));
#endif
    uv = texturePoint;
    shadowPoint.xyz = (worldToShadow * vec4(world, 1.0)).xyz;
#ifdef WATER
    place = world;
#else
    place = position;
#endif
    gl_Position.xy *= clipScale;
}

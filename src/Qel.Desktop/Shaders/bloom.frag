// Works on a small copy of the picture: first keeps what is bright, then blurs that across, and then upwards.
in vec2 uv;
out vec4 result;

uniform sampler2D picture;
uniform vec2 texel;
uniform float threshold;

#ifdef BRIGHT
// What is bright around one texel of the small copy, from two samples of the picture that it covers.
vec3 bright(vec2 at)
{
    vec2 corner = texel * 0.25;
    vec3 color = (texture(picture, at + corner).rgb + texture(picture, at - corner).rgb) * 0.5;
    float brightness = mix(dot(color, vec3(0.3, 0.55, 0.15)), max(color.r, max(color.g, color.b)), 0.6);
    return color * smoothstep(threshold, 1.0, brightness);
}
#endif

void main()
{
#ifdef BRIGHT
    result = vec4(bright(uv), 1.0);
#else
    // The weights 0.228, 0.19434, 0.12166, 0.05383 and 0.01617 for the texel itself and the four to each side, two
    // texels at a time: a sample between two texels blends them in proportion. The texel is one step of the blur.
    result = texture(picture, uv) * 0.228
        + (texture(picture, uv + texel * 1.385) + texture(picture, uv - texel * 1.385)) * 0.316
        + (texture(picture, uv + texel * 3.231) + texture(picture, uv - texel * 3.231)) * 0.07;
#endif
}

// Works on a small copy of the picture: first keeps what is bright and blurs it across, then blurs it upwards.
in vec2 uv;
out vec4 result;

uniform sampler2D picture;
uniform vec2 texel;
uniform float threshold;

#ifdef ACROSS
// The blur's weights for the texel itself and the four to each side.
const float weights[5] = float[](0.228, 0.19434, 0.12166, 0.05383, 0.01617);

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
#ifdef ACROSS
    vec3 sum = bright(uv) * weights[0];
    for (int i = 1; i < 5; i++)
    {
        vec2 side = vec2(texel.x * float(i), 0.0);
        sum += (bright(uv + side) + bright(uv - side)) * weights[i];
    }
    result = vec4(sum, 1.0);
#else
    // The same weights, two texels at a time: a sample between two texels blends them in proportion.
    vec2 up = vec2(0.0, texel.y);
    result = texture(picture, uv) * 0.228
        + (texture(picture, uv + up * 1.385) + texture(picture, uv - up * 1.385)) * 0.316
        + (texture(picture, uv + up * 3.231) + texture(picture, uv - up * 3.231)) * 0.07;
#endif
}

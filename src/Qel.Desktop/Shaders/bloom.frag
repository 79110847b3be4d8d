// Works on a small copy of the picture: first keeps what is bright, then blurs it.
in vec2 uv;
out vec4 result;

uniform sampler2D picture;
uniform vec2 reach;
uniform float threshold;

void main()
{
#ifdef BRIGHT
    vec3 color = (texture(picture, uv + reach).rgb + texture(picture, uv - reach).rgb) * 0.5;
    float brightness = mix(dot(color, vec3(0.3, 0.55, 0.15)), max(color.r, max(color.g, color.b)), 0.6);
    result = vec4(color * smoothstep(threshold, 1.0, brightness), 1.0);
#else
    result = texture(picture, uv) * 0.228
        + (texture(picture, uv + reach * 1.385) + texture(picture, uv - reach * 1.385)) * 0.316
        + (texture(picture, uv + reach * 3.231) + texture(picture, uv - reach * 3.231)) * 0.07;
#endif
}

in vec2 uv;
in vec4 tint;
#ifdef MASKED
in vec2 maskUv;
#endif
out vec4 result;

uniform sampler2D picture, mask;
uniform float saturation, contrast;
uniform vec4 tone;

void main()
{
    result = tint;
#ifdef TEXTURED
    // The bias keeps a shrunken icon on its sharper level.
    result *= texture(picture, uv, -0.4);
#endif
#ifdef TONED
    float grey = dot(result.rgb, vec3(0.3, 0.59, 0.11));
    result.rgb = mix(vec3(grey), result.rgb, saturation);
    result.rgb = (result.rgb - 0.5 * result.a) * contrast + 0.5 * result.a;
    result.rgb = mix(result.rgb, grey * tone.rgb, tone.a);
#endif
#ifdef MASKED
    result *= texture(mask, maskUv).a;
#endif
}

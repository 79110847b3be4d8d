in vec2 uv;
out vec4 result;

uniform sampler2D picture, bloom, lookup, overlay;
uniform float bloomStrength, saturation, contrast, vignetteStrength, lookupSize;

vec3 lookUp(vec3 color)
{
    vec3 cell = clamp(color, 0.0, 1.0) * (lookupSize - 1.0);
    float square = floor(cell.b);
    vec2 at = (cell.rg + 0.5 + vec2(square * lookupSize, 0.0)) / vec2(lookupSize * lookupSize, lookupSize);
    return mix(texture(lookup, at).rgb, texture(lookup, at + vec2(1.0 / lookupSize, 0.0)).rgb, cell.b - square);
}

void main()
{
#ifdef SCALED
    vec4 source = texture(picture, uv);
#else
    vec4 source = texelFetch(picture, ivec2(gl_FragCoord.xy), 0);
#endif
    vec3 color = source.rgb;

#ifdef BLOOM
    color += texture(bloom, uv).rgb * bloomStrength * (1.15 - color);
#endif
#ifdef GRADING
    color = mix(vec3(dot(color, vec3(0.3, 0.59, 0.11))), color, saturation);
    color = (color - 0.5 * source.a) * contrast + 0.5 * source.a;
#endif
#ifdef LOOKUP
    color = lookUp(color);
#endif
#ifdef VIGNETTE
    vec2 fromCentre = uv * 2.0 - 1.0;
    color *= 1.0 - vignetteStrength * smoothstep(0.35, 2.0, dot(fromCentre, fromCentre)) * vec3(1.1, 1.0, 0.8);
#endif
    result = vec4(color, source.a);
#ifdef OVERLAY
    // The canvases drawn apart, laid on as if they had been blended over the picture itself.
    vec4 over = texelFetch(overlay, ivec2(gl_FragCoord.xy), 0);
    result = over + clamp(result, 0.0, 1.0) * (1.0 - over.a);
#endif
}

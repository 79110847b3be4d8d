// Takes the depth of a texel of another map, which is as large as the one drawn into: the same texel, or the one that
// holds the same place in a map that wraps round at its edges. Texels where nothing was drawn stay empty.
uniform sampler2D depths;
uniform vec2 shift;
uniform float deeper;

void main()
{
    // The shift lies within the map, so a texel runs past its far edge at most once. A comparison is cheaper than a
    // remainder for a processor that draws.
    ivec2 size = textureSize(depths, 0);
    ivec2 texel = ivec2(gl_FragCoord.xy) + ivec2(shift);
    texel -= size * ivec2(greaterThanEqual(texel, size));
    float depth = texelFetch(depths, texel, 0).r;
    gl_FragDepth = depth < 1.0 ? depth + deeper : 1.0;
}

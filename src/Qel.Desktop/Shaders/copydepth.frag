// Takes the depth of a texel of another map, which is as large as the one drawn into: the same texel, or the one that
// lay under the same place before the map moved. Texels where nothing was drawn stay empty.
uniform sampler2D depths;
uniform vec2 shift;
uniform float deeper;

void main()
{
    float depth = texelFetch(depths, ivec2(gl_FragCoord.xy) + ivec2(shift), 0).r;
    gl_FragDepth = depth < 1.0 ? depth + deeper : 1.0;
}

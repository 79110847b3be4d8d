// Takes the depth of the same texel of another map, which is as large as the one drawn into.
uniform sampler2D depths;

void main()
{
    gl_FragDepth = texelFetch(depths, ivec2(gl_FragCoord.xy), 0).r;
}

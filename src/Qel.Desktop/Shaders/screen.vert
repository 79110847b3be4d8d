// Covers the viewport with a strip of two triangles, from no vertex data, or boxes of it from their corners.
out vec2 uv;

#ifdef BOXES
layout(location = 0) in vec2 corner;
#endif

void main()
{
#ifdef BOXES
    gl_Position = vec4(corner, 1.0, 1.0);
#else
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    gl_Position = vec4(uv * 2.0 - 1.0, 1.0, 1.0);
#endif
}

layout(location = 0) in vec2 position;
layout(location = 1) in vec2 texturePoint;
layout(location = 2) in vec4 color;

out vec2 uv;
out vec4 tint;

// Without a mask the point would be worked out and carried to every pixel for nothing.
#ifdef MASKED
out vec2 maskUv;
uniform vec3 maskU, maskV;
#endif

uniform vec2 screenSize;
uniform float covers; // 0 adds to what lies behind

void main()
{
    uv = texturePoint;
#ifdef MASKED
    maskUv = vec2(dot(maskU, vec3(position, 1.0)), dot(maskV, vec3(position, 1.0)));
#endif
    tint = vec4(color.rgb * color.a, color.a * covers);
    gl_Position = vec4(position / screenSize * 2.0 - 1.0, 0.0, 1.0);
}

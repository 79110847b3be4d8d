layout(location = 0) in vec2 position;
layout(location = 1) in vec2 texturePoint;
layout(location = 2) in vec4 color;

out vec2 uv;
out vec2 maskUv;
out vec4 tint;

uniform vec2 screenSize;
uniform vec3 maskU, maskV;
uniform float covers; // 0 adds to what lies behind

void main()
{
    uv = texturePoint;
    maskUv = vec2(dot(maskU, vec3(position, 1.0)), dot(maskV, vec3(position, 1.0)));
    tint = vec4(color.rgb * color.a, color.a * covers);
    gl_Position = vec4(position / screenSize * 2.0 - 1.0, 0.0, 1.0);
}

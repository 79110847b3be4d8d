in vec2 uv;
out vec4 result;

// The view's axes, the sideways ones as long as half the view one metre ahead.
uniform vec3 right, up, forward;
uniform vec3 toSun;
uniform vec4 horizon, zenith;

void main()
{
    vec3 ray = normalize(forward + right * (uv.x * 2.0 - 1.0) + up * (uv.y * 2.0 - 1.0));
    float height = clamp(ray.y * 1.8, 0.0, 1.0);
    float glare = max(dot(ray, toSun), 0.0);
    glare *= glare;
    vec3 sky = mix(horizon.rgb, zenith.rgb, height * (2.0 - height));
    result = vec4(sky + vec3(0.3, 0.24, 0.12) * glare * glare * height, 1.0);
}

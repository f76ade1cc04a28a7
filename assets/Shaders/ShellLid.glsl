// The clear lid of a filled shell: a hint of the water under it, and the reflection of two strip lights.
#include "Include/Water.glsl"

void main()
{
    vec3 mirrored = reflect(-ToEye(), normalize(vNormal));
    float across = vLocal.x + 0.45 * vLocal.y - 0.5 * mirrored.x;
    float streaks = smoothstep(0.05, 0.043, abs(across - 0.2)) + smoothstep(0.017, 0.011, abs(across - 0.1));
    float light = 0.17 * streaks + 0.08 * Caustics(vLocal.xy) + 0.5 * Bubbles(vLocal.xy, 8.0);
    fragColor = vec4(mix(vec3(0.7, 0.93, 1.0), vec3(1.0), Saturate(8.0 * light)), 0.04 + light);
}

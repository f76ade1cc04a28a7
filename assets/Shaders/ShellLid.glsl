// The clear lid of a filled shell: a hint of the water under it, and the reflection of two strip lights.
#include "Include/Water.glsl"

void main()
{
    vec3 mirrored = reflect(-ToEye(), normalize(vNormal));
    float across = vLocal.x + 0.45 * vLocal.y - 0.5 * mirrored.x;
    float streaks = smoothstep(0.05, 0.043, abs(across - 0.2)) + smoothstep(0.017, 0.011, abs(across - 0.1));
    float light = 0.2 * streaks + 0.07 * Caustics(vLocal.xy) + 0.5 * Bubbles(vLocal.xy, 8.0);
    fragColor = mix(vec4(0.35, 0.8, 1.0, 0.13), vec4(1.0), Saturate(light));
}

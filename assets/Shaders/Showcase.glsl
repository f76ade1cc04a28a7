// Slowly turning rays round a pool of light, behind the finished case.
#include "Include/Common.glsl"

uniform float _Strength = 1.0;

void main()
{
    vec2 point = vLocal.xy - vec2(0.0, 0.08);
    float reach = length(point);
    float turn = _Time * 0.12;
    vec2 heading = mat2(cos(turn), sin(turn), -sin(turn), cos(turn)) * point / max(reach, 0.001);

    // Squaring a direction doubles its angle; three times over makes eight rays without an arc tangent.
    for (int i = 0; i < 3; i++)
    {
        heading = vec2(heading.x * heading.x - heading.y * heading.y, 2.0 * heading.x * heading.y);
    }

    vec3 color = mix(vec3(1.0, 0.72, 0.80), vec3(0.47, 0.33, 0.86), smoothstep(0.15, 1.25, reach));
    color += vec3(0.13, 0.11, 0.08) * smoothstep(-0.1, 0.1, heading.x) * smoothstep(1.7, 0.3, reach);
    color = mix(color, vec3(1.0, 0.96, 0.82), smoothstep(0.7, 0.0, reach));
    fragColor = vec4(color, _Strength);
}

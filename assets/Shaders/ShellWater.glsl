// The water that rises in a shell, drawn on the face of the case's own mesh. _FillAmount is the share that is still empty.
#include "Include/Water.glsl"

uniform float _FillAmount = 1.0;
uniform float _Bottom = -0.6;
uniform float _Top = 0.6;
uniform vec4 _LiquidColor = vec4(0.635, 0.984, 1.0, 0.45);

void main()
{
    const float faceZ = 0.06;
    float waves = 0.009 * sin(vLocal.x * 22.0 + _Time * 7.0) + 0.005 * sin(vLocal.x * 41.0 - _Time * 9.0);
    float depth = mix(_Top, _Bottom - 0.02, _FillAmount) + waves - vLocal.y;
    if (depth < 0.0 || abs(vLocal.z - faceZ) > 0.0005)
    {
        discard;
    }

    // Water is bluest just under its surface, which keeps the level readable however clear the rest has become.
    float shallow = smoothstep(0.3, 0.0, depth);
    vec4 color = vec4(_LiquidColor.rgb * vec3(0.72, 0.88, 1.0), 0.25 + 0.8 * _LiquidColor.a + 0.35 * shallow);
    float light = 0.16 * Caustics(vLocal.xy) + 0.7 * Bubbles(vLocal.xy, 11.0) + 0.85 * smoothstep(0.016, 0.011, depth);
    fragColor = mix(color, vec4(1.0), Saturate(light));
    fragColor.a *= smoothstep(0.0, 0.003, depth);
}

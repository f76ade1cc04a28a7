// The marbled case: plain until the dip, and then wet with the pattern of _DetailTex.
#include "Include/Case.glsl"

uniform sampler2D _DetailTex;
uniform float _DETAIL_DOUBLE = 0.0;

void Describe(inout Surface s)
{
#ifdef HAS_DetailTex
    s.albedo = _Color.rgb * texture(_DetailTex, vUv).rgb * (1.0 + _DETAIL_DOUBLE);
#endif
    s.albedo *= 0.96;
    s.gloss = 0.85;
    AddRelief(s, vec2(0.0));
    s.glow += Streaks(s.normal) * 0.18;
}

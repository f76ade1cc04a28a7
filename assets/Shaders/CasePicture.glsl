// A case with a picture, _paint, printed on it.
#include "Include/Case.glsl"

uniform sampler2D _paint;
uniform vec4 _paintScale = vec4(1.0);

void Describe(inout Surface s)
{
    s.albedo = texture(_paint, vUv * _paintScale.xy).rgb * 0.96;
    s.gloss = 0.55;
    AddRelief(s, vec2(0.0));
    s.glow += Streaks(s.normal) * 0.06;
}

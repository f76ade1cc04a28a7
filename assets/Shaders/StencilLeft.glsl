// Over a sheet's holes, the parts that the spray has not yet covered well enough to count: a soft shimmer that comes
// while the finger is up, so that a player who thinks the hole is done sees where it is not.
#include "Include/Common.glsl"

uniform sampler2D _Holes;
uniform float _Enough = 0.82;
uniform float _Show;

void main()
{
    float open = step(0.5, texture(_Holes, vUv).a);
    float missing = open * (1.0 - step(_Enough, texture(_MainTex, vUv).a));
    float pulse = 0.6 + 0.4 * sin(_Time * 6.0);
    float stripes = 0.55 + 0.45 * step(0.5, fract((vUv.x + vUv.y * 2.0) * 30.0 - _Time * 0.7));
    fragColor = vec4(1.0, 0.98, 0.9, missing * _Show * pulse * stripes * 0.75);
}

// The improved stencil case: up to three coats of paint over the undercoat, each trimmed to the sharp shape of its holes.
#include "Include/Case.glsl"

uniform sampler2D _stancel;
uniform sampler2D _stancel2;
uniform sampler2D _stancel3;
uniform sampler2D _stancelA;
uniform sampler2D _stancel2A;
uniform sampler2D _stancel3A;

vec3 Coat(vec3 below, vec4 paint, float hole)
{
    return mix(below, paint.rgb, Saturate(paint.a * 1.25) * hole);
}

void Describe(inout Surface s)
{
#ifdef HAS_stancel
    s.albedo = Coat(s.albedo, texture(_stancel, vUv), texture(_stancelA, vUv).a);
#endif
#ifdef HAS_stancel2
    s.albedo = Coat(s.albedo, texture(_stancel2, vUv), texture(_stancel2A, vUv).a);
#endif
#ifdef HAS_stancel3
    s.albedo = Coat(s.albedo, texture(_stancel3, vUv), texture(_stancel3A, vUv).a);
#endif
    s.albedo *= 0.96;
    s.gloss = 1.0;
    AddRelief(s, vec2(0.0));
    s.glow += Streaks(s.normal) * 0.26;
}

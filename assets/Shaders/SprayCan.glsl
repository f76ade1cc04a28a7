// The body of a spray can. An opaque _Color is a plain paint with _MainTex printed on it; a translucent one stands for a
// gradient, which _MainTex then holds. _Label and _Decal lie on top.
#include "Include/Lit.glsl"

uniform sampler2D _Label;
uniform sampler2D _Decal;

void Describe(inout Surface s)
{
    vec4 print = texture(_MainTex, vUv);
    s.albedo = _Color.a < 0.75 ? print.rgb : mix(_Color.rgb, print.rgb, print.a);
#ifdef HAS_Decal
    vec4 label = texture(_Decal, vUv);
#else
    vec4 label = texture(_Label, vUv);
#endif
    s.albedo = mix(s.albedo, label.rgb * 0.94, label.a);

    // Darker flanks keep the can round against a case of its own colour.
    s.albedo *= mix(vec3(1.0), vec3(0.5, 0.4, 0.62), smoothstep(0.15, 0.95, Grazing(s.normal)));
}

// The mother-of-pearl frame of a liquid-glitter shell. _LightDirectionCloth, once set, adds a sheen from that side.
#include "Include/Lit.glsl"

uniform vec4 _LightDirectionCloth = vec4(0.0);

void Describe(inout Surface s)
{
    float shift = dot(vLocal.xy, vec2(4.0, 5.5)) + dot(s.normal.xy, vec2(2.0));
    s.albedo = vec3(0.86, 0.78, 0.96) + vec3(0.11, 0.1, 0.03) * sin(shift + vec3(0.0, 2.6, 4.2));
    s.gloss = 1.0;
    s.glow += 0.07 * Saturate(dot(s.normal, _LightDirectionCloth.xyz * vec3(1.0, 1.0, -1.0)));
}

// A glass jar packed with glitter of the material's colour.
#include "Include/Lit.glsl"

void Describe(inout Surface s)
{
    float chance = Hash(floor(mat2(0.8, 0.6, -0.6, 0.8) * vLocal.xy * 130.0));
    float flash = smoothstep(0.9, 1.0, sin(chance * 90.0 + s.normal.x * 9.0 + _Time * 2.0));
    s.albedo = mix(s.albedo * mix(0.95, 1.5, chance), vec3(1.0), 0.7 * flash * step(0.5, chance));
    s.albedo = mix(s.albedo, vec3(0.95, 0.94, 1.0), 0.7 * smoothstep(0.45, 0.8, Grazing(s.normal)));
    s.gloss = 1.0;
}

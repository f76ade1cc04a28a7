// Thick, wet paint. Where it has been spread thin, the engraving of the case (_Bump) shows through.
#include "Include/Case.glsl"

// The heights, in the case's space, between which it goes from a coat to a heap.
const vec2 Heap = vec2(0.083, 0.1);

// The pen's furrow, newest first: a place in the case's space (xy) and a depth from 0 to 1 (z).
const int MostDents = 16;
uniform vec4 _Dents[MostDents];
uniform float _DentCount = 0.0;

// The slope of the furrow (xy) and how deep it is (z).
vec3 Furrow()
{
    const float radius = 0.12;
    vec3 sum = vec3(0.0);
    for (int i = 0; i < int(_DentCount); i++)
    {
        vec2 away = (vLocal.xy - _Dents[i].xy) / radius;
        float inside = max(1.0 - dot(away, away), 0.0);
        sum += vec3(away.x, -away.y, 0.3 * inside) * inside * inside * _Dents[i].z * (1.0 - float(i) / float(MostDents));
    }

    return sum;
}

void Describe(inout Surface s)
{
    vec2 point = vec2(-vLocal.x, vLocal.y);
    float thick = smoothstep(Heap.x, Heap.y, vLocal.z);

    // Slow swells, stretched along with the paint, keep the reflections from ever being straight.
    vec2 flow = vUv * TextureSpan;
    vec2 slope = point * vec2(0.24, 0.05) + vec2(-0.012, 0.0) + 0.013 * sin(flow.yx * vec2(17.0, 23.0) + 1.7 * sin(flow * vec2(13.0, 9.0)));
    vec3 furrow = Furrow();
    slope += furrow.xy * 0.95;
    s.albedo = mix(s.albedo, s.albedo * s.albedo, 0.5 * Saturate(furrow.z));
#ifdef HAS_Bump
    vec3 relief = texture(_Bump, point / TextureSpan + 0.5, 1.0).rgb;
    slope += (relief.xy * 2.0 - 1.0) * (1.0 - thick);
    s.albedo *= mix(vec3(0.6, 0.52, 0.72), vec3(1.0), max(relief.z, thick));
#endif
    s.normal = Lean(s.normal, slope);

    // Light sinks into it: the colour deepens towards its edges, and glows on the side away from the lamp.
    float edge = Grazing(s.normal);
    s.albedo = mix(s.albedo * 0.94 + 0.04, s.albedo * s.albedo, 0.6 * smoothstep(0.05, 0.7, edge));
    s.glow += (s.albedo + 0.25) * 0.3 * smoothstep(0.35, 0.8, dot(s.normal.xy, -normalize(_LightDirection.xy)));
    s.gloss = 1.1;
    s.glow += Streaks(s.normal) * 0.3;
}

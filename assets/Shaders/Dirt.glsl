// Dirt, wherever the red of _MaskMap has not been wiped away: a grimy film with crusty lumps, splashes and stuck-on bits.
#include "Include/Case.glsl"

uniform sampler2D _MaskMap;
uniform vec4 _Thin;
uniform vec4 _Bits;
uniform vec4 _OtherBits;
uniform float _Wetness = 0.5;
uniform float _Seed = 0.0;

// In cells of the grid that the bits are strewn over.
uniform float _BitLength = 0.2;
uniform float _BitWidth = 0.1;

// The distance to the one rounded stick that a cell may hold (x), and a chance that belongs to it (y).
vec2 Strewn(vec2 point, float share, float stretch, float radius)
{
    vec2 cell = floor(point);
    float chance = Hash(cell + _Seed);
    vec2 along = vec2(cos(chance * 91.0), sin(chance * 91.0));
    vec2 away = point - cell - 0.5 - along.yx * (0.42 - stretch - radius);
    away -= along * clamp(dot(away, along), -stretch, stretch);
    float gap = length(away) - radius * (0.6 + 0.5 * fract(chance * 37.0));
    return vec2(chance < share ? gap : 1.0, fract(chance * 53.0));
}

void Describe(inout Surface s)
{
    vec2 point = vUv * TextureSpan + _Seed;
    float mask = texture(_MaskMap, vUv).r;
    if (mask < 0.02)
    {
        discard;
    }

    float coarse = Noise(mat2(0.8, 0.6, -0.6, 0.8) * point * 6.5);
    float lumps = Noise(mat2(0.6, -0.8, 0.8, 0.6) * point * 19.0);
    float grit = Noise(mat2(0.8, -0.6, 0.6, 0.8) * point * 85.0);
    float depth = 0.68 * coarse + 0.26 * lumps + 0.06 * grit;
    float splash = -Strewn(point * 15.0, 0.4, 0.0, 0.24).x;

    // Grit colours the surface but hardly shapes it: the relief is taken from neighbouring pixels, and a fine grid of noise
    // on a sharp edge or in the relief would read as pixels.
    float outline = 0.7 * coarse + 0.27 * lumps + 0.015 * grit;
    float crust = max(smoothstep(0.452, 0.482, outline), smoothstep(0.0, 0.04, splash));
    float height = max(smoothstep(0.44, 0.58, outline) * (0.6 + outline), 0.35 * smoothstep(0.0, 0.2, splash));

    vec3 thick = _Color.rgb * (0.9 + 0.45 * lumps * depth + 0.22 * (grit - 0.5) * (1.2 - _Wetness));
    s.albedo = mix(_Thin.rgb * (0.88 + 0.2 * grit), thick, crust);
    s.alpha = mix(0.36 + 0.7 * depth + 0.1 * (grit - 0.5), 1.0, crust);

    vec2 bit = Strewn(point * 9.0, 0.5, _BitLength, _BitWidth);
    float onBit = smoothstep(0.0, -0.02, bit.x);
    s.albedo *= 1.0 - 0.3 * smoothstep(0.06, 0.0, bit.x);
    s.albedo = mix(s.albedo, mix(_Bits.rgb, _OtherBits.rgb, step(0.5, bit.y)), onBit);
    s.alpha = max(s.alpha, onBit);
    height += 0.4 * smoothstep(0.0, -0.09, bit.x) + crust * (0.3 * lumps + 0.05 * grit * (1.1 - _Wetness));
    s.normal = Bump(s.normal, 0.009 * height);
    s.gloss = crust * _Wetness * 0.8;

    // The mop leaves a ragged edge with a line of suds along it.
    float edge = mask + 0.3 * (lumps - 0.5) + 0.08 * (grit - 0.5);
    float suds = smoothstep(0.62, 0.5, edge);
    s.albedo = mix(s.albedo, vec3(1.0, 0.98, 0.95), suds);
    s.alpha = mix(s.alpha, 0.8, suds) * smoothstep(0.3, 0.42, edge);
}

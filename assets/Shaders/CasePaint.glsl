// The sprayed case. Wet paint (_paint) is speckled and glossy. Where the green or blue of _hunhe says so, it has dried
// into its blurred self (_yunran). _Bumpmask says where it is one of the bad paints.
#include "Include/Case.glsl"
#include "Include/BadPaint.glsl"

uniform sampler2D _paint;
uniform sampler2D _yunran;
uniform sampler2D _hunhe;
uniform sampler2D _Bumpmask;
uniform vec4 _Base = vec4(1.0, 0.975, 0.97, 1.0);

// How far droplets stray, in world units. Zero gives crisp edges.
uniform float _Grain = 0.05;

// Dries all of it to this degree, whatever the mask says.
uniform float _Dried = 0.0;

uniform float _DryGloss = 0.55;

// Lays the shade of a hollow over it, for a bubble that has been pushed in.
uniform float _Sunk = 0.0;

// Takes the ripples out of wet paint, for a case that was made with the improved stencil.
uniform float _Pre_CleanToggle = 0.0;

void Describe(inout Surface s)
{
    const float dropletsInUnit = 400.0;
    vec3 base = Undercoat(_Base.rgb);
    vec2 point = vUv * TextureSpan;

    // Each droplet shows the paint from a little way off, which scatters every edge and every blend of two colours.
    vec2 droplet = floor(mat2(0.8, 0.6, -0.6, 0.8) * point * dropletsInUnit);
    float chance = Hash(droplet);
    vec2 stray = vec2(chance, fract(chance * 61.7)) - vec2(fract(chance * 17.3), fract(chance * 293.1));
    vec4 paint = texture(_paint, vUv + stray * _Grain / TextureSpan);
    s.albedo = mix(base, paint.rgb, paint.a);
    float wet = paint.a;

#if defined(HAS_yunran) && defined(HAS_hunhe)
    vec2 mask = texture(_hunhe, vUv).gb;
    float dry = max(max(mask.x, mask.y), _Dried);
    vec4 smoothed = texture(_yunran, vUv);
    s.albedo = mix(s.albedo, mix(base, smoothed.rgb, smoothed.a), dry);
    wet *= 1.0 - dry;
#endif

    vec2 slope = sin(point.yx * 71.0 + 2.1 * sin(point * 47.0)) * 0.0018 * wet * (1.0 - _Pre_CleanToggle);
#ifdef HAS_Bumpmask
    vec3 bad = BadShares(texture(_Bumpmask, vUv));
    if (bad != vec3(0.0))
    {
        slope += Spoil(s.albedo, bad, point);
    }
#endif

    s.albedo *= mix(vec3(0.96), vec3(0.8, 0.74, 0.84), _Sunk);
    s.gloss = mix(_DryGloss, 1.0, wet) * (1.0 - 0.6 * _Sunk);
    AddRelief(s, slope);
    s.glow += Streaks(s.normal) * mix(0.1, 0.26, wet);
}

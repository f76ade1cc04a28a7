// What every case shader shares: the relief of the phone model, and the stencil maker's grey undercoat.
#include "Include/Lit.glsl"

uniform sampler2D _Bump;
uniform vec4 _dise = vec4(0.6, 0.6, 0.6, 0.0);
uniform float _touming = 0.0;

// A texture's width and height on the case, in world units.
const vec2 TextureSpan = vec2(0.8, 1.6);

// Leans a normal towards the right and the top of the case's face.
vec3 Lean(vec3 normal, vec2 slope)
{
    return normalize(normal + mat3(_ToView) * vec3(-slope.x, slope.y, 0.0));
}

vec3 Undercoat(vec3 plain)
{
    return mix(plain, _dise.rgb * vec3(1.58, 1.56, 1.63), _touming);
}

void AddRelief(inout Surface s, vec2 slope)
{
    // The face is flat, for stickers and stencils to lie on, but is lit as if it were slightly domed.
    slope += (vUv - 0.5) * vec2(0.27, 0.24);
#ifdef HAS_Bump
    vec3 relief = texture(_Bump, vUv).rgb;
    slope += relief.xy * 2.0 - 1.0;
    s.albedo *= mix(vec3(0.42, 0.33, 0.58), vec3(1.0), relief.z);
#endif
    s.normal = Lean(s.normal, slope);
}

// The reflection of two strip lights, which is what makes a flat face look wet or polished.
float Streaks(vec3 normal)
{
    vec3 mirrored = reflect(-ToEye(), normal);
    float across = mirrored.x - 0.3 * mirrored.y;
    float wide = smoothstep(0.055, 0.04, abs(across + 0.33));
    float narrow = smoothstep(0.022, 0.01, abs(across + 0.235));
    return (wide + narrow) * smoothstep(-0.15, 0.65, mirrored.y);
}

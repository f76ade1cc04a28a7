// The blank case under the glue gun. The alpha of _glue is the glue, with the ripples of _DecalBump on it and the air
// bubbles of _DecalTex in it. _hunhe sets it into a matt coat of _maincolor.
#include "Include/Case.glsl"

uniform sampler2D _glue;
uniform sampler2D _DecalTex;
uniform sampler2D _DecalBump;
uniform vec4 _maincolor = vec4(1.0, 0.975, 0.97, 1.0);
uniform float _hunhe = 0.0;

void Describe(inout Surface s)
{
    const vec3 bare = vec3(0.62, 0.6, 0.93);
    const vec3 milk = vec3(0.86, 0.95, 1.06);
    const vec2 tap = 0.008 / TextureSpan;

    // A wavy lookup turns the brush's straight tracks into the outline of a puddle.
    vec2 wave = texture(_DecalBump, vUv2 * 3.5).xy * 2.0 - 1.0;
    vec2 uv = vUv + wave * 0.006 / TextureSpan;
    float glue = texture(_glue, uv).a;
    vec2 rise = vec2(texture(_glue, uv + vec2(tap.x, 0.0)).a, texture(_glue, uv + vec2(0.0, tap.y)).a) - glue;
    float puddle = smoothstep(0.2, 0.3, glue);
    float wet = puddle * (1.0 - _hunhe);

    // The puddle shades the case just below and to the right of its edge.
    float shade = Saturate((rise.y - rise.x) * 1.6) * (1.0 - puddle);
    s.albedo = mix(bare * (1.0 - 0.3 * shade), milk, puddle * mix(0.6, 0.88, glue));

    float bubble = texture(_DecalTex, vUv2).a * wet;
    s.albedo =
        mix(s.albedo, mix(vec3(0.66, 0.72, 0.98), vec3(1.1), smoothstep(0.3, 0.6, bubble)), smoothstep(0.02, 0.14, bubble));
    s.albedo = mix(s.albedo, Undercoat(_maincolor.rgb) * 0.96, _hunhe);
    s.gloss = mix(0.4, 1.0, wet);
    AddRelief(s, (wave * 0.014 - rise * 2.4) * wet);
    s.glow += Streaks(s.normal) * mix(0.06, 0.24, wet);
}

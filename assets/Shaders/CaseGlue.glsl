// The blank case under the glue gun. The alpha of _glue is the glue; _hunhe sets it into a matt coat of _maincolor.
#include "Include/Case.glsl"

uniform sampler2D _glue;
uniform vec4 _maincolor = vec4(1.0, 0.965, 0.94, 1.0);
uniform float _hunhe = 0.0;

void Describe(inout Surface s)
{
    const vec3 bare = vec3(0.66, 0.66, 0.93);
    const vec3 milk = vec3(0.93, 0.96, 1.0);
    const vec2 tap = 0.008 / TextureSpan;

    // A wavy lookup turns the brush's straight tracks into the outline of a puddle.
    vec2 point = vUv * TextureSpan;
    vec2 wave = sin(point.yx * 37.0 + 1.7 * sin(point * 23.0));
    vec2 uv = vUv + wave * 0.0045 / TextureSpan;
    float glue = texture(_glue, uv).a;
    vec2 rise = vec2(texture(_glue, uv + vec2(tap.x, 0.0)).a, texture(_glue, uv + vec2(0.0, tap.y)).a) - glue;
    float puddle = smoothstep(0.2, 0.3, glue);
    float wet = puddle * (1.0 - _hunhe);

    // The puddle shades the case just below and to the right of its edge.
    float shade = Saturate((rise.y - rise.x) * 1.6) * (1.0 - puddle);
    s.albedo = mix(Undercoat(bare) * (1.0 - 0.3 * shade), milk, puddle * mix(0.62, 0.92, glue));
    s.albedo = mix(s.albedo, _maincolor.rgb, _hunhe);
    s.gloss = mix(0.35, 1.1, wet);
    AddRelief(s, (wave * 0.035 - rise * 2.4) * wet);
    s.albedo *= 1.0 - 0.07 * wet;
    s.glow += Streaks(s.normal) * mix(0.04, 0.3, wet);
}

// The marbling tank's surface. Floating gives what lies on it: paint is opaque, and clear water has an alpha of 0.2.
#include "Include/Lit.glsl"

// The seconds since the bottle was last squeezed.
uniform float _SinceDrop = 100.0;

vec4 Floating(vec2 point);

void Describe(inout Surface s)
{
    vec2 point = vUv * 2.0 - 1.0;
    float radius = length(point);

    // Crossed waves stand in for the net of light on the floor of the tank.
    vec2 wave = sin(point.yx * 9.0 + 1.7 * sin(point * 6.0 + _Time * 0.7) + _Time * vec2(0.9, -0.6));
    float net = 1.0 - Saturate(abs(wave.x + wave.y) * 2.2);
    vec3 water = mix(vec3(0.66, 0.93, 0.98), vec3(0.4, 0.78, 0.95), radius * radius) + 0.1 * net * net;

    vec4 paint = Floating(point);
    s.albedo = mix(water, paint.rgb * 0.96, Saturate((paint.a - 0.2) / 0.8));

    // The wall shades the water along its upper left.
    s.albedo *= mix(vec3(1.0), vec3(0.72, 0.68, 0.86), smoothstep(0.93, 1.04, distance(point, vec2(0.03, -0.05))));

    float behindFront = (_SinceDrop - 0.33) * 1.1 - radius;
    float ripple = sin(behindFront * 38.0) * smoothstep(0.0, 0.06, behindFront) * smoothstep(0.5, 0.1, behindFront);
    vec2 slope = point * (0.1 + 0.3 * ripple * (1.1 - radius) / max(radius, 0.05)) + wave * 0.012;
    s.normal = normalize(s.normal + mat3(_ToView) * vec3(-slope.x, slope.y, 0.0));
    s.gloss = 0.55;
}

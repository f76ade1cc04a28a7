// A glass chamber of an injection pattern, with liquid up to _FillAmount. The mesh lies on its back round its own middle:
// +z is down the case and +x is the viewer's left.
#include "Include/Lighting.glsl"
#include "Include/Water.glsl"

uniform float _FillAmount = 0.0;
// The amount that reaches the top. _Min and _Max are as far apart as the chamber is high.
uniform float _Brim = 0.5;
uniform float _Min = 0.4;
uniform float _Max = 0.6;
uniform float _HalfWidth = 0.1;

// In degrees: the tilt of the device, and how the chamber itself lies in the world.
uniform float _Angle = 0.0;
uniform float _Anglex = 0.0;
uniform float _Anglez = 0.0;
uniform float _WobbleX = 0.0;
uniform float _WobbleZ = 0.0;

uniform vec4 _LiquidColor = vec4(1.0);
uniform vec4 _LiquidTopColor = vec4(1.0);
uniform vec4 _LiquidFoamColor = vec4(1.0, 1.0, 1.0, 0.7);
uniform float _FoamLineWidth = 0.0015;

// 1 while it is this chamber's turn.
uniform float _BottleThickness1off = 0.0;
// The weight, the power and the opacity of the glass's edge.
uniform vec4 _FresnelWeightAlphaC = vec4(1.25, 2.6, 0.5, 0.0);
// y lights the liquid from within.
uniform vec4 _LightIntensityAmbient = vec4(0.0);

// The way up, as seen on the case's face.
vec2 Upwards()
{
    float pitch = radians(_Anglex + 90.0);
    vec2 up = normalize(vec2(-cos(pitch) * sin(radians(_Anglez)), max(sin(pitch), 0.0) + 0.4));
    float tilt = radians(_Angle);
    return mat2(cos(tilt), sin(tilt), -sin(tilt), cos(tilt)) * up;
}

// The liquid's colour, and how much of this pixel it covers.
vec4 Liquid(vec2 point, vec2 halfSize, float edge)
{
    vec2 up = Upwards();
    vec2 upright = vec2(dot(point, vec2(up.y, -up.x)), dot(point, up));
    float reach = length(up * halfSize);
    float slosh = clamp(_WobbleX * 1.6, -0.45, 0.45);
    float ripple = sin(upright.x * 48.0 + _Time * 7.0) * min(0.0008 + 0.03 * (abs(_WobbleX) + abs(_WobbleZ)), 0.005);
    float depth = reach * (2.0 * _FillAmount / _Brim - 1.0) + slosh * upright.x + ripple - upright.y;

    vec3 deep = _LiquidColor.rgb * mix(_LiquidColor.rgb, vec3(0.95), 0.62);
    vec3 color = mix(mix(_LiquidColor.rgb, vec3(1.0), 0.2), deep, Saturate(depth / (1.7 * reach) + 0.9 * edge));
    color = mix(color, vec3(1.0), 0.5 * Bubbles(upright, 20.0) + 0.16 * _LightIntensityAmbient.y);
    color = mix(color, mix(_LiquidTopColor.rgb, vec3(1.0), 0.45), smoothstep(0.017, 0.014, depth));
    float foam = 3.5 * _FoamLineWidth;
    color = mix(color, _LiquidFoamColor.rgb, _LiquidFoamColor.a * smoothstep(foam + 0.002, foam, depth));
    return vec4(color, smoothstep(-0.001, 0.001, depth) * step(0.001, _FillAmount));
}

void main()
{
    vec2 point = -vLocal.xz;
    vec2 halfSize = vec2(_HalfWidth, (_Max - _Min) / 2.0);
    vec2 across = point / halfSize;
    Surface s = BaseSurface();
    float edge = Grazing(s.normal);

    float beckon = _BottleThickness1off * (0.75 + 0.25 * sin(_Time * 5.0));
    vec3 glass = mix(vec3(0.76, 0.78, 0.98), mix(_LiquidColor.rgb, vec3(1.0), 0.55), beckon);
    glass *= 1.0 - 0.1 * dot(across, vec2(-0.4, 0.6));
    vec4 liquid = Liquid(point, halfSize, edge);
    vec4 color = mix(vec4(glass, 0.5 + 0.4 * edge), vec4(liquid.rgb, 1.0), liquid.a);

    // The lid is flat, but shines like a cushion: a curved gleam in its upper left.
    float gleam = smoothstep(0.075, 0.05, abs(length(across) - 0.62))
        * smoothstep(0.82, 0.9, dot(normalize(across), vec2(-0.75, 0.66)));
    float rim = _FresnelWeightAlphaC.x * pow(edge, _FresnelWeightAlphaC.y) * _FresnelWeightAlphaC.z;
    fragColor = mix(color, vec4(1.0), Saturate(0.55 * gleam + rim + 1.3 * Highlight(s)));
}

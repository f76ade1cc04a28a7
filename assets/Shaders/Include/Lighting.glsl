// The toy-shop light: one wrapped key light, violet shade, a crisp highlight and a faint rim.
#include "Include/Common.glsl"

struct Surface
{
    vec3 albedo;
    float alpha;
    vec3 normal;
    float gloss;
    vec3 glow;
};

uniform float _Gloss = 1.0;
uniform float _Rim = 1.0;
uniform float _Glow = 0.0;

uniform vec3 _LightDirection;
uniform vec3 _LightLit;
uniform vec3 _LightShade;

#ifdef PROJECTOR
uniform mat4 _ViewToProjector;
uniform vec3 _ProjectorColor;
uniform sampler2D _ProjectorPicture;
#endif

Surface BaseSurface()
{
    vec4 base = BaseColor();
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    return Surface(base.rgb, base.a, normal, vFinish.z * _Gloss, base.rgb * _Glow);
}

// Tilts a normal as if the surface were raised by a height, in world units, that varies from pixel to pixel.
vec3 Bump(vec3 normal, float height)
{
    vec3 alongX = cross(dFdy(vPosition), normal);
    vec3 alongY = cross(normal, dFdx(vPosition));
    float area = dot(dFdx(vPosition), alongX);
    return normalize(abs(area) * normal - sign(area) * (dFdx(height) * alongX + dFdy(height) * alongY));
}

// 0 where the surface faces the viewer, 1 at its outline.
float Grazing(vec3 normal)
{
    return 1.0 - Saturate(dot(normal, ToEye()));
}

// A hard-edged spot, like a lamp's reflection in vinyl, inside a soft sheen. Matt surfaces keep only the sheen.
float Highlight(Surface s)
{
    float facing = Saturate(dot(s.normal, normalize(_LightDirection + ToEye())));
    float sheen = facing * facing;
    sheen *= sheen;
    sheen *= sheen;
    sheen *= sheen;
    float spot = smoothstep(0.974, 0.988, facing);
    return (0.62 * spot * (0.4 + 0.6 * s.gloss) + 0.16 * sheen * sheen) * s.gloss * Saturate(vFinish.y);
}

vec3 Shade(Surface s)
{
    vec2 open = clamp(vFinish.xy, 0.0, 1.0);
    float wrapped = smoothstep(-0.55, 0.95, dot(s.normal, _LightDirection));
    float light = wrapped * mix(0.35, 1.0, open.y) * mix(0.35, 1.0, open.x);

    // Light that bounces about in the shade takes on the surface's own colour, which keeps it from going grey.
    vec3 shade = _LightShade * (0.86 + 0.24 * s.albedo) * mix(0.8, 1.0, open.x);
    vec3 color = s.albedo * mix(shade, _LightLit, light);

    float edge = Grazing(s.normal);
    color += (s.albedo * 0.5 + 0.5) * (edge * edge * edge * 0.2 * _Rim * open.x);
    color = mix(min(color, 1.0), vec3(1.0, 0.99, 0.97), Saturate(Highlight(s)));
#ifdef PROJECTOR
    vec3 beam = (_ViewToProjector * vec4(vPosition, 1.0)).xyz;
    vec4 picture = texture(_ProjectorPicture, beam.xy * 0.5 + 0.5);
    color += picture.rgb * _ProjectorColor * (picture.a * step(max(abs(beam.x), abs(beam.y)), 1.0) * step(0.0, beam.z));
#endif
    return color + s.glow;
}

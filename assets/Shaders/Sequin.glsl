// A piece of foil. _Albedo is its shape in greys, which _Color dyes; it shimmers and flashes by the way that it leans.
#include "Include/Lighting.glsl"

uniform sampler2D _Albedo;

void main()
{
    vec4 foil = texture(_Albedo, vUv);
    if (foil.a < 0.25)
    {
        discard;
    }

    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    float lean = dot(normal.xy, vec2(7.0, 11.0));
    vec3 dye = _Color.rgb + 0.08 * sin(lean + vec3(0.0, 2.1, 4.2));
    vec3 color = mix(dye * dye * vec3(0.72, 0.6, 0.8), dye, smoothstep(0.45, 0.8, foil.r));
    color *= 0.92 + 0.12 * dot(normal, _LightDirection);

    float flash = smoothstep(0.9, 1.0, sin(3.0 * lean + dot(vPosition.xy, vec2(9.0, 6.0)) + _Time * 2.2));
    color = mix(color, vec3(1.0), Saturate(3.5 * (foil.r - 0.8)) + 0.6 * flash * smoothstep(0.55, 0.8, foil.r));
    fragColor = vec4(color, foil.a);
}

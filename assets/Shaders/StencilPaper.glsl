// A sheet with holes (_MainTexture), speckled with the paint that missed them (_paint).
#include "Include/Lit.glsl"

uniform sampler2D _MainTexture;
uniform sampler2D _paint;
uniform float _a1 = 0.1;

void Describe(inout Surface s)
{
    vec4 sheet = texture(_MainTexture, vUv);
    s.alpha = sheet.a * smoothstep(1.05, 0.9, _a1);
    if (s.alpha < 0.04)
    {
        discard;
    }

    // Paper drinks paint, which keeps the holes in sight however much is sprayed.
    vec4 paint = texture(_paint, vUv);
    float droplet = Hash(floor(vUv * vec2(340.0, 680.0)));
    float stain = Saturate(paint.a * 1.5 - 0.5 * droplet) * (0.5 + 0.1 * droplet);
    s.albedo = gl_FrontFacing ? mix(sheet.rgb, paint.rgb, stain) * 0.97 : vec3(1.0, 0.98, 0.95);
    s.gloss = 0.12;
}

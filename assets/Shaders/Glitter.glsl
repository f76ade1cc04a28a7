// Flakes of foil. A flake is the hexagon of radius 1 in vUv, and the alpha of its colour is a chance number of its own.
// Those whose quad is larger than that have an alpha of 1, and flare into a star now and then.
#include "Include/Lighting.glsl"

void main()
{
    vec3 normal = normalize(vNormal);
    float chance = vColor.a;
    vec2 point = abs(vUv);
    float pixel = length(fwidth(vUv));
    float flake = smoothstep(0.4 * pixel, -0.4 * pixel, max(point.y, dot(point, vec2(0.866, 0.5))) - 0.87);

    // The flash depends on the angle to the eye, so turning the case sends a shimmer over it.
    float facing = dot(normal, normalize(_LightDirection + ToEye()));
    float wave = sin(facing * 34.0 + chance * 40.0 + _Time * (1.2 + 2.0 * chance));
    float flash = smoothstep(0.86, 1.0, wave);

    // Foil is brighter than its colour says, as far as the colour has room for it.
    vec3 foil = vColor.rgb * min(1.7, 1.12 / max(max(vColor.r, vColor.g), max(vColor.b, 0.01)));
    vec3 color = foil * mix(vec3(0.68, 0.56, 0.66), vec3(1.04), smoothstep(0.7, 1.02, facing + 0.1 * wave));
    color = mix(min(color + 0.05, 1.0), vec3(1.0), 0.8 * flash * step(0.55, chance));

    float star = step(0.95, chance) * smoothstep(0.25, -0.1, sqrt(point.x) + sqrt(point.y) - 2.2 * flash + 0.25 * (1.0 - flash));
    fragColor = vec4(mix(color, mix(vColor.rgb, vec3(1.0), 0.88), star), max(flake, star));
}

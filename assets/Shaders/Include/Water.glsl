// What moves in a liquid. Points are on the case's face.
#include "Include/Common.glsl"

// A moving net of light, from 0 to 1.
float Caustics(vec2 point)
{
    vec2 bent = point * 24.0 + 1.3 * sin(point.yx * 17.0 + _Time * vec2(1.1, 1.5));
    return smoothstep(0.3, 0.0, abs(sin(bent.x) + sin(bent.y) + 0.5));
}

// Small rings that rise, about so many to a unit.
float Bubbles(vec2 point, float density)
{
    vec2 grid = point * density;
    grid.y -= _Time * (0.4 + 0.7 * Hash(vec2(floor(grid.x), 3.0)));
    float chance = Hash(floor(grid));
    float reach = length(fract(grid) - 0.3 - 0.4 * fract(chance * vec2(37.0, 91.0))) / (0.08 + 0.3 * chance);
    return step(chance, 0.4) * smoothstep(1.0, 0.8, reach) * (0.4 + 0.6 * reach);
}

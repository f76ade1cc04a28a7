// The tank while paint is poured: rings of equal area, the middle one first.
#include "Include/Tank.glsl"

uniform vec4 _ColorsArray[256];

vec4 Floating(vec2 point)
{
    float ring = min(dot(point, point) * 256.0, 254.0);
    int inner = int(ring);
    return mix(_ColorsArray[inner], _ColorsArray[inner + 1], ring - float(inner));
}

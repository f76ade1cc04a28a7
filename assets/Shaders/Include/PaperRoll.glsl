// Rolls a sheet up from its lower left corner. At a lift of 0.1 it lies flat, and by 1.05 it has gone.
#include "Include/Vertex.glsl"

uniform float _a1 = 0.1;

// The sheet's width and height in the world, and how its object is stretched to get there.
uniform vec4 _Sheet = vec4(0.8, 1.6, 2.0, 2.0);

void Roll(out vec3 position, out vec3 normal)
{
    const vec2 heading = vec2(-0.6, 0.8);
    float extent = dot(_Sheet.xy, abs(heading));
    float fold = extent * ((_a1 - 0.1) * 1.05 - 0.46);
    vec2 point = aPosition.xy * _Sheet.zw;
    float lifted = max(fold - dot(point, heading), 0.0);

    // The turns lie inside each other, the corner innermost.
    float outer = 0.045 + 0.035 * _a1;
    float angle = lifted / outer;
    float radius = outer / (1.0 + 0.022 * angle);
    point += heading * (lifted - radius * sin(angle));
    position = vec3(point / _Sheet.zw, outer - radius * cos(angle) + 0.4 * max(_a1 - 0.8, 0.0));
    normal = vec3(heading * sin(angle) * _Sheet.zw, cos(angle));
}

#include "Include/PaperRoll.glsl"

void main()
{
    vec3 position, normal;
    Roll(position, normal);
    vec2 fall = vec2(-0.3, -0.42) * (0.018 + 0.7 * position.z) / _Sheet.zw;
    Place(vec3(position.xy + fall, -0.003), aNormal);
}

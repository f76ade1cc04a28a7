#include "Include/PaperRoll.glsl"

void main()
{
    vec3 position, normal;
    Roll(position, normal);
    Place(position, normal);
}

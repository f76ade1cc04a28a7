// Lays dirt just outside the case, or outside its coat of acrylic.
#include "Include/Vertex.glsl"

uniform float _Coat = 0.0;
uniform float _VetexOffset = 0.0;

void main()
{
    float swell = 0.0015 + 0.6 * _Coat;
    float lift = (0.4 * _Coat + _VetexOffset) * smoothstep(0.0, 0.045, aPosition.z);

    // The face and the last ring of its bevel have to move alike, or a crack opens between them.
    vec3 outwards = abs(aNormal.z) > 0.97 ? vec3(0.0, 0.0, sign(aNormal.z)) : aNormal;
    Place(aPosition + outwards * swell + vec3(0.0, 0.0, lift), aNormal);
}

// Lays dirt just outside the case, and lifts its face over a coat of acrylic.
#include "Include/Vertex.glsl"

uniform float _Coat = 0.0;
uniform float _VetexOffset = 0.0;

void main()
{
    float lift = (_Coat + _VetexOffset) * smoothstep(0.0, 0.045, aPosition.z);
    Place(aPosition + aNormal * 0.0015 + vec3(0.0, 0.0, lift), aNormal);
}

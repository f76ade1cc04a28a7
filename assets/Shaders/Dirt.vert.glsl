// Lays dirt just outside the case, or outside its coat of acrylic.
#include "Include/Vertex.glsl"

uniform float _Coat = 0.0;
uniform float _VetexOffset = 0.0;

void main()
{
    float swell = 0.0015 + 0.6 * _Coat;
    float lift = (0.4 * _Coat + _VetexOffset) * smoothstep(0.0, 0.045, aPosition.z);
    Place(aPosition + aNormal * swell + vec3(0.0, 0.0, lift), aNormal);
}

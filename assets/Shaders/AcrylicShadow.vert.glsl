// Presses the acrylic flat onto the case's face, away from the light. The height that a vertex had goes on in vFinish.x.
#include "Include/Vertex.glsl"

void main()
{
    const float face = 0.061; // AcrylicTemplates keeps the same numbers for where this takes a mesh.
    float height = max(aPosition.z - face, 0.0);
    Place(vec3(aPosition.xy - vec2(0.55, 0.75) * height, face), aNormal);
    vFinish.x = height;
}

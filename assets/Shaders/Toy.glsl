// Glossy vinyl: the material of nearly every model.
#include "Include/Lit.glsl"

void Describe(inout Surface s)
{
}

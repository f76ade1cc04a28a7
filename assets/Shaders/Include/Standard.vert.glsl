// The vertex stage of every shader that brings none of its own.
#include "Include/Vertex.glsl"

void main()
{
    Place(aPosition, aNormal);
}

// The tank while it is stirred and dipped into: the solver's picture.
#include "Include/Tank.glsl"

vec4 Floating(vec2 point)
{
    return texture(_MainTex, vUv);
}

// Flat colour and picture, for backdrops, shadows, particles and the interface.
#include "Include/Common.glsl"

void main()
{
    vec4 base = BaseColor();
    fragColor = vec4(base.rgb, max(base.a, _Opaque));
}

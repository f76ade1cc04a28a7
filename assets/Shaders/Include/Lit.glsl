// Makes a lit shader of the file that includes it. That file defines Describe, which changes what it likes of the surface.
#include "Include/Lighting.glsl"

void Describe(inout Surface s);

void main()
{
    Surface s = BaseSurface();
    Describe(s);
    fragColor = vec4(Shade(s), max(s.alpha, _Opaque));
}

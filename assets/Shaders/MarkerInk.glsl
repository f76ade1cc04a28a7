// Marker strokes on a clear film. They are painted soft and cut here, which gives a smooth edge at any zoom.
#include "Include/Lit.glsl"

void Describe(inout Surface s)
{
    s.alpha = smoothstep(0.42, 0.62, s.alpha);
    s.gloss = 0.5;
}

// Clear plastic, for alpha blending: as see-through as its colour where it faces the viewer, denser at its edges.
#include "Include/Lighting.glsl"

void main()
{
    Surface s = BaseSurface();
    float edge = Grazing(s.normal);
    float shine = Saturate(2.0 * Highlight(s));
    vec3 color = mix(Shade(s), vec3(1.0), max(shine, 0.5 * edge * edge));
    fragColor = vec4(color, Saturate(s.alpha + 0.6 * edge * edge + shine));
}

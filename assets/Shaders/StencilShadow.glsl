// The shadow of a stencil sheet, which gives its holes an edge.
#include "Include/Common.glsl"

uniform sampler2D _MainTexture;
uniform float _a1 = 0.1;

void main()
{
    fragColor = vec4(0.23, 0.16, 0.43, 0.26 * texture(_MainTexture, vUv).a * smoothstep(1.0, 0.75, _a1));
}

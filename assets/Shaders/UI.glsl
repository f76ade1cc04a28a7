// Interface elements. An element with its own material may spread a second picture, _Blend, over its box.
#include "Include/Common.glsl"

uniform sampler2D _Blend;

void main()
{
    fragColor = BaseColor();
#ifdef HAS_Blend
    fragColor *= texture(_Blend, vUv2);
#endif
}

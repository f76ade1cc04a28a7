// Interface elements. An element with its own material may spread a second picture, _Blend, over its box.
#include "Include/Common.glsl"

uniform sampler2D _Blend;

// Where _Blend lies over the box: a scale of 0 along an axis samples one line of it.
uniform vec2 _BlendScale = vec2(1.0);
uniform vec2 _BlendOffset = vec2(0.0);

void main()
{
    fragColor = BaseColor();
#ifdef HAS_Blend
    fragColor *= texture(_Blend, vUv2 * _BlendScale + _BlendOffset);
#endif
}

// Interface elements that cannot be used: drained to the lilac grey of locked things.
#include "Include/Common.glsl"

void main()
{
    vec4 base = BaseColor();
    float brightness = dot(base.rgb, vec3(0.3, 0.59, 0.11));
    fragColor = vec4(mix(vec3(0.24, 0.2, 0.36), vec3(1.0), brightness), base.a);
}

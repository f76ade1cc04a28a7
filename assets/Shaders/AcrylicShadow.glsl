// The shadow of a heap of acrylic. It fades out where the heap's side turns away, and under a thin coat.
#include "Include/Common.glsl"

void main()
{
    float facing = dot(normalize(vNormal), normalize(mat3(_ToView) * vec3(0.55, 0.75, 1.0)));
    fragColor = vec4(0.23, 0.16, 0.43, 0.34 * smoothstep(0.0, 0.45, facing) * smoothstep(0.02, 0.035, vFinish.x));
}

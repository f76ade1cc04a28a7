// What a vertex stage reads. Its main calls Place with the vertex, moved or not.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec2 aUv2;
layout(location = 4) in vec4 aColor;
layout(location = 5) in vec3 aFinish;

out vec3 vLocal;
out vec3 vPosition;
out vec3 vNormal;
out vec2 vUv;
out vec2 vUv2;
out vec4 vColor;
out vec3 vFinish;

// A mesh drawn in copies takes the matrices of each copy from its own attributes, and hands the fragment stage its turn.
#ifdef COPIES
layout(location = 8) in mat4 aToView;
layout(location = 12) in mat3 aNormalToView;
flat out mat3 vCopyToView;
#define _ToView aToView
#define _NormalToView mat4(aNormalToView)
#else
uniform mat4 _ToView;
uniform mat4 _NormalToView;
#endif
uniform mat4 _Projection;
uniform float _Time;
uniform vec4 _Tiling = vec4(1.0, 1.0, 0.0, 0.0);

#ifdef JOINTS
layout(location = 6) in vec4 aJoints;
layout(location = 7) in vec4 aWeights;
uniform mat4 _Joints[JOINTS];
#endif

void Place(vec3 position, vec3 normal)
{
    vLocal = position;
#ifdef JOINTS
    ivec4 joint = ivec4(aJoints);
    mat4 pose = _Joints[joint.x] * aWeights.x + _Joints[joint.y] * aWeights.y
        + _Joints[joint.z] * aWeights.z + _Joints[joint.w] * aWeights.w;
    position = (pose * vec4(position, 1.0)).xyz;
    normal = mat3(pose) * normal;
#endif
#ifdef COPIES
    vCopyToView = mat3(_ToView);
#endif
    vec4 inView = _ToView * vec4(position, 1.0);
    vPosition = inView.xyz;
    vNormal = mat3(_NormalToView) * normal;
    vUv = aUv * _Tiling.xy + _Tiling.zw;
    vUv2 = aUv2;
    vColor = aColor;
    vFinish = aFinish;
    gl_Position = _Projection * inView;
}

// What every fragment stage can read. View space has x to the right, y up and z away from the viewer.
// A uniform that the material leaves unset keeps its initial value; an unset texture is white, and the macro
// HAS_Name is defined only while the texture _Name is set.
in vec3 vLocal;
in vec3 vPosition;
in vec3 vNormal;
in vec2 vUv;
in vec2 vUv2;
in vec4 vColor;
in vec3 vFinish;

out vec4 fragColor;

uniform vec4 _Color = vec4(1.0);
uniform sampler2D _MainTex;

// Set by the renderer. _Opaque and _Perspective are 0 or 1.
uniform float _Time;
uniform float _Opaque;
uniform float _Perspective;
#ifdef COPIES
flat in mat3 vCopyToView;
#define _ToView mat4(vCopyToView)
#else
uniform mat4 _ToView;
#endif

float Saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}

float Hash(vec2 point)
{
    vec3 mixed = fract(point.xyx * vec3(0.1379, 0.1171, 0.0937));
    mixed += dot(mixed, mixed.zxy + 29.71);
    return fract(mixed.x * (mixed.y + mixed.z));
}

// Smooth noise from 0 to 1, with about one bump a unit.
float Noise(vec2 point)
{
    vec2 cell = floor(point);
    vec2 along = smoothstep(0.0, 1.0, point - cell);
    float below = mix(Hash(cell), Hash(cell + vec2(1.0, 0.0)), along.x);
    float above = mix(Hash(cell + vec2(0.0, 1.0)), Hash(cell + 1.0), along.x);
    return mix(below, above, along.y);
}

vec3 ToEye()
{
    return -normalize(mix(vec3(0.0, 0.0, 1.0), vPosition, _Perspective));
}

// The vertex colour times the material's colour and picture.
vec4 BaseColor()
{
#ifdef HAS_MainTex
    return vColor * _Color * texture(_MainTex, vUv);
#else
    return vColor * _Color;
#endif
}

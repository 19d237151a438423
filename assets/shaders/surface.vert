layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aGlow;
layout(location = 5) in float aJoint;
#ifdef INSTANCED
layout(location = 6) in mat4 aPlacement;
layout(location = 10) in vec4 aTint;
#endif

uniform mat4 uWorldToClip;
uniform mat4 uModel;
uniform mat4 uWorldToShadow;
uniform float uShadowTexelMetres;
uniform vec4 uColor;
uniform vec2 uUvOffset;
#ifdef JOINTED
uniform mat4 uJoints[24];
#endif

out vec3 vPosition;
out vec3 vNormal;
out vec2 vUv;
out vec4 vColor;
out vec4 vGlow;
out vec3 vShadow;

void main()
{
    vColor = aColor * uColor;
#if defined(JOINTED)
    mat4 model = uJoints[int(aJoint)];
#elif defined(INSTANCED)
    mat4 model = uModel * aPlacement;
    vColor *= aTint;
#else
    mat4 model = uModel;
#endif
    vPosition = (model * vec4(aPosition, 1.0)).xyz;
    vNormal = normalize(mat3(model) * aNormal);
    vUv = aUv + uUvOffset;
    vGlow = aGlow;
    // Looking the shadow up a little off the surface keeps a face from shading itself in stripes.
    vShadow = (uWorldToShadow * vec4(vPosition + vNormal * (uShadowTexelMetres * 1.5), 1.0)).xyz;
    gl_Position = uWorldToClip * vec4(vPosition, 1.0);
}

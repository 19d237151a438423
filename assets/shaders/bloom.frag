in vec2 vUv;
out vec4 oColor;

uniform sampler2D uTexture;
uniform vec2 uStep;
uniform float uThreshold;

vec3 tap(vec2 offset)
{
    vec3 color = textureLod(uTexture, vUv + offset * uStep, 0.0).rgb;
#ifdef EXTRACT
    color *= smoothstep(uThreshold, 1.0, max(max(color.r, color.g), color.b));
#endif
    return color;
}

void main()
{
    oColor = vec4((tap(vec2(1, 1)) + tap(vec2(-1, 1)) + tap(vec2(1, -1)) + tap(vec2(-1, -1))) * 0.25, 1.0);
}

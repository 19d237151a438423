in vec2 vUv;
out vec4 oColor;

uniform sampler2D uTexture;
uniform sampler2D uBloom;
uniform vec4 _rcpFrame;    // one pixel
uniform vec4 _rcpFrameOpt; // two pixels, half a pixel
uniform vec4 uGrade;       // bloom, saturation, contrast, vignette

const vec3 Luma = vec3(0.299, 0.587, 0.114);

vec3 at(vec2 offset)
{
    return textureLod(uTexture, vUv + offset, 0.0).rgb;
}

// Fast approximate anti-aliasing: the four corners of the pixel give the run of an edge, and the pixel is blurred along it.
vec3 smoothed()
{
    vec2 corner = _rcpFrameOpt.zw;
    vec3 a = at(-corner), b = at(vec2(corner.x, -corner.y)), c = at(vec2(-corner.x, corner.y)), d = at(corner);
    vec4 luma = Luma * mat4x3(a, b, c, d);
    vec2 along = vec2(luma.z + luma.w - luma.x - luma.y, luma.x + luma.z - luma.y - luma.w);
    float strength = smoothstep(0.03, 0.1, length(along));
    along /= min(abs(along.x), abs(along.y)) * 2.0 + length(along) * 0.35 + 0.0001;
    vec2 reach = clamp(along * _rcpFrame.xy * 0.45, -_rcpFrameOpt.xy, _rcpFrameOpt.xy) * strength;
    return (at(reach) + at(-reach)) * 0.5;
}

void main()
{
#ifdef SMOOTHED
    vec3 color = smoothed();
#else
    vec3 color = at(vec2(0.0));
#endif
#ifdef GRADED
    color += textureLod(uBloom, vUv, 0.0).rgb * uGrade.x * (1.0 - color);
    color = clamp(mix(vec3(dot(color, Luma)), color, uGrade.y), 0.0, 1.0);
    color = mix(color, color * color * (3.0 - 2.0 * color), uGrade.z);
    vec2 fromCenter = vUv - 0.5;
    color *= 1.0 - uGrade.w * smoothstep(0.1, 0.55, dot(fromCenter, fromCenter));
#endif
    oColor = vec4(color, 1.0);
}

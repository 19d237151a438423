layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;

uniform vec2 uWindow;

out vec2 vUv;
out vec4 vColor;

void main()
{
    vUv = aUv;
    vColor = vec4(aColor.rgb * aColor.a, aColor.a);
    gl_Position = vec4((aPosition / uWindow * 2.0 - 1.0) * vec2(1.0, -1.0), 0.0, 1.0);
}

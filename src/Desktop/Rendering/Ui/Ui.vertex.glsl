layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aEdge;
uniform vec2 uScreen;
out vec2 vPosition;
out vec2 vUv;
flat out vec4 vColor;
flat out vec2 vEdge;

void main()
{
    vPosition = aPosition;
    vUv = aUv;
    vColor = vec4(aColor.rgb * aColor.a, aColor.a);
    vEdge = aEdge;
    gl_Position = vec4(aPosition / uScreen * 2.0 - 1.0, 0.0, 1.0);
}

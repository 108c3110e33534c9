// Each variant is a program of its own, because software drivers run both sides of a branch.
in vec2 vPosition;
in vec2 vUv;
flat in vec4 vColor;
flat in vec2 vEdge;
uniform sampler2D uTexture;
uniform float uPixelScale;
uniform vec4 uRounded;
uniform float uRadius;
out vec4 color;

void main()
{
    color = vColor;
#if defined(GLYPHS)
    color *= clamp((texture(uTexture, vUv).r - vEdge.x) * vEdge.y * uPixelScale + 0.5, 0.0, 1.0);
#elif defined(PICTURE)
    // Pictures are drawn larger than they are shown; leaning to the finer mipmap keeps them crisp.
    color *= texture(uTexture, vUv, -0.6);
#endif
#ifdef ROUNDED
    vec2 corner = abs(vPosition - uRounded.xy) - uRounded.zw + uRadius;
    color *= clamp((uRadius - length(max(corner, 0.0))) * uPixelScale + 0.5, 0.0, 1.0);
#endif
}

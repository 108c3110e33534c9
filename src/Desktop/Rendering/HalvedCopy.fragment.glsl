// Each pixel of the target takes the mean of the four texels of the source, drawn at twice the size, that it covers.
// Texels are fetched whole, not filtered: without a GPU a filtered read costs several plain ones.

uniform sampler2D uSource;
uniform vec2 uOrigin;
out vec4 pixel;

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy - uOrigin) * 2;
    pixel = (texelFetch(uSource, at, 0) + texelFetch(uSource, at + ivec2(1, 0), 0) + texelFetch(uSource, at + ivec2(0, 1), 0)
        + texelFetch(uSource, at + ivec2(1, 1), 0)) * 0.25;
}

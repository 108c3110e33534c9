// Smooths the stair steps along the edges of a picture drawn with one sample a pixel. A pixel on a step in brightness finds
// how far the step runs each way along the edge; the nearer end says where a slanted edge would cross it, and the pixel takes
// that share of its neighbour across the step. A lone pixel that stands out from all around it is softened a little too.

const float LEAST_CONTRAST = 0.03;
const float RELATIVE_CONTRAST = 0.1;
const float LONE_PIXEL = 0.75;
const float RUN_TOLERANCE = 0.25;
const int STEPS = 12;

uniform sampler2D uScene;
uniform vec2 uTexel;
out vec4 pixel;

float brightness(vec4 color)
{
    return dot(color.rgb, vec3(0.299, 0.587, 0.114));
}

float brightnessAt(vec2 uv)
{
    return brightness(textureLod(uScene, uv, 0.0));
}

float brightnessBy(vec2 uv, vec2 pixels)
{
    return brightnessAt(uv + pixels * uTexel);
}

void main()
{
    vec2 uv = gl_FragCoord.xy * uTexel;
    vec4 center = textureLod(uScene, uv, 0.0);
    float c = brightness(center);
    float n = brightnessBy(uv, vec2(0.0, 1.0));
    float s = brightnessBy(uv, vec2(0.0, -1.0));
    float e = brightnessBy(uv, vec2(1.0, 0.0));
    float w = brightnessBy(uv, vec2(-1.0, 0.0));
    float high = max(c, max(max(n, s), max(e, w)));
    float contrast = high - min(c, min(min(n, s), min(e, w)));
    bool isEdge = contrast >= max(LEAST_CONTRAST, high * RELATIVE_CONTRAST);

    float ne = brightnessBy(uv, vec2(1.0, 1.0));
    float nw = brightnessBy(uv, vec2(-1.0, 1.0));
    float se = brightnessBy(uv, vec2(1.0, -1.0));
    float sw = brightnessBy(uv, vec2(-1.0, -1.0));

    // An edge that runs along a row changes most from row to row.
    float rowChange = abs(n + s - 2.0 * c) * 2.0 + abs(ne + se - 2.0 * e) + abs(nw + sw - 2.0 * w);
    float columnChange = abs(e + w - 2.0 * c) * 2.0 + abs(ne + nw - 2.0 * n) + abs(se + sw - 2.0 * s);
    bool isAlongRow = rowChange >= columnChange;
    float before = isAlongRow ? s : w;
    float after = isAlongRow ? n : e;
    bool isAfter = abs(after - c) >= abs(before - c);
    float other = isAfter ? after : before;
    vec2 across = (isAlongRow ? vec2(0.0, uTexel.y) : vec2(uTexel.x, 0.0)) * (isAfter ? 1.0 : -1.0);
    vec2 along = isAlongRow ? vec2(uTexel.x, 0.0) : vec2(0.0, uTexel.y);

    // Halfway across, the filtered texel is the mean of the two rows; it keeps the step's middle as long as the step runs.
    float middle = (c + other) * 0.5;
    float tolerance = abs(other - c) * RUN_TOLERANCE;
    vec2 onEdge = uv + across * 0.5;
    float backOff = brightnessAt(onEdge - along) - middle;
    float aheadOff = brightnessAt(onEdge + along) - middle;
    float back = 1.0;
    float ahead = 1.0;
    bool hasBack = !isEdge || abs(backOff) >= tolerance;
    bool hasAhead = !isEdge || abs(aheadOff) >= tolerance;

    // A software driver leaves a loop as soon as no pixel of its group is still searching, so flat areas cost little here.
    for (int i = 0; i < STEPS && !(hasBack && hasAhead); i++)
    {
        float stride = i < 4 ? 1.0 : (i < 8 ? 2.0 : 4.0);
        if (!hasBack)
        {
            back += stride;
            backOff = brightnessAt(onEdge - along * back) - middle;
            hasBack = abs(backOff) >= tolerance;
        }

        if (!hasAhead)
        {
            ahead += stride;
            aheadOff = brightnessAt(onEdge + along * ahead) - middle;
            hasAhead = abs(aheadOff) >= tolerance;
        }
    }

    // The run's ends lie half a pixel inside where the search stopped. Only at an end where the step turns towards the other
    // side does the edge cross into this pixel.
    float nearest = min(back, ahead) - 0.5;
    float run = back + ahead - 1.0;
    float endOff = back < ahead ? backOff : aheadOff;
    bool isCrossed = (endOff < 0.0) != (c < middle);
    float share = isCrossed ? 0.5 - nearest / run : 0.0;

    float around = (2.0 * (n + s + e + w) + ne + nw + se + sw) / 12.0;
    float lone = clamp(abs(around - c) / max(contrast, 1e-4), 0.0, 1.0);
    lone = lone * lone * (3.0 - 2.0 * lone);
    share = max(share, lone * lone * LONE_PIXEL);

    pixel = isEdge ? textureLod(uScene, uv + across * share, 0.0) : center;
}

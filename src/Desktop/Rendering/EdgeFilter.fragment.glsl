// Smooths the stair steps along the edges of a picture drawn with one sample a pixel. A pixel on a step in brightness finds
// how far the step runs each way along the edge; the nearer end says where a slanted edge would cross it, and the pixel takes
// that share of its neighbour across the step. A lone pixel that stands out from all around it is softened a little too.
// Texels are fetched whole, not filtered: without a GPU a filtered read costs several plain ones.
//
// With MARKS_EDGES defined it only copies each pixel and writes depth 1 where the pixel lies on an edge, 0 elsewhere; without,
// it smooths a pixel that it is given, which must be one so marked. Both find an edge by the same code.

const float LEAST_CONTRAST = 0.04;
const float RELATIVE_CONTRAST = 0.1;
const float LONE_PIXEL = 0.75;
const float RUN_TOLERANCE = 0.25;
const int STEPS = 8;

uniform sampler2D uScene;
out vec4 pixel;

vec4 colorAt(ivec2 place)
{
    return texelFetch(uScene, clamp(place, ivec2(0), textureSize(uScene, 0) - 1), 0);
}

float brightness(vec4 color)
{
    return dot(color.rgb, vec3(0.299, 0.587, 0.114));
}

float brightnessAt(ivec2 place)
{
    return brightness(colorAt(place));
}

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    vec4 center = colorAt(at);
    float c = brightness(center);
    float n = brightnessAt(at + ivec2(0, 1));
    float s = brightnessAt(at + ivec2(0, -1));
    float e = brightnessAt(at + ivec2(1, 0));
    float w = brightnessAt(at + ivec2(-1, 0));
    float high = max(c, max(max(n, s), max(e, w)));
    float contrast = high - min(c, min(min(n, s), min(e, w)));
    bool isEdge = contrast >= max(LEAST_CONTRAST, high * RELATIVE_CONTRAST);

    pixel = center;
#ifdef MARKS_EDGES
    gl_FragDepth = isEdge ? 1.0 : 0.0;
#else
    float ne = brightnessAt(at + ivec2(1, 1));
    float nw = brightnessAt(at + ivec2(-1, 1));
    float se = brightnessAt(at + ivec2(1, -1));
    float sw = brightnessAt(at + ivec2(-1, -1));

    // An edge that runs along a row changes most from row to row.
    float rowChange = abs(n + s - 2.0 * c) * 2.0 + abs(ne + se - 2.0 * e) + abs(nw + sw - 2.0 * w);
    float columnChange = abs(e + w - 2.0 * c) * 2.0 + abs(ne + nw - 2.0 * n) + abs(se + sw - 2.0 * s);
    bool isAlongRow = rowChange >= columnChange;
    float before = isAlongRow ? s : w;
    float after = isAlongRow ? n : e;
    bool isAfter = abs(after - c) >= abs(before - c);
    float other = isAfter ? after : before;
    ivec2 across = (isAlongRow ? ivec2(0, 1) : ivec2(1, 0)) * (isAfter ? 1 : -1);
    ivec2 along = isAlongRow ? ivec2(1, 0) : ivec2(0, 1);

    // The mean of the two rows either side of the step keeps the step's middle as long as the step runs.
    float middle = (c + other) * 0.5;
    float tolerance = abs(other - c) * RUN_TOLERANCE;

    // The first step each way reaches only neighbours read already.
    float backAcross = isAlongRow ? (isAfter ? nw : sw) : (isAfter ? se : sw);
    float aheadAcross = isAlongRow ? (isAfter ? ne : se) : (isAfter ? ne : nw);
    float backOff = ((isAlongRow ? w : s) + backAcross) * 0.5 - middle;
    float aheadOff = ((isAlongRow ? e : n) + aheadAcross) * 0.5 - middle;
    int back = 1;
    int ahead = 1;
    bool hasBack = abs(backOff) >= tolerance;
    bool hasAhead = abs(aheadOff) >= tolerance;

    // The end found first is the nearer one, as both ways go in step. Where the step there turns away from this pixel
    // nothing crosses it, however far the other end lies, so the search can stop.
    bool isUncrossed = hasBack != hasAhead && ((hasBack ? backOff : aheadOff) < 0.0) == (c < middle);

    // A software driver leaves a loop as soon as no pixel of its group is still searching, so flat areas cost little here.
    for (int i = 0; i < STEPS && !(hasBack && hasAhead) && !isUncrossed; i++)
    {
        int stride = i < 3 ? 1 : (i < 5 ? 2 : 4);
        if (!hasBack)
        {
            back += stride;
            ivec2 atBack = at - along * back;
            backOff = (brightnessAt(atBack) + brightnessAt(atBack + across)) * 0.5 - middle;
            hasBack = abs(backOff) >= tolerance;
        }

        if (!hasAhead)
        {
            ahead += stride;
            ivec2 atAhead = at + along * ahead;
            aheadOff = (brightnessAt(atAhead) + brightnessAt(atAhead + across)) * 0.5 - middle;
            hasAhead = abs(aheadOff) >= tolerance;
        }

        // On the last turn the one found may tie with the other, which then counts as the nearer.
        isUncrossed = i < STEPS - 1 && hasBack != hasAhead && ((hasBack ? backOff : aheadOff) < 0.0) == (c < middle);
    }

    // The run's ends lie half a pixel inside where the search stopped. Only at an end where the step turns towards the other
    // side does the edge cross into this pixel.
    float nearest = float(min(back, ahead)) - 0.5;
    float run = float(back + ahead - 1);
    float endOff = back < ahead ? backOff : aheadOff;
    bool isCrossed = (endOff < 0.0) != (c < middle);
    float share = isCrossed && !isUncrossed ? 0.5 - nearest / run : 0.0;

    float around = (2.0 * (n + s + e + w) + ne + nw + se + sw) / 12.0;
    float lone = clamp(abs(around - c) / max(contrast, 1e-4), 0.0, 1.0);
    lone = lone * lone * (3.0 - 2.0 * lone);
    share = max(share, lone * lone * LONE_PIXEL);

    pixel = mix(center, colorAt(at + across), share);
#endif
}

// Smooths the stair-steps along the edges of a finished view. Where a pixel's lightness stands out from its
// neighbours, the edge through it is followed both ways to its ends, and the pixel takes in as much of the colour
// across the edge as the edge covers of it there.
//
// Marking, it only copies each pixel and gives it the depth 0 where nothing stands out, or 1. The smoothing, drawn at
// the depth of one half, then runs only where the depth test lets it through.
#ifdef VERTEX
void main() {
    gl_Position = vec4(viewCorner(), 0.0, 1.0);
}
#else
out vec4 pixel;

// Pixels walked along an edge at each step, in all a little over eighteen either way.
const float Strides[6] = float[](1.0, 1.5, 2.0, 2.0, 4.0, 8.0);

float lightness(vec3 colour) { return dot(colour, vec3(0.299, 0.587, 0.114)); }

float lightnessOf(ivec2 at) {
    ivec2 inside = clamp(at, ivec2(0), textureSize(Picture, 0) - 1);
    return lightness(texelFetch(Picture, inside, 0).rgb);
}

float lightnessAt(vec2 place) { return lightness(textureLod(Picture, place, 0.0).rgb); }

void main() {
    vec2 texel = 1.0 / vec2(textureSize(Picture, 0));
    vec2 place = gl_FragCoord.xy * texel;
    ivec2 at = ivec2(gl_FragCoord.xy);
    float middle = lightnessOf(at);
    float n = lightnessOf(at + ivec2(0, 1));
    float s = lightnessOf(at + ivec2(0, -1));
    float e = lightnessOf(at + ivec2(1, 0));
    float w = lightnessOf(at + ivec2(-1, 0));
    float ne = lightnessOf(at + ivec2(1, 1));
    float nw = lightnessOf(at + ivec2(-1, 1));
    float se = lightnessOf(at + ivec2(1, -1));
    float sw = lightnessOf(at + ivec2(-1, -1));
    float highest = max(middle, max(max(n, s), max(e, w)));
    float contrast = highest - min(middle, min(min(n, s), min(e, w)));
    // Where nothing stands out there is no edge to follow.
    bool plain = contrast < max(0.0312, highest * 0.125);
#ifdef Marking
    gl_FragDepth = plain ? 0.0 : 1.0;
    pixel = vec4(texelFetch(Picture, at, 0).rgb, 1.0);
#else
    // The change from row to row against that from column to column says which way the edge runs.
    float acrossRows = abs(n + s - 2.0 * middle) * 2.0 + abs(ne + se - 2.0 * e) + abs(nw + sw - 2.0 * w);
    float acrossColumns = abs(e + w - 2.0 * middle) * 2.0 + abs(ne + nw - 2.0 * n) + abs(se + sw - 2.0 * s);
    bool alongRows = acrossRows >= acrossColumns;
    float before = alongRows ? s : w;
    float after = alongRows ? n : e;
    bool towardAfter = abs(after - middle) >= abs(before - middle);
    float beyond = towardAfter ? after : before;
    vec2 across = (alongRows ? vec2(0.0, texel.y) : vec2(texel.x, 0.0)) * (towardAfter ? 1.0 : -1.0);
    vec2 along = alongRows ? vec2(texel.x, 0.0) : vec2(0.0, texel.y);

    // Follow the seam between this pixel and the one beyond until it no longer reads as their mean.
    float mean = (middle + beyond) * 0.5;
    float enough = abs(beyond - middle) * 0.25;
    vec2 seam = place + across * 0.5;
    vec2 back = seam;
    vec2 ahead = seam;
    float backChange = 0.0;
    float aheadChange = 0.0;
    bool backEnds = plain;
    bool aheadEnds = plain;
    for (int i = 0; i < 6; i++) {
        if (backEnds && aheadEnds)
            break;
        if (!backEnds) {
            back -= along * Strides[i];
            backChange = lightnessAt(back) - mean;
            backEnds = abs(backChange) >= enough;
        }
        if (!aheadEnds) {
            ahead += along * Strides[i];
            aheadChange = lightnessAt(ahead) - mean;
            aheadEnds = abs(aheadChange) >= enough;
        }
    }

    float toBack = dot(place - back, along) / dot(along, along);
    float toAhead = dot(ahead - place, along) / dot(along, along);
    bool backNearer = toBack < toAhead;
    // Only an end that turns the edge toward this pixel's side brings the colour beyond into it.
    bool turnsIn = ((backNearer ? backChange : aheadChange) < 0.0) != (middle < mean);
    float edgeShare = turnsIn ? 0.5 - min(toBack, toAhead) / (toBack + toAhead) : 0.0;

    // A pixel unlike all around it, such as a thin line's, is softened by how much it stands out.
    float around = (2.0 * (n + s + e + w) + ne + nw + se + sw) / 12.0;
    float standsOut = saturate(abs(around - middle) / max(contrast, 1e-4));
    standsOut = (3.0 - 2.0 * standsOut) * standsOut * standsOut;
    float share = max(edgeShare, standsOut * standsOut * 0.5);
    share = plain ? 0.0 : share;
    pixel = vec4(textureLod(Picture, place + across * share, 0.0).rgb, 1.0);
#endif
}
#endif

// The canvas: premultiplied colours at pixels from the top left. A rounded shape fades by each pixel's depth inside its
// outline, so that it needs only a few triangles however round it is.
uniform vec4 draw[1]; // scale and offset from pixels to clip space

VARYING vec2 uv;
VARYING vec4 paint;
VARYING vec2 inShape;
flat VARYING vec4 outline;
flat VARYING vec4 bands;

#ifdef VERTEX
layout(location = 0) in vec2 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColor;
layout(location = 3) in vec2 inInShape;
layout(location = 4) in vec4 inOutline;
layout(location = 5) in vec4 inBands;

void main() {
    uv = inUv;
    paint = inColor;
    inShape = inInShape;
    outline = inOutline;
    bands = inBands;
    gl_Position = vec4(inPosition * draw[0].xy + draw[0].zw, 0.0, 1.0);
}
#else
out vec4 pixel;

// A shadow's edge: a fifth of the way up at a third of its width, four fifths at two thirds.
float softly(float share) {
    return share < 1.0 / 3.0 ? 0.6 * share : share < 2.0 / 3.0 ? 1.8 * share - 0.4 : 0.6 * share + 0.4;
}

float coverage() {
    if (outline.z < 0.0)
        return 1.0;

    vec2 beyond = abs(inShape) - outline.xy;
    float depth = outline.z - length(max(beyond, 0.0)) - min(max(beyond.x, beyond.y), 0.0);
    float rise = saturate((depth - bands.x) * bands.y);
    if (outline.w > 0.5)
        rise = softly(rise);
    return rise * saturate(1.0 - (depth - bands.z) * bands.w);
}

void main() {
    // The bias keeps a shrunken picture crisp. A picture kept in blocks can come back a little brighter than its own
    // alpha, which would glow.
    vec4 texel = texture(Picture, uv, -0.4);
    pixel = paint * vec4(min(texel.rgb, vec3(texel.a)), texel.a) * coverage();
}
#endif

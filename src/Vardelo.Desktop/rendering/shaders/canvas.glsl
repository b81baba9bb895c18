// The canvas: premultiplied colours at pixels from the top left.
uniform vec4 draw[1]; // scale and offset from pixels to clip space

VARYING vec2 uv;
VARYING vec4 paint;

#ifdef VERTEX
layout(location = 0) in vec2 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColor;

void main() {
    uv = inUv;
    paint = inColor;
    gl_Position = vec4(inPosition * draw[0].xy + draw[0].zw, 0.0, 1.0);
}
#else
out vec4 pixel;

void main() {
    // The bias keeps a shrunken picture crisp. A picture kept in blocks can come back a little brighter than its own
    // alpha, which would glow.
    vec4 texel = texture(Picture, uv, -0.4);
    pixel = paint * vec4(min(texel.rgb, vec3(texel.a)), texel.a);
}
#endif

// The lines and dark corners of an old television, laid over a finished view.
uniform vec4 draw[1]; // x: strength

VARYING vec2 place;

#ifdef VERTEX
void main() {
    place = viewCorner();
    gl_Position = vec4(place, 0.0, 1.0);
}
#else
out vec4 pixel;

void main() {
    float line = abs(fract(gl_FragCoord.y / 3.0 + eye.w) - 0.5) * 0.22;
    pixel = vec4(0.0, 0.0, 0.0, (line + (1.0 - vignette(place)) * 1.5) * draw[0].x);
}
#endif

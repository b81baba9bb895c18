// The heights of whatever stands in the sun's way.
uniform vec4 draw[4];
#define AREA draw[3]

#ifdef Cutout
VARYING vec2 uv;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 2) in vec2 inUv;

void main() {
    vec3 beam = alongSunbeam(vec4(inPosition, 1.0) * mat3x4(draw[0], draw[1], draw[2]));
    gl_Position = vec4(vec3(beam.xy * AREA.xy + AREA.zw, beam.z) * 2.0 - 1.0, 1.0);
#ifdef Cutout
    uv = inUv;
#endif
}
#else
void main() {
#ifdef Cutout
    if (texture(Picture, uv).a < 0.45) discard;
#endif
}
#endif

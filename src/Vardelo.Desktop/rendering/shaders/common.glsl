// What stays the same through one view; ViewUniforms.cs fills it. Light is linear, and a colour's square stands in for
// its linear form. Fog and sky are mixed as painted colours, so that they meet exactly.
const int LIGHT_COUNT = 4;

layout(std140) uniform View {
    mat4 worldToClip;
    vec4 eye;          // w: seconds of game time
    vec4 toSun;
    vec4 sunLight;
    vec4 skyLight;
    vec4 groundLight;
    vec4 horizon;
    vec4 zenith;       // w: stars
    vec4 sunGlow;      // w: the sun's disc
    vec4 clouds;       // w: cover
    vec4 fog;          // scale and offset from distance to density: of the fog, then of the fade at the far plane
    vec4 weather;      // town lights, wetness, snow, old television
    vec4 screen;       // scale and offset from pixels to -1..1
    vec4 lamplightArea;
    vec4 shadowSlant;  // xy: a shadow's reach per unit of height; zw: scale and offset from height to depth
    vec4 nearArea;     // scale and offset from the ground to each shadow map
    vec4 farArea;
    vec4 shadowDetail; // a near texel and a far texel on the ground, a near texel in its map, near holds scenery
    vec4 lightPlace[LIGHT_COUNT]; // w: one over the range squared
    vec4 lightColor[LIGHT_COUNT]; // w: the cone's offset
    vec4 lightAim[LIGHT_COUNT];
};

uniform sampler2D Picture;

float saturate(float value) { return clamp(value, 0.0, 1.0); }

// Follows a sunbeam through a point down to the ground (xy); z grows the lower the point is.
vec3 alongSunbeam(vec3 point) {
    return vec3(point.xz - point.y * shadowSlant.xy, point.y * shadowSlant.z + shadowSlant.w);
}

vec3 halo(vec3 direction) {
    float near = saturate(dot(direction, toSun.xyz));
    near *= near;
    return sunGlow.rgb * (near * near * 0.55);
}

vec3 skyColor(vec3 direction) {
    float low = 1.0 - saturate(direction.y * 1.25 - 0.02);
    low *= low;
    return mix(zenith.rgb, horizon.rgb, low * low) + halo(direction);
}

#ifndef VERTEX
// The vignette and the old television's lines, applied as each pixel is drawn to spare a pass over the screen.
float lens() {
    vec2 place = gl_FragCoord.xy * screen.xy + screen.zw;
    float edge = dot(place, place) * 0.5;
    float line = abs(fract(gl_FragCoord.y / 3.0) - 0.5);
    return 1.0 - edge * edge * (0.24 + 0.16 * weather.w) + weather.w * (line - 0.22) * 0.05;
}
#endif

// What stays the same through one view; ViewUniforms.cs fills it. Light is linear, and a colour's square stands in for
// its linear form. Fog and sky are mixed as painted colours, so that they meet exactly.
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
    vec4 fog;          // scale and offset from depth to density: of the fog, then of the fade at the far plane
    vec4 weather;      // town lights, wetness, snow, vignette
    vec4 lamplightArea;
    vec4 shadowSlant;  // xy: a shadow's reach per unit of height; zw: scale and offset from height to depth
    vec4 nearArea;     // scale and offset from the ground to each shadow map
    vec4 farArea;
    vec4 shadowDetail; // the side of a near and of a far texel on the ground; z: the near map holds scenery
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

// Darkens toward the corners of the view, which are at plus and minus one. Each pixel does this as it is drawn, to
// spare a pass over the screen.
float vignette(vec2 place) {
    float edge = dot(place, place);
    return 1.0 - edge * edge * 0.06;
}

#ifdef VERTEX
// The corners of one triangle that covers the whole view.
vec2 viewCorner() { return vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0); }
#endif

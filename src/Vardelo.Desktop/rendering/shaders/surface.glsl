// Every mesh, particle and line. SurfaceFeatures.cs names the parts that can be switched on.
//
// Software drawing pays for each uniform that a pixel reads about as much as for a dozen sums, so whatever varies
// evenly across a triangle is worked out at its corners.
#ifdef Coarse
const int LIGHT_COUNT = 2;
#else
const int LIGHT_COUNT = 4;
#endif

uniform vec4 draw[18];
#define TINT draw[3]
#define EMISSION draw[4].rgb
#define FOGGED draw[4].a
#define PICTURE_OFFSET draw[5].xy
#define COVERS draw[5].z
#define TWO_SIDED draw[5].w
#define LIGHT_PLACE(i) draw[6 + 3 * i] // w: one over the range squared
#define LIGHT_COLOR(i) draw[7 + 3 * i] // w: the cone's offset
#define LIGHT_AIM(i) draw[8 + 3 * i]

const vec3 WINDOW_LIGHT = vec3(1.25, 0.72, 0.27);

VARYING vec4 paint;
VARYING vec3 hazeColor;
VARYING vec2 hazeDensity;
VARYING vec2 lensPlace;
VARYING vec2 uv;
VARYING vec3 point;
VARYING vec3 normal;
VARYING vec3 finish; // gloss, glow, night glow
VARYING vec3 farBeam;
VARYING vec3 nearBeam;
VARYING vec3 lampPlace; // z: how strongly the lamps reach here
VARYING vec3 exposure;  // to water, to snow, and the eye's height above
VARYING vec3 cornerAmbient;
VARYING vec3 cornerDirect;
VARYING vec4 cornerSheen;

// The light of the sky and the ground, and the surface's own glow.
vec3 ambientLight(vec3 n) {
    // The half of the sky around the sun is the brighter, which keeps walls in the shade apart from each other.
    vec3 light = mix(groundLight.rgb, skyLight.rgb, n.y * 0.5 + 0.5) * (1.0 + 0.16 * dot(n.xz, toSun.xz));
    return light + 1.5 * (finish.y + finish.z * weather.x * (1.0 - saturate(finish.x * 4.0)));
}

vec3 directLight(vec3 n) { return sunLight.rgb * saturate(dot(n, toSun.xyz)); }

// What a glossy surface mirrors, and in alpha how much of its own colour that hides. At night glass shows a lamp.
vec4 sheenOf(vec3 n, vec3 sight) {
    vec3 mirrored = reflect(sight, n);
    float grazing = 1.0 - saturate(-dot(sight, n));
    grazing *= grazing;
    vec3 sky = skyColor(mirrored);
    vec3 surroundings = mix(groundLight.rgb * 0.25, sky * sky, saturate(mirrored.y * 7.0 + 0.6));
    float share = finish.x * finish.x * (0.16 + 0.6 * grazing * grazing);
    // A mirror image takes some of the paint's colour, so that red stays red.
    vec3 image = surroundings * mix(vec3(1.0), paint.rgb, 0.45) * share;
    return vec4(image + WINDOW_LIGHT * (finish.z * weather.x * saturate(finish.x * 4.0)), share);
}

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec2 inUv;
layout(location = 3) in vec4 inColor;
layout(location = 4) in vec4 inFinish;

vec3 inShadowMap(vec4 area, float texel) {
    vec3 beam = alongSunbeam(point + normal * texel * 1.4);
    return vec3(beam.xy * area.xy + area.zw, beam.z);
}

// What the other stage does not read is dropped when the two are linked.
void main() {
    mat3x4 toWorld = mat3x4(draw[0], draw[1], draw[2]);
    point = vec4(inPosition, 1.0) * toWorld;
    vec3 sight = normalize(point - eye.xyz);
    normal = normalize(vec4(inNormal, 0.0) * toWorld);
    normal *= TWO_SIDED * dot(normal, sight) > 0.0 ? -1.0 : 1.0;
    paint = inColor * vec4(mix(vec3(1.0), TINT.rgb, inFinish.a), TINT.a);
    finish = inFinish.rgb;
    uv = inUv + PICTURE_OFFSET;
    gl_Position = worldToClip * vec4(point, 1.0);
    lensPlace = gl_Position.xy * weather.w;

    hazeColor = skyColor(sight) * COVERS;
#ifdef Backdrop
    hazeDensity = vec2(1.1 - sight.y * 6.0, horizon.w);
#else
    hazeDensity = (gl_Position.w * fog.xz + fog.yw) * FOGGED;
#endif

    farBeam = inShadowMap(farArea, shadowDetail.y);
    nearBeam = inShadowMap(nearArea, shadowDetail.x);
    lampPlace = vec3((point.xz + normal.xz) * lamplightArea.xy + lamplightArea.zw, weather.x * (2.4 - point.y * 0.2));
    exposure = vec3(weather.yz * saturate(normal.y * 4.0 - 2.6), abs(eye.y - point.y));
    cornerAmbient = ambientLight(normal);
    cornerDirect = directLight(normal);
    cornerSheen = sheenOf(normal, sight);
}
#else
uniform sampler2D Lamplight;
uniform sampler2DShadow NearShadows;
uniform sampler2DShadow FarShadows;
out vec4 pixel;

float sunVisibility() {
#ifdef Backdrop
    return 1.0;
#else
    float near = texture(NearShadows, nearBeam);
    float far = texture(FarShadows, farBeam);
    vec2 fromMiddle = abs(nearBeam.xy - 0.5);
    float inside = saturate(5.9 - 12.0 * max(fromMiddle.x, fromMiddle.y));
    // Where the near map holds the scenery too, the far one's blunter edges are left out.
    return mix(far, near * max(far, shadowDetail.z), inside);
#endif
}

vec3 lampLight(vec3 n) {
    vec3 sum = vec3(0.0);
#ifdef Lamplit
    sum = texture(Lamplight, lampPlace.xy).rgb;
    sum *= sum * max(lampPlace.z, 0.0);
    for (int i = 0; i < LIGHT_COUNT; i++) {
        vec3 toLight = LIGHT_PLACE(i).xyz - point;
        float squared = dot(toLight, toLight) + 1e-4;
        toLight *= inversesqrt(squared);
        float reach = saturate(1.0 - squared * LIGHT_PLACE(i).w);
        float cone = saturate(dot(toLight, LIGHT_AIM(i).xyz) + LIGHT_COLOR(i).w);
        // Light wraps a little, or a headlamp would only graze the road.
        sum += LIGHT_COLOR(i).rgb * (reach * reach * cone * cone * saturate(dot(n, toLight) * 0.6 + 0.4));
    }
#endif
    return sum;
}

float sunGlint(vec3 mirrored) {
    float glint = saturate(dot(mirrored, toSun.xyz));
    glint /= mix(14.0, 120.0, finish.x) * (1.0 - glint) + 1.0;
    return glint * glint * finish.x * 2.4;
}

// Leaves the darks and the middle alone, and rolls the brights off in place of clipping them.
vec3 toPainted(vec3 light) {
    vec3 over = clamp(light - 0.6, 0.0, 0.8);
    return sqrt(min(light, 0.6) + over - over * over * 0.625);
}

vec3 shade(vec3 painted, float grain) {
#ifdef Coarse
    vec3 n = normal, ambient = cornerAmbient, direct = cornerDirect;
    vec4 sheen = cornerSheen;
#else
    vec3 n = normalize(normal), sight = normalize(point - eye.xyz);
    vec3 ambient = ambientLight(n), direct = directLight(n);
    vec4 sheen = sheenOf(n, sight);
#endif
    vec3 albedo = painted * painted;
#ifdef Weathered
    // Dark asphalt keeps showing through the snow, as if ploughed.
    albedo = mix(albedo, vec3(0.86, 0.9, 0.96), exposure.y * saturate(0.12 + albedo.g * albedo.g * 22.0));
    albedo *= 1.0 - 0.4 * exposure.x;
#endif
    direct *= sunVisibility();
    vec3 lamps = lampLight(n);
    vec3 color = albedo * (ambient + direct + lamps);

#ifdef Glossy
    color = color * (1.0 - sheen.a) + sheen.rgb;
#ifndef Coarse
    color += direct * sunGlint(reflect(sight, n)) + lamps * (0.3 * sheen.a);
#endif
#endif
#ifdef Weathered
    // Water lies in the darker patches, and mirrors more the flatter it is seen.
    float grazing = 1.0 - saturate(exposure.z * gl_FragCoord.w * 1.3);
    float water = exposure.x * mix(0.25, 0.62, saturate((0.9 - grain) * 12.0)) * grazing * grazing * grazing;
    color = mix(color, hazeColor * hazeColor + lamps * 0.3, water);
#endif
    return toPainted(color);
}

void main() {
    vec4 texel = vec4(1.0);
#ifdef Pictured
    texel = texture(Picture, uv);
    // Pictures kept in blocks can come back a little brighter than their own alpha, which would glow.
    texel.rgb = min(texel.rgb, vec3(texel.a));
#if defined Cutout || defined Blended
    texel.rgb /= max(texel.a, 0.004);
#endif
#endif
    vec4 color = paint * texel;
#ifdef Cutout
    if (color.a < 0.45) discard;
#endif
#ifdef Lit
    color.rgb = shade(color.rgb, texel.g);
#endif
#ifndef Coarse
    color.rgb += EMISSION;
#endif

    vec2 density = clamp(hazeDensity, 0.0, 1.0);
#ifdef Backdrop
    float haze = mix(mix(0.38, 1.0, density.x * density.x), 1.0, density.y);
#else
    float haze = max(density.x, density.y * density.y);
#endif
    color.rgb = mix(color.rgb, hazeColor, haze) * vignette(lensPlace * gl_FragCoord.w);

#ifdef Blended
    pixel = vec4(color.rgb, COVERS) * saturate(color.a);
#else
    pixel = vec4(color.rgb, 1.0);
#endif
}
#endif

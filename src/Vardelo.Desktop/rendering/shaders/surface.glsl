// Every mesh, particle and line. SurfaceFeatures.cs names the parts that can be switched on.
uniform vec4 draw[7];
#define TINT draw[3]
#define EMISSION draw[4].rgb
#define FOGGED draw[4].a
#define PICTURE_OFFSET draw[5].xy
#define COVERS draw[5].z
#define LIGHTS_ON draw[6]

VARYING vec3 point;
VARYING vec4 paint;
#ifdef Lit
VARYING vec3 normal;
VARYING vec3 finish; // gloss, glow, night glow
#endif
#ifdef Pictured
VARYING vec2 uv;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec2 inUv;
layout(location = 3) in vec4 inColor;
layout(location = 4) in vec4 inFinish;

void main() {
    mat3x4 toWorld = mat3x4(draw[0], draw[1], draw[2]);
    point = vec4(inPosition, 1.0) * toWorld;
    paint = inColor * vec4(mix(vec3(1.0), TINT.rgb, inFinish.a), TINT.a);
#ifdef Lit
    normal = normalize(vec4(inNormal, 0.0) * toWorld);
    finish = inFinish.rgb;
#endif
#ifdef Pictured
    uv = inUv + PICTURE_OFFSET;
#endif
    gl_Position = worldToClip * vec4(point, 1.0);
}
#else
uniform sampler2D Lamplight;
uniform sampler2DShadow NearShadows;
uniform sampler2DShadow FarShadows;
out vec4 pixel;

const vec3 WINDOW_LIGHT = vec3(1.25, 0.72, 0.27);

float sunVisibility(vec3 n) {
    float far = 1.0;
#ifdef FarShadowed
    vec3 beam = alongSunbeam(point + n * (shadowDetail.y * 1.3));
    far = texture(FarShadows, vec3(beam.xy * farArea.xy + farArea.zw, beam.z));
#endif
#ifdef NearShadowed
    vec3 at = alongSunbeam(point + n * (shadowDetail.x * 1.6));
    at.xy = at.xy * nearArea.xy + nearArea.zw;
#ifdef SoftShadows
    vec3 aside = vec3(0.45, 0.45, 0.0) * shadowDetail.z;
    float near = (texture(NearShadows, at + aside) + texture(NearShadows, at - aside)) * 0.5;
#else
    float near = texture(NearShadows, at);
#endif
    vec2 fromMiddle = abs(at.xy - 0.5);
    float inside = saturate(5.9 - 12.0 * max(fromMiddle.x, fromMiddle.y));
    return mix(far, near * max(far, shadowDetail.w), inside);
#else
    return far;
#endif
}

vec3 movingLights(vec3 n) {
    vec3 sum = vec3(0.0);
    for (int i = 0; i < LIGHT_COUNT; i++) {
        vec3 toLight = lightPlace[i].xyz - point;
        float squared = dot(toLight, toLight) + 1e-4;
        toLight *= inversesqrt(squared);
        float reach = saturate(1.0 - squared * lightPlace[i].w);
        float cone = saturate(dot(toLight, lightAim[i].xyz) + lightColor[i].w);
        // Light wraps a little, or a headlamp would only graze the road.
        float facing = saturate(dot(n, toLight) * 0.7 + 0.3);
        sum += lightColor[i].rgb * (reach * reach * cone * cone * facing * LIGHTS_ON[i]);
    }
    return sum;
}

// Leaves the darks and the middle alone, and rolls the brights off in place of clipping them.
vec3 toPainted(vec3 light) {
    vec3 over = max(light - 0.65, 0.0);
    return sqrt(min(light, 0.65) + over * 0.42 / (over + 0.42));
}

#ifdef Lit
vec3 shade(vec3 painted, vec3 sight) {
    vec3 n = normalize(gl_FrontFacing ? normal : -normal);
    vec3 albedo = painted * painted;
    float gloss = finish.x;
#ifdef Weathered
    float level = saturate(n.y * 4.0 - 2.6);
    albedo *= 1.0 - 0.35 * weather.y * level;
    gloss = max(gloss, 0.6 * weather.y * level);
    // Dark asphalt keeps showing through, as if ploughed.
    albedo = mix(albedo, vec3(0.86, 0.9, 0.96), weather.z * level * saturate(0.12 + albedo.g * albedo.g * 22.0));
#endif

    float sun = saturate(dot(n, toSun.xyz)) * sunVisibility(n);
    // The half of the sky around the sun is the brighter, which keeps walls in the shade apart from each other.
    vec3 light = mix(groundLight.rgb, skyLight.rgb, n.y * 0.5 + 0.5) * (1.0 + 0.16 * dot(n.xz, toSun.xz));
    light += sunLight.rgb * sun;
    vec3 lamps = vec3(0.0);
#ifdef Lamplit
    lamps = texture(Lamplight, (point.xz + n.xz) * lamplightArea.xy + lamplightArea.zw).rgb;
    lamps *= lamps * (weather.x * 2.4 * saturate(1.0 - point.y * 0.085));
#endif
#ifdef MovingLights
    lamps += movingLights(n);
#endif
    vec3 color = albedo * (light + lamps);

#ifdef Glossy
    vec3 mirrored = reflect(sight, n);
    float grazing = 1.0 - saturate(-dot(sight, n));
    grazing *= grazing;
    vec3 sky = skyColor(mirrored);
    vec3 surroundings = mix(groundLight.rgb * 0.25, sky * sky, saturate(mirrored.y * 7.0 + 0.6));
    // A mirror image takes some of the paint's colour, so that red stays red.
    surroundings *= mix(vec3(1.0), painted, 0.45);
    color = mix(color, surroundings + lamps * 0.3, gloss * gloss * (0.16 + 0.6 * grazing * grazing));
    float glint = saturate(dot(mirrored, toSun.xyz));
    glint /= mix(14.0, 120.0, gloss) * (1.0 - glint) + 1.0;
    color += sunLight.rgb * (glint * glint * gloss * 1.6 * saturate(sun * 5.0));
#endif

    // Glass shows the lamp behind it; anything else lights up in its own colour.
    vec3 nightGlow = mix(albedo * 1.5, WINDOW_LIGHT, saturate(finish.x * 4.0));
    return toPainted(color + albedo * (finish.y * 1.5) + nightGlow * (finish.z * weather.x));
}
#endif

void main() {
    vec4 color = paint;
#ifdef Pictured
    vec4 texel = texture(Picture, uv);
    color *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
#ifdef Cutout
    if (color.a < 0.45) discard;
#endif
    vec3 sight = point - eye.xyz;
    float away = length(sight);
    sight /= away;
#ifdef Lit
    color.rgb = shade(color.rgb, sight);
#endif
    color.rgb += EMISSION;

#ifdef Backdrop
    float haze = 1.0 - saturate(sight.y * 6.0 - 0.1);
    haze = mix(mix(0.38, 1.0, haze * haze), 1.0, horizon.w);
    color.rgb = mix(color.rgb, skyColor(sight), haze);
#else
    vec2 density = clamp(away * fog.xz + fog.yw, 0.0, 1.0) * FOGGED;
    float haze = max(density.x, density.y * density.y);
    color.rgb = mix(color.rgb, skyColor(sight) * COVERS, haze);
#endif

#ifdef Blended
    color.a = saturate(color.a);
    pixel = vec4(color.rgb * lens(), COVERS) * color.a;
#else
    pixel = vec4(color.rgb * lens(), 1.0);
#endif
}
#endif

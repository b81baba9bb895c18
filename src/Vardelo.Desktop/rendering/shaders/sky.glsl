// The sky, behind everything. The picture's alpha is tiling noise.
uniform vec4 draw[3]; // the directions to the view's right edge, top edge and middle

VARYING vec3 sight;
VARYING vec2 corner;

#ifdef VERTEX
void main() {
    corner = viewCorner();
    sight = draw[0].xyz * corner.x + draw[1].xyz * corner.y + draw[2].xyz;
    gl_Position = vec4(corner, 1.0, 1.0);
}
#else
out vec4 pixel;

float hash(vec2 cell) {
    vec3 mixed = fract(cell.xyx * 0.1031);
    mixed += dot(mixed, mixed.yzx + 33.33);
    return fract((mixed.x + mixed.y) * mixed.z);
}

float stars(vec3 direction) {
    vec2 place = direction.xz / (1.0 + abs(direction.y)) * 90.0;
    float luck = hash(floor(place));
    vec2 fromStar = fract(place) - 0.25 - 0.5 * fract(luck * vec2(71.0, 313.0));
    return saturate(1.0 - dot(fromStar, fromStar) * 45.0) * saturate(luck * 9.0 - 8.0) * saturate(direction.y * 5.0);
}

void main() {
    vec3 direction = normalize(sight);
    vec3 color = skyColor(direction);
    float offSun = 1.0 - dot(direction, toSun.xyz);
    color += sunGlow.w * (sunGlow.rgb / (1.0 + offSun * 220.0) + saturate(7.0 - offSun * 14000.0) * 0.8);
    color += zenith.w * stars(direction);

    vec2 overhead = direction.xz / (abs(direction.y) + 0.22) * 0.16 + eye.w * 0.0012;
    float thickness = texture(Picture, overhead).a;
    float sunward = texture(Picture, overhead + toSun.xz * 0.012 - direction.xz * 0.008).a;
    float cloud = smoothstep(0.0, 0.1, thickness - mix(0.72, 0.4, clouds.w)) * saturate(direction.y * 7.0 - 0.3);
    vec3 underside = mix(clouds.rgb, zenith.rgb, 0.3) * 0.92;
    vec3 lit = mix(underside, clouds.rgb + halo(direction) * 0.6, saturate(0.65 + (thickness - sunward) * 9.0));
    color = mix(color, lit, cloud * 0.9);

    // A little grain hides the steps in the gradient.
    pixel = vec4(color * vignette(corner) + (hash(gl_FragCoord.xy) - 0.5) / 200.0, 1.0);
}
#endif

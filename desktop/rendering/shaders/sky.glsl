// The sky behind everything: its gradient, the stars, the moon, the sun and the deck of cloud overhead.
#include "frame"

uniform vec4 given[1];
#define drift given[0].x
#define pattern given[0].y

passed vec3 ray;

#ifdef VERTEX
void main() {
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    ray = forward.xyz + right.xyz * right.w * corner.x + up.xyz * up.w * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
#else
uniform sampler2D mainMap;

// At most one star to a cell of a lattice, never smaller than a pixel.
vec3 stars(vec3 direction) {
    vec3 cell = floor(direction * 48.0);
    float chance = hash(cell);
    vec3 star = normalize(cell + 0.25 + 0.5 * fract(chance * vec3(17.0, 113.0, 719.0)));
    float spot = saturate(1.15 - length(direction - star) / max(forward.w, 0.0012));
    float rank = square(square(fract(chance * 53.0)));
    return mix(vec3(0.7, 0.82, 1.0), vec3(1.0, 0.92, 0.8), chance) * spot * (0.08 + square(rank) * 1.1) * saturate(direction.y * 5.0);
}

float disc(vec3 direction, vec3 centre, float radius) {
    return saturate((radius - length(direction - centre)) / (forward.w * 1.5) + 0.5);
}

vec3 moonFace(vec3 direction) {
    vec3 p = (direction - toMoon.xyz) / 0.036;
    float seas = saturate(1.6 - 4.0 * length(p.xy - vec2(-0.3, 0.3))) + saturate(1.6 - 6.0 * length(p.xy - vec2(0.25, 0.42)))
        + saturate(1.5 - 5.0 * length(p.xy - vec2(0.38, -0.05))) + saturate(1.4 - 7.0 * length(p.xy - vec2(-0.3, -0.35)));
    return vec3(0.93, 0.96, 1.0) * (1.0 - 0.13 * min(seas, 1.0) - 0.08 * dot(p, p));
}

// The deck's colour, and how much of the sky it hides.
vec4 deck(vec3 direction, vec3 sky) {
    float height = max(direction.y, 0.0);
    vec2 at = direction.xz / (height + 0.16) * 0.135 + vec2(drift * 0.00005 + pattern * 0.37, pattern * 0.11);
    vec4 broad = texture(mainMap, at), fine = texture(mainMap, at * 3.7 + drift * 0.00004);
    float detail = saturate(height * 4.0);
    float depth = broad.r + (fine.r - 0.5) * 0.2 * detail + (fine.g - 0.5) * 0.1 * detail - mix(0.8, 0.12, air.x);

    // Slopes that face the light are bright, and so are thin edges in front of it; the thick middle is in shade.
    vec2 slope = (broad.ba - 0.5) + (fine.ba - 0.5) * 0.4 * detail;
    vec2 sunward = normalize(toLight.xz / (max(toLight.y, 0.0) + 0.16) - direction.xz / (height + 0.16) + 1e-4);
    float thick = saturate(depth * mix(3.2, 1.5, air.w));
    float near = lobe(dot(direction, toLight.xyz), 0.06);
    float lit = saturate(0.86 - thick * 0.62 - dot(slope, sunward) * mix(1.5, 0.8, air.w));
    vec3 color = mix(cloudShade.rgb, cloudLight.rgb, lit) + glow.rgb * near * (1.0 - thick * 0.85) * 0.7;
    color = mix(sky, color, saturate(height * mix(5.0, 1.6, air.z) + 0.1) * (1.0 - air.z * 0.5));
    return vec4(color, smoothstep(0.0, 0.13, depth) * saturate(height * 16.0));
}

void main() {
    vec3 direction = normalize(ray);
    vec3 sky = skyAt(direction);
    vec4 cloud = deck(direction, sky);

    float clear = toSun.w * saturate(direction.y * 300.0);
    float sun = disc(direction, toSun.xyz, 0.03) * clear * clear;
    float moon = disc(direction, toMoon.xyz, 0.036) * clear * saturate(night * 2.0);
    float corona = square(lobe(dot(direction, toSun.xyz), 0.0022)) * clear * (1.0 - night);
    vec3 color = sky + stars(direction) * night * toSun.w * (1.0 - air.z) + sunlight.rgb * corona * 0.6;
    color = mix(mix(color, moonFace(direction), moon), sunlight.rgb * 0.6 + 0.55, sun);

    float shine = max(sun, moon * 0.4) + corona * 0.3;
    float hidden = cloud.a * (1.0 - 0.6 * saturate(sun + moon + corona));
    result = vec4(mix(color, cloud.rgb, hidden) + dither(), shine * (1.0 - hidden));
    covered = vec4(1.0);
}
#endif

// The sky behind everything: its gradient, the stars, the moon, the sun and the deck of cloud overhead.
// Stars are worked out only with STARS. With DISC, only a patch around the sun or the moon is drawn, disc and all.
#include "frame"

uniform vec4 given[2];
#define drift given[0].x
#define pattern given[0].y
#define body given[1].xyz
#define isMoon given[1].w

const float patchRadius = 0.16;

passed vec3 ray;

#if defined(VERTEX) && defined(DISC)
void main() {
    vec2 corner = quadCorner() * 2.0 - 1.0;
    vec3 across = normalize(vec3(body.z, 0.0, -body.x));
    ray = body + (across * corner.x + cross(body, across) * corner.y) * patchRadius;
    gl_Position = (viewProjection * vec4(ray, 0.0)).xyww;
}
#elif defined(VERTEX)
void main() {
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    ray = forward.xyz + right.xyz * right.w * corner.x + up.xyz * up.w * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
#else
uniform sampler2D mainMap;

// At most one star to a cell of a lattice, never smaller than a pixel.
vec3 stars(vec3 direction) {
    vec3 cell = floor(direction * 40.0);
    float chance = hash(cell);
    vec3 apart = cross(direction, cell + 0.25 + 0.5 * fract(chance * vec3(17.0, 113.0, 719.0)));
    float spot = saturate(1.0 - dot(apart, apart) * given[0].z);
    float rank = square(square(fract(chance * 53.0)));
    return mix(vec3(0.7, 0.82, 1.0), vec3(1.0, 0.92, 0.8), chance) * spot * (0.05 + rank * rank)
        * saturate(direction.y * 5.0);
}

vec3 moonFace(vec3 direction) {
    vec2 p = (direction - body).xy / 0.032;
    float seas = smoothstep(0.42, 0.6, texture(mainMap, p * 0.075 + 0.3).r);
    return vec3(0.86, 0.9, 0.96) * (1.0 - 0.15 * seas - 0.1 * dot(p, p));
}

// The deck's colour, and how much of the sky it hides.
vec4 deck(vec3 direction, vec3 sky, float halo) {
    float height = max(direction.y, 0.0);
    vec2 ground = direction.xz / (height + 0.27);
    vec2 at = ground * 0.235 + vec2(drift * 0.00005 + pattern * 0.37, pattern * 0.11);
    vec4 broad = texture(mainMap, at);
    vec4 fine = (texture(mainMap, at.yx * 3.3 + drift * 0.00004) - 0.5) * saturate(height * 4.0);
    float depth = broad.r + fine.r * 0.2 + fine.g * 0.07 - mix(0.77, 0.12, air.x);
    depth -= saturate(1.0 - height * 4.0) * 0.1;

    // Slopes that face the light are bright, and so are thin edges in front of it; the thick middle is in shade.
    vec2 slope = broad.ba - 0.5 + fine.ab * mix(0.42, 0.15, air.w);
    vec2 sunward = (toLight.xz - direction.xz * (toLight.y + 0.27)) * 0.9;
    float thick = saturate(depth * mix(3.4, 1.5, air.w));
    float lit = saturate(1.02 - thick * 0.8 - dot(slope, sunward) * mix(1.6, 0.8, air.w));
    vec3 color = mix(cloudShade.rgb, cloudLightAt(direction), lit)
        + glow.rgb * saturate(halo * 2.2) * (0.55 - thick * 0.5);
    color = mix(sky, color, saturate(height * mix(4.0, 1.6, air.z) + 0.1) * (1.0 - air.z * 0.5));
    float cover = saturate(depth * 10.0);
    return vec4(color, cover * cover * (3.0 - 2.0 * cover) * saturate(height * 12.0));
}

void main() {
    vec3 direction = ray * inversesqrt(dot(ray, ray));
    vec3 color = skyAt(direction);
    vec4 cloud = deck(direction, color, haloAt(direction));
    float shine = 0.0;
#ifdef STARS
    color += stars(direction) * night * toSun.w * (1.0 - air.z);
#endif
#ifdef DISC
    float clear = square(toSun.w) * saturate(direction.y * 300.0) * mix(1.0, saturate(night * 2.0), isMoon);
    float apart = length(direction - body);
    float disc = saturate((0.028 - apart) / (forward.w * 1.5) + 0.5) * clear;
    float corona = square(square(saturate(1.0 - apart / patchRadius))) * clear;
    color += sunlight.rgb * corona * mix(0.5, 0.25, isMoon);
    color = mix(color, mix(sunlight.rgb * 0.6 + 0.55, moonFace(direction), isMoon), disc);
    shine = mix(disc + corona * 0.25, disc * 0.25, isMoon);
    cloud.a *= 1.0 - 0.7 * saturate(disc + corona * 2.0);
#endif
    result = vec4(mix(color, cloud.rgb, cloud.a) + dither(), shine * (1.0 - cloud.a));
    covered = vec4(1.0);
}
#endif

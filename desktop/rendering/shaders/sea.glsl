// A flat disc around the eye, rippled only by its shading. With OCCLUDED, hulls shade it and show in it.
#include "frame"

uniform vec4 given[2];
#define deep given[0].rgb
#define level given[1].x
#define choppiness given[1].y

passed vec3 offset;

#ifdef VERTEX
void main() {
    ivec2 cell = ivec2(gl_VertexID / 6 % 12, gl_VertexID / 72) + ivec2(quadCorner());
    float angle = float(cell.x % 12) * 0.5235988, radius = cell.y == 0 ? 0.0 : 4.0 * pow(5.0, float(cell.y));
    offset = vec3(sin(angle) * radius, level - eye.y, cos(angle) * radius);
    gl_Position = viewProjection * vec4(eye.xyz + offset, 1.0);
}
#else
uniform sampler2D mainMap;

#include "shadows"

void main() {
    float distance = length(offset);
    vec3 sight = offset / distance;
    vec2 at = eye.xz + offset.xz;

    // Three sizes of wave, each smoothed away where a pixel would span too much of it.
    float footprint = distance * forward.w * inversesqrt(abs(sight.y) + 0.002);
    vec4 small = texture(mainMap, at / 23.0 + eye.w * vec2(0.021, 0.013)) - 0.5;
    vec4 medium = texture(mainMap, mat2(0.8, 0.6, -0.6, 0.8) * at / 97.0 + eye.w * vec2(-0.011, 0.009)) - 0.5;
    vec4 large = texture(mainMap, mat2(0.9, -0.4, 0.4, 0.9) * at / 610.0 + eye.w * vec2(0.002, -0.003)) - 0.5;
    vec3 shares = clamp(1.15 - footprint * vec3(0.9, 0.16, 0.012), 0.0, 1.0);
    vec3 wave = small.rgb * shares.x * 0.6 + medium.rgb * shares.y * 0.75 + large.rgb * shares.z * 0.45;

    // The slopes that face the eye take up most of the view.
    vec3 normal =
        normalize(vec3(wave.x, 0.0, wave.y) * 0.42 * choppiness + vec3(-sight.x * 0.07, 1.0, -sight.z * 0.07));
    vec3 mirrored = reflect(sight, normal);
    mirrored.y = abs(mirrored.y);
    float glancing = 1.0 - saturate(-dot(sight, normal));
    float mirror = 0.07 + 0.78 * square(square(glancing));

    vec3 daylight = sqrt(square(skylight.rgb) + square(sunlight.rgb) * saturate(toLight.y) * 0.8);
    vec3 body = mix(deep, vec3(dot(deep, vec3(0.36))), air.w * 0.5) * daylight * (1.0 + wave.z * 0.7);
    vec3 above = skyAt(mirrored);
    float sunny = 1.0;
#ifdef OCCLUDED
    // A mirrored ray that passes under something has hit a hull.
    vec3 place = eye.xyz + offset;
    vec3 start = inCoverMap(place), way = mat3(toCover) * mirrored;
    float hull = max(hiddenIn(coverMap, start + way * 2.5), hiddenIn(coverMap, start + way * 8.0) * 0.85);
    sunny = 1.0 - max(hull, hiddenIn(shadowMap, inShadowMap(place + vec3(wave.x, 0.0, wave.y) * 2.0)));
    above = mix(above, skylight.rgb * 0.22, hull);
    body *= 0.8 + 0.2 * sunny - 0.15 * hull;
#endif
    vec3 color = mix(body, above, mirror);

    // The path of light: a sheen, and glints where a ripple has just the right slope.
    float aim = dot(mirrored, normalize(toLight.xyz + vec3(0.0, 0.08, 0.0)));
    float clear = sunny * square(toSun.w) * saturate(toLight.y * 25.0 + 0.5);
    float sparkle = saturate(0.45 + (small.a * shares.x + medium.a * shares.y + large.a * shares.z) * 2.2);
    float glint = square(lobe(aim, 0.006)) * sparkle * sparkle * 3.0 * clear;
    color = mix(color, sunlight.rgb * 0.9 + glow.rgb * 0.35, saturate(glint + square(lobe(aim, 0.04)) * 0.4 * clear));
    color += saturate(glint - 0.8) * 0.25;

    float hidden = (1.0 - exp(-distance * air.y)) * mix(0.72, 1.0, saturate(air.z * 3.0));
    color = mix(min(color, 1.2), skyAt(sight), hidden);
    result = vec4(color + dither(), saturate(glint - 0.3) * 0.5 * (1.0 - hidden));
    covered = vec4(1.0);
}
#endif

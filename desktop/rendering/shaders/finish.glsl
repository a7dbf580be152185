// The last pass, at the window's own size: bloom and, when FILTERED, grading, grain and the old monitor.
uniform vec4 given[5];
#define texel given[0].xy
#define seed given[0].w
#define halo given[1].rgb
#define tint given[2].rgb
#define grading given[2].a
#define saturation given[3].x
#define contrast given[3].y
#define grain given[3].z
#define lines given[4].x
#define lineDepth given[4].y
#define vignette given[4].z
#define MAY_FLIP
#include "fill"

#ifndef VERTEX
uniform sampler2D bloomMap;

// Draws the point towards the middle of its pixel, which keeps an enlarged picture crisp.
vec2 sharpened(vec2 at) {
    vec2 between = fract(at / texel - 0.5);
    return at + (smoothstep(0.0, 1.0, between) - between) * texel * 0.7;
}

float noise(vec2 at) {
    vec3 p = fract(vec3(at, seed) * vec3(0.1131, 0.1379, 0.0973));
    p += dot(p, p.yzx + 31.37);
    return fract((p.x + p.y) * p.z) - 0.5;
}

void main() {
    vec3 color = texture(mainMap, sharpened(point)).rgb;
    color += texture(bloomMap, point).rgb * halo * 1.7 * (1.0 - color * 0.6);

    vec2 outwards = point - 0.5;
    float corner = dot(outwards, outwards) * 2.0;
#ifdef FILTERED
    vec3 graded = mix(vec3(dot(color, vec3(0.3, 0.55, 0.15))), color, saturation) * tint;
    color = mix(color, (graded - 0.4) * contrast + 0.4, grading);
    color += noise(floor(point / texel)) * 0.07 * grain;
    color *= 1.0 + lineDepth * (0.35 - abs(fract(point.y * lines) * 2.0 - 1.0));
    color *= 1.0 - vignette * corner;
#endif
    result = vec4(color * (1.0 - 0.16 * corner * corner), 1.0);
}
#endif

// Lays the blurred glow over the picture. With SMOOTH it first blurs each edge along its own length.
uniform vec4 given[2];
#define tint given[0].rgb
#define texel given[1].xy
#include "fill"

#ifndef VERTEX
uniform sampler2D bloomMap;

vec3 pixel(int x, int y) {
    ivec2 at = clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), textureSize(mainMap, 0) - 1);
    return texelFetch(mainMap, at, 0).rgb;
}

float brightness(int x, int y) { return dot(pixel(x, y), vec3(0.35, 0.45, 0.2)); }

vec3 smoothed() {
    float rising = brightness(1, 1) - brightness(-1, -1), falling = brightness(1, -1) - brightness(-1, 1);
    vec2 along = vec2(falling - rising, falling + rising);
    vec2 reach = along / (max(abs(along.x), abs(along.y)) + 0.12) * texel;
    return (texture(mainMap, point + reach).rgb + texture(mainMap, point - reach).rgb) * 0.3 + pixel(0, 0) * 0.4;
}

void main() {
#ifdef SMOOTH
    vec3 color = smoothed();
#else
    vec3 color = pixel(0, 0);
#endif
    result = vec4(color + texture(bloomMap, point).rgb * tint * 1.6 * (1.0 - color * 0.7), 1.0);
}
#endif

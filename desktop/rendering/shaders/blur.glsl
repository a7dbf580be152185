uniform vec4 given[1];
#define reach given[0].xy
#define share given[0].z
#define kept given[0].w
#include "fill"

#ifndef VERTEX
vec3 tap(float x, float y) {
    vec4 texel = texture(mainMap, point + reach * vec2(x, y));
#ifdef GLOWING
    return texel.rgb * texel.a;
#else
    return texel.rgb;
#endif
}

void main() { result = vec4((tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0)) * 0.25 * share, kept); }
#endif

// Colour grading, grain and the old monitor.
uniform vec4 given[3];
#define tint given[0].rgb
#define grading given[0].a
#define saturation given[1].x
#define contrast given[1].y
#define grain given[1].z
#define seed given[1].w
#define linePixels given[2].x
#define lineDepth given[2].y
#define vignette given[2].z
#define flip given[2].w
#include "fill"
#include "hash"

#ifndef VERTEX
void main() {
    vec3 color = texelFetch(mainMap, ivec2(vec2(point.x, abs(flip - point.y)) * vec2(textureSize(mainMap, 0))), 0).rgb;
    vec3 graded = mix(vec3(dot(color, vec3(0.3, 0.55, 0.15))), color, saturation) * tint;
    color = mix(color, (graded - 0.4) * contrast + 0.4, grading);
    color += (hash(vec3(gl_FragCoord.xy, seed)) - 0.5) * 0.06 * grain;
    color *= 1.0 + lineDepth * (0.4 - step(mod(gl_FragCoord.y, linePixels), 1.0));
    result = vec4(color * (1.0 - vignette * 2.0 * dot(point - 0.5, point - 0.5)), 1.0);
}
#endif

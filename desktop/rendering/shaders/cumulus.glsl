// Heaps of cloud that stand around the horizon, from the lowest and farthest to the highest.
#include "frame"

uniform vec4 given[1];
#define drift given[0].x
#define pattern given[0].y
#define count given[0].z

passed vec4 point;      // on the sheet; how far up the cloud; opacity
passed vec4 weights;    // of the light from the left, the right and behind; of the glow
passed vec4 haze;
passed vec3 light;

#ifdef VERTEX
void main() {
    vec2 corner = quadCorner();
    float index = float(gl_VertexID / 6), rank = index / count;
    float a = hash(vec3(index * 7.0, pattern * 5.0, 1.0)), b = hash(vec3(index * 3.0, pattern * 5.0, 9.0));

    float rise = 0.002 + 0.36 * rank * rank * (0.4 + 0.6 * rank);
    float bearing = index * 2.39996 + a * 0.6 + pattern + drift * (0.00004 + rise * 0.0006);
    float width = (0.32 + rise * 0.75) * (0.65 + 0.7 * b);
    vec3 outwards = vec3(sin(bearing), 0.0, cos(bearing)), across = vec3(outwards.z, 0.0, -outwards.x);
    vec3 direction = outwards + across * (corner.x - 0.5) * width
        + vec3(0.0, rise + (corner.y - 0.1) * width * 0.5, 0.0);

    // They gather as the cover grows, melt into an overcast, and leave the sun and the moon room to shine.
    float opacity = saturate((air.x * 1.7 + 0.3 - fract(a * 13.0)) * 8.0) * saturate(3.0 - air.w * 4.0)
        * saturate(2.0 - air.z * 3.0);
    vec3 centre = normalize(outwards + vec3(0.0, rise + width * 0.15, 0.0));
    opacity *= smoothstep(0.3, 0.42, length(centre - toLight.xyz) / width);
    gl_Position = opacity > 0.0 ? (viewProjection * vec4(direction, 0.0)).xyww : vec4(2.0, 2.0, 2.0, 1.0);

    float shape = mod(index, 8.0);
    point = vec4((corner.x + mod(shape, 2.0)) / 2.0, (1.0 - corner.y + floor(shape / 2.0)) / 4.0, corner.y, opacity);

    direction = normalize(direction);
    float side = dot(toLight.xyz, across), behind = dot(toLight.xyz, direction);
    float face = 1.0 - 0.62 * smoothstep(0.2, 1.0, behind) + 0.1 * saturate(-behind);
    weights = vec4(vec2(0.5 - 0.5 * side, 0.5 + 0.5 * side) * face, smoothstep(0.3, 1.0, behind), lobe(behind, 0.07));
    light = cloudLightAt(direction);
    haze = vec4(skyAt(direction), mix(0.42, 0.05, saturate(rise * 7.0)) + air.w * 0.3);
}
#else
uniform sampler2D mainMap;

void main() {
    vec4 texel = texture(mainMap, point.xy);
    vec3 color = mix(cloudShade.rgb, light, smoothstep(0.05, 1.0, dot(texel.rgb, weights.xyz)));
    color += glow.rgb * texel.b * weights.w;
    color = mix(color, haze.rgb, saturate(haze.a * (1.7 - point.z * 1.8)));
    float opacity = texel.a * point.w;
    result = vec4(color + dither(), 0.0) * opacity;
    covered = vec4(opacity);
}
#endif

// Particles, ribbons and tracers. The sheet holds coverage (red), a hot core (green) and a normal (blue, alpha).
#include "frame"

passed vec4 base;       // the colour where the normal faces the eye; opacity
passed vec4 sunPart;    // what the sun adds to that; bloom
passed vec4 shape;      // towards the sun across the sprite; how much it hides; heat
passed vec3 point;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec4 light;
layout(location = 3) in vec3 sprite;

void main() {
    gl_Position = viewProjection * vec4(position, 1.0);
    float distance = length(position - eye.xyz);
    vec4 haze = hazeAt((position - eye.xyz) / distance, distance);
    float glowing = saturate(light.w * 2.0), peak = max(color.r, max(color.g, color.b));

    vec3 around = sqrt(square(skylight.rgb) * 1.1 + square(sunlight.rgb) * (0.42 + 0.12 * light.z));
    vec3 smoke = mix(color.rgb * around, haze.rgb, haze.a);
    base = vec4(mix(smoke, color.rgb / max(peak * 0.92, 1.0), glowing), color.a * (1.0 - haze.a * 0.5 * glowing));
    sunPart = vec4((color.rgb * 0.42 + 0.05) * sunlight.rgb * (1.0 - glowing) * (1.0 - haze.a),
        glowing * saturate(peak * 0.7 - 0.2));

    // Light added to a bright sky turns white and is lost, so there fire hides what lies behind it.
    float dark = saturate(1.8 - 2.0 * max(haze.r, haze.b));
    float heat = sprite.z > 0.0 ? 0.0 : glowing * saturate(peak - 0.6);
    shape = vec4(light.xy, 1.0 - light.w * dark * dark * 0.6, heat);
    point = vec3(sprite.xy, max(sprite.z - 1.0, 0.0));
}
#else
uniform sampler2D mainMap;

void main() {
    vec4 texel = texture(mainMap, point.xy);
    float opacity = saturate(mix(texel.r, texel.g, point.z) * base.a);
    vec2 normal = (texel.ba * 2.0 - 1.0) * (1.0 - point.z);
    vec3 color = base.rgb + sunPart.rgb * dot(normal, shape.xy);
    color *= 1.0 - sunPart.a * dot(normal, normal) * vec3(0.35, 0.8, 0.9);
    color += shape.w * texel.g * (0.36 + 1.2 * base.rgb);
    result = vec4(color, sunPart.a) * opacity;
    covered = vec4(opacity * shape.z);
}
#endif

// Shared by all that draw the scene. Colours are as the screen shows them; light is added up in their squares.
#include "hash"

layout(std140) uniform Frame {
    mat4 viewProjection, toShadow, toCover;
    vec4 eye;           // w: seconds
    vec4 right, up;     // w: half the picture's size, one metre ahead
    vec4 forward;       // w: the angle of a pixel
    vec4 toLight;       // the sun by day, the moon by night
    vec4 toSun;         // w: how clearly it shows
    vec4 toMoon;        // w: 0 by day, 1 at night
    vec4 sunlight;
    vec4 skylight;      // w: the strength of ambient occlusion
    vec4 zenith, middle, horizon, farHorizon, glow, cloudLight, cloudShade;
    vec4 air;           // cloud cover, 1 / visibility, mist, gloom
};

#define night toMoon.w

float saturate(float x) { return clamp(x, 0.0, 1.0); }
float square(float x) { return x * x; }
vec3 square(vec3 x) { return x * x; }

// 1 straight towards the light, and a half where 1 - cosine reaches the width.
float lobe(float cosine, float width) { return width / (width + 1.0 - cosine); }

float haloAt(vec3 direction) { return lobe(dot(direction, toLight.xyz), 0.018); }

// The cloudless sky in a direction of unit length.
vec3 skyAt(vec3 direction) {
    float cosine = dot(direction, toLight.xyz);
    float sunward = square(square(cosine * 0.5 + 0.5));
    float low = 1.0 - max(direction.y, 0.0);
    float low4 = square(square(low));
    vec3 color = mix(zenith.rgb, middle.rgb, low * low * low * (0.75 + 0.25 * sunward));
    color = mix(color, mix(farHorizon.rgb, horizon.rgb, sunward), low4 * mix(low4 * low4, low * low, sunward));
    return color + glow.rgb * (1.0 - color * 0.55) * haloAt(direction);
}

// Clouds take the sun's full colour only on its side of the sky, and blush with the far horizon on the other.
vec3 cloudLightAt(vec3 direction) {
    float away = saturate((1.0 - dot(direction, toLight.xyz)) * 2.2) * saturate(1.0 - toSun.y * 3.0) * (1.0 - night);
    return mix(cloudLight.rgb, farHorizon.rgb * vec3(1.25, 1.05, 0.98), away * 0.75);
}

// The colour of the haze in front of something, and how much of it that hides. Thin haze is the bluer.
vec4 hazeAt(vec3 direction, float distance) {
    float depth = distance * air.y;
    float hidden = max(1.0 - exp(-depth), square(saturate(distance / 9000.0)));
    return vec4(mix(middle.rgb, skyAt(direction), 0.4 + 0.6 * hidden), hidden);
}

#ifdef VERTEX
// For drawing without buffers, six vertices to a quad.
vec2 quadCorner() { return vec2(0x16 >> gl_VertexID % 6 & 1, 0x34 >> gl_VertexID % 6 & 1); }
#else
layout(location = 0, index = 0) out vec4 result;    // a: how much it blooms
layout(location = 0, index = 1) out vec4 covered;   // a: how much it hides, where it is blended

// Breaks up the bands of a slow gradient.
float dither() { return (fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5) / 255.0; }
#endif

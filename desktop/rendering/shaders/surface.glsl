// Meshes. All lighting is done at the vertices, but for what the switches of Shading.cs ask of each pixel.
#include "frame"
#include "shadows"

uniform vec4 given[15];
#define paint given[4]
#define emission given[5].rgb
#define unlit given[5].a
#define metallic given[6].x
#define roughness given[6].y
#define lampCount int(given[6].z)
#define isSmall given[6].w
#define lampBall(i) given[7 + 2 * i]
#define lampColor(i) given[8 + 2 * i].rgb

#ifdef PLAIN
passed vec4 shown;
passed float opacity;
#else
passed vec4 ambient;    // a: bloom
passed vec4 direct;     // a: opacity
passed vec4 haze;
passed vec3 place, facing;
passed vec3 shadowPoint, coverPoint;
#endif
#ifdef LAMPLIT
passed vec3 lampPaint;
#endif
#ifdef TEXTURED
passed vec2 point;
#endif
#ifdef MIRRORING
passed vec3 mirrorTint;
#endif

// From light to the screen, rounding off what would be too bright.
vec3 develop(vec3 light) { return sqrt(light * inversesqrt(1.0 + 0.3 * light * light)); }

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 texturePoint;

void main() {
    mat4 model = mat4(given[0], given[1], given[2], given[3]);
    vec3 world = (model * vec4(position, 1.0)).xyz;
    gl_Position = viewProjection * vec4(world, 1.0);

    mat3 turn =
        mat3(cross(given[1].xyz, given[2].xyz), cross(given[2].xyz, given[0].xyz), cross(given[0].xyz, given[1].xyz));
    vec3 n = normalize(turn * normal) * sign(dot(turn[0], given[0].xyz));
    float distance = length(world - eye.xyz);
    vec3 sight = (world - eye.xyz) / distance;
    vec3 albedo = square(color.rgb * paint.rgb);
    vec3 sun = square(sunlight.rgb), sky = square(skylight.rgb);

    // The sky lights from above and the ground from below. The rest only tells faces in the shade apart.
    float toEye = abs(dot(n, sight));
    vec3 around = mix(sky * 0.42 + sun * 0.07, sky, n.y * 0.5 + 0.5)
        * (0.76 + 0.3 * toEye + 0.2 * dot(n.xz, vec2(0.8, 0.45)));
    around += square(horizon.rgb) * 0.16 * saturate(dot(n.xz, toLight.xz));
    float lit = saturate(dot(n, normalize(toLight.xyz + vec3(0.0, 0.16, 0.0))));

    float gloss = square(1.0 - roughness);
    vec3 mirrored = reflect(sight, n);
    vec3 tint = mix(vec3(0.25 + 0.6 * square(square(1.0 - toEye))), albedo + 0.1, metallic) * gloss;
    float glint = lobe(dot(mirrored, toLight.xyz), mix(0.12, 0.015, gloss));
    vec3 sunPart = sun * lit * (albedo + square(glint) * (tint * 6.0 + 0.05)) * (1.0 - unlit);
    vec3 skyPart = albedo * mix(around * (1.0 - metallic * gloss), vec3(1.0), unlit)
        + square(color.rgb * emission) * 1.6;

    // At night a small, far thing is dark with moonlit edges, so that an aircraft shows against sky and cloud alike.
    float rim = square(square(lit)) * 0.9 + square(square(1.0 - toEye)) * saturate(n.y) * 0.7;
    skyPart =
        mix(skyPart, skyPart * 0.6 + vec3(0.6, 0.75, 1.0) * rim, night * isSmall * saturate(distance / 120.0 - 0.6));
#ifdef MIRRORING
    mirrorTint = tint;
#else
    skyPart += tint * square(mirrored.y < 0.0 ? skylight.rgb * 0.5 : mix(horizon.rgb, middle.rgb, sqrt(mirrored.y)));
#endif

    vec3 glowing = max(emission, paint.rgb * unlit - 1.0);
    float bloom = saturate(max(glowing.r, max(glowing.g, glowing.b))) * (0.4 + 0.5 * night);
    vec4 mist = hazeAt(sight, distance);
    mist.a *= 1.0 - 0.5 * bloom;
#ifdef PLAIN
    shown = vec4(mix(develop(skyPart + sunPart), mist.rgb, mist.a), bloom);
    opacity = color.a * paint.a;
#else
    ambient = vec4(skyPart, bloom);
    direct = vec4(sunPart, color.a * paint.a);
    haze = mist;
    place = world;
    facing = n;
    shadowPoint = inShadowMap(world + n * 0.13);
    coverPoint = inCoverMap(world + n * 0.5 + vec3(0.0, 0.15, 0.0));
#endif
#ifdef LAMPLIT
    lampPaint = albedo * (1.0 - unlit);
#endif
#ifdef TEXTURED
    point = texturePoint;
#endif
}
#elif defined(PLAIN)
void main() {
    result = shown * opacity;
    covered = vec4(opacity);
}
#else
uniform sampler2D mainMap;
uniform samplerCube probeMap;

// How much of the sky is hidden by what stands over and beside a point.
float cover() {
    const vec3 aside = vec3(0.003, 0.0018, 0.0);
    float open = texture(coverMap, coverPoint + aside) + texture(coverMap, coverPoint - aside);
    return (1.0 - open * 0.5) * within(coverPoint);
}

vec3 lamplight() {
    vec3 sum = vec3(0.0);
    for (int i = 0; i < lampCount; i++) {
        vec3 to = (lampBall(i).xyz - place) / lampBall(i).w;
        float far = dot(to, to);
        float aim = saturate(dot(to, facing) * inversesqrt(far + 1e-6) * 0.8 + 0.2);
        sum += lampColor(i) * aim * square(saturate(1.0 - far)) / (0.5 + 6.0 * far);
    }
    return sum;
}

void main() {
    vec3 light = ambient.rgb, sun = direct.rgb;
    float opacity = direct.a;
#ifdef SHADOWED
    sun *= 1.0 - hiddenIn(shadowMap, shadowPoint);
#endif
#ifdef OCCLUDED
    float open = 1.0 - saturate(cover() * 0.55 * skylight.w) * (1.0 - ambient.a);
    light *= open;
    sun *= 0.5 + 0.5 * open;
#endif
    light += sun;
#ifdef LAMPLIT
    light += lampPaint * lamplight();
#endif
#ifdef TEXTURED
    vec4 texel = texture(mainMap, point);
    light *= square(texel.rgb);
    opacity *= texel.a;
#endif
#ifdef MIRRORING
    light += mirrorTint
        * square(texture(probeMap, reflect(place - eye.xyz, normalize(facing)) * vec3(1.0, -1.0, 1.0)).rgb);
#endif
    result = vec4(mix(develop(light), haze.rgb, haze.a) + dither(), ambient.a) * opacity;
    covered = vec4(opacity);
}
#endif

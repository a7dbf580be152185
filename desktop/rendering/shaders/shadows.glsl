// The depth maps of Shadows.cs.
uniform sampler2DShadow shadowMap, coverMap;

// 1 behind something, fading to 0 at the map's edge.
float hiddenIn(sampler2DShadow map, vec3 at) {
    vec3 off = abs(at - 0.5);
    return (1.0 - texture(map, at)) * saturate(5.0 - 10.0 * max(off.x, max(off.y, off.z)));
}

float shadowAt(vec3 place) { return hiddenIn(shadowMap, (toShadow * vec4(place, 1.0)).xyz - vec3(0.0, 0.0, 0.0003)); }

// Whether something stands above a place.
float coverAt(vec3 place) { return hiddenIn(coverMap, (toCover * vec4(place, 1.0)).xyz); }

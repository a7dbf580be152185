// The depth maps of Shadows.cs.
vec3 inShadowMap(vec3 place) { return (toShadow * vec4(place, 1.0)).xyz - vec3(0.0, 0.0, 0.0003); }
vec3 inCoverMap(vec3 place) { return (toCover * vec4(place, 1.0)).xyz; }

#ifndef VERTEX
uniform sampler2DShadow shadowMap, coverMap;

// 1 well inside a map, fading to 0 at its edge.
float within(vec3 at) {
    vec3 off = abs(at - 0.5);
    return saturate(5.0 - 10.0 * max(off.x, max(off.y, off.z)));
}

// 1 behind something.
float hiddenIn(sampler2DShadow map, vec3 at) { return (1.0 - texture(map, at)) * within(at); }
#endif

// From 0 to 1, unrelated to the value at any other whole point.
float hash(vec3 p) {
    p = fract(p * vec3(0.1131, 0.1379, 0.0973));
    p += dot(p, p.yzx + 31.37);
    return fract((p.x + p.y) * p.z);
}

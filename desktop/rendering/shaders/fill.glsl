// A pass over a whole surface.
passed vec2 point;

#ifdef VERTEX
void main() {
    point = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(point * 2.0 - 1.0, 0.0, 1.0);
}
#else
out vec4 result;
uniform sampler2D mainMap;
#endif

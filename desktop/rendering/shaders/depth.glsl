uniform vec4 given[4];  // the matrix

#ifdef VERTEX
layout(location = 0) in vec3 position;

void main() { gl_Position = mat4(given[0], given[1], given[2], given[3]) * vec4(position, 1.0); }
#else
void main() { }
#endif

// The blurred glow, to be laid over the picture.
uniform vec4 given[1];  // its tint
#include "fill"

#ifndef VERTEX
void main() { result = vec4(texture(mainMap, point).rgb * given[0].rgb * 1.6, 0.0); }
#endif

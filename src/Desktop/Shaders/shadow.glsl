#ifdef VERTEX
uniform mat4 worldToClip;

void main() { gl_Position = worldToClip * vec4(position, 1.0); }
#else
void main() { result = vec4(1.0); }
#endif

flat VARYING vec4 tint;
VARYING vec2 spot;

#ifdef VERTEX
uniform mat4 screenToClip;

void main()
{
  gl_Position = screenToClip * vec4(position, 1.0);
  tint = color;
  spot = uv;
}
#else
// Of the whole rectangle and its corners, in pixels.
uniform vec2 size;
uniform float radius;

void main()
{
#ifdef GLYPHS
  result = tint * textureLod(image, spot, 0.0).a;
#else
  vec2 beyond = (abs(spot - 0.5) - 0.5) * size + radius;
  float outside = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - radius;
  result = tint * clamp(0.5 - outside, 0.0, 1.0);
#endif
#ifdef SPRITE
  result *= texture(image, spot, -0.5);
#endif
}
#endif

VARYING vec2 spot;

#ifdef VERTEX
void main()
{
  gl_Position = vec4(position, 1.0);
  spot = uv;
}
#else
uniform vec2 pixel;

float brightnessAt(float x, float y) { return textureLod(image, spot + vec2(x, y) * pixel, 0.0).g; }

// Finds which way an edge runs from the brightness at the pixel's corners, and averages two spots along it.
void main()
{
  float rising = brightnessAt(0.5, 0.5) - brightnessAt(-0.5, -0.5);
  float falling = brightnessAt(0.5, -0.5) - brightnessAt(-0.5, 0.5);
  vec2 along = vec2(falling - rising, falling + rising);
  along *= 0.8 * pixel / (max(abs(along.x), abs(along.y)) + 0.02);
  result = 0.5 * (textureLod(image, spot + along, 0.0) + textureLod(image, spot - along, 0.0));
}
#endif

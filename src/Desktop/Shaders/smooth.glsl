VARYING vec2 spot;

#ifdef VERTEX
void main()
{
  gl_Position = vec4(position, 1.0);
  spot = uv;
}
#else
uniform vec2 pixel;

// Finds which way an edge runs from how the brightness changes, and averages two spots along it.
void main()
{
  // Pixels are shaded in squares of four, counted from the top left of the window. Looking half a pixel outward
  // lets the four together see past their square.
  vec2 outward = mod(floor((spot - vec2(0.0, 1.0)) / pixel), 2.0) - 0.5;
  float brightness = dot(textureLod(image, spot + outward * pixel, 0.0).rg, vec2(0.35, 0.65));
  vec2 along = vec2(-dFdy(brightness), dFdx(brightness));
  along *= 0.8 * pixel / (max(abs(along.x), abs(along.y)) + 0.015);
  result = 0.5 * (textureLod(image, spot + along, 0.0) + textureLod(image, spot - along, 0.0));
}
#endif

VARYING vec4 tint;
VARYING vec2 spot;
VARYING vec3 shadowPlace;

#ifdef VERTEX
uniform mat4 worldToClip, worldToShadow;

void main()
{
  gl_Position = worldToClip * vec4(position, 1.0);
  tint = color;
  spot = uv;

  // A little toward the sun, and so out of the line's own shadow.
  shadowPlace = (worldToShadow * vec4(position, 1.0)).xyz - vec3(0.0, 0.0, 0.001);
}
#else
uniform vec3 shade, sunlit;

void main() { result = texture(image, spot) * tint * vec4(mix(shade, sunlit, sunlightAt(shadowPlace)), 1.0); }
#endif

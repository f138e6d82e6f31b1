VARYING vec3 ray;

#ifdef VERTEX
uniform mat4 clipToRay;

void main()
{
  gl_Position = vec4(position, 1.0);
  ray = mat3(clipToRay) * position;
}
#else
uniform vec3 zenithColor, horizonColor, sunColor, toSun;

void main()
{
  vec3 heading = normalize(ray);
  float height = max(heading.y, 0.0);
  vec3 sky = mix(horizonColor, zenithColor, 1.3 * height / (height + 0.3));

  // The glow dies at the horizon, where the sky must match the fog.
  float offSun = 1.0 - dot(heading, toSun);
  float glow = 0.5 / (1.0 + 40.0 * offSun) + clamp(6.0 - 9000.0 * offSun, 0.0, 1.0);
  result = vec4(sky + sunColor * (1.0 - sky) * glow * min(height * 12.0, 1.0), 1.0);
}
#endif

// Light is added up as energy, the square of a colour. The vertex stage works out the triangle's colour in shadow
// and in the sun, which leaves a pixel only to choose between the two.

flat VARYING vec4 shaded;
flat VARYING vec3 sunlit;
VARYING vec3 shadowPlace;
VARYING float fog;
#if LAMPS > 0
flat VARYING vec3 reflectance;
flat VARYING vec3 facing;
VARYING vec3 place;
#endif

#ifdef VERTEX
uniform mat4 worldToClip, worldToShadow;
uniform vec3 skyEnergy, equatorEnergy, groundEnergy, sunEnergy, toSun;
uniform float fogStart, fogDepth;

// Metres, about a texel of the shadow map. Keeps walls and limbs out of the shadows of the joints inside them.
const float SHADOW_CLEARANCE = 0.04;

void main()
{
  bool isLit = normal != vec3(0.0);
  vec3 ambient = mix(equatorEnergy, normal.y > 0.0 ? skyEnergy : groundEnergy, abs(normal.y));
  vec3 sun = sunEnergy * max(dot(normal, toSun), 0.0);

  gl_Position = worldToClip * vec4(position, 1.0);
  shaded = vec4(isLit ? color.rgb * sqrt(ambient) : color.rgb, color.a);
  sunlit = isLit ? color.rgb * sqrt(ambient + sun) : color.rgb;
  shadowPlace = (worldToShadow * vec4(position + normal * (1.0 - normal.y) * SHADOW_CLEARANCE, 1.0)).xyz;
  fog = isLit ? (gl_Position.w - fogStart) / fogDepth : 0.0;
#if LAMPS > 0
  reflectance = isLit ? color.rgb * color.rgb : vec3(0.0);
  facing = normal;
  place = position;
#endif
}
#else
uniform vec3 fogColor;

#if LAMPS > 0
// For each lamp: its place and 1 / range; its cone, as a plane that scores directions from 0 to 1; its energy.
uniform vec4 lamps[LAMPS * 3];

vec3 lampEnergy()
{
  vec3 sum = vec3(0.0);
  for (int i = 0; i < LAMPS * 3; i += 3)
  {
    vec3 ray = place - lamps[i].xyz;
    float span = length(ray) + 1e-4;
    ray *= 1.0 / span;
    float fade = max(1.0 - span * lamps[i].w, 0.0);
    float cone = clamp(dot(vec4(ray, 1.0), lamps[i + 1]), 0.0, 1.0);

    // Some light wraps round, as if it had bounced.
    float slant = max(0.3 - 0.7 * dot(facing, ray), 0.0);
    sum += lamps[i + 2].rgb * (fade * fade * cone * slant);
  }
  return sum;
}
#endif

void main()
{
  vec3 seen = mix(shaded.rgb, sunlit, sunlightAt(shadowPlace));
#if LAMPS > 0
  seen = sqrt(seen * seen + reflectance * lampEnergy());
#endif
  result = vec4(mix(seen, fogColor * shaded.a, clamp(fog, 0.0, 1.0)), shaded.a);
}
#endif

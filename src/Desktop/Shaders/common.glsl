// Heads every shader. Each file holds both stages and is compiled twice, once with VERTEX defined.
// Colours are already multiplied by their alpha.

#ifdef VERTEX
#define VARYING out
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
#else
#define VARYING in
out vec4 result;

uniform sampler2D image;
uniform sampler2DShadow shadowMap;

// 1 in the sun and 0 in shadow. Shadows fade out toward the rim of their map.
float sunlightAt(vec3 place)
{
  vec2 offCentre = abs(place.xy - 0.5);
  float rim = clamp(max(offCentre.x, offCentre.y) * 20.0 - 9.0, 0.0, 1.0);
  return max(texture(shadowMap, place), rim);
}
#endif

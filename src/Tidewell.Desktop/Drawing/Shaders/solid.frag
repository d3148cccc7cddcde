uniform sampler2D Heights;
in vec3 world;
in vec4 facingAndGlow;
in vec4 color;
out vec4 pixel;

const vec3 Bounce = vec3(.74, .69, .72);
const vec3 DeepShade = vec3(.56, .58, .72);

// A surface is looked up a little in front of itself, so that it does not lie in its own shadow.
float sunlit(vec3 facing) {
  vec3 place = inSun(world + facing * .13 + ToSun * .04);
#if defined(KEPT)
  return (softlyLit(StillShadows, place, vec2(.06, .025)) + softlyLit(StillShadows, place, vec2(.05, .12))) * .5;
#elif defined(SWAYING)
  return lit(StillShadows, place) * .7 + .3;
#else
  return lit(StillShadows, place) * lit(MovingShadows, place);
#endif
}

// How far the things round a point rise above it.
float enclosure(vec3 facing) {
  vec2 place = (SkyProjection * vec4(world + facing * .22, 1.)).xy * .5 + .5;
  float rise = textureLod(Heights, place, 0.).r * HeightRange + LowestHeight - world.y - .03;
  return max(rise, 0.) / (abs(rise) + .75);
}

void main() {
  vec3 facing = normalize(facingAndGlow.xyz);
  float glow = facingAndGlow.w;
  float sun = max(dot(facing, ToSun), 0.) * sunlit(facing);
  vec3 light = mix(Bounce, Skylight, facing.y * .5 + .5) + Sunlight * sun;
#ifndef MOVING
  light *= mix(vec3(1.), DeepShade, enclosure(facing) * .8);
#endif
  pixel = vec4(color.rgb * mix(light, vec3(1.04), glow), color.a);

#ifdef KEPT
  // The kept picture remembers how much sun each pixel has, for moving shadows to take away.
  pixel.a = sun * (1. - glow);
#endif
}

in vec3 world;
in vec4 facingAndGlow;
in vec4 color;
out vec4 pixel;

void main() {
  vec3 facing = normalize(facingAndGlow.xyz);
  vec3 place = inFrontOf(world, facing);
  float sun = towardsSun(facing) * .5
    * (softlyLit(StillShadows, place, sunSteps(vec2(.055, .02))) + softlyLit(StillShadows, place, sunSteps(vec2(.045, .11))));

  // Alpha remembers how much sun each pixel has, for moving shadows to take away.
  float glow = facingAndGlow.w;
  pixel = vec4(shaded(color.rgb, daylight(facing, sun) * openSky(world, facing), glow), sun * (1. - glow));
}

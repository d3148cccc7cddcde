in vec3 world;
in vec4 facingAndGlow;
in vec4 color;
out vec4 pixel;

void main() {
  vec3 facing = normalize(facingAndGlow.xyz);
  // Where the sun cannot reach, no shadow is looked up, and a block of such pixels skips the look-ups.
  float sun = towardsSun(facing);
  if (sun > 0.) {
    vec3 place = inFrontOf(world, facing);
    sun *= lit(StillShadows, place);
    if (sun > 0.)
      sun *= lit(MovingShadows, place);
  }
  pixel = vec4(shaded(color.rgb, daylight(facing, sun), facingAndGlow.w), color.a);
}

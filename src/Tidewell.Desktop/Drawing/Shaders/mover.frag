in vec3 world;
in vec4 facingAndGlow;
in vec4 color;
out vec4 pixel;

void main() {
  vec3 facing = normalize(facingAndGlow.xyz);
  vec3 place = inFrontOf(world, facing);
  float sun = towardsSun(facing) * lit(StillShadows, place) * lit(MovingShadows, place);
  pixel = vec4(shaded(color.rgb, daylight(facing, sun), facingAndGlow.w), color.a);
}

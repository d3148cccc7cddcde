layout(location = 0) in vec3 position;
layout(location = 1) in vec4 facingAndSway;
layout(location = 2) in vec4 colorAndGlow;
out vec3 world;
out vec4 facingAndGlow;
out vec4 color;

void main() {
  world = position;
  facingAndGlow = vec4(facingAndSway.xyz, colorAndGlow.a);
  color = vec4(colorAndGlow.rgb, 1.);

  vec3 moved = position;
#ifdef SWAYING
  float sun = towardsSun(facingAndSway.xyz) * (.3 + .7 * lit(StillShadows, inFrontOf(position, facingAndSway.xyz)));
  color.rgb = shaded(color.rgb, daylight(facingAndSway.xyz, sun) * openSky(position, facingAndSway.xyz), colorAndGlow.a);

  float gust = dot(position.xz, vec2(.23, .14));
  moved.xz += facingAndSway.w * vec2(
    sin(turns(190.) + gust) * .17 + sin(turns(430.) + gust * 4.) * .05,
    sin(turns(260.) + gust * 2.) * .09);
#endif
  gl_Position = Projection * vec4(moved, 1.);
}

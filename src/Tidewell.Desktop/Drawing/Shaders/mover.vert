// The paint; the glow and the rows to a copy; then for each copy its tint and three rows of placement for each limb.
layout(std140) uniform Instances {
  vec4 Rows[1024];
};

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 facingAndSway;
layout(location = 2) in vec4 colorAndGlow;
layout(location = 3) in int limb;
out vec3 world;
out vec4 facingAndGlow;
out vec4 color;

#ifdef SMALL
// The corners' colours of copies that bring their own, where the row after a copy's tint says they start.
uniform samplerBuffer Palette;
#endif

void main() {
  int copy = 2 + gl_InstanceID * int(Rows[1].y);
  int colorRows = int(Rows[1].z);
  int row = copy + 1 + colorRows + limb * 3;
  vec4 corner = colorAndGlow;
#ifdef SMALL
  if (colorRows > 0)
    corner = texelFetch(Palette, int(Rows[copy + 1].x) + gl_VertexID);
#endif
  mat3x4 toWorld = mat3x4(Rows[row], Rows[row + 1], Rows[row + 2]);

  world = vec4(position, 1.) * toWorld;
  facingAndGlow = vec4(normalize(vec4(facingAndSway.xyz, 0.) * toWorld), max(corner.a, Rows[1].x));
  color = vec4(mix(corner.rgb, Rows[0].rgb, Rows[0].a), 1.) * Rows[copy];
#ifdef SMALL
  // What faces away from the sun has no shadow to look up, and a run of such corners skips the look-up.
  float sun = towardsSun(facingAndGlow.xyz);
  if (sun > 0.)
    sun *= .2 + .8 * lit(StillShadows, inFrontOf(world, facingAndGlow.xyz));

  // They do not shade themselves, and make up for it with a stronger contrast.
  color.rgb = shaded(color.rgb, daylight(facingAndGlow.xyz, sun * 1.2) - .08, facingAndGlow.w);
#endif
  gl_Position = Projection * vec4(world, 1.);
}

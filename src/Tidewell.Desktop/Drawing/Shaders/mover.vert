// The paint; the glow and the rows to a copy; then for each copy its tint and three rows of placement for each limb.
layout(std140) uniform Instances {
  vec4 Rows[1024];
};

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 facingAndSway;
layout(location = 2) in vec4 colorAndGlow;
layout(location = 3) in int limb;

#ifdef SMALL
out vec4 color;

// The corners' colours of copies that bring their own, where the row after a copy's tint says they start.
uniform samplerBuffer Palette;
#else
// A face's colour in full sun and in shade, worked out at its corners: only how much of the sun is let through is looked
// up for each pixel. The shade's alpha says whether the face is turned to the sun at all.
out vec3 sunPlace;
out vec4 inSunlight;
out vec4 inShade;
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

  vec3 world = vec4(position, 1.) * toWorld;
  vec3 facing = normalize(vec4(facingAndSway.xyz, 0.) * toWorld);
  float glow = max(corner.a, Rows[1].x);
  vec4 tinted = vec4(mix(corner.rgb, Rows[0].rgb, Rows[0].a), 1.) * Rows[copy];
  float sun = towardsSun(facing);
#ifdef SMALL
  // What faces away from the sun has no shadow to look up, and a run of such corners skips the look-up.
  if (sun > 0.)
    sun *= .2 + .8 * lit(StillShadows, inFrontOf(world, facing));

  // They do not shade themselves, and make up for it with a stronger contrast.
  color = vec4(shaded(tinted.rgb, daylight(facing, sun * 1.2) - .08, glow), tinted.a);
#else
  sunPlace = inFrontOf(world, facing);
  inSunlight = vec4(shaded(tinted.rgb, daylight(facing, sun), glow), tinted.a);
  inShade = vec4(shaded(tinted.rgb, daylight(facing, 0.), glow), sun);
#endif
  gl_Position = Projection * vec4(world, 1.);
}

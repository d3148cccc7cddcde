in vec3 sunPlace;
in vec4 inSunlight;
in vec4 inShade;
out vec4 pixel;

void main() {
  // Where the sun cannot reach, no shadow is looked up, and a block of such pixels skips the look-ups.
  float sun = 0.;
  if (inShade.a > 0.) {
    sun = lit(StillShadows, sunPlace);
    if (sun > 0.)
      sun *= lit(MovingShadows, sunPlace);
  }
  pixel = vec4(mix(inShade.rgb, inSunlight.rgb, sun), inSunlight.a);
}

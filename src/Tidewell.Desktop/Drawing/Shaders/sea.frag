uniform sampler2D Coast;
in vec3 world;
in vec3 sunPlace;
out vec4 pixel;

void main() {
  vec2 coast = textureLod(Coast, (world.xz - ChartCenter) / ChartSide + .5, 0.).rg;
  vec3 swell = ripples(world.xz / 47. + Time * vec2(.004, -.006));
  vec3 chop = ripples(world.xz / 29. + (swell.rb - .5) * .055 + Time * vec2(-.005, -.003));

  float depth = clamp(coast.g + (swell.r - .5) * .2, 0., 1.);
  float shallow = (1. - depth) * (1. - depth);
  vec3 sea = mix(Deep.rgb, Shallows.rgb, shallow * (1.25 - .25 * shallow));
  sea += vec3(.1, .03, -.01) * shallow * shallow * shallow * shallow;

  // Light dances in a net over the shallows; further out the same net only mottles the swell.
  float net = 1. - smoothstep(.02, .06 + swell.b * .2, chop.g);
  sea += vec3(.17, .12, .08) * net * (.2 + shallow * .65) * smoothstep(.25, .7, chop.r + shallow * .15);
  sea += vec3(.03, .05, .04) * (smoothstep(.48, .56, swell.b * .5 + chop.r * .5) - .5) * (1. - shallow) * .7;

  // Small crests rise and sink in rows that lie across the view.
  float row = abs(fract((world.z - world.x) * .3 + swell.b * .8 + Time * .06) - .5) * 2.3;
  float crest = below((chop.b + swell.r * .5 - .92) * .9, row) * smoothstep(.15, .5, depth);
  sea = mix(sea, FoamColor, max(crest * .55, surf(coast.r * 3., chop.b)));

  vec3 wavering = sunPlace + vec3(chop.b - .5, swell.b - .5, 0.) * .004;
  float sun = lit(StillShadows, wavering) * lit(MovingShadows, wavering);
  pixel = vec4(sea * mix(vec3(.66, .78, .88), vec3(1.), sun), 1.);
}

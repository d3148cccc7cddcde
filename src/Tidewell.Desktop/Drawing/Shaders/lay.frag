// From afar, two looks soften the edge of a moving shadow as much as four do close up.
#ifdef SHADED_FROM_AFAR
#define SHADED
#endif

uniform sampler2D StillColor;
uniform sampler2D StillDepth;
in vec3 sunAtMiddle;
flat in vec3 sunPerDepth;
flat in mat2x3 steps;
flat in vec3 fromKept;
out vec4 pixel;

void main() {
  ivec2 here = ivec2(gl_FragCoord.xy) + ivec2(fromKept.xy);
  vec4 kept = texelFetch(StillColor, here, 0);
  float depth = texelFetch(StillDepth, here, 0).r;

  // Where nothing was drawn, the depth stays the furthest.
  depth = depth < 1. ? clamp(depth - fromKept.z, 0., 1.) : 1.;
  gl_FragDepth = depth;

#ifdef SHADED
  // What the sun does not reach already, no moving shadow darkens.
  if (kept.a > 0.) {
    vec3 sun = Sunlight * kept.a;
    vec3 place = sunAtMiddle + (depth * 2. - 1.) * sunPerDepth;
#ifdef SHADED_FROM_AFAR
    float left = (lit(MovingShadows, place + steps[0] + steps[1]) + lit(MovingShadows, place - steps[0] - steps[1])) * .5;
#else
    float left = softlyLit(MovingShadows, place, steps);
#endif
    kept.rgb *= (Skylight + sun * left) / (Skylight + sun) * deepened(kept.rgb, sun.g * (1. - left));
  }
#endif
  pixel = kept;
}

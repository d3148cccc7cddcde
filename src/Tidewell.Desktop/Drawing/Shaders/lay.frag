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
    float left = softlyLit(MovingShadows, sunAtMiddle + (depth * 2. - 1.) * sunPerDepth, steps);
    kept.rgb *= (Skylight + sun * left) / (Skylight + sun) * deepened(kept.rgb, sun.g * (1. - left));
  }
#endif
  pixel = kept;
}

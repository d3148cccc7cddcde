uniform sampler2D StillColor;
uniform sampler2D StillDepth;
in vec2 place;
out vec4 pixel;

void main() {
  ivec2 here = ivec2(gl_FragCoord.xy);
  vec4 kept = texelFetch(StillColor, here, 0);
  float depth = texelFetch(StillDepth, here, 0).r;
  gl_FragDepth = depth;

#ifdef SHADED
  vec3 world = (Projection * vec4(place, depth * 2. - 1., 1.)).xyz;
  vec3 sun = Sunlight * kept.a;
  float left = softlyLit(MovingShadows, inSun(world), vec2(.06, .025));
  kept.rgb *= (Skylight + sun * left) / (Skylight + sun) * deepened(kept.rgb, sun.g * (1. - left));
#endif
  pixel = kept;
}

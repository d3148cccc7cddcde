uniform sampler2DMS StillColor;
uniform sampler2DMS StillDepth;
in vec2 place;
out vec4 pixel;

void main() {
  ivec2 here = ivec2(gl_FragCoord.xy);
  vec3 world = (Projection * vec4(place, texelFetch(StillDepth, here, 0).r * 2. - 1., 1.)).xyz;
  vec4 kept = texelFetch(StillColor, here, 0);
  vec3 sun = Sunlight * kept.a;
  float left = softlyLit(MovingShadows, inSun(world), vec2(.06, .025));
  pixel = vec4((Skylight + sun * left) / (Skylight + sun) * deepened(kept.rgb, sun.g * (1. - left)), 1.);
}

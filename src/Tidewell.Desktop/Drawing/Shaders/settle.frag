uniform sampler2DMS StillColor;
uniform sampler2DMS StillDepth;
out vec4 pixel;

// As many as a multisampled target has.
const int Samples = 4;

void main() {
  ivec2 here = ivec2(gl_FragCoord.xy);
  pixel = vec4(0.);
  float depth = 1.;
  for (int i = 0; i < Samples; i++) {
    pixel += texelFetch(StillColor, here, i) / float(Samples);

    // The nearest, so that an edge of the still world keeps hiding what passes behind it.
    depth = min(depth, texelFetch(StillDepth, here, i).r);
  }
  gl_FragDepth = depth;
}

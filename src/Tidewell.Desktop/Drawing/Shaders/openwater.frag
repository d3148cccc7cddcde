// Whether the sea shows anywhere in a square of the kept still world in front of it, and whether it covers all of it.
// The numbers hold the sea level and the pixels to a side of a square.
uniform sampler2D StillDepth;
in vec4 data;
out vec4 pixel;

void main() {
  ivec2 size = textureSize(StillDepth, 0);
  ivec2 square = ivec2(gl_FragCoord.xy);
  int side = int(data.y);

  // A pixel more all round, so that none on the edge of the square is missed.
  ivec2 from = max(square * side - 1, 0);
  ivec2 to = min((square + 1) * side, size - 1);

  // The sea's depth changes evenly across the view. Whether it shows is asked a pixel's change nearer, for the samples
  // of a pixel that lie off its middle. Whether it covers a pixel is asked a pixel's change further off.
  float corner = seaDepth(vec2(-1.), data.x);
  vec2 slope = (vec2(seaDepth(vec2(1., -1.), data.x), seaDepth(vec2(-1., 1.), data.x)) - corner) / vec2(size);
  float margin = abs(slope.x) + abs(slope.y);

  float shows = 0.;
  float covers = 1.;
  for (int y = from.y; y <= to.y; y++) {
    for (int x = from.x; x <= to.x; x++) {
      float sea = corner + dot(slope, vec2(x, y) + .5);
      float still = texelFetch(StillDepth, ivec2(x, y), 0).r * 2. - 1.;
      shows = max(shows, step(sea - margin, still));
      covers = min(covers, step(sea + margin, still));
    }
  }
  pixel = vec4(shows, covers, 0., 0.);
}

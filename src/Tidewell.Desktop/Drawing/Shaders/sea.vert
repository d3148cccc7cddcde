// A place of the view, and the sea level first in the numbers.
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 numbers;
out vec3 world;
out vec3 sunPlace;

void main() {
  float depth = seaDepth(position.xy, numbers.x);
  world = (Projection * vec4(position.xy, depth, 1.)).xyz;
  sunPlace = inSun(world);
  gl_Position = vec4(position.xy, depth, 1.);
}

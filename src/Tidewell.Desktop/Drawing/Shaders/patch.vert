layout(location = 0) in vec3 position;
layout(location = 1) in vec4 numbers;
out vec3 world;
out vec3 sunPlace;
out vec4 data;

void main() {
  world = position;
  sunPlace = inSun(position);
  data = numbers;
  gl_Position = Projection * vec4(position, 1.);
}

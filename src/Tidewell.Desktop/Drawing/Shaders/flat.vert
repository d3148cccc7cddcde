layout(location = 0) in vec3 position;
layout(location = 1) in vec4 numbers;
out vec2 place;
out vec4 data;

void main() {
  place = position.xy;
  data = numbers;
  gl_Position = vec4(position, 1.);
}

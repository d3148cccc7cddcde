layout(location = 0) in vec3 position;
out float height;

void main() {
  height = position.y;
  gl_Position = Projection * vec4(position, 1.);
}

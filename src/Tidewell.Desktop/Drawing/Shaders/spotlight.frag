// The place in the window, which runs from -1 to 1.
in vec4 data;
out vec4 pixel;

void main() {
  float away = length(data.xy * data.xy);
  pixel = vec4(mix(vec3(1.), vec3(.36, .39, .52), smoothstep(.7, 1.9, away)), 1.);
}

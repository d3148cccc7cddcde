uniform sampler2D Source;
in vec2 place;
in vec4 data;
out vec4 pixel;

float tap(float strides) {
  return textureLod(Source, place * .5 + .5 + data.xy * strides, 0.).r;
}

void main() {
  pixel = vec4(tap(0.) * .24 + (tap(1.) + tap(-1.)) * .19 + (tap(2.1) + tap(-2.1)) * .125 + (tap(3.4) + tap(-3.4)) * .065);
}

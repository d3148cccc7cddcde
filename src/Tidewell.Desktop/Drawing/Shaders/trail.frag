// The place across the trail, from -1 to 1, and how much foam is left there.
in vec4 data;
in vec3 world;
out vec4 pixel;

void main() {
  vec3 churn = ripples(world.xz / 15. + Time * vec2(.01, .006));
  float across = abs(data.x);
  float edges = 1. - abs(across - .74) * 3.8;
  float middle = .8 - across * 1.1;
  float foam = max(edges, middle) * data.y * 1.25 - churn.g * .55 - churn.b * .4;
  float pale = data.y * (1. - across * across) * .3;
  pixel = vec4(FoamColor, max(smoothstep(0., .1, foam) * .85, pale));
}

// The place across and along the hull, and its half width and half length.
in vec4 data;
in vec3 world;
out vec4 pixel;

void main() {
  float bow = max(data.y / data.w, 0.);
  float halfWidth = data.z * (1. - min(bow * bow * bow, 1.) * .85);
  float rounding = halfWidth * .6;
  vec2 beyond = abs(data.xy) - vec2(halfWidth, data.w) + rounding;
  float away = length(max(beyond, 0.)) - rounding;
  float rag = ripples(world.xz / 23. + Time * vec2(.008, .005)).b;
  pixel = vec4(FoamColor, surf(away * 1.25 + .12, rag));
}

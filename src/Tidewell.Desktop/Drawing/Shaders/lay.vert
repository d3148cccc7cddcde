// Projection is the inverse of the view. Both it and the sun's view are parallel, so a place in the sun's view moves
// evenly across the view and with the depth: it is worked out at the corners, and each pixel only adds its depth.
// The numbers hold the kept pixel under the view's first one, and how much less deep all lies in the view.
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 numbers;
out vec3 sunAtMiddle;
flat out vec3 sunPerDepth;
flat out mat2x3 steps;
flat out vec3 fromKept;

void main() {
  sunAtMiddle = inSun((Projection * vec4(position.xy, 0., 1.)).xyz);
  sunPerDepth = mat3(SunProjection) * Projection[2].xyz * .5;
  steps = sunSteps(vec2(.06, .025));
  fromKept = numbers.xyz;
  gl_Position = vec4(position, 1.);
}

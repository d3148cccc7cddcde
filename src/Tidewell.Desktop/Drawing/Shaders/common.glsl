layout(std140) uniform Frame {
  mat4 SunProjection;
  mat4 SkyProjection;
  vec3 ToSun;
  float Time;
  vec4 Shallows;
  vec4 Deep;
  vec2 ChartCenter;
  float ChartSide;
  float PixelSize;
};

uniform mat4 Projection;
uniform sampler2DShadow StillShadows;
uniform sampler2DShadow MovingShadows;
uniform sampler2D Heights;
uniform sampler2D Ripples;

const vec3 Sunlight = vec3(.46, .37, .17);
const vec3 Skylight = vec3(.66, .73, .88);
const vec3 Bounce = vec3(.86, .79, .76);
const vec3 Fill = vec3(.04, .08, .09);
const vec3 DeepShade = vec3(.62, .64, .76);
const vec3 FoamColor = vec3(.97, 1., 1.);

// The heights that cut off the sky's light lie between these.
const float LowestHeight = -1.5;
const float HeightRange = 4.;

// An angle that goes round so many times in the clock's period of 1000 seconds.
float turns(float count) {
  return Time * count * .00628318531;
}

vec3 inSun(vec3 world) {
  return (SunProjection * vec4(world, 1.)).xyz * .5 + .5;
}

float lit(sampler2DShadow shadows, vec3 place) {
  return textureLod(shadows, place, 0.);
}

// The steps, in the sun's view, to four looks round a place at an offset in world units: one along it and one across.
mat2x3 sunSteps(vec2 offset) {
  mat4 rows = transpose(SunProjection);
  vec2 scale = vec2(length(rows[0].xyz), length(rows[1].xyz)) * .5;
  return mat2x3(vec3(offset * scale, 0.), vec3(vec2(-offset.y, offset.x) * scale, 0.));
}

float softlyLit(sampler2DShadow shadows, vec3 place, mat2x3 steps) {
  return (lit(shadows, place + steps[0]) + lit(shadows, place - steps[0])
    + lit(shadows, place + steps[1]) + lit(shadows, place - steps[1])) * .25;
}

// A surface is looked up a little in front of itself, so that it does not lie in its own shadow.
vec3 inFrontOf(vec3 world, vec3 facing) {
  return inSun(world + facing * .13 + ToSun * .04);
}

float towardsSun(vec3 facing) {
  return max(dot(facing, ToSun), 0.);
}

vec3 daylight(vec3 facing, float sun) {
  return mix(Bounce, Skylight, facing.y * .5 + .5) + Fill * max(-facing.x, 0.) + Sunlight * sun;
}

// The share of light left at a point by the things that rise round it.
vec3 openSky(vec3 world, vec3 facing) {
  vec2 place = (SkyProjection * vec4(world + facing * .3, 1.)).xy * .5 + .5;
  float rise = max(textureLod(Heights, place, 0.).r * HeightRange + LowestHeight - world.y - .03, 0.);
  return mix(vec3(1.), DeepShade, rise / (rise + .9));
}

// Light in the shade has bounced off the colour itself, so shade deepens a colour instead of greying it.
vec3 deepened(vec3 color, float shade) {
  vec3 hue = color / max(max(color.r, color.g), max(color.b, .01));
  return mix(vec3(1.), hue, clamp(shade, 0., 1.) * .75);
}

vec3 shaded(vec3 color, vec3 light, float glow) {
  light = mix(light, vec3(1.04), glow);
  return color * light * deepened(color, 1. - light.g);
}

vec3 ripples(vec2 place) {
  return textureLod(Ripples, place, 0.).rgb;
}

// 1 below the edge and 0 above it, with a blur of about a pixel for a value in world units.
float below(float edge, float value) {
  return clamp((edge - value) / (PixelSize * 1.6) + .5, 0., 1.);
}

// Foam at a distance from something that the water breaks on: a ragged collar, and rings that drift out and break up.
float surf(float away, float rag) {
  float collar = below(.16 + rag * .55 + sin(turns(210.) + rag * 5.) * .07, away);
  float ring = abs(fract(away * .8 - Time * .2 + rag * .35) - .5) * 1.25;
  float fade = clamp(2.4 - away * 1.15, 0., 1.);
  return max(collar * .92, below((rag - .3) * .5 * fade - .02, ring) * .7 * fade);
}


// The depth, from -1 to 1, at which a line of sight through a place of the view meets the sea, with Projection the
// inverse of the view. The view is parallel, so the world along a line of sight moves evenly with the depth.
float seaDepth(vec2 place, float level) {
  vec3 nearest = (Projection * vec4(place, -1., 1.)).xyz;
  return -1. + (level - nearest.y) / Projection[2].y;
}

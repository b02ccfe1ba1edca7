#include "environment.glsl"
#include "shadow.glsl"

uniform vec4 materialColor;
uniform vec4 shallowColor;
uniform vec4 foamColor;
uniform vec4 emission;
uniform float materialGlow;

in vec3 world;
in float shoreDistance;

out vec4 result;

const float ShallowsWidth = 4.0;
const float FoamWidth = 0.3;
const float SurfWidth = 1.7;
const float Softness = 0.03;

// Like a sine of period 1, at a fraction of its price on a software renderer.
vec2 wave(vec2 phase)
{
    vec2 rise = abs(fract(phase) * 2.0 - 1.0);
    return rise * rise * (6.0 - 4.0 * rise) - 1.0;
}

float above(float edge, float value)
{
    return clamp((value - edge) * (0.5 / Softness) + 0.5, 0.0, 1.0);
}

void main()
{
    // Slow swells bend the ground on which the quicker ripples run, so that no pattern repeats to the eye.
    vec2 point = world.xz;
    vec2 swell = wave(point.yx * vec2(0.131, 0.097) + point * 0.043 + time * vec2(0.07, -0.05));
    point += swell * 0.5;
    vec2 ripple = wave(point * vec2(0.27, 0.71) + point.yx * vec2(0.11, -0.08) + time * vec2(-0.09, 0.16));
    float unrest = ripple.x * 0.6 + ripple.y * 0.4;
    float roll = ripple.y * 0.8 + ripple.x * 0.3 + swell.x * swell.y * 0.25 + swell.y * 0.2;

    float depth = smoothstep(0.0, ShallowsWidth, shoreDistance + unrest * 0.25);
    vec3 water = mix(shallowColor.rgb, materialColor.rgb, depth);
    water = mix(water, shallowColor.rgb, 0.06 * (swell.x + swell.y) + 0.13 * above(0.75, roll));

    float edge = above(shoreDistance, FoamWidth + 0.07 * (unrest + swell.x));
    float surfPhase = wave(vec2(shoreDistance * 0.9 + time * 0.22 + unrest * 0.07)).x;
    float surf = above(0.72 + 0.3 * shoreDistance / SurfWidth + 0.12 * ripple.x, surfPhase) * above(shoreDistance, SurfWidth);
    float crest = above(1.38, roll) * depth;
    water = mix(water, foamColor.rgb, max(edge, max(surf * 0.7, crest * 0.55)));

    // Light scatters in water, so shadows on it are pale.
    vec3 light = ambientSky.rgb + sunColor * max(toSun.y, 0.0) * mix(1.0, sunlight(), shadowStrength * 0.6);
    water = water * mix(light, vec3(1.0), materialGlow) + emission.rgb;
#ifdef FOG
    water = mix(water, fogColor, fogAt(vec4(world, 1.0)));
#endif
    result = vec4(water, materialColor.a);
}

uniform sampler2D picture;
uniform vec2 texel;

in vec2 point;

out vec4 result;

const vec3 Luminance = vec3(0.299, 0.587, 0.114);

vec4 at(vec2 offset)
{
    return textureLod(picture, point + offset * texel, 0.0);
}

#ifdef SMOOTH_EDGES
// Without extra samples, edges are smoothed afterwards: find which way the edge runs, and blend along it.
vec4 fetch()
{
    vec4 a = at(vec2(-0.5, -0.5)), b = at(vec2(0.5, -0.5)), c = at(vec2(-0.5, 0.5)), d = at(vec2(0.5, 0.5));
    float rising = dot(d.rgb - a.rgb, Luminance), falling = dot(c.rgb - b.rgb, Luminance);
    vec2 along = vec2(rising + falling, falling - rising);
    float strength = max(abs(along.x), abs(along.y));
    along *= 0.6 * min(strength * 16.0, 1.0) / (strength + 1e-4);
    return 0.5 * (at(along) + at(-along));
}
#else
vec4 fetch()
{
    return at(vec2(0.0));
}
#endif

#ifdef GRADE
uniform sampler2D blurMask;
uniform vec4 tint;
uniform vec3 hueVector;
uniform vec2 hueCosSin;
uniform vec3 contrastBrightnessSaturation;
uniform vec2 sharpening;
uniform float blur;
uniform vec4 vignetteColor;
uniform vec2 vignetteRange;

const vec3 GreyAxis = vec3(0.57735);
const float BlurRadius = 4.0;

vec3 neighbours(vec2 offset)
{
    vec2 across = vec2(-offset.y, offset.x);
    return (at(offset) + at(-offset) + at(across) + at(-across)).rgb;
}

vec3 grade(vec3 color)
{
#ifdef SHARPEN
    color = color * sharpening.x - neighbours(vec2(1.0, 0.0)) * sharpening.y;
#endif
#ifdef BLUR
    float radius = blur * BlurRadius;
    vec3 blurred = (color + neighbours(vec2(radius, 0.0)) + neighbours(vec2(radius * 0.5))) / 9.0;
    color = mix(color, blurred, texture(blurMask, point).r);
#endif
    color = color * hueCosSin.x + cross(GreyAxis, color) * hueCosSin.y + hueVector * dot(GreyAxis, color);
    color = (color - 0.5) * contrastBrightnessSaturation.x + contrastBrightnessSaturation.y;
    color = mix(vec3(dot(color, Luminance)), color, contrastBrightnessSaturation.z) * tint.rgb;

    float fromMiddle = length(point - 0.5) * sqrt(2.0);
    return mix(color, vignetteColor.rgb, smoothstep(vignetteRange.x, vignetteRange.y, fromMiddle) * vignetteColor.a);
}
#endif

void main()
{
    result = fetch();
#ifdef GRADE
    result.rgb = grade(result.rgb);
#endif
}

// The values of UIPaint. Anything above them is the level of a glyph's edge in its distance field.
const float PLAIN = -1.0;
const float GREY = -3.0;

// The smaller versions of a texture are only there against flicker. Taking one, and the larger where in doubt, keeps icons
// crisp and costs half as much as blending two.
const float LEVEL_ROUNDING = 0.15;

const vec3 LUMA = vec3(0.299, 0.587, 0.114);

uniform sampler2D picture;
uniform sampler2D glyphs;

// How much the field's value changes over the width of the whole glyph texture.
uniform float fieldSlope;

in vec2 uv;
flat in vec4 color;
flat in float paint;

out vec4 result;

void main()
{
    vec2 uvRight = dFdx(uv);
    vec2 uvUp = dFdy(uv);
    result = color;
    if (paint > PLAIN)
    {
        float valuePerPixel = fieldSlope * 0.5 * (length(uvRight) + length(uvUp));
        result.a *= clamp((textureLod(glyphs, uv, 0.0).r - paint) / valuePerPixel + 0.5, 0.0, 1.0);
    }
    else if (paint < PLAIN)
    {
        vec2 size = vec2(textureSize(picture, 0));
        float texelsPerPixel = max(length(uvRight * size), length(uvUp * size));
        vec4 texel = textureLod(picture, uv, floor(log2(texelsPerPixel) + LEVEL_ROUNDING));
        vec3 hue =  paint == GREY ? vec3(dot(texel.rgb, LUMA)) : texel.rgb;
        result *= vec4(hue, texel.a);
    }

#ifdef MASK
    if (result.a < 0.5)
        discard;
#endif
}

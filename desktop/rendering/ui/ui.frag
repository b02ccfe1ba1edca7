// The values of UIPaint. Anything above them is the level of a glyph's edge in its distance field.
const float PLAIN = -1.0;
const float GREY = -3.0;
const float SILHOUETTE = -4.0;

// The smaller versions of a texture are only there against flicker; leaning on the larger one keeps icons crisp.
const float SHARPNESS_BIAS = -0.6;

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
    vec2 uvPerPixel = vec2(length(dFdx(uv)), length(dFdy(uv)));
    result = color;
    if (paint > PLAIN)
    {
        float valuePerPixel = fieldSlope * 0.5 * (uvPerPixel.x + uvPerPixel.y);
        result.a *= clamp((textureLod(glyphs, uv, 0.0).r - paint) / valuePerPixel + 0.5, 0.0, 1.0);
    }
    else if (paint < PLAIN)
    {
        vec4 texel = texture(picture, uv, SHARPNESS_BIAS);
        vec3 hue = paint == SILHOUETTE ? vec3(1.0) : paint == GREY ? vec3(dot(texel.rgb, LUMA)) : texel.rgb;
        result *= vec4(hue, texel.a);
    }

#ifdef MASK
    if (result.a < 0.5)
        discard;
#endif
}

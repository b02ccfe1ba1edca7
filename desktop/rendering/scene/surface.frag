#include "shadow.glsl"

in vec4 shaded;
#ifdef SHADOWS
in vec3 sunlit;
#endif
#ifdef TEXTURED
uniform sampler2D picture;
in vec2 texturePoint;
in vec3 added;
#endif

out vec4 result;

void main()
{
    result = shaded;
#ifdef SHADOWS
    // A face turned from the sun, or one that takes no shadow, need not look into the map.
    if (sunlit != vec3(0.0))
        result.rgb += sunlit * sunlight();
#endif
#ifdef TEXTURED
    result = result * texture(picture, texturePoint) + vec4(added, 0.0);
#endif
#ifdef OPAQUE
    result.a = 1.0;
#endif
}

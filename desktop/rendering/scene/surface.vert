#include "placement.glsl"
#include "environment.glsl"

uniform vec4 materialColor;
uniform vec4 emission;
uniform vec4 uvTransform;
uniform float materialGlow;
uniform float fogTint;

// Faces are flat, so all light is worked out here and a pixel only decides how much of the sun it gets.
out vec4 shaded;
#ifdef SHADOWS
out vec3 sunlit;
out vec3 shadowPoint;
#endif
#ifdef TEXTURED
out vec2 texturePoint;
out vec3 added;
#endif

// The cofactor matrix keeps normals upright under uneven scale; a mirror would turn them inwards.
vec3 worldNormal()
{
    vec3 x = placement[0].xyz, y = placement[1].xyz, z = placement[2].xyz;
    vec3 yz = cross(y, z);
    vec3 turned = mat3(yz, cross(z, x), cross(x, y)) * normal;
    return turned * (inversesqrt(max(dot(turned, turned), 1e-30)) * (dot(x, yz) < 0.0 ? -1.0 : 1.0));
}

void main()
{
    vec4 world = placement * vec4(position, 1.0);
    gl_Position = viewProjection * world;

    vec3 facing = worldNormal();
    float fog = fogAt(world);
    float glowing = min(glow + glowAndShade.x + materialGlow, 1.0);
    vec4 own = color * tint * materialColor;
    own.rgb *= 1.0 - fog;

    vec3 ambient = mix(ambientEquator.rgb, facing.y > 0.0 ? ambientSky.rgb : ambientGround.rgb, abs(facing.y));
    vec3 sun = own.rgb * sunColor * (max(dot(facing, toSun), 0.0) * (1.0 - glowing));
    shaded = vec4(own.rgb * mix(ambient, vec3(1.0), glowing) + sun, own.a);

#ifdef SHADOWS
    sunlit = sun * (shadowStrength * glowAndShade.y);
    shaded.rgb -= sunlit;
    shadowPoint = (toShadowMap * vec4(world.xyz + facing * shadowOffset, 1.0)).xyz;
#endif

    vec3 extra = emission.rgb * (1.0 - fog) + fogColor * (fog * fogTint);
#ifdef TEXTURED
    texturePoint = uv * uvTransform.xy + uvTransform.zw;
    added = extra;
#else
    shaded.rgb += extra;
#endif
}

#include "placement.glsl"
#include "environment.glsl"

out vec3 world;
out float shoreDistance;
#ifdef SHADOWS
out vec3 shadowPoint;
#endif

void main()
{
    vec4 point = placement * vec4(position, 1.0);
    gl_Position = viewProjection * point;
    world = point.xyz;
    shoreDistance = uv.x;
#ifdef SHADOWS
    shadowPoint = (toShadowMap * (point + vec4(0.0, shadowOffset, 0.0, 0.0))).xyz;
#endif
}

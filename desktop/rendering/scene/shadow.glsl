#ifdef SHADOWS
uniform sampler2DShadow shadowMap;
in vec3 shadowPoint;

float sunlight()
{
    return texture(shadowMap, shadowPoint);
}
#else
float sunlight()
{
    return 1.0;
}
#endif

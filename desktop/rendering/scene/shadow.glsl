#ifdef SHADOWS
uniform sampler2DShadow shadowMap;
in vec3 shadowPoint;

// Steepening the filtered lookup gives an edge that is hard but not jagged.
float sunlight()
{
    return smoothstep(0.15, 0.85, texture(shadowMap, shadowPoint));
}
#else
float sunlight()
{
    return 1.0;
}
#endif

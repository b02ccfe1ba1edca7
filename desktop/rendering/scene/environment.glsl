// The same for everything that one camera draws. PassEnvironment has these fields in this order.
layout(std140) uniform Environment
{
    mat4 viewProjection;
    mat4 toShadowMap;
    vec4 depthPlane;
    vec3 toSun;
    float shadowOffset;
    vec3 sunColor;
    float shadowStrength;
    vec4 ambientSky;
    vec4 ambientEquator;
    vec4 ambientGround;
    vec3 fogColor;
    float time;
    vec4 fogCurve;
};

// One formula serves the three kinds of fog: the terms of the other two are zero.
float fogAt(vec4 world)
{
    float depth = dot(depthPlane, world);
    float linear = clamp(depth * fogCurve.x + fogCurve.y, 0.0, 1.0);
    return max(linear, 1.0 - exp(-depth * (fogCurve.z + depth * fogCurve.w)));
}

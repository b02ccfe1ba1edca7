#include "placement.glsl"

uniform mat4 viewProjection;

void main()
{
    gl_Position = viewProjection * (placement * vec4(position, 1.0));
}

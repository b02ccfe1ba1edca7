layout(location = 0) in vec2 position;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in float vertexPaint;

uniform mat4 canvasToClip;
uniform float opacity;

out vec2 uv;
flat out vec4 color;
flat out float paint;

void main()
{
    uv = vertexUv;
    color = vertexColor * vec4(1.0, 1.0, 1.0, opacity);
    paint = vertexPaint;

    // Nothing here is tested for depth, so nothing should be cut off by it either.
    gl_Position = canvasToClip * vec4(position, 0.0, 1.0) * vec4(1.0, 1.0, 0.0, 1.0);
}

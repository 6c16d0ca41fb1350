layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform mat4 canvasToClip;

out vec2 texturePlace;
out vec4 shade;

void main()
{
    gl_Position = canvasToClip * vec4(position, 0.0, 1.0);
    texturePlace = uv;
    shade = color;
}

// A bell-shaped blur along one axis; each tap between two texels reads both.
uniform sampler2D picture;
uniform vec2 stride;

in vec2 place;
out vec4 pixel;

vec4 pairAt(float distance)
{
    return textureLod(picture, place + stride * distance, 0.0) + textureLod(picture, place - stride * distance, 0.0);
}

void main()
{
    pixel = pairAt(0.65) * 0.35 + pairAt(2.35) * 0.15;
}

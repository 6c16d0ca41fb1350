// At half the size, each tap is the mean of four pixels.
uniform sampler2D picture;
uniform float leastAlpha;

in vec2 place;
out vec4 pixel;

void main()
{
    pixel = textureLod(picture, place, 0.0);
    pixel.a = max(pixel.a, leastAlpha);
}

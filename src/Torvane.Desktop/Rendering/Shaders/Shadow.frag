uniform vec3 shadowColor;

out vec4 pixel;

void main()
{
    pixel = vec4(shadowColor, 0.0);
}

// A bell-shaped blur in one pass: the product of the same blur along each axis. Each tap sits between four
// texels and reads them all.
uniform sampler2D picture;
uniform vec2 texel;

in vec2 place;
out vec4 pixel;

const vec2 distances = vec2(0.65, 2.35);
const vec2 weights = vec2(0.35, 0.15);

vec4 fourAt(vec2 distance)
{
    vec2 shift = distance * texel;
    vec2 across = vec2(shift.x, -shift.y);
    return textureLod(picture, place + shift, 0.0) + textureLod(picture, place - shift, 0.0)
        + textureLod(picture, place + across, 0.0) + textureLod(picture, place - across, 0.0);
}

void main()
{
    pixel = fourAt(distances.xx) * (weights.x * weights.x)
        + (fourAt(distances.xy) + fourAt(distances.yx)) * (weights.x * weights.y)
        + fourAt(distances.yy) * (weights.y * weights.y);
}

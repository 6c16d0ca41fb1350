// Keeps the bright parts of the picture, at a fraction of its size.
uniform sampler2D picture;
uniform vec2 texel;
uniform float threshold;

in vec2 place;
out vec4 pixel;

vec3 brightAt(vec2 shift)
{
    vec3 color = textureLod(picture, place + shift * texel, 0.0).rgb;
    return color * clamp((max(color.r, max(color.g, color.b)) - threshold) / (1.001 - threshold), 0.0, 1.0);
}

void main()
{
    vec3 sum = brightAt(vec2(-1, -1)) + brightAt(vec2(1, -1)) + brightAt(vec2(-1, 1)) + brightAt(vec2(1, 1));
    pixel = vec4(sum / 4.0, 1.0);
}

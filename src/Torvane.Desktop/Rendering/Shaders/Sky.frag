#include Sky.glsl

uniform vec3 viewRight;
uniform vec3 viewUp;
uniform vec3 viewCentre;
uniform vec4 disc; // colour, and radius in radians

in vec2 place;
out vec4 pixel;

void main()
{
    vec3 direction = normalize(viewCentre + viewRight * (place.x * 2.0 - 1.0) + viewUp * (place.y * 2.0 - 1.0));
    float onDisc = clamp((disc.a - distance(direction, discDirection)) * 700.0, 0.0, 1.0) * step(0.0, direction.y);
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5;
    pixel = vec4(mix(skyToward(direction), disc.rgb, onDisc) + dither / 255.0, 1.0);
}

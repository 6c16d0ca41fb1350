// Puts the picture on the screen: smooths its edges and applies the camera's effects, in as few taps as will do.
uniform sampler2D picture;
uniform vec2 texel;
uniform float saturation;
uniform vec3 lens; // vignette, blur, aberration
#ifdef BLOOM
uniform sampler2D glow;
uniform float glowStrength;
#endif
#ifdef GRADED
uniform sampler2D curves;
#endif

in vec2 place;
out vec4 pixel;

const vec3 luma = vec3(0.35, 0.5, 0.15);

vec3 at(vec2 shift)
{
    return textureLod(picture, place + shift, 0.0).rgb;
}

float lumaAt(ivec2 texelPlace)
{
    return dot(texelFetch(picture, clamp(texelPlace, ivec2(0), textureSize(picture, 0) - 1), 0).rgb, luma);
}

// Half a step along the edge that runs through this pixel; nothing where the picture is even.
vec2 alongEdge()
{
    ivec2 here = ivec2(place / texel);
    float rising = lumaAt(here + ivec2(1, 1)) - lumaAt(here - ivec2(1, 1));
    float falling = lumaAt(here + ivec2(1, -1)) - lumaAt(here - ivec2(1, -1));
    vec2 along = vec2(falling - rising, rising + falling);
    return along / (max(abs(along.x), abs(along.y)) + 0.04) * texel * 0.7;
}

void main()
{
    vec2 outward = (place - vec2(0.5, 0.52)) * 2.0;
    float corner = dot(outward, outward) * 0.5;

    // The same two taps smooth the edges, smear the corners and part red from blue.
    vec2 shift = alongEdge() + outward * corner * (lens.y * lens.y * 0.03 + lens.z * 0.0009);
    vec3 parting = vec3(0.5, 0.0, -0.5) * min(lens.z * corner * 0.5, 1.0);
    vec3 color = mix(at(shift), at(-shift), 0.5 + parting);

#ifdef BLOOM
    color += textureLod(glow, place, 0.0).rgb * glowStrength * (1.0 - color * 0.85);
#endif
#ifdef GRADED
    ivec3 level = ivec3(clamp(color, 0.0, 1.0) * 255.0 + 0.5);
    color.r = texelFetch(curves, ivec2(level.r, 0), 0).r;
    color.g = texelFetch(curves, ivec2(level.g, 0), 0).g;
    color.b = texelFetch(curves, ivec2(level.b, 0), 0).b;
#endif
    color = mix(vec3(dot(color, luma)), color, saturation);
    pixel = vec4(color * (1.0 - lens.x * corner), 1.0);
}

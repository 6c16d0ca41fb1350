#include Mesh.glsl
#include Fog.glsl

uniform vec4 tint;
uniform float brightness;
uniform float cover; // 1 hides what is behind, 0 only adds to it

out vec4 shade;
#ifdef TEXTURED
out vec2 texturePlace;
#endif

void main()
{
    vec3 offset = (model * vec4(position, 1.0)).xyz;
    vec4 own = color * tint;
#ifdef BACKDROP
    gl_Position = offsetToClip * vec4(offset, 1.0);
    gl_Position.z = gl_Position.w * 0.9999998;
#else
    gl_Position = offsetToClip * vec4(risen(offset), 1.0);
    float fog = fogAt(gl_Position.w);
    own.a *= 1.0 - fog * fog;
#endif
#ifdef GHOST
    float grazing = 1.0 - abs(dot(normalize(offset), normalize(mat3(model) * normal)));
    own = vec4(0.75, 0.92, 1.0, 0.2 + 0.45 * grazing);
#endif
    shade = vec4(own.rgb * brightness, cover) * own.a;
#ifdef TEXTURED
    texturePlace = uv;
#endif
}

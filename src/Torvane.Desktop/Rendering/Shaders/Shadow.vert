// Lays a mesh flat on the ground, along the sun's rays.
#include Mesh.glsl

uniform vec3 sunRays;

void main()
{
    vec3 offset = (model * vec4(position, 1.0)).xyz;
    vec2 fallen = offset.xz - sunRays.xz / sunRays.y * max(offset.y + eyeHeight, 0.0);
    gl_Position = offsetToClip * vec4(fallen.x, -eyeHeight, fallen.y, 1.0);
}

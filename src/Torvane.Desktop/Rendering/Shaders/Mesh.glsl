// What every mesh shader starts from. Positions are offsets from the camera.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 finish; // first coat, second coat, glow, gloss

uniform mat4 model;
uniform mat4 offsetToClip;
uniform float eyeHeight;

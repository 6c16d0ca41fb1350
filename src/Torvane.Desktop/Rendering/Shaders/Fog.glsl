uniform vec3 fogRange; // start, end, far plane

float fogAt(float depth)
{
    return clamp((depth - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
}

// Scenery rises from the ground as it comes in from the far plane, rather than popping up whole.
vec3 risen(vec3 offset)
{
    float rise = smoothstep(1.0, 0.72, offset.z / fogRange.z);
    return vec3(offset.x, (offset.y + eyeHeight) * rise - eyeHeight, offset.z);
}

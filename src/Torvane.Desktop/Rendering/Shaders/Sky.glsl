// The colour of the sky in a direction. Fog tends to it too, so that far scenery melts into the sky.
uniform vec3 fogColor;
uniform vec3 skyLow;
uniform vec3 skyHigh;
uniform vec3 skyZenith;
uniform vec3 discDirection;
uniform vec4 sunGlow;

vec3 skyToward(vec3 direction)
{
    float up = direction.y;
    vec3 color = mix(fogColor, skyLow, clamp(up / 0.11, 0.0, 1.0));
    color = mix(color, skyHigh, clamp((up - 0.1) / 0.13, 0.0, 1.0));
    color = mix(color, skyZenith, clamp((up - 0.21) / 0.18, 0.0, 1.0));
    float nearSun = 1.0 / (1.0 + 70.0 * (1.0 - dot(direction, discDirection)));
    return mix(color, sunGlow.rgb, nearSun * nearSun * sunGlow.a);
}

// Faces are flat, so light and fog are worked out here and most pixels only copy a colour.
#include Mesh.glsl
#include Sky.glsl
#include Fog.glsl

uniform vec3 ambientSky;
uniform vec3 ambientEquator;
uniform vec3 ambientGround;
uniform vec3 sunRays;
uniform vec3 sunLight;
uniform vec2 alphaRule; // the least alpha; the shadow's strength over its reach
uniform float shadowReach;
uniform vec4 tint;
uniform vec4 tint2;
uniform float brightness;
#ifdef CUBE
uniform sampler2D cube;
#endif

// Alpha says how dark a shadow would be here; the shadow pass blends by it.
out vec4 shade;
#if defined(TEXTURED) || defined(FACADE)
out vec2 texturePlace;
out vec3 textureGain;
#endif
#if defined(TEXTURED) && defined(PAINT)
out vec3 textureCover;
#endif
#ifdef FACADE
out vec4 haze;
#endif
#ifdef LAMPS
out vec3 lampOffset;
flat out vec3 lampNormal;
out vec3 lampGain;
#endif

vec3 ambientToward(float up)
{
    return mix(ambientEquator, up > 0.0 ? ambientSky : ambientGround, abs(up));
}

vec3 reflected(vec3 ray)
{
#ifdef CUBE
    return textureLod(cube, 0.5 + 0.5 * ray.xz * inversesqrt(2.001 + 2.0 * ray.y), 0.0).rgb;
#else
    return ray.y > 0.0 ? mix(ambientEquator, ambientSky, ray.y) * 1.3 : ambientGround;
#endif
}

void main()
{
    vec3 offset = risen((model * vec4(position, 1.0)).xyz);
    gl_Position = offsetToClip * vec4(offset, 1.0);
    vec3 facing = normalize(mat3(model) * normal);
    vec3 sight = normalize(offset);

#ifdef PAINT
    vec3 albedo = color.rgb * mix(vec3(1.0), tint.rgb, finish.x) * mix(vec3(1.0), tint2.rgb, finish.y);
#else
    vec3 albedo = color.rgb * tint.rgb;
#endif
    // Sunlight wraps a little past the edge, which gives shape to what is lit from the side or behind.
    vec3 light = ambientToward(facing.y) + sunLight * max(0.22 - dot(facing, sunRays) * 0.78, 0.0);
    light = mix(light, vec3(1.0), finish.z) * brightness;

    vec3 ray = reflect(sight, facing);
    float grazing = 1.0 - abs(dot(sight, facing));
    float mirror = finish.w * (0.16 + 0.5 * grazing * grazing * grazing);
    float glint = max(-dot(ray, sunRays), 0.0);
    glint *= glint * glint;
    glint *= glint * glint;
    vec3 shine = (reflected(ray) * mirror + sunLight * glint * finish.w * 0.45) * min(brightness, 1.0);

    // Lamps and signs shine through the fog, until the very end of it.
    float fog = fogAt(gl_Position.w);
    fog *= mix(1.0, fog, finish.z);
    vec3 fogTone = skyToward(normalize(vec3(sight.x, max(sight.y, 0.0) * 0.6, sight.z))) * fog;
    light *= (1.0 - fog) * (1.0 - mirror * 0.6);

    float onGround = step(0.9, facing.y) * step(abs(offset.y + eyeHeight), 0.4) * (1.0 - finish.z);
    float shadow = onGround * alphaRule.y * (1.0 - gl_Position.w / shadowReach);
    shade = vec4(albedo * light + shine * (1.0 - fog) + fogTone, alphaRule.x + shadow);

#if defined(TEXTURED) || defined(FACADE)
    texturePlace = uv;
#endif
#if defined(TEXTURED) && defined(PAINT)
    textureGain = color.rgb * tint2.rgb * light * finish.x;
    textureCover = albedo * light * finish.x;
#elif defined(TEXTURED)
    textureGain = albedo * light;
#elif defined(FACADE)
    textureGain = tint2.rgb * (0.55 + 0.45 * light) * (1.0 - fog) + fogTone;
    haze = vec4(fogTone * fog, 1.0 - fog * fog);
#endif
#ifdef LAMPS
    lampOffset = offset;
    lampNormal = facing;
    lampGain = (albedo * 0.8 + 0.2) * brightness * (1.0 - finish.z);
#endif
}

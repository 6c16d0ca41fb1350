in vec4 shade;
out vec4 pixel;

#if defined(TEXTURED) || defined(FACADE)
in vec2 texturePlace;
in vec3 textureGain;
#endif
#ifdef TEXTURED
uniform sampler2D picture;
#endif
#if defined(TEXTURED) && defined(PAINT)
in vec3 textureCover;
#endif

#ifdef FACADE
uniform vec4 tint2;
in vec4 haze;

float chance(vec2 cell)
{
    vec2 mixed = fract(cell * vec2(0.1031, 0.1377));
    mixed += dot(mixed, mixed.yx + 19.19);
    return fract(mixed.x * mixed.y);
}

// Panes blur into their average as they get smaller than a pixel, so that far towers do not sparkle.
vec3 withWindows(vec3 wall)
{
    const vec2 halfPane = vec2(0.36, 0.29);
    vec2 perPixel = fwidth(texturePlace) + 1e-5;
    vec2 inPane = clamp((halfPane - abs(fract(texturePlace) - 0.5)) / perPixel + 0.5, 0.0, 1.0);
    vec2 tooFine = clamp(perPixel * 2.5 - 0.6, 0.0, 1.0);
    inPane = mix(inPane, halfPane * 2.0, tooFine) * step(0.001, texturePlace.y);

    float dice = chance(floor(texturePlace));
    float lit = mix(step(dice, tint2.a), tint2.a * 0.7, max(tooFine.x, tooFine.y));
    vec3 lamp = mix(vec3(1.0, 0.8, 0.45), vec3(0.45, 0.85, 1.0), step(fract(dice * 37.0), 0.35));
    vec3 pane = mix(textureGain * (1.0 + (dice - 0.5) * 0.22 * haze.a), lamp * haze.a + haze.rgb, lit);
    return mix(wall, pane, inPane.x * inPane.y);
}
#endif

#ifdef LAMPS
uniform vec4 lampPlace[LAMPS]; // offset, 1 / range squared
uniform vec4 lampAim[LAMPS]; // direction, cosine of half the cone
uniform vec4 lampLight[LAMPS];
in vec3 lampOffset;
flat in vec3 lampNormal;
in vec3 lampGain;

vec3 fromLamp(int lamp)
{
    vec3 ray = lampOffset - lampPlace[lamp].xyz;
    float squared = dot(ray, ray);
    ray *= inversesqrt(squared);
    float reach = max(1.0 - squared * lampPlace[lamp].w, 0.0);
    float cone = clamp((dot(ray, lampAim[lamp].xyz) - lampAim[lamp].w) / (1.0 - lampAim[lamp].w) * 1.6, 0.0, 1.0);

    // Light wraps round a little: headlights only graze the road, and would hardly show on it otherwise.
    float facing = clamp(0.45 - dot(ray, lampNormal) * 0.55, 0.0, 1.0);
    return lampLight[lamp].rgb * reach * reach * cone * facing;
}
#endif

void main()
{
    vec3 color = shade.rgb;
#if defined(TEXTURED) && defined(PAINT)
    vec4 pattern = texture(picture, texturePlace);
    color += textureGain * pattern.rgb - textureCover * pattern.a;
#elif defined(TEXTURED)
    color += textureGain * (texture(picture, texturePlace).rgb - 1.0);
#elif defined(FACADE)
    color = withWindows(color);
#endif
#ifdef LAMPS
    for (int lamp = 0; lamp < LAMPS; lamp++)
        color += lampGain * fromLamp(lamp);
#endif
    pixel = vec4(color, shade.a);
}

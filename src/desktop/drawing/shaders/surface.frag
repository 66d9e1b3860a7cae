#ifdef DEPTH_ONLY
void main()
{
}
#else
uniform sampler2DArray patterns;
uniform sampler2D picture;
uniform sampler2DShadow wideShadow;
uniform vec4 tint;
uniform float cover; // 0 for light that is only added

#if LEVEL == 2
in vec3 place;
in vec3 facing;
in vec3 paint;
in vec2 finish;
#else
in vec4 sunlit;
#endif
#if LEVEL == 1
in vec3 shaded;
in vec3 inShadowMap;
#endif
#if defined(PATTERNED) || defined(TEXTURED)
in vec2 onSurface;
flat in float pattern;
#endif

out vec4 result;

#if LEVEL == 2
uniform sampler2DShadow nearShadow;
uniform mat4 toNearShadow;
uniform mat4 toWideShadow;
uniform float nearTexel;
uniform float wideTexel;

float softShadow(sampler2DShadow map, vec3 at, float texels)
{
    // Neighbouring pixels turn the taps differently, and are averaged when the picture is scaled down.
    float turn = 0.785 * (mod(floor(gl_FragCoord.x), 2.0) + 0.5 * mod(floor(gl_FragCoord.y), 2.0)) + 0.3;
    vec2 reach = vec2(cos(turn), sin(turn)) * texels / vec2(textureSize(map, 0));
    vec2 across = vec2(-reach.y, reach.x);
    return (texture(map, at + vec3(reach, 0.0)) + texture(map, at - vec3(reach, 0.0))
        + texture(map, at + vec3(across * 0.6, 0.0)) + texture(map, at - vec3(across * 0.6, 0.0))) / 4.0;
}

float sunAt(vec3 normal)
{
    vec3 near = (toNearShadow * vec4(place + normal * nearTexel * 2.6, 1.0)).xyz;
    float outer = smoothstep(0.44, 0.49, max(abs(near.x - 0.5), abs(near.y - 0.5)));
    float sun = outer < 1.0 ? softShadow(nearShadow, near, 1.7) : 1.0;
    if (outer > 0.0)
        sun = mix(sun, softShadow(wideShadow, (toWideShadow * vec4(place + normal * wideTexel * 2.0, 1.0)).xyz, 1.2), outer);
    return sun;
}
#endif

void main()
{
#if LEVEL == 2
    vec3 normal = normalize(facing);
    float away = distance(eye, place);
    vec3 dark, bright;
    light(paint, finish, normal, (eye - place) / away, dark, bright);
    vec3 color = mix(dark, bright, sunAt(normal));
    float haze = hazeAt(away);
#elif LEVEL == 1
    vec3 color = mix(shaded, sunlit.rgb, texture(wideShadow, inShadowMap));
    float haze = sunlit.a;
#else
    vec3 color = sunlit.rgb;
    float haze = sunlit.a;
#endif

    float opacity = tint.a;
#if defined(TEXTURED)
    vec4 texel = texture(picture, onSurface);
    if (texel.a < (opacity < 1.0 || cover == 0.0 ? 0.01 : 0.5))
        discard;
    color *= texel.rgb;
    opacity *= opacity < 1.0 || cover == 0.0 ? texel.a : 1.0;
#elif defined(PATTERNED)
    color *= texture(patterns, vec3(onSurface, pattern)).r * PatternGain;
#endif
    result = vec4(mix(color, hazeColor * cover, haze), cover) * opacity;
}
#endif

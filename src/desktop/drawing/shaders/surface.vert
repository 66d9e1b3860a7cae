layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 traits; // gloss, glow, pattern, bone

uniform mat4 viewProjection;
uniform mat4 toWideShadow;
uniform float wideTexel;
uniform vec3 teamColor;
uniform vec4 tint;
uniform float unlit;

#ifdef SKINNED
uniform mat3x4 bones[MOST_BONES];
#else
uniform mat3x4 bones[1];
#endif

#if LEVEL == 2
out vec3 place;
out vec3 facing;
out vec3 paint;
out vec2 finish;
#else
out vec4 sunlit; // and the haze
#endif
#if LEVEL == 1
out vec3 shaded;
out vec3 inShadowMap;
#endif
#if defined(PATTERNED) || defined(TEXTURED)
out vec2 onSurface;
flat out float pattern;
#endif

void main()
{
#ifdef SKINNED
    mat3x4 toWorld = bones[int(traits.w)];
#else
    mat3x4 toWorld = bones[0];
#endif
    vec3 world = vec4(position, 1.0) * toWorld;
    gl_Position = viewProjection * vec4(world, 1.0);

#ifndef DEPTH_ONLY
    vec3 outwards = normalize(vec4(normal, 0.0) * toWorld);
    vec3 painted = color.rgb * mix(vec3(1.0), teamColor, color.a) * tint.rgb;
    vec2 finished = vec2(traits.x / 255.0, max(traits.y / 255.0, unlit));
#if defined(PATTERNED) || defined(TEXTURED)
    onSurface = uv;
    pattern = traits.z;
#endif

#if LEVEL == 2
    place = world;
    facing = outwards;
    paint = painted;
    finish = finished;
#else
    float away = distance(eye, world);
    vec3 dark, bright;
    light(painted, finished, outwards, (eye - world) / away, dark, bright);
    sunlit = vec4(bright, hazeAt(away));
#if LEVEL == 1
    shaded = dark;
    inShadowMap = (toWideShadow * vec4(world + outwards * wideTexel * 1.6, 1.0)).xyz;
#endif
#endif
#endif
}

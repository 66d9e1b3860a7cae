// The light model, shared by the levels that light each vertex and the one that lights each pixel.
uniform vec3 eye;
uniform vec3 towardsSun;
uniform vec3 sunColor;
uniform vec3 shadeColor;
uniform vec3 bounceColor;
uniform vec3 rimColor;
uniform vec3 zenithColor;
uniform vec3 hazeColor;
uniform vec2 hazeRange; // where it starts, and 1 / its depth
uniform float rim;

// Patterns are stored darker than they are, so that they can brighten as well.
const float PatternGain = 255.0 / 200.0;

float hazeAt(float away)
{
    float depth = clamp((away - hazeRange.x) * hazeRange.y, 0.0, 1.0);
    return 0.86 * depth * (2.0 - depth);
}

// A surface's colour in shadow and in full sun. The finish is gloss and glow.
void light(vec3 paint, vec2 finish, vec3 normal, vec3 toEye, out vec3 shaded, out vec3 sunlit)
{
    float facing = dot(normal, towardsSun);
    float sun = clamp(facing, 0.0, 1.0);
    sun *= 2.0 - sun;

    // Walls that the sun misses still differ from each other.
    vec3 ambient = mix(bounceColor, shadeColor, clamp(0.68 + 0.68 * normal.y, 0.0, 1.0));
    ambient *= 1.0 + 0.07 * (normal.x * towardsSun.z - normal.z * towardsSun.x) + 0.05 * normal.y;

    float gloss = finish.x;
    float head = clamp(dot(normal, toEye), 0.0, 1.0);

    // Figures carry a little light of their own, so that friend and foe can be told apart in any shade.
    ambient = mix(ambient, vec3(0.98, 0.95, 0.92), 0.42 * rim * head);
    shaded = paint * ambient;
    sunlit = paint * mix(ambient, max(sunColor * 1.13, ambient), sun);

#if defined(SHINY) || LEVEL == 2
    vec3 mirrored = 2.0 * head * normal - toEye;
    float edge = (1.0 - head) * (1.0 - head);
    float metal = clamp(gloss * 5.0 - 4.0, 0.0, 1.0);
    float sky = smoothstep(-0.12, 0.12, mirrored.y);
    vec3 around = mix(bounceColor * 0.45, mix(hazeColor, zenithColor, 0.5 * max(mirrored.y, 0.0)), sky);
    vec3 sheen = around * gloss * (0.045 + 0.3 * edge * edge) + metal * paint * (around - 0.42) * 0.5;
    sheen += rimColor * (0.35 + 0.65 * paint) * rim * smoothstep(0.22, 0.6, edge) * (0.3 + 0.22 * normal.y);

    float towards = max(dot(mirrored, towardsSun), 0.0);
    float broad = towards * towards;
    broad *= broad;
    broad *= broad;
#if LEVEL == 2
    float glint = 0.2 * broad + 0.62 * gloss * smoothstep(0.94, 0.975, towards);
#else
    float glint = 0.5 * broad * broad;
#endif

    // Tin in the shade still catches the sky, from over the viewer's shoulder.
    float skyGlint = smoothstep(0.93, 0.98, dot(mirrored, normalize(toEye + vec3(0.0, 1.1, 0.0)))) * gloss * rim;
    shaded += hazeColor * skyGlint * 0.2;
    shaded += sheen;
    sunlit += sheen + mix(sunColor, paint + 0.35, 0.6 * metal) * glint * gloss * min(sun * 4.0, 1.0);
#endif

    shaded = mix(shaded, paint * 1.1, finish.y);
    sunlit = mix(sunlit, paint * 1.1, finish.y);
}

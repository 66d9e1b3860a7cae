uniform sampler2D picture;

in vec2 onPicture;
out vec4 result;

#ifdef INK
// Multiplies outlines and dark corners into the picture, from its depth alone.
uniform vec4 planes; // near and far of the world, then of the overlay
uniform float overlayShare;
uniform float lineWidth;
uniform float focalLength; // in pixels

const vec3 Ink = vec3(0.24, 0.2, 0.3);
const vec3 Corner = vec3(0.56, 0.56, 0.72);
const float CornerReach = 1.7;

// One over the distance, which changes evenly across a flat surface.
float nearness(vec2 offset)
{
    ivec2 pixel = clamp(ivec2(gl_FragCoord.xy) + ivec2(offset), ivec2(0), textureSize(picture, 0) - 1);
    float depth = texelFetch(picture, pixel, 0).r;
    return depth < overlayShare
        ? mix(1.0 / planes.z, 1.0 / planes.w, depth / overlayShare)
        : mix(1.0 / planes.x, 1.0 / planes.y, (depth - overlayShare) / (1.0 - overlayShare));
}

float bulge(float here, vec2 offset)
{
    return 1.0 - (nearness(offset) + nearness(-offset)) / (2.0 * here);
}

void main()
{
    float here = nearness(vec2(0.0));
    float away = 1.0 / here;
    if (away > 420.0)
        discard;

    float edge = max(bulge(here, vec2(lineWidth, 0.0)), bulge(here, vec2(0.0, lineWidth)));
    float line = smoothstep(0.004, 0.014, edge) * mix(0.9, 0.4, smoothstep(15.0, 110.0, away))
        * (1.0 - smoothstep(120.0, 420.0, away));

    // A hollow is where two opposite neighbours are nearer than a flat surface between them would be.
    float phase = (mod(floor(gl_FragCoord.x), 2.0) * 2.0 + mod(floor(gl_FragCoord.x + gl_FragCoord.y), 2.0)) / 4.0;
    float reach = min(CornerReach, away * 0.07);
    float hollow = 0.0;
    for (float tap = 0.0; tap < 5.0; tap++)
    {
        float turn = (tap + phase) * 2.4 + phase * 3.1;
        float span = reach * (0.12 + 0.88 * (tap + phase) / 5.0);
        vec2 offset = round(vec2(cos(turn), sin(turn)) * span * focalLength * here);
        float one = nearness(offset), other = nearness(-offset);
        float rise = (away - 2.0 / (one + other)) / span;
        float gap = away - 1.0 / max(one, other);
        hollow += clamp(rise * 1.3 - 0.06, 0.0, 1.0) * (1.0 - smoothstep(reach * 0.8, reach * 2.2, gap));
    }
    hollow = min(hollow / 3.6, 1.0) * (1.0 - smoothstep(90.0, 260.0, away));
    result = vec4(mix(vec3(1.0), Ink, line) * mix(vec3(1.0), Corner, hollow), 1.0);
}
#else
// Scales the picture down, which smooths its edges, and takes the alpha out of its colours again.
uniform vec2 spread;

void main()
{
    vec2 across = vec2(spread.y, -spread.x);
    vec4 sum = texture(picture, onPicture + spread) + texture(picture, onPicture - spread)
        + texture(picture, onPicture + across) + texture(picture, onPicture - across);
    float alpha = max(sum.a, max(sum.r, max(sum.g, sum.b)));
    result = vec4(sum.rgb / max(alpha, 0.001), alpha / 4.0);
}
#endif

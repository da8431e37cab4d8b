// The light of a photographer's studio that turns with the camera, so everything here is in view space.
// Colours are linear, with a square standing in for the sRGB curve. KEY_DIRECTION comes from the program.

const vec3 KEY = vec3(0.66, 0.59, 0.48);
const vec3 SKY = vec3(0.48, 0.53, 0.66);
const vec3 BOUNCE = vec3(0.30, 0.24, 0.28);
const vec3 RIM = vec3(0.70, 0.85, 1.00);

// 1 within `reach` of zero and 0 beyond it, with an edge that is 1 / crisp wide.
float band(float offset, float reach, float crisp)
{
    return clamp((reach - abs(offset)) * crisp + 0.5, 0.0, 1.0);
}

// The room as a mirror ball shows it; `at` runs from -1 to 1 across the ball. Tall lamps and dark gaps between them
// give an upright ram its stripes, and the middle is bright, so that flat gold facing the player shines.
vec3 room(vec2 at, float crisp)
{
    float above = clamp((at.y + 0.22) * crisp * 0.5 + 0.5, 0.0, 1.0);
    vec3 walls = mix(vec3(0.30, 0.27, 0.33), vec3(0.62, 0.70, 0.86), above) + at.y * (0.14 - 0.2 * at.y * above);
    float upright = clamp(2.2 - 2.6 * at.y, 0.0, 1.0);
    float slant = at.x * (1.0 + at.y * at.y * 0.7);
    float gaps = band(slant - 0.40, 0.17, crisp) * 0.84 + band(slant + 0.76, 0.09, crisp) * 0.66;
    float lamps = band(slant + 0.36, 0.13, crisp) * 0.95 + band(slant - 0.76, 0.07, crisp) * 0.55;
    return walls * (1.0 - gaps * upright) + lamps * upright;
}

// `finish` is gloss, metal, glow and openness; `sight` is the slope of the line of sight; `sun` is 0 in shadow.
// Answers an sRGB colour multiplied by its alpha.
vec4 shade(vec4 paint, vec4 finish, vec3 normal, vec2 sight, float sun)
{
    float gloss = finish.x, metal = finish.y, open = finish.w;
    float shine = gloss * gloss;
    vec2 at = normal.xy + sight * 0.6;
    float grazing = 1.0 - min(abs(normal.z + dot(normal.xy, sight)), 1.0);
    float edge = grazing * grazing * grazing;

    float key = clamp(dot(normal, KEY_DIRECTION) * 0.9 + 0.1, 0.0, 1.0) * sun;
    vec3 light = KEY * key + mix(BOUNCE, SKY, normal.y * 0.5 + 0.55) * open;
    // Brighter toward the top of the picture, so that a large flat face is not one flat colour.
    light *= 1.0 + sight.y * 0.3 - sight.x * 0.25;
    vec3 mirrored = room(at, 1.5 + 11.0 * shine * shine) * open;
    vec3 color = paint.rgb * (mix(light, mirrored * (0.62 + 0.38 * sun) + KEY * key * 0.4, metal) + finish.z);

    // The key lamp itself: a broad sheen, and within it a spot that is smaller and harder the smoother the surface.
    vec2 offLamp = at - KEY_DIRECTION.xy * 0.56;
    float spot = max(1.0 - dot(offLamp, offLamp) * (2.0 + 26.0 * shine), 0.0);
    float sheen = max(1.0 - dot(offLamp, offLamp) * 2.2, 0.0);
    spot = (min(spot * spot * (1.0 + 1.5 * shine), 1.0) * shine + sheen * sheen * gloss * 0.1) * (0.3 + 0.55 * sun);

    float rim = edge * clamp(0.45 + normal.x * 0.55 + normal.y * 0.2, 0.0, 1.0) * open;
    vec3 glints = spot * mix(vec3(1.0), paint.rgb + 0.3, metal)
        + mirrored * mirrored * shine * (0.045 + 0.2 * edge)
        + RIM * rim * (paint.rgb * 0.5 + 0.06 + 0.22 * gloss);
    color += glints;

    // Light beyond white spills into the other channels, as it does on film, instead of shifting the hue.
    color += max(max(color.r, max(color.g, color.b)) - 1.0, 0.0) * 0.16;

    // Glass thickens toward its outline, and its glints are as solid as any.
    float alpha = min(paint.a + (grazing * grazing * 0.6 + glints.g) * gloss, 1.0);
    return vec4(sqrt(clamp(color, 0.0, 1.0)) * alpha, alpha);
}

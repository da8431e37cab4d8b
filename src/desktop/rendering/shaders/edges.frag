#include "squares.glsl"

uniform sampler2D picture;
uniform vec2 pixel;
uniform float opacity;

in vec2 at;

out vec4 result;

void main()
{
#if FILTER
    // Each pixel of a square looks at its own outer corner, and the differences between the
    // four show which way an edge runs through the square: a third of the looks that each would need alone.
    vec2 outward = cornerOfSquare();
    float brightness = dot(texture(picture, at + outward * pixel), vec4(0.35, 0.5, 0.15, 0.5));
    vec2 slope = vec2(dFdx(brightness), dFdy(brightness));
    slope -= vec2(dFdy(slope.x), dFdx(slope.y)) * outward.yx;
    vec2 size = abs(slope);
    float contrast = max(size.x, size.y);

    // Two looks along the edge smooth its steps. The flatter it lies, the longer they are, and the farther the looks reach.
    float reach = clamp(0.3 * contrast / (min(size.x, size.y) + 0.01), 0.55, 1.5) * min(contrast * 16.0, 1.0);
    vec2 stride = vec2(-slope.y, slope.x) * (reach / (contrast + 0.0001)) * pixel;
    result = (texture(picture, at + stride) + texture(picture, at - stride)) * (0.5 * opacity);
#else
    result = texture(picture, at) * opacity;
#endif
}

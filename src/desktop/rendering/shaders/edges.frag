#include "squares.glsl"

uniform sampler2D picture;
uniform float opacity;

out vec4 result;

#if FILTER
float brightness(vec4 color)
{
    return dot(color, vec4(0.35, 0.5, 0.15, 0.5));
}

// The picture is read texel for pixel, by whole numbers, which spares a processor the sums of a filtered read.
// A neighbour beyond the window's edge is the edge's own texel.
vec4 read(ivec2 texel)
{
    return texelFetch(picture, clamp(texel, ivec2(0), textureSize(picture, 0) - 1), 0);
}

// Reading a texel is what a processor is slowest at here. So each pixel of a square reads only itself and its two
// neighbours outside the square, and learns the rest of its row and its column of four from the others.
vec4 smoothed()
{
    vec2 outward = cornerOfSquare() * 2.0;
    ivec2 texel = ivec2(gl_FragCoord.xy);
    ivec2 step = ivec2(outward);
    vec4 own = texelFetch(picture, texel, 0);
    vec4 beside = read(texel + ivec2(step.x, 0));
    vec4 beyond = read(texel + ivec2(0, step.y));

    vec2 slope = vec2(dFdx(brightness(own) + brightness(beside)), dFdy(brightness(own) + brightness(beyond)));
    slope -= vec2(dFdy(slope.x), dFdx(slope.y)) * outward.yx * 0.5;
    slope *= slope;

    // Blurring along an edge smooths its steps: along the row if it lies flat, and a little both ways if it is slanted.
    vec2 blur = clamp(slope.yx * (3.4 / (slope.x + slope.y + 0.0004)) - 1.45, 0.0, 1.0);
    vec4 alongRow = 0.6 * (beside - own) - dFdx(own + beside) * 0.2 * outward.x;
    vec4 alongColumn = 0.6 * (beyond - own) - dFdy(own + beyond) * 0.2 * outward.y;

    // The flatter an edge lies, the longer its steps. One more read along it makes the blur five pixels wide.
    bool isFlat = blur.x > blur.y;
    vec4 farther = read(texel + step * (isFlat ? ivec2(2, 0) : ivec2(0, 2)));
    vec4 widening = 0.2 * (farther - (isFlat ? beside : beyond));
    return own + alongRow * blur.x + alongColumn * blur.y + widening * abs(blur.x - blur.y);
}
#else
vec4 smoothed()
{
    return texelFetch(picture, ivec2(gl_FragCoord.xy), 0);
}
#endif

void main()
{
    result = smoothed() * opacity;
}

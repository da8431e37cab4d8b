#include "squares.glsl"

uniform sampler2D picture;
uniform vec2 pixel;
uniform float opacity;

in vec2 at;

out vec4 result;

#if FILTER
float brightness(vec4 color)
{
    return dot(color, vec4(0.35, 0.5, 0.15, 0.5));
}

// Reading a texel is what a processor is slowest at here. So each pixel of a square reads only itself and its two
// neighbours outside the square, and learns the rest of its row and its column of four from the others.
vec4 smoothed()
{
    vec2 outward = cornerOfSquare() * 2.0;
    vec4 own = texture(picture, at);
    vec4 beside = texture(picture, at + vec2(outward.x * pixel.x, 0.0));
    vec4 beyond = texture(picture, at + vec2(0.0, outward.y * pixel.y));

    vec2 slope = vec2(dFdx(brightness(own) + brightness(beside)), dFdy(brightness(own) + brightness(beyond)));
    slope -= vec2(dFdy(slope.x), dFdx(slope.y)) * outward.yx * 0.5;
    slope *= slope;

    // Blurring along an edge smooths its steps: along the row if it lies flat, and a little both ways if it is slanted.
    vec2 blur = clamp(slope.yx * (3.4 / (slope.x + slope.y + 0.0004)) - 1.45, 0.0, 1.0);
    vec4 alongRow = 0.6 * (beside - own) - dFdx(own + beside) * 0.2 * outward.x;
    vec4 alongColumn = 0.6 * (beyond - own) - dFdy(own + beyond) * 0.2 * outward.y;

    // The flatter an edge lies, the longer its steps. One more read along it makes the blur five pixels wide.
    bool isFlat = blur.x > blur.y;
    vec4 farther = texture(picture, at + outward * pixel * (isFlat ? vec2(2.0, 0.0) : vec2(0.0, 2.0)));
    vec4 widening = 0.2 * (farther - (isFlat ? beside : beyond));
    return own + alongRow * blur.x + alongColumn * blur.y + widening * abs(blur.x - blur.y);
}
#else
vec4 smoothed()
{
    return texture(picture, at);
}
#endif

void main()
{
    result = smoothed() * opacity;
}

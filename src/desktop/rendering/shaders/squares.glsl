// Pixels are shaded in squares of four, which can share what they find through dFdx and dFdy.
// Answers the way from the square's middle to this pixel: plus or minus a half on each axis.
vec2 cornerOfSquare()
{
    // A window of odd height has its squares start on odd rows; the difference within the square then turns the sign.
    vec2 side = fract(gl_FragCoord.xy * 0.5) * 2.0 - 1.0;
    return side * vec2(dFdx(side.x), dFdy(side.y));
}

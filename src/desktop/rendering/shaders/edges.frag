uniform sampler2D picture;
uniform vec2 pixel;
uniform float opacity;

in vec2 at;

out vec4 result;

float brightness(vec2 corner)
{
    return dot(texture(picture, at + corner * pixel), vec4(0.35, 0.5, 0.15, 0.5));
}

void main()
{
#if FILTER
    // The pixel's four corners show which way an edge runs through it; two looks along that edge smooth its steps.
    float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
    float falling = brightness(vec2(0.5, -0.5)) - brightness(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, rising + falling);
    vec2 size = abs(along);
    float contrast = max(size.x, size.y);

    // The flatter an edge lies, the longer its steps, and the farther the looks must reach.
    float reach = clamp(0.3 * contrast / (min(size.x, size.y) + 0.01), 0.45, 1.5) * min(contrast * 12.0, 1.0);
    vec2 stride = along * (reach / (contrast + 0.0001)) * pixel;
    result = (texture(picture, at + stride) + texture(picture, at - stride)) * (0.5 * opacity);
#else
    result = texture(picture, at) * opacity;
#endif
}

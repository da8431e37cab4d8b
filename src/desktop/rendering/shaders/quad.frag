in vec2 uv;
in vec4 tint;
uniform sampler2D atlas;
uniform vec4 maskBox;
uniform float maskRadius;
out vec4 result;

void main()
{
    result = tint;
#if TEXTURED
    result *= texture(atlas, uv);
#endif
#if ROUNDED
    vec2 beyond = max(abs(gl_FragCoord.xy - maskBox.xy) - maskBox.zw + maskRadius, 0.0);
    result *= clamp(maskRadius - length(beyond) + 0.5, 0.0, 1.0);
#endif
}

#include "squares.glsl"
#include "studio.glsl"

out vec4 result;

#if LIT_PER_PIXEL
flat in vec4 paint;
flat in vec4 finish;
in vec4 facing;
in vec4 inShadowMap;
in vec3 sight;

uniform sampler2DShadow shadowMap;

#if SHADOW_TAPS == 1
// Each pixel of a square takes one tap on its own side, and the square shares the mean.
float unshadowed()
{
    vec2 side = cornerOfSquare();
    float seen = texture(shadowMap, inShadowMap.xyz + vec3(mat2(1.4, 0.5, -0.5, 1.4) * side * SHADOW_BLUR, 0.0));
    seen -= dFdx(seen) * side.x;
    return seen - dFdy(seen) * side.y;
}
#elif SHADOW_TAPS > 1
// The taps lie on a sunflower's spiral, which covers a disc evenly whatever their number.
float unshadowed()
{
    float sum = 0.0;
    for (int tap = 0; tap < SHADOW_TAPS; tap++)
    {
        float turn = float(tap) * 2.39996, reach = sqrt((float(tap) + 0.5) / float(SHADOW_TAPS));
        sum += texture(shadowMap, inShadowMap.xyz + vec3(cos(turn), sin(turn), 0.0) * reach * SHADOW_BLUR * 1.5);
    }

    return sum / float(SHADOW_TAPS);
}
#endif

float sunlight()
{
#if SHADOW_TAPS == 0
    return 1.0;
#else
    vec3 offCentre = abs(inShadowMap.xyz - 0.5);
    float inside = clamp((0.5 - max(offCentre.x, max(offCentre.y, offCentre.z))) * 20.0, 0.0, 1.0);
    return mix(1.0, unshadowed(), inside * inShadowMap.w);
#endif
}

void main()
{
    result = shade(paint, finish, normalize(facing.xyz), sight.xy / sight.z, sunlight()) * facing.w;
}
#else
in vec4 lit;

void main()
{
    result = lit;
}
#endif
